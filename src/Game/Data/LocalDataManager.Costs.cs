/*
 * Answers what an upgrade costs, what experience it needs and what a weapon sells for, from Tables
 * and Config. Weapon costs go through CostsOfTier, which logs a bad tier and yields null, and the
 * callers turn that into an unpayable price instead of failing.
 */
namespace Thurible.Game.Data;

public sealed partial class LocalDataManager
{
    const int UnpayableCost = 9999999;
    const int UnreachableExp = 9999;

    public int GetTechLevelupCost(TechType type, int curLevel)
    {
        var maxLevel = Config.Upg_Max_Level[(int)type];
        if (curLevel >= maxLevel) Log.Error($"GetLevelInfo Over Max Level!!({maxLevel}) : {type},{curLevel}LV");
        // The cost at index n leads from level n to n + 1. At the maximum, the error is logged and
        // the last cost is returned.
        return (type == TechType.LV ? Tables.LevelCosts100 : Tables.LevelCosts30)[Math.Min(curLevel, maxLevel - 1)];
    }

    /// <summary>
    /// Levels 0 to 29 cost 1, and 30 to 59 cost 2.
    /// </summary>
    public int GetCompanionLevelUpCost(int curLevel) => (curLevel / Config.Companion_LevelLimitPerStar + 1) * Config.Companion_LevelUpCostCenser_PerStar;

    /// <param name="curStar">-1 asks for the cost of acquiring the companion.</param>
    public int GetCompanionTransCost(int curStar) => Config.Companion_TransCost[curStar + 1];

    public int GetWepEnhCostPerExp(int tier) => CostsOfTier(tier)?.enhCostPerExp ?? UnpayableCost;

    public int GetWepTransCostGold(int tier) => CostsOfTier(tier)?.transCost ?? UnpayableCost;

    public int GetWepConvertCostCenser(int tier) => CostsOfTier(tier)?.convertCost ?? UnpayableCost;

    public int GetWepTransCostCenser(int tier) => CostsOfTier(tier)?.transCost_Censer ?? UnpayableCost;

    public float GetWepEnhDmgMult(int curEnh) => Tables.Enhances[curEnh].dmgMult;

    /// <summary>
    /// Clamping lets GetWepEnhReqExp ask for the level below 0 and get a difference of 0.
    /// </summary>
    public int GetWepEnhReqExp_Accumulative(int enhToBe) => Tables.Enhances[Math.Clamp(enhToBe, 0, Config.Wep_MaxEnhance)].reqAccExp;

    /// <summary>The experience between the level below and this one.</summary>
    public int GetWepEnhReqExp(int enhToBe) =>
        enhToBe > Config.Wep_MaxEnhance
            ? UnreachableExp
            : GetWepEnhReqExp_Accumulative(enhToBe) - GetWepEnhReqExp_Accumulative(enhToBe - 1);

    public int GetResultWepEnhLv_AccExp(int accExp)
    {
        // Climbs while the next total is met: with totals of 10 and 30, 25 experience gives level
        // 1.
        var level = 0;
        while (level < Config.Wep_MaxEnhance && accExp >= GetWepEnhReqExp_Accumulative(level + 1)) level++;
        return level;
    }

    /// <summary>
    /// A bad tier sells for 0, so it earns nothing.
    /// </summary>
    public int GetWepSellPrice(int curEnh, int tier, int priceMult = 1) =>
        Config.IsWeaponTier(tier) ? priceMult * Tables.SellPrices[curEnh].PriceOf(tier) : 0;

    RawData_WepTranInfo? CostsOfTier(int tier) => Config.IsWeaponTier(tier) ? Tables.WeaponTiers[tier] : null;
}
