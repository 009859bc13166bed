namespace Thurible.Game.Lobby;

/// <summary>
/// A screen behind one of the hub's menu buttons. The button is marked as new, and the guide explains the screen,
/// until it has been opened once.
/// </summary>
/// <param name="seenEvent">The progress event that records the first visit.</param>
public abstract class MenuScreen(LobbyBtnType button, string seenEvent, string firstVisitDialogue) : BasePopup
{
    readonly LobbyBtn_Pointer pointer = new(button);

    static LobbySceneManager Hub => LobbySceneManager.Shared;

    /// <summary>Called once as the hub opens, while the screen is hidden.</summary>
    public virtual void Init() => pointer.CheckEverSeenUI(seenEvent);

    public override void Pop()
    {
        base.Pop();
        if (pointer.CheckEverSeenUI(seenEvent)) return;
        PlaySceneTuto();
        pointer.SetUISeen(seenEvent);
    }

    public override void Close()
    {
        base.Close();
        Hub.CheckAlertOn_And_UpdateLastConnectTime();
    }

    public void PlaySceneTuto() => DialogueManager.Shared.PlayDialogue(firstVisitDialogue)?.LeaveOnBack();

    /// <summary>Repeats the guide's explanation. It is placed beside the balances.</summary>
    protected KitButton HelpButton() => Kit.HelpButton("bt_Help", PlaySceneTuto, 76).At(20, 466);
}
