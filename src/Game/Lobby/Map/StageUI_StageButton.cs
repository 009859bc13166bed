/*
 * Drives one stage node on a map from waking to touch. OnWake joins the link line to the previous
 * stage, then sends challenges through CheckUnlocked and other stages through SetUpStory. Both
 * settle on one of three states and end in Show, which sets icon, stars, boss picture and line
 * together. What they adjust afterwards, such as a challenge's level text and boss colour, has to
 * follow Show. Touches leave through OnTouch with the stage's id.
 */
namespace Thurible.Game.Lobby;

public enum E_ClearState { NONE, CLEARED, REVEALED, HIDDEN }

/// <summary>A stage's node on a map. It takes its look from the player's progress when it is first shown.</summary>
public sealed partial class StageUI_StageButton : Component
{
    public RawData_Stage def { get; }

    /// <summary>
    /// HIDDEN until OnWake has run, so Footprint counts just the stone before then.
    /// </summary>
    public E_ClearState clearState { get; private set; } = E_ClearState.HIDDEN;

    public bool selected => selecter.Active;

    /// <summary>Carries the stage's id.</summary>
    public sealed class MyStringEvent : Signal<string>;

    public MyStringEvent OnTouch { get; } = new();

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void SetHiddenNode() => Show(E_ClearState.HIDDEN);

    public void SetRevealedNode() => Show(E_ClearState.REVEALED);

    public void SetClearedNode() => Show(E_ClearState.CLEARED);

    public void Highlight_On() => selecter.Active = true;

    public void Highlight_Off() => selecter.Active = false;

    protected override void OnWake()
    {
        DrawStageLinkLine();
        if (def.StageType == StageType.CHAL) CheckUnlocked();
        else SetUpStory();
    }

    void SetUpStory()
    {
        if (Progress.CheckStageCleared(def.id)) SetClearedNode();
        else if (Progress.CheckStageRevealed(def.id)) SetRevealedNode();
        else SetHiddenNode();
        if (clearState != E_ClearState.REVEALED) return;
        // Under the node and its number, which it must not hide.
        var marker = HeroMarker();
        iconRoot.With(marker);
        marker.SetSiblingIndex(0);
        // True for the stage right after one cleared for the first time. The tutorial stage, while
        // revealed, plays the animation whenever it wakes.
        var isNewlyRevealed = Progress.isFirstStageCleared && Progress.justClearedStageId == def.prevStage;
        if (isNewlyRevealed || def.id == PlayerDataManager.TutorialStageId) PlayIconAppearAnim();
    }

    /// <summary>Joins the node to the node of the stage before it, when that is on the same map.</summary>
    public void DrawStageLinkLine()
    {
        // Nodes are named after their stage ids, which is how the previous one is found.
        if (Node.Parent!.Find(def.prevStage, Among.All) is { } previous) stageLinkLine.Join(Node.Position, previous.Position);
    }

    /// <summary>A challenge is open once its opening stage is cleared, and finished at its last level.</summary>
    void CheckUnlocked()
    {
        var isUnlocked = Progress.CheckStageCleared(LocalDataManager.Shared.GetStageData_Chal(def.id)?.unlockStage);
        var isFinished = Progress.CheckStageCleared_Chal(def.id, Config.Galaxy_MaxStages);
        if (!isUnlocked) SetHiddenNode();
        else if (isFinished) SetClearedNode();
        else SetRevealedNode();
        stageNumLabel.Text = TextFormatter.Level(Progress.GetChalStageLevel(def.id));
        // Must come after the state is set: Show blackens the boss of a revealed node unless it is
        // marked hidden.
        if (isUnlocked) bossPreview.Color = Color.White;
        if (Progress.justClearedStageId == def.id) PlayIconAppearAnim();
    }

    void Show(E_ClearState state)
    {
        clearState = state;
        var isCleared = state == E_ClearState.CLEARED;
        iconRoot.Active = state != E_ClearState.HIDDEN;
        nextMark.Active = state == E_ClearState.REVEALED;
        starsRoot.Active = isCleared;
        var earned = Progress.GetClearedStageInfo(def.id)?.star ?? 0;
        // With 2 stars earned, indexes 0 and 1 light up and index 2 stays off. No record counts as
        // 0.
        foreach (var (index, star) in clearStars.Index()) star.SpriteName = index < earned ? "ui_icon_star" : "ui_icon_star_off";
        bossPreview.SpriteName = def.bossHidden && !isCleared ? "pv_unknown" : def.bossPreview;
        // A boss marked hidden shows the pv_unknown picture in full colour until cleared, others a
        // black silhouette.
        bossPreview.Color = isCleared || def.bossHidden ? Color.White : Color.Black;
        stageLinkLine.Show(state);
    }

    void Touched()
    {
        // A node already highlighted stays silent, so listeners hear of a stage only when the
        // choice changes.
        if (!selected) OnTouch.Raise(def.id);
    }

    void PlayIconAppearAnim()
    {
        appear.Restart();
        // Waits out the tween's own 0.4 s delay, so that burst and sound start as the icon begins
        // to grow.
        Defer(Sparkle, appear.Delay);
    }

    void Sparkle()
    {
        Node.With(Kit.Burst(150, Theme.Gold));
        SoundManager.Shared.PlaySfx("UI_Unlock");
    }
}
