namespace Thurible.Game.Battle.Hud;

// Dialogues, which stop the battle and clear the screen, and the hero's own remarks.
public sealed partial class BattleUIManager
{
    const string DialogueMult = "dialogue";
    const float TalkSeconds = 2;

    static readonly Vector2 TalkOffset = new(30, 50);

    /// <summary>
    /// Where the hero's bubble may stand off its place, best first, when a number in the air would pass behind it or it would cover
    /// the lesson's objective or a banner: higher over the hero before aside, where it would seem to come from someone else, then
    /// lower, over the hero, for a banner or objective across the screen above it, and last of all farther ahead of the hero, for
    /// when toasts and banners crowd the screen over it.
    /// </summary>
    static readonly Vector2[] TalkAsides =
    [
        default, new(0, 60), new(0, 120), new(0, 180), new(0, 240), new(-160, 120), new(160, 120), new(160, 0), new(-160, 0),
        new(0, -60), new(160, -60), new(-160, -60), new(0, -120), new(160, -120), new(-160, -120), new(0, -180),
        new(320, 0), new(320, -60), new(320, -120), new(320, -180), new(480, -60), new(480, -120),
    ];

    /// <summary>How many of the <see cref="TalkAsides"/> come first, near the hero, before those farther ahead of it.</summary>
    const int NearAsides = 16;

    /// <summary>The aside that the bubble has taken for its line; it does not drop back while the line shows.</summary>
    int talkAside;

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
        talkAside = 0;
        // Placed once it knows its line, and so its size.
        playerTalkBubble.StartTalk(textId, ViewDir.LEFT, shout, talkSpeed);
        PlaceTalkBubble();
        talkBubbleShowTime.StartTimer(TalkSeconds);
    }

    public void HidePlayerTalkBubble() => playerTalkBubble.Node.Active = false;

    public void ShowBattleUIs()
    {
        ShowAllControlButtons();
        upperUIs.Shown = tweenAnchor_combo.Shown = true;
        hudComing = true;
    }

    public void HideBattleUIs()
    {
        HideAllControlButtons();
        upperUIs.Shown = tweenAnchor_combo.Shown = false;
    }

    protected override void OnLateUpdate()
    {
        if (hudComing && upperUIs.Content.Active) MakeWayForHud();
        // A popup, such as a lesson's card, stops the battle to be read alone: the hero's remark goes rather than peek from under it.
        if (playerTalkBubble.Node.Active && PopupManager.Top is not null) HidePlayerTalkBubble();
        if (playerTalkBubble.Node.Active) PlaceTalkBubble();
    }

    /// <summary>
    /// Over the hero's head, or off it as little as keeps the bubble clear of the callouts and numbers in the air, of the lesson's
    /// objective, of the banners, the toasts, and of what the HUD shows along the top and of the combo counter.
    /// </summary>
    void PlaceTalkBubble()
    {
        var tip = Director.camera.View.WorldToWidget(Director.player.overHead.WorldPosition) + TalkOffset;
        playerTalkBubble.Node.Position = tip + TalkAsides[talkAside];
        var box = playerTalkBubble.Drawn.Moved(-TalkAsides[talkAside]);
        // Near the hero, where no place is clear of the numbers as well, it keeps off the rest: the numbers make way for the bubble
        // themselves. Only where none near it is clear of the rest does it go farther.
        talkAside = FirstClearAside(box, NearAsides, ofNumbers: true) ?? FirstClearAside(box, NearAsides, ofNumbers: false)
            ?? FirstClearAside(box, TalkAsides.Length, ofNumbers: true) ?? FirstClearAside(box, TalkAsides.Length, ofNumbers: false)
            ?? talkAside;
        playerTalkBubble.Node.Position = tip + TalkAsides[talkAside];
    }

    int? FirstClearAside(Rect box, int before, bool ofNumbers)
    {
        for (var aside = talkAside; aside < before; aside++)
            if (IsClearForBubble(box.Moved(TalkAsides[aside]), ofNumbers)) return aside;
        return null;
    }

    bool IsClearForBubble(Rect box, bool ofNumbers)
    {
        foreach (var held in (ReadOnlySpan<Rect>)[Objective, WaveBanner, AchievementBanner, bossHpBar.Kept, comboGuageUI.Kept])
            if (!held.IsEmpty && !held.Intersect(box).IsEmpty) return false;
        foreach (var part in topParts)
            if (DrawnBox.Of(part).Intersect(box) is { IsEmpty: false }) return false;
        if (BattleSceneManager.Current?.ToastCovers(box) == true) return false;
        return !ofNumbers || !DamageFontEffect.Touches(ToWorld(box));
    }

    Rect ToWorld(Rect widgets) => new(Director.camera.View.WidgetToWorld(widgets.Min), Director.camera.View.WidgetToWorld(widgets.Max));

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
