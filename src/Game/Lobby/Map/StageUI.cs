namespace Thurible.Game.Lobby;

public enum E_StageMode { NONE, NORMAL_MODE, HARD_MODE, HELL_MODE }

/// <summary>The world map, in one of its three modes.</summary>
public sealed partial class StageUI : StageMap
{
    const string HardModeStage = "STAGE_HOLYGOD_BOSS", HellModeStage = "STAGE_TUNER_BOSS";

    public E_StageMode curStageMode { get; private set; } = E_StageMode.NORMAL_MODE;

    static bool IsHardOpen => Progress.CheckProgressEvent(Config.ProgressEvent_HardModeOpen);

    static bool IsHellOpen => Progress.CheckProgressEvent(Config.ProgressEvent_HellModeOpen);

    public static E_StageMode ModeOf(RawData_Stage stage) =>
        stage.isHell ? E_StageMode.HELL_MODE : stage.isHard ? E_StageMode.HARD_MODE : E_StageMode.NORMAL_MODE;

    public override void Pop()
    {
        base.Pop();
        transition.Node.Active = false;
        if (Progress.justClearedStageId != "" && LocalDataManager.Shared.GetStageData(Progress.justClearedStageId) is { } cleared)
        {
            ShowMode(ModeOf(cleared));
            MoveMapToDestStageButton(cleared.id, FocusOffset);
        }
        else
        {
            ShowMode(IsHellOpen ? E_StageMode.HELL_MODE : IsHardOpen ? E_StageMode.HARD_MODE : E_StageMode.NORMAL_MODE);
            MoveMapToNextStage(E_WorldType.STORY);
        }
        OfferPortal(PortalToHardMode, HardModeStage, IsHardOpen);
        OfferPortal(PortalToHellMode, HellModeStage, IsHellOpen);
    }

    /// <summary>Opens on the map that the stage is on, with its panel out.</summary>
    public void PopAt(RawData_Stage stage)
    {
        Pop();
        ShowMode(ModeOf(stage));
        FocusStage(stage.id);
    }

    /// <summary>Swaps normal and hard mode; once there are three modes, offers the choice.</summary>
    public void SwitchMode()
    {
        if (IsHellOpen) modeContainer.Active = !modeContainer.Active;
        else SwitchModeTo(curStageMode == E_StageMode.HARD_MODE ? E_StageMode.NORMAL_MODE : E_StageMode.HARD_MODE);
    }

    public void SwitchModeTo(E_StageMode mode)
    {
        if (mode == E_StageMode.NORMAL_MODE)
        {
            ShowMode(mode);
            return;
        }
        var isHell = mode == E_StageMode.HELL_MODE;
        Progress.AddGameProgressEvent(isHell ? Config.ProgressEvent_HellModeOpen : Config.ProgressEvent_HardModeOpen);
        UnFocusStage();
        modeContainer.Active = false;
        transition.Play(LookOf(mode).Color, whenCovered: () => Enter(mode));
    }

    // The next stage's node can only be found once its map is shown.
    void Enter(E_StageMode mode)
    {
        ShowMode(mode);
        if (mode == E_StageMode.HARD_MODE && IsHellOpen) MoveMapTo(0);
        else MoveMapToNextStage(E_WorldType.STORY);
    }

    void ShowMode(E_StageMode mode)
    {
        curStageMode = mode;
        foreach (var (each, (map, arrow)) in modes) map.Active = arrow.Active = each == mode;
        modeBt.Node.Active = IsHardOpen;
        modeBt.Tone = LookOf(mode).Tone;
        NameInEnglish(modeBt.Caption, mode);
        hardModeFx.Active = mode != E_StageMode.NORMAL_MODE;
        modeContainer.Active = false;
        UnFocusStage();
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
        if (portal.Active && !wasEntered) MoveMapTo(portal.X);
    }
}
