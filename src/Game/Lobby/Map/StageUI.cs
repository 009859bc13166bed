namespace Thurible.Game.Lobby;

public enum E_StageMode { NONE, NORMAL_MODE, HARD_MODE, HELL_MODE }

/// <summary>The world map, in one of its three modes.</summary>
public sealed partial class StageUI : StageMap
{
    const string HardModeStage = "STAGE_HOLYGOD_BOSS", HellModeStage = "STAGE_TUNER_BOSS";

    public E_StageMode curStageMode { get; private set; } = E_StageMode.NORMAL_MODE;

    static bool IsHardOpen => Progress.CheckProgressEvent(Config.ProgressEvent_HardModeOpen);

    static bool IsHellOpen => Progress.CheckProgressEvent(Config.ProgressEvent_HellModeOpen);

    /// <summary>Whether the stage can be played now, on a map that is open: the world map can be opened at it.</summary>
    public static bool CanGoTo(RawData_Stage stage) =>
        Progress.CheckStageRevealed(stage.id) && ModeOf(stage) switch
        {
            E_StageMode.HARD_MODE => IsHardOpen,
            E_StageMode.HELL_MODE => IsHellOpen,
            _ => true,
        };

    public static E_StageMode ModeOf(RawData_Stage stage) =>
        stage.isHell ? E_StageMode.HELL_MODE : stage.isHard ? E_StageMode.HARD_MODE : E_StageMode.NORMAL_MODE;

    public override void Pop()
    {
        base.Pop();
        transition.Node.Active = false;
        if (LastStoryStage() is { } played)
        {
            ShowModeOf(played);
            HighlightStageButton(played.id);
            UnHighlightStageButton();
        }
        else
        {
            if (IsHellOpen) ShowHellMode();
            else if (IsHardOpen) ShowHardMode();
            else ShowNormalMode();
            MoveMapToNextStage(E_WorldType.STORY);
        }
        OfferPortal(PortalToHardMode, HardModeStage, IsHardOpen);
        OfferPortal(PortalToHellMode, HellModeStage, IsHellOpen);
    }

    // The stage of this run's last story battle, won or lost; a trial fought since, which has no node here, changes nothing.
    static RawData_Stage? LastStoryStage() =>
        ((string[])[Progress.lastStoryStageId, Progress.justClearedStageId])
        .Select(id => id == "" ? null : LocalDataManager.Shared.GetStageData(id))
        .FirstOrDefault(stage => stage is { StageType: not StageType.CHAL });

    /// <summary>Opens on the map that the stage is on, with its panel out.</summary>
    public void PopAt(RawData_Stage stage)
    {
        Pop();
        ShowModeOf(stage);
        FocusStage(stage.id);
    }

    /// <summary>Swaps normal and hard mode; once there are three modes, offers the choice.</summary>
    public void SwitchMode()
    {
        if (IsHellOpen)
        {
            if (modeContainer.Active) HideModeContainer();
            else ShowModeContainer();
        }
        else if (curStageMode == E_StageMode.HARD_MODE) ShowNormalMode();
        else ShowHardModeTransition();
    }

    /// <summary>Entering hard or hell mode always plays the transition.</summary>
    public void SwitchModeTo(E_StageMode mode)
    {
        switch (mode)
        {
            case E_StageMode.NORMAL_MODE: ShowNormalMode(); break;
            case E_StageMode.HARD_MODE: ShowHardModeTransition(); break;
            case E_StageMode.HELL_MODE: ShowHellModeTransition(); break;
        }
    }

    public void ShowNormalMode() => ShowMode(E_StageMode.NORMAL_MODE);

    public void ShowHardMode() => ShowMode(E_StageMode.HARD_MODE);

    public void ShowHellMode() => ShowMode(E_StageMode.HELL_MODE);

    // The next stage's node can only be found once its map is shown, and so the scroll waits for the swap.
    public void ShowHardModeTransition()
    {
        Progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
        PlayTransition(E_StageMode.HARD_MODE, () =>
        {
            if (IsHellOpen) MoveMapToDestPos(0);
            else MoveMapToNextStage(E_WorldType.STORY);
        });
    }

    public void ShowHellModeTransition()
    {
        Progress.AddGameProgressEvent(Config.ProgressEvent_HellModeOpen);
        PlayTransition(E_StageMode.HELL_MODE, () => MoveMapToNextStage(E_WorldType.STORY));
    }

    /// <summary>The choice of the three modes, with the mode shown marked.</summary>
    public void ShowModeContainer()
    {
        modeContainer.Active = true;
        foreach (var (each, (_, _, arrow)) in modes) arrow.Active = each == curStageMode;
    }

    public void HideModeContainer() => modeContainer.Active = false;

    void ShowModeOf(RawData_Stage stage)
    {
        if (stage.isHell) ShowHellMode();
        else if (stage.isHard) ShowHardMode();
        else ShowNormalMode();
    }

    void PlayTransition(E_StageMode mode, Action afterSwap)
    {
        UnFocusStage();
        HideModeContainer();
        transition.Play(mode, LookOf(mode).Color, afterSwap);
    }

    void ShowMode(E_StageMode mode)
    {
        curStageMode = mode;
        foreach (var (each, (map, _, arrow)) in modes) map.Active = arrow.Active = each == mode;
        modeBt.Node.Active = IsHardOpen;
        modeBt.Tone = LookOf(mode).Tone;
        NameInEnglish(modeBt.Caption, mode);
        hardModeFx.Active = mode != E_StageMode.NORMAL_MODE;
        UnFocusStage();
        HideModeContainer();
    }

    public override void TestRevealAllNodes()
    {
        if (!Config.CheatOn) return;
        base.TestRevealAllNodes();
        PortalToHardMode.Active = PortalToHellMode.Active = modeBt.Node.Active = true;
    }

    void OfferPortal(Node portal, string openingStage, bool wasEntered)
    {
        portal.Active = Progress.CheckStageCleared(openingStage);
        if (portal.Active && !wasEntered) MoveMapToDestPos(portal.X);
    }
}
