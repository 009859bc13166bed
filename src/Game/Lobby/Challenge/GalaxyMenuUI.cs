/*
 * Swaps the menu for the challenge map by closing itself before the map pops. The alert dot is
 * read afresh at each Pop, which the map's Close also calls, so it is up to date after a return.
 */
namespace Thurible.Game.Lobby;

/// <summary>The menu that leads to the challenge map.</summary>
public sealed partial class GalaxyMenuUI : BasePopup
{
    public override void Pop()
    {
        base.Pop();
        Galaxy_AlertIcon.Active = PlayerDataManager.Shared.CheckAlertOn_Galaxy();
    }

    static void OpenGalaxy1() => PopupManager.Shared.CreatePopup_Fixing("ui_icon_lobby_galaxy");

    static void PlaySceneTuto() => DialogueManager.Shared.PlayDialogue("DLG_TUTO_GALAXY2")?.LeaveOnBack();

    void OpenChalGalaxy()
    {
        Close();
        ChalUI.Pop();
    }
}
