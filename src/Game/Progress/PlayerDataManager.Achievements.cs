namespace Thurible.Game.Progress;

// Achievements and daily tasks: entries that count named events until they clear, and are then claimed.
public sealed partial class PlayerDataManager
{
    public DateTime lastConnectedTime { get => playerData.lastConnectedTime; set => playerData.lastConnectedTime = value; }

    public void AddAchvEvent(string eventId, int count) => ReportEvent(eventId, count, adds: true);

    public void SetAchvEvent(string eventId, int count) => ReportEvent(eventId, count, adds: false);

    public AchvClearInfo? GetAchvClearInfo(string id) => playerData.achvProgressList.Find(entry => entry.achvId == id);

    public bool CheckAchvCleared(string id) => GetAchvClearInfo(id) is { isCleared: true };

    public bool CheckAchvRewarded(string id) => GetAchvClearInfo(id) is { isRewarded: true };

    public int GetCount_AchvCleared(AchieveCategory category) => EntriesOf(category).Count(entry => entry.isCleared);

    /// <summary>From 0 to 1.</summary>
    public float GetAchvClearPercent(string id) => GetAchvClearInfo(id) switch
    {
        null => 0,
        { isCleared: true } => 1,
        var entry => Share(entry.eventCount, Tables.GetAchievementData(id)?.clearContAmount ?? 0),
    };

    /// <summary>Pays once. The caller tests <see cref="CheckAchvCleared"/>.</summary>
    public void GetRewardClearedAchv(string id)
    {
        if (GetAchvClearInfo(id) is not { } entry || Tables.GetAchievementData(id) is not { } row)
        {
            Log.Info($"Cannot get Achievement reward! There is no achv id = {id}");
            return;
        }
        if (entry.isRewarded) return;
        entry.isRewarded = true;
        if (row.rewardType != nameof(ItemType.WEAPON)) GetItem(row.rewardType, row.rewardAmount, showToast: true);
    }

    public void UpdateLastConnectTime()
    {
        CheckDailyAchvResetTime();
        lastConnectedTime = TimeManager.GetRealTime;
    }

    /// <summary>Resets the daily tasks when the calendar day has changed since the last connection, in either direction.</summary>
    public void CheckDailyAchvResetTime()
    {
        if (IsNewDay) ResetDailyTask();
    }

    public void ResetDailyTask()
    {
        RenewDailyTasks();
        SetAchvEvent("CONNECT", 1);
    }

    bool IsNewDay => lastConnectedTime.Date != TimeManager.GetRealTime.Date;

    // Claimed tasks start again at 0; the others keep their count, or their claim. Doing it twice changes nothing more.
    void RenewDailyTasks()
    {
        foreach (var entry in playerData.achvProgressList)
        {
            if (!entry.isDaily) continue;
            // A knight who can level no further is given that task.
            var isMoot = IsTechMaxed(TechType.LV) && Tables.GetAchievementData(entry.achvId)?.clearCondType == "LEVEL_UP";
            if (isMoot) entry.ResetTo_ClearedButNotRewarded();
            else entry.Reset_IfRewarded();
        }
    }

    static void SendSocialAchvClear(RawData_Achievement row)
    {
        Log.Info($"Achievement cleared : {row.id} ({row.gpgsId})");
        if (row.gpgsId != "") GameRecords.ReportAchievement(row.gpgsId);
    }

    IEnumerable<AchvClearInfo> EntriesOf(AchieveCategory category) =>
        playerData.achvProgressList.Where(entry => Tables.GetAchievementData(entry.achvId)?.category_enum == category);

    void UpdateNewAchvs()
    {
        var known = playerData.achvProgressList.Select(entry => entry.achvId).ToHashSet();
        foreach (var row in Tables.GetAllAchievementData())
            if (known.Add(row.id))
            {
                var entry = new AchvClearInfo();
                entry.SetInfo(row.id, row.category_enum);
                playerData.achvProgressList.Add(entry);
            }
    }

    void ReportEvent(string eventId, int count, bool adds)
    {
        var dailiesCount = CheckProgressEvent(Config.ProgressEvent_StartDailyMission);
        // The camp notices a new day only when it next looks, which may be after a battle or a training: what is done
        // after midnight already counts for the new day's tasks.
        if (dailiesCount && IsNewDay) RenewDailyTasks();
        foreach (var entry in playerData.achvProgressList)
        {
            if (entry.isCleared || Tables.GetAchievementData(entry.achvId) is not { } row || row.clearCondType != eventId) continue;
            if (row.category_enum == AchieveCategory.DAILY && !dailiesCount) continue;
            entry.eventCount = adds ? entry.eventCount + count : count;
            if (entry.eventCount < row.clearContAmount) continue;
            entry.isCleared = true;
            Popups.CreateAchvPopup(row.id);
            SendSocialAchvClear(row);
        }
    }
}
