/*
 * Sets the limits, prices and odds of rewarded prayers, weapons, draws and the shop. Each odds
 * table adds up to 10,000, so raising one entry means lowering another.
 */
namespace Thurible.Game.Data;

public static partial class Config
{
    // Rewarded prayers.
    public const int AdCoolTimeMin = 20;
    public const int AdCoolTimeMin_Paid = 10;
    public const int AdMaxTryPerDay = 20;
    public const float AdGlobalCoolTimeSec = 5f;
    public const float AdReward_GoldMult = 2f;

    // Weapons.
    public const int MaxWeaponInventory = 512;
    public const int Wep_Perk1_UnlockEnhance = 1;
    public const int Wep_Perk2_UnlockEnhance = 3;
    public const int Wep_Perk3_UnlockEnhance = 5;
    /// <summary>
    /// LocalDataManager clamps to this level and looks it up in Tables.Enhances, which therefore
    /// needs entries for 0 to 5.
    /// </summary>
    public const int Wep_MaxEnhance = 5;
    /// <summary>
    /// The upper bound that Config.IsWeaponTier accepts; a higher one needs table rows for the new
    /// tiers.
    /// </summary>
    public const int Wep_MaxTier = 13;
    public const int Wep_RequireEnhanceForTranscendence = 5;
    public const float LoseExpInEnhanancePerTierGap = 0.15f;
    public const int WeaponJunk_PriceMult = 3;
    public const int Wep_Enchant_Cost_Gold = 30000;
    public const int Wep_Enchant_Cost_Censer = 50;
    public const int Wep_Enchant_Cost_Wep_EnhLimit = 3;

    // Draws and the shop.
    public const int GachaPrice_Dia = 30;
    /// <summary>
    /// Whole-number division: 30 / 10 = 3, but a price of 35 would also give 3.
    /// </summary>
    public const int GachaPrice_Dia_One = GachaPrice_Dia / Gacha_Wep_Count;
    public const int GachaPrice_Dia_Pet = 50;
    public const int Gacha_Wep_Count = 10;
    public const int Gacha_Pet_Count = 10;
    public const int PetGacha_Piece_RewardAmount = 3;
    public const int PetGacha_Censer_RewardAmount = 3;
    public const int GoldPurchacePrice_Dia = 10;
    public const int GoldPurchaceReward_Gold = 1500;

    // Chances in 10,000, by weapon tier - 1 or by companion tier.
    public static readonly int[] GachaRatePerTier10k = [3000, 2800, 2000, 1000, 700, 450, 50, 0, 0, 0];
    /// <summary>
    /// Tiers 1 and 2 have no chance here, so the lowest result is tier 3, at 47%.
    /// </summary>
    public static readonly int[] GachaRatePerTier10k_over3 = [0, 0, 4700, 3400, 1000, 820, 80, 0, 0, 0];
    /// <summary>
    /// Indexed by the companion tier itself, from 0, so it needs as many entries as petTierLooks.
    /// </summary>
    public static readonly int[] PetGachaRatePerTier10k = [3500, 6000, 500];
}
