/*
 * Keeps one number for a challenge, the highest level cleared, in chalStageLevels at the index
 * that the tables give its stage. The next level to play, the points and the size of the daily
 * reward all follow from those numbers, so raising one moves the rest. When the reward is ready
 * depends on lastChalRewardedTime and the clock.
 */
namespace Thurible.Game.Progress;

// The challenge stages' levels, and the daily censer that they earn.
public sealed partial class PlayerDataManager
{
    const int ChalPointsPerCenser = 100;

    public int ChalPoint => RecountChalPoint();

    public int RecountChalPoint() => playerData.chalStageLevels.Sum() * Config.Galaxy_ChalPointPerClearedLevels;

    /// <summary>The level to play next, from 1; -1 when there is no such challenge.</summary>
    public int GetChalStageLevel(int index) =>
        IsChallengeIndex(index) ? Math.Min(playerData.chalStageLevels[index] + 1, Config.Galaxy_MaxStages) : -1;

    public int GetChalStageLevel(string stageId) => GetChalStageLevel(ChallengeIndex(stageId));

    public bool CheckStageCleared_Chal(string stageId, int stageLv)
    {
        var index = ChallengeIndex(stageId);
        if (IsChallengeIndex(index)) return stageLv <= playerData.chalStageLevels[index];
        Log.Error("!!! Galaxy Stage index range error!!");
        return false;
    }

    public void IncreaseChalStageLevel(string stageId)
    {
        var index = ChallengeIndex(stageId);
        // The next level becomes the cleared one: 3 turns into 4, while Config.Galaxy_MaxStages
        // stays as it is.
        if (IsChallengeIndex(index)) playerData.chalStageLevels[index] = GetChalStageLevel(index);
        else Log.Error($"!!There is no challange stage : {stageId}");
    }

    /// <summary>Before the doubler.</summary>
    public int CalculateDailyChalReward_Censer() => Math.Min(ChalPoint / ChalPointsPerCenser, Config.Galaxy_MaxDailyCenserReward) + 1;

    public DateTime GetDailyChalReward_NextResetTime() => playerData.lastChalRewardedTime.Date.AddDays(1);

    /// <summary>
    /// A reward claimed at 23:50 is ready again just after midnight: the wait is for the next
    /// calendar day, not for 24 hours.
    /// </summary>
    public bool IsDailyChalRewardReady() => GetDailyChalReward_NextResetTime() < TimeManager.GetRealTime;

    /// <summary>The caller tests <see cref="IsDailyChalRewardReady"/>.</summary>
    public void GetDailyChalReward_Censer()
    {
        playerData.lastChalRewardedTime = TimeManager.GetRealTime;
        AddCenser(CalculateDailyChalReward_Censer(), showToast: true);
    }

    /// <summary>
    /// Gives -1 for an unknown stage, which IsChallengeIndex then turns down.
    /// </summary>
    static int ChallengeIndex(string stageId) => Tables.GetStageData_Chal(stageId)?.index ?? -1;

    bool IsChallengeIndex(int index) => index >= 0 && index < playerData.chalStageLevels.Count;
}
