/*
 * Shows one companion's standing and turns button presses into changes of it. Progress is read
 * from PlayerDataManager by def.id whenever it is needed. Refresh writes the whole card and ends
 * with two narrower refreshes, which can also run alone after a level or a partner has changed.
 * The purchase handlers share one path: ask the manager for the change, stop if it is refused,
 * have the screen refresh, then play a sound and an effect, so that the effect lands on a card
 * already up to date.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>A companion's card: what it can do, and the buttons that acquire it, raise it and make it the partner.</summary>
public sealed partial class ui_CompanionItem_Big : Component
{
    static readonly Color PieceColor = Color.Hex(0xb9fffa), TooDear = Color.Hex(0xe51b1b), Unmet = new(0.2f, 0.17f, 0.27f);

    public RawData_Companion def { get; }
    readonly CompanionUI screen;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Read afresh on each use, so right after a successful CompanionTranscendence it gives the new
    /// count, which ShowTransFx and the unlock checks rely on.
    /// </summary>
    int Stars => Progress.GetCompanionStar(def.id);

    int Atk => Progress.GetCompanionAtk(def.id);

    bool IsPartner => Progress.curPartner == def.id;

    public void Refresh()
    {
        var isAcquired = Progress.IsCompanionAccquired(def.id);
        // An acquired companion does not count as locked even if its stage is uncleared. Exactly
        // one of the three parts set next is therefore active: the info when acquired, the button
        // when open to be acquired, the stage limit when locked.
        var isLocked = !isAcquired && !Progress.CheckStageCleared(def.lockStage);
        (infoPanel.Active, accquireBtn.Node.Active, stageLimitContainer.Active) = (isAcquired, !isAcquired && !isLocked, isLocked);
        pedestal.Figure.Tint = isLocked ? Unmet : Color.White;
        stars.ShowEarned(Stars);
        charPieceCountLabel.Text = $"x{Progress.GetCompanionPiece(def.id)}";
        basicSkill.ShowLock(lacksStars: false);
        // With a need of 3, two stars keep the skill locked and the third opens it.
        passiveSkill.ShowLock(Stars < Config.Companion_Skill2_NeedStar);
        transUpBtn.Node.Active = Stars < Config.Companion_MaxStar;
        starCapMark.Active = !transUpBtn.Node.Active;
        transUpBtn.Cost.Label.ShowNumber(Progress.GetCompanionTransCost(def.id));
        // One number is shown against two balances, Censer and this companion's pieces, and
        // UpdateBtnCostLabelColor_Accquire judges each by itself.
        var price = Progress.GetCompanionAccquireCost();
        accquireBtn.Cost.Label.ShowNumber(price);
        accquireCost_Piece.Label.ShowNumber(price);
        UpdateBtnCostLabelColor_Trans();
        UpdateBtnCostLabelColor_Accquire();
        Refresh_LevelOnly();
        Refresh_PartnerFlagOnly();
    }

    /// <summary>
    /// After a level bought, here or on another card. Censer was spent, so whether the other buttons can be afforded is looked at
    /// again too.
    /// </summary>
    public void Refresh_LevelOnly()
    {
        lvLabel.Text = TextFormatter.Level(Progress.GetCompanionLevel(def.id));
        stat_AtkLabel.ShowNumber(Atk);
        // The button gives way to the cap mark as soon as the level equals the limit: at a limit
        // of 20, level 19 still offers the button and level 20 does not.
        levelUpBtn.Node.Active = Progress.GetCompanionLevel(def.id) < Progress.GetCompanionLevelLimit(def.id);
        levelCapMark.Active = !levelUpBtn.Node.Active;
        levelUpBtn.Cost.Label.ShowNumber(Progress.GetCompanionLevelUpCost(def.id));
        UpdateBtnCostLabelColor_Lvup();
        UpdateBtnCostLabelColor_Accquire();
        UpdateRedDot();
        ReCalculateSkillDesc();
    }

    /// <summary>After a partner was chosen, which doubles its attack and halves the former partner's.</summary>
    public void Refresh_PartnerFlagOnly()
    {
        (partnerFlag.Active, partnerSetBtn.Active) = (IsPartner, !IsPartner);
        // Being the partner is not enough to open this skill, because the stars are checked as
        // well.
        activeSkill.ShowLock(Stars < Config.Companion_Skill3_NeedStar, needsPartner: !IsPartner);
        stat_AtkLabel.ShowNumber(Atk);
        ReCalculateSkillDesc();
    }

    /// <summary>The skills' descriptions tell their damage by the present attack.</summary>
    public void ReCalculateSkillDesc()
    {
        // One reading of the attack serves all three skills, so their figures agree. The icons
        // keep the number until they are clicked, so an attack that changes without this call
        // leaves the old damage in the popup. A multiplier of 1.5 and an attack of 33 give 49.5.
        var atk = Atk;
        basicSkill.descParam1 = Decimal(def.basicSkill_DmgMult * atk);
        passiveSkill.descParam1 = Decimal(def.passiveSkill_DmgMult * atk);
        activeSkill.descParam1 = Decimal(def.partnerSkill_DmgMult * atk);
    }

    public void UpdateBtnCostLabelColor_Lvup() =>
        levelUpBtn.Cost.Label.Color = Progress.IsCompanionLvupAble(def.id) ? Color.White : TooDear;

    public void UpdateBtnCostLabelColor_Trans() =>
        transUpBtn.Cost.Label.Color = Progress.IsCompanionTransAble(def.id) ? PieceColor : TooDear;

    public void UpdateBtnCostLabelColor_Accquire()
    {
        var price = Progress.GetCompanionAccquireCost();
        accquireBtn.Cost.Label.Color = Progress.CheckCenserEnough(price) ? Color.White : TooDear;
        accquireCost_Piece.Label.Color = Progress.CheckPieceEnough(def.id, price) ? PieceColor : TooDear;
    }

    /// <summary>A button that can be used now is lit and has its dot.</summary>
    public void UpdateRedDot()
    {
        Offer(levelUpBtn, Progress.IsCompanionLvupAble(def.id), Tone.Go);
        Offer(transUpBtn, Progress.IsCompanionTransAble(def.id), Tone.Gold);
        Offer(accquireBtn, Progress.IsCompanionAccquireAble(def.id), Tone.Go);
    }

    /// <summary>Opens the card up, once the companion has joined.</summary>
    public void AccquiredProcess()
    {
        (infoPanel.Active, accquireBtn.Node.Active, stageLimitContainer.Active) = (true, false, false);
        LobbyCompanionManager.Shared.Refresh();
    }

    public void ShowLvupFx() => pedestal.Celebrate("T_LVUP_DONE", Theme.Green);

    public void ShowTransFx()
    {
        pedestal.Celebrate("T_COMPANION_STAR_DONE", Theme.Gold);
        // The last earned star is the child at Stars - 1: with 3 stars, child 2 flashes. At least
        // one star is needed, since zero would give the index -1.
        Flourish.Flash(stars.Node.Children[Stars - 1], 100, Theme.Gold);
    }

    /// <summary>
    /// Keeps two decimals; MathF.Round takes a tie to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    static float Decimal(float value) => MathF.Round(value, 2);

    /// <summary>
    /// Tone and dot change together. The button needs a node named "Alert" somewhere below it,
    /// because the result of Find is used without a null check.
    /// </summary>
    static void Offer(TextButton button, bool affordable, Tone tone)
    {
        button.Tone = affordable ? tone : Tone.Quiet;
        button.Node.Find("Alert", Among.All)!.Active = affordable;
    }

    void AccquireThisCompanion()
    {
        if (!Progress.CompanionAccquire(def.id)) return;
        AccquiredProcess();
        screen.RefreshData();
        SoundManager.Shared.PlaySfx("Heal");
        pedestal.Celebrate("T_COMPANION_JOINED", Theme.Gold);
    }

    void DoLevelUp()
    {
        if (!Progress.CompanionLevelUp(def.id)) return;
        // Goes through the screen, not just this card, because the Censer spent here also decides
        // what other cards can afford.
        screen.RefreshData_OnlyLevel();
        SoundManager.Shared.PlaySfx("Heal");
        ShowLvupFx();
    }

    void DoTranscendence()
    {
        if (!Progress.CompanionTranscendence(def.id)) return;
        screen.RefreshData();
        SoundManager.Shared.PlaySfx("UI_Check_Ex");
        ShowTransFx();
        // Compared with ==, so the unlock effect plays only on the step that reaches the needed
        // star, not on later ones.
        if (Stars == Config.Companion_Skill2_NeedStar) passiveSkill.ShowUnlockFx();
        if (Stars == Config.Companion_Skill3_NeedStar) activeSkill.ShowUnlockFx();
    }

    void SetPartner()
    {
        Progress.SetPartner(def.id);
        // The former partner's card has to drop its flag too, so the screen refreshes rather than
        // this card alone.
        screen.RefreshData_PartnerFlagOnly();
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        pedestal.Celebrate("T_COMPANION_PARTNER_TT_NAME", Theme.Blue);
    }

    /// <summary>
    /// Assignment runs from right to left: the widget flips first, then the frame takes the
    /// widget's new value, so the two end up equal.
    /// </summary>
    void ToggleStatWidgetOnOff() => statsBtnFrame_On.Active = statsWidget.Active = !statsWidget.Active;

    void ShowZoomedPortrait() => screen.ShowBigPortrait(def);

    void ShowPieceInfo() => Tooltips.Shared.PopupPieceDesc(def.id, charPieceCountLabel.Node.WorldPosition);

    void ShowPartnerToolTip() =>
        Tooltips.Shared.PopupDesc("T_COMPANION_PARTNER_TT_NAME", "T_COMPANION_PARTNER_TT_DESC", partnerFlag.WorldPosition);
}
