namespace Thurible.Game.Battle.Hud;

/// <summary>Stops the battle clock while it is open, and holds the options, the list of keys and the ways out.</summary>
public sealed class BattlePausePopup : BasePopup
{
    const string PauseMult = "pause";
    const float ColumnWidth = 620, WellHeight = 580;

    readonly BattleKeyReposition btnRepoUiBtn = BattleKeyReposition.Build();
    readonly BasePopup exitSurePopup = ExitQuestion();

    /// <summary>It and the popups that it opens, which lie beside it so that they outlast its being hidden.</summary>
    public Node[] Family => [this, btnRepoUiBtn, exitSurePopup];

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static BattleManager Director => BattleManager.Shared;

    public static BattlePausePopup Build()
    {
        var popup = new BattlePausePopup();
        var options = Kit.Column(0,
        [
            .. OptionRow.Basics(ColumnWidth),
            OptionRow.Switch("hideCompanion", "T_SETTING_HIDE_COMPANION", ColumnWidth, () => Progress.isHideCompanion, OnHideCompanionToggle),
            OptionRow.Switch("hideCompanionFX", "T_SETTING_HIDE_COMPANION_FX", ColumnWidth,
                () => Progress.isHideCompanionFX, OnHideCompanionFXToggle),
            OptionRow.Switch("autoCompanionSkill", "T_SETTING_AUTO_SKILL", ColumnWidth,
                () => Progress.isAutoCompanionSkill, OnAutoCompanionSkillToggle),
        ]);
        var keys = Kit.Column(2,
            [.. ControlLook.All.Select(KeyRow), Kit.Group(0, 6), Kit.Button("T_LAYOUT_OPEN", Tone.Quiet, popup.BtnReposition, 380, 76)]);
        var window = Kit.Window(Kit.Heading("T_PAUSE_TITLE"), popup.Close,
            Kit.Row(Kit.Card(ColumnWidth + 60, WellHeight).With(options), Kit.Note(ColumnWidth, WellHeight).With(keys)),
            Kit.Row(
                Kit.Button("T_PAUSE_LEAVE", Tone.Danger, popup.ShowExitSurePopup),
                Kit.Button("T_RESULT_RETRY", Tone.Blue, () => BattleSceneManager.Shared.Retry()),
                Kit.Button("T_PAUSE_RESUME", Tone.Go, popup.Close, 380).WithHotkey(Key.Confirm)));
        return Kit.Modal("pausePopup", null, window.At(0, -16)).Add(popup);
    }

    public override void Pop()
    {
        // An ending runs on real time and cannot be held up; leaving in the middle of a victory would lose it.
        if (Director.gameOver) return;
        base.Pop();
        Director.AddTimeScaleMult(PauseMult, 0);
        SoundManager.Shared.PlaySfx("UI_Popup");
    }

    public override void Close()
    {
        base.Close();
        Director.RemoveTimeScaleMult(PauseMult);
    }

    /// <summary>The companions on the field come and go at once.</summary>
    static void OnHideCompanionToggle()
    {
        Progress.ToggleHideCompanion();
        Director.ToggleHideCompanion();
    }

    static void OnHideCompanionFXToggle() => Progress.ToggleHideCompanionFX();

    static void OnAutoCompanionSkillToggle() => Progress.ToggleAutoCompanionSkill();

    void ShowExitSurePopup() => exitSurePopup.Pop();

    static Node KeyRow(ControlLook look) => Kit.Group(ColumnWidth - 80, 72,
        look.KeyCap().At(-240, 0).Scaled(1.1f),
        look.Picture(64).At(-166, 0),
        Kit.Text(look.HintId, 30, 390).Inked().Pivoted(Pivots.Left).At(-116, 0));

    static BasePopup ExitQuestion()
    {
        var question = new BasePopup();
        return Kit.Dialog("exitSurePopup", "T_PAUSE_LEAVE_TITLE", question.Close,
            Kit.Body("T_PAUSE_LEAVE_DESC", 660),
            Kit.Row(
                Kit.Button("T_CANCEL", Tone.Quiet, question.Close),
                Kit.Button("T_PAUSE_LEAVE", Tone.Danger, () => BattleSceneManager.Shared.GoLobbyScene()))).Add(question);
    }

    // The stack shows this popup again when the editor closes; the battle stays paused all the while.
    void BtnReposition()
    {
        btnRepoUiBtn.Pop();
        Node.Active = false;
    }
}
