/*
 * Keeps progress flags, lobby buttons and seen cartoons as lists in the player's record, where
 * being in the list is the whole state. Entries go in through AddUnique, so setting one again
 * leaves a single entry and one Remove is enough to clear a flag. Of these methods only
 * SkipTutorial asks for a save itself.
 */
namespace Thurible.Game.Progress;

// Progress flags, unlocked buttons and seen cartoons.
public sealed partial class PlayerDataManager
{
    public void AddGameProgressEvent(string? eventName)
    {
        // A null name is ignored, so a caller may pass an optional flag unchecked.
        if (eventName is not null) playerData.progressEventList.AddUnique(eventName);
    }

    public bool CheckProgressEvent(string eventName) => playerData.progressEventList.Contains(eventName);

    public void DeleteProgressEvent(string eventName) => playerData.progressEventList.Remove(eventName);

    public void UnlockLobbyBtn(LobbyBtnType button) => playerData.lobbyBtnUnlockList.AddUnique(button);

    public bool CheckLobbyBtnUnlocked(LobbyBtnType button) => playerData.lobbyBtnUnlockList.Contains(button);

    public void SetCDialogueViewed(string id) => playerData.viewedCDialogueList.AddUnique(id);

    public bool CheckCDialogueViewed(string id) => playerData.viewedCDialogueList.Contains(id);

    /// <summary>
    /// Nothing is stored for this: it follows from the cleared stages. An id without a table row
    /// hands null to CheckStageCleared.
    /// </summary>
    public bool CheckCDialogueUnlocked(string id) => CheckStageCleared(Tables.GetCartoonDialogueData(id)?.unlockStage);

    public void SkipIntro() => isShowedIntro = true;

    /// <summary>Records the two camp lessons as learnt and unlocks every button, then saves.</summary>
    public void SkipTutorial()
    {
        AddGameProgressEvent(Config.ProgressEvent_TutoClear);
        AddGameProgressEvent(Config.ProgressEvent_Tuto2Clear);
        // The list is written out by hand, so a button type that is not named here stays as it was
        // when the tutorial is skipped.
        LobbyBtnType[] everyButton =
        [
            LobbyBtnType.WORLDMAP, LobbyBtnType.MISSION, LobbyBtnType.RESOURCE, LobbyBtnType.LVUP, LobbyBtnType.WEAPON,
            LobbyBtnType.RELIC, LobbyBtnType.SHOP, LobbyBtnType.ACHIEVEMENT, LobbyBtnType.DAILY, LobbyBtnType.COMPANION,
            LobbyBtnType.GALAXY,
        ];
        foreach (var button in everyButton) UnlockLobbyBtn(button);
        AutoSave();
    }
}
