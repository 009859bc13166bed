/*
 * Opens the menu once the title cover is gone, or at once while a plain cover lifts, and resets
 * lobbyInitUI so its screen opens just once.
 */
namespace Thurible.Game.Lobby;

public sealed partial class LobbySceneManager
{
    // SEAM: the tutorial and unlock sequence.
    IEnumerator<Wait> ProgressEventProc()
    {
        if (Progress.isShowedIntro) intro.Lift();
        else yield return Wait.While(() => intro.Node.Active);
        foreach (var button in Enum.GetValues<LobbyBtnType>()) Progress.UnlockLobbyBtn(button);
        TurnUIOn(Progress.lobbyInitUI);
        Progress.lobbyInitUI = E_LobbyUIList.none;
        ShowAllUnlockedBtn();
    }
}
