/*
 * Holds the player's progress, possessions and settings as plain public fields that the rules in
 * PlayerDataManager read and change in place. Dates are stored as text, each paired with a
 * DateTime property that converts through SaveDate and stays out of the JSON. The small types
 * below the record are the entries of its lists, and their defaults apply wherever a creator sets
 * nothing else.
 */
using System.Text.Json.Serialization;

namespace Thurible.Game.Progress;

/// <summary>All that is saved of a player. The fields' names and their order are the stored format.</summary>
public sealed class PlayerData
{
    public int saveMetaVersion = Config.SaveMetaVersion;
    public string uniqueID = "";
    public int realConnectedDays = 1;
    /// <summary>
    /// The mark for "never" reads back as the same date in any time zone: 1900-01-01T00:00:00+09:00
    /// gives midnight of that day on a device at another offset too.
    /// </summary>
    public string _startDate = SaveDate.NeverText;
    public string _lastAdTime_Overall = SaveDate.NeverText;
    public string _lastAdTime_Gold = SaveDate.NeverText;
    public string _lastAdTime_Weapon = SaveDate.NeverText;
    public string _lastAdTime_Resurrecetion = SaveDate.NeverText;
    public string _lastConnectedTime = SaveDate.NeverText;
    public string _lastChalRewardedTime = SaveDate.NeverText;
    public int timeServerIndex;
    public int todayAdViewCount;
    public int gold;
    public int dia;
    public int censer;
    public List<LobbyBtnType> lobbyBtnUnlockList = [];
    public List<string> progressEventList = [];
    public List<int> techLevel = [];
    /// <summary>
    /// Matches WepOwnInfo.index, not a position in weaponInventory, so removing other weapons does
    /// not disturb it.
    /// </summary>
    public int equippingWeaponIndex;
    public int nextWepIndex;
    public List<WepOwnInfo> weaponInventory = [];
    /// <summary>
    /// Ids stay here after their weapons are sold. An empty book is filled from the inventory on
    /// loading.
    /// </summary>
    public List<string> weaponBookList = [];
    public List<CharmOwnInfo> charmInventory = [];
    /// <summary>
    /// Repeatable products are added on every purchase, so an id can occur more than once.
    /// </summary>
    public List<string> packageBoughtList = [];
    public List<AchvClearInfo> achvProgressList = [];
    /// <summary>
    /// Order matters: the last entry of a world counts as its farthest clear. Challenge stages add
    /// an entry per clear, so sorting or removing duplicates would change results.
    /// </summary>
    public List<StageClearInfo> clearedStageList = [];
    public List<string> diedBeforeStageList = [];
    public List<string> viewedCDialogueList = [];
    public List<int> chalStageLevels = [];
    public string curPartner = "";
    public List<int> companionLevels = [];
    public List<int> companionStars = [];
    public List<int> companionPieces = [];
    public List<string> lastCompanionFreeGiftGetTimes = [];
    public float sfxVolume = 1;
    public float bgmVolume = 1;
    public bool isHapticOn;
    public bool isCameraShake = true;
    public bool isHideCompanion;
    public bool isHideCompanionFX;
    public bool isAutoCompanionSkill;
    public LocaleId country = LocaleId.EN_US;
    public WeaponUI_InfoShowType weaponInfoShowType = WeaponUI_InfoShowType.STAR;
    public List<SavedPosition> battleKeyPositions = [];

    /// <summary>
    /// Even reading can change the record: a text that is no date is replaced in the field by the
    /// present time.
    /// </summary>
    [JsonIgnore]
    public DateTime startDate { get => SaveDate.Read(ref _startDate); set => _startDate = SaveDate.Write(value); }

    [JsonIgnore]
    public DateTime lastAdTime_Overall
    {
        get => SaveDate.Read(ref _lastAdTime_Overall);
        // The stored layout ends at whole seconds, so 12:00:05.7 reads back as 12:00:05.
        set => _lastAdTime_Overall = SaveDate.Write(value);
    }

    [JsonIgnore]
    public DateTime lastAdTime_Gold { get => SaveDate.Read(ref _lastAdTime_Gold); set => _lastAdTime_Gold = SaveDate.Write(value); }

    [JsonIgnore]
    public DateTime lastAdTime_Weapon { get => SaveDate.Read(ref _lastAdTime_Weapon); set => _lastAdTime_Weapon = SaveDate.Write(value); }

    [JsonIgnore]
    public DateTime lastAdTime_Resurrecetion
    {
        get => SaveDate.Read(ref _lastAdTime_Resurrecetion);
        set => _lastAdTime_Resurrecetion = SaveDate.Write(value);
    }

    [JsonIgnore]
    public DateTime lastConnectedTime { get => SaveDate.Read(ref _lastConnectedTime); set => _lastConnectedTime = SaveDate.Write(value); }

    [JsonIgnore]
    public DateTime lastChalRewardedTime
    {
        get => SaveDate.Read(ref _lastChalRewardedTime);
        set => _lastChalRewardedTime = SaveDate.Write(value);
    }
}

/// <summary>
/// A value type: a copy taken from battleKeyPositions must be put back into the list for a change
/// to be saved.
/// </summary>
public record struct SavedPosition(float x, float y, float z);

public sealed class CharmOwnInfo
{
    public string charmId = "";
    public int count = 1;
    public bool viewed;
    public bool active = true;
}

public sealed class StageClearInfo
{
    public string stageId = "";
    /// <summary>
    /// Also tells how many star rewards of a story stage are paid. RecordStars therefore starts a
    /// new entry at 0, not at this default; going from 1 star to 3 pays the second and third.
    /// </summary>
    public int star = 1;
}

public sealed class AchvClearInfo
{
    public string achvId = "";
    public int eventCount;
    public bool isCleared;
    public bool isRewarded;
    public bool isDaily;

    /// <summary>Marks a daily task as such, and never unmarks one.</summary>
    public void SetInfo(string id, AchieveCategory category)
    {
        achvId = id;
        if (category == AchieveCategory.DAILY) isDaily = true;
    }

    /// <summary>
    /// A task that is cleared but not yet rewarded keeps its state, so its reward can still be
    /// claimed.
    /// </summary>
    public void Reset_IfRewarded()
    {
        if (isRewarded) (eventCount, isCleared, isRewarded) = (0, false, false);
    }

    /// <summary>
    /// The count becomes 1 whatever it was: (7, true, true) turns into (1, true, false), which
    /// Reset_IfRewarded then leaves alone.
    /// </summary>
    public void ResetTo_ClearedButNotRewarded() => (eventCount, isCleared, isRewarded) = (1, true, false);
}
