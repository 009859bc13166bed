namespace Thurible.Game.Progress;

// The rewards of prayer, with their cool-downs and the day's count.
public sealed partial class PlayerDataManager
{
    const int MaxAdGold = 9999;
    const float AdGoldShareOfLevelCost = 0.55f, MaxAdGoldDecline = 0.95f;

    public int GetAdCoolTimeMin() => isNoAd ? Config.AdCoolTimeMin_Paid : Config.AdCoolTimeMin;

    public DateTime GetLastAdTime(E_ADType type) => type switch
    {
        E_ADType.GOLD => playerData.lastAdTime_Gold,
        E_ADType.WEAPON => playerData.lastAdTime_Weapon,
        _ => playerData.lastAdTime_Resurrecetion,
    };

    /// <summary>Leaves every type a few seconds of cool-down at least.</summary>
    public void StartGlobalCoolTime_AD()
    {
        var nearlyOver = TimeManager.GetRealTime.AddMinutes(-GetAdCoolTimeMin()).AddSeconds(Config.AdGlobalCoolTimeSec);
        foreach (var type in ADManager.Types.Where(type => GetLastAdTime(type) < nearlyOver))
        {
            SetLastAdTime(type, nearlyOver);
            ADManager.Shared.SetAdInCoolTime(type);
        }
    }

    /// <summary>Starts the count again when the day has turned.</summary>
    public int CountTodaysAds()
    {
        if (playerData.lastAdTime_Overall.Date < TimeManager.GetRealTime.Date) playerData.todayAdViewCount = 0;
        return playerData.todayAdViewCount;
    }

    public void CountAdView(E_ADType type)
    {
        playerData.todayAdViewCount = CountTodaysAds() + 1;
        playerData.lastAdTime_Overall = TimeManager.GetRealTime;
        if (type != E_ADType.RESURRECTION) AddAchvEvent(type == E_ADType.GOLD ? "AD_VIEWED_GOLD" : "AD_VIEWED_WEAPON", 1);
    }

    /// <summary>A share of the next level's cost, tripled for a beginner and less so with each level.</summary>
    public int CalculateAdReward_Gold()
    {
        var level = Math.Min(KnightLevel, Config.Upg_Max_Level[(int)TechType.LV] - 1);
        var share = (int)(Tables.GetTechLevelupCost(TechType.LV, level) * AdGoldShareOfLevelCost);
        var decline = Math.Min((level - 1f) / Config.Upg_Max_Level[1], MaxAdGoldDecline);
        return Math.Min(MaxAdGold, (int)MathF.Ceiling(((1 - decline) * Config.AdReward_GoldMult + 1) * share));
    }

    /// <returns>The amount before any doubling.</returns>
    public int GetAdReward_Gold()
    {
        TakeAdReward(E_ADType.GOLD);
        var gold = CalculateAdReward_Gold();
        AddGold_OnlyApplyDoublder(gold, showToast: true);
        return gold;
    }

    public List<WepOwnInfo> GetAdReward_Weapons()
    {
        TakeAdReward(E_ADType.WEAPON);
        return WeaponGacha10(over3Star: false, reveal: true);
    }

    /// <param name="paidInDia">
    /// Rubies start the prayer's cool-down as a prayer would, but never lengthen one that runs: a countdown only goes down.
    /// </param>
    /// <returns>False, with nothing changed, outside a battle.</returns>
    public bool GetAdReward_Resurrection(bool paidInDia = false)
    {
        if (curScene != E_SCENE.BATTLE || BattleManager.Current is not { } battle) return false;
        if (!paidInDia || ADManager.Shared.isAdReady(E_ADType.RESURRECTION)) TakeAdReward(E_ADType.RESURRECTION);
        battle.StartResurrectionProc();
        return true;
    }

    void TakeAdReward(E_ADType type)
    {
        SetLastAdTime(type, TimeManager.GetRealTime);
        ADManager.Shared.SetAdRewarded(type);
    }

    void SetLastAdTime(E_ADType type, DateTime time)
    {
        if (type == E_ADType.GOLD) playerData.lastAdTime_Gold = time;
        else if (type == E_ADType.WEAPON) playerData.lastAdTime_Weapon = time;
        else playerData.lastAdTime_Resurrecetion = time;
    }
}
