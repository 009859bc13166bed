namespace Thurible.Game.Battle.Hud;

// Dialogues, which stop the battle and clear the screen, and the hero's own remarks.
public sealed partial class BattleUIManager
{
    const string DialogueMult = "dialogue";
    const float TalkSeconds = 2;

    static readonly Vector2 TalkOffset = new(30, 50);

    readonly GameTimer talkBubbleShowTime = new();

    public bool IsDialoguePlaying => dialoguePlayer.isPlaying;

    /// <summary>A cartoon is played only the first time that it is asked for.</summary>
    public void PlayCartoonDialogue(string dialogueId)
    {
        if (!Progress.CheckCDialogueViewed(dialogueId)) dialoguePlayer.PlayCartoonDialogue(dialogueId);
    }

    public void PlayVictoryDialogueAndGoLobby(string dialogueId)
    {
        HideAllHpBar();
        PlayCartoonDialogue(dialogueId);
        Run(WaitVictoryDialogueAndGoLobby());
    }

    public void ShowPlayerTalkBubble(string textId, bool shout, float talkSpeed)
    {
        playerTalkBubble.Node.Active = true;
        playerTalkBubble.StartTalk(textId, ViewDir.LEFT, shout, talkSpeed);
        talkBubbleShowTime.StartTimer(TalkSeconds);
    }

    public void HidePlayerTalkBubble() => playerTalkBubble.Node.Active = false;

    public void ShowBattleUIs()
    {
        ShowAllControlButtons();
        upperUIs.Shown = tweenAnchor_combo.Shown = true;
    }

    public void HideBattleUIs()
    {
        HideAllControlButtons();
        upperUIs.Shown = tweenAnchor_combo.Shown = false;
    }

    protected override void OnLateUpdate() =>
        playerTalkBubble.Node.Position = Director.camera.View.WorldToWidget(Director.player.overHead.WorldPosition) + TalkOffset;

    void DialogueBegan()
    {
        Director.AddTimeScaleMult(DialogueMult, 0);
        HideBattleUIs();
    }

    void DialogueEnded()
    {
        Director.RemoveTimeScaleMult(DialogueMult);
        if (!Director.gameOver) ShowBattleUIs();
    }

    IEnumerator<Wait> WaitVictoryDialogueAndGoLobby()
    {
        yield return Wait.While(() => IsDialoguePlaying);
        BattleSceneManager.Shared.GoLobbyImmediately(E_LobbyUIList.ui_Stage);
    }
}
