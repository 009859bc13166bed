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

    /// <summary>The button stays where it is either way; one that cannot be used is greyed and takes no press.</summary>
    public void SetBtnUsable(BattleBtnType type, bool usable) => controls[type].Button.usable = usable;

    public void SetAllControlButtonsUsable(bool usable)
    {
        foreach (var type in controls.Keys) SetBtnUsable(type, usable);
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

    /// <summary>The hero casts it, and its button shows it with a point for each charge that it costs.</summary>
    public void SetWeaponSkill(string weaponSkillId)
    {
        if (LocalDataManager.Shared.GetWeaponSkillData(weaponSkillId) is not { } weaponSkill) return;
        PlayerController.Shared.curWeaponSkill = weaponSkill;
        var control = controls[BattleBtnType.SKILL];
        if (ControlLook.SkillIcon(weaponSkill) is { } sprite) control.SetIcon(sprite);
        if (weaponSkill.cost > 0) control.CreatePoints(weaponSkill.cost);
    }

    /// <summary>The partner's face on its button; none leaves the button as it is.</summary>
    public void SetPetSkill(string companionId)
    {
        if (ControlLook.PartnerFace(companionId) is { } face) controls[BattleBtnType.PETSKILL].SetIcon(face);
    }

    /// <summary>The share of the wait for the next stroke that is left.</summary>
    public void UpdateAtkBtCooltime()
    {
        var timer = Director.player.basicAtkTimer;
        bt_atk.UpdateCooltime(timer.timeOver ? 0 : 1 - timer.elapsedRate);
    }

    void SetUpControls()
    {
        SetWeaponSkill(PlayerController.Shared.curWeaponDef.wep_skill);
        SetPetSkill(Progress.curPartner);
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
