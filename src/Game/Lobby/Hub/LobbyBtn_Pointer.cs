namespace Thurible.Game.Lobby;

/// <summary>The new mark on a menu button of the camp, shown until the player has opened that button's screen once.</summary>
public sealed class LobbyBtn_Pointer(LobbyBtnType button)
{
    static LobbyUI Bar => LobbySceneManager.Shared.ui_Lobby;

    /// <returns>Whether the screen has been opened before.</returns>
    public bool CheckEverSeenUI(string progressEventId)
    {
        var seen = PlayerDataManager.Shared.CheckProgressEvent(progressEventId);
        Bar.MarkAsNew(button, !seen);
        return seen;
    }

    public void SetUISeen(string progressEventId)
    {
        PlayerDataManager.Shared.AddGameProgressEvent(progressEventId);
        Bar.MarkAsNew(button, false);
    }
}
