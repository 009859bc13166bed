namespace Thurible.Game.Battle.Hud;

// The six control buttons and the gauges on them.
public sealed partial class BattleUIManager
{
    public BattleUIButton bt_atk => controls[BattleBtnType.ATTACK].Button;

    public BattleUIButton bt_guard => controls[BattleBtnType.GUARD].Button;

    public BattleUIButton bt_skill1 => controls[BattleBtnType.SKILL].Button;

    public void ShowBtn(BattleBtnType type) => controls[type].Anchor.Shown = true;

    public void HideBtn(BattleBtnType type) => controls[type].Anchor.Shown = false;

    public void ShowAllControlButtons()
    {
        foreach (var type in controls.Keys)
            if (type != BattleBtnType.PETSKILL || Progress.IsPartnerUnlockedActiveSkill()) ShowBtn(type);
    }

    public void HideAllControlButtons()
    {
        foreach (var type in controls.Keys) HideBtn(type);
    }

    public void SetUpBtnPositionByPlayerData()
    {
        foreach (var type in controls.Keys) UpdateBtnPosition(type, Progress.GetBattleBtnPosition(type));
    }

    /// <param name="position">From the button's designed place.</param>
    public void UpdateBtnPosition(BattleBtnType type, Vector2 position) => controls[type].Button.Node.Position = position;

    public void UpdateSkillGuageBar()
    {
        var skill = controls[BattleBtnType.SKILL];
        skill.ShowPoints(Director.skillGuageCount);
        skill.ShowCharge(
            Director.skillGuage / Config.SingleSkillGuageAmount,
            ready: Director.skillGuageCount >= PlayerController.Shared.curWeaponSkill.cost);
    }

    void SetUpControls()
    {
        controls[BattleBtnType.SKILL].CreatePoints(PlayerController.Shared.curWeaponSkill.cost);
        SetUpBtnPositionByPlayerData();
    }

    void UpdatePetSkill()
    {
        if (Director.partnerPet is not { } partner || !Progress.IsPartnerUnlockedActiveSkill()) return;
        var charge = partner.activeSkillTimer.elapsedRate;
        controls[BattleBtnType.PETSKILL].ShowCharge(charge, ready: charge >= 1);
        if (charge >= 1 && Progress.isAutoCompanionSkill && BattleManager.timeScale > 0) PlayerController.Shared.DoPetSkill();
    }

    void ButtonPressed(string button)
    {
        if (button == BattleButtons.Attack) bt_atk.ShowActiveTrail();
        if (button == BattleButtons.Pause) pausePopup.Pop();
    }

    void ButtonReleased(string button)
    {
        if (button == BattleButtons.Attack) bt_atk.HideActiveTrail();
    }
}
