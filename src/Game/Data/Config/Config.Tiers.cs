/*
 * Turns a weapon or companion tier into its colour, frame, box and stars. Weapon tiers count from
 * 1 and pass through GetTierColor_Enum to a row of tierLooks, while companion tiers count from 0
 * and index petTierLooks directly. A tier out of range is logged and gets a fallback look, so a
 * bad row does not stop a screen. The two star methods do not check the tier.
 */
namespace Thurible.Game.Data;

public static partial class Config
{
    const int StarsPerGrade = 5;

    /// <summary>
    /// Indexed by E_TierColor, so rows follow its order. It uses only constants, because static
    /// fields of a class split over several files have no fixed order of initialisation.
    /// </summary>
    static readonly (string Color, string Frame, string Box)[] tierLooks =
    [
        (Color_Normal, FrameTex_Normal, BronzeBox_Texture),
        (Color_Superior, FrameTex_Superior, IronBox_Texture),
        (Color_Rare, FrameTex_Rare, GoldBox_Texture),
        (Color_Legendary, FrameTex_Legendary, PurpleBox_Texture),
        (Color_OverLegend1, FrameTex_OverLegend1, PurpleBox_Texture),
    ];

    static readonly (string Color, string Box)[] petTierLooks =
        [(Color_Normal_Green, IronBox_Texture), (Color_Rare, GoldBox_Texture), (Color_Legendary, PurpleBox_Texture)];

    /// <summary>
    /// An unknown tier is logged and then looks LEGENDARY. Tiers 9 to 13 reach the last case.
    /// </summary>
    public static E_TierColor GetTierColor_Enum(int tier) => !IsWeaponTier(tier) ? E_TierColor.LEGENDARY : tier switch
    {
        1 => E_TierColor.NORMAL,
        <= 3 => E_TierColor.SUPERIOR,
        <= 5 => E_TierColor.RARE,
        <= 8 => E_TierColor.LEGENDARY,
        _ => E_TierColor.OVERLEGEND1,
    };

    public static string GetTierColor(int tier) => tierLooks[(int)GetTierColor_Enum(tier)].Color;

    public static string GetTierFrameTexture(int tier) => tierLooks[(int)GetTierColor_Enum(tier)].Frame;

    public static string GetBoxTierTexture(int tier) => tierLooks[(int)GetTierColor_Enum(tier)].Box;

    public static string GetTierColor_Pet(int tier) => IsPetTier(tier, "(Pet) ") ? petTierLooks[tier].Color : "";

    /// <summary>
    /// Bronze marks a bad tier, since no row of petTierLooks uses it.
    /// </summary>
    public static string GetBoxTierTexture_Pet(int tier) => IsPetTier(tier, "") ? petTierLooks[tier].Box : BronzeBox_Texture;

    /// <summary>Tiers 1 to 5 show that many grey stars, 6 to 10 start again in gold, and 11 to 13 in rainbow.</summary>
    public static void SettingUpWeaponStarIconsByTier(IReadOnlyList<Image> starList, int tier, Arrangement grid)
    {
        // Tier 7 gives 6 / 5 = 1 remainder 1: gold, with stars 0 and 1 shown. A tier above 15
        // would index past the three sprites.
        var (grade, lastShown) = Math.DivRem(tier - 1, StarsPerGrade);
        for (var i = 0; i < starList.Count; i++)
        {
            starList[i].SpriteName = TexName_StarGrades[grade];
            starList[i].Node.Active = i <= lastShown;
        }
        grid.Arrange();
    }

    public static void SettingUpCompanionStarIconsByTier(IReadOnlyList<Image> starList, int tier, Arrangement grid)
    {
        // Here tier is the number of stars earned. Unearned ones stay visible in the "off" sprite,
        // and the list must hold at least five images.
        for (var i = 0; i < Companion_MaxStar; i++) starList[i].SpriteName = i < tier ? "ui_icon_star" : "ui_icon_star_off";
        grid.Arrange();
    }

    /// <summary>Logs an error when it is not.</summary>
    internal static bool IsWeaponTier(int tier)
    {
        if (tier is >= 1 and <= Wep_MaxTier) return true;
        Log.Error($"There is no tier:{tier}");
        return false;
    }

    static bool IsPetTier(int tier, string logPrefix)
    {
        if (tier >= 0 && tier < petTierLooks.Length) return true;
        Log.Error($"{logPrefix}There is no tier:{tier}");
        return false;
    }
}
