namespace Thurible.Game.Screens.Growth;

/// <summary>A companion's card: what it can do, and the buttons that acquire it, raise it and make it the partner.</summary>
public sealed partial class ui_CompanionItem_Big : Component
{
    static readonly Color PieceColor = Color.Hex(0xb9fffa), TooDear = Color.Hex(0xe51b1b), Unmet = new(0.2f, 0.17f, 0.27f);

    readonly RawData_Companion def;
    readonly CompanionUI screen;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    int Stars => Progress.GetCompanionStar(def.id);

    int Atk => Progress.GetCompanionAtk(def.id);

    public void Refresh()
    {
        var isAcquired = Progress.IsCompanionAccquired(def.id);
        var isLocked = !isAcquired && !Progress.CheckStageCleared(def.lockStage);
        var isPartner = Progress.curPartner == def.id;
        (infoPanel.Active, accquireBtn.Node.Active, stageLimitContainer.Active) = (isAcquired, !isAcquired && !isLocked, isLocked);
        (partnerFlag.Active, partnerSetBtn.Active) = (isPartner, !isPartner);
        pedestal.Figure.Tint = isLocked ? Unmet : Color.White;
        lvLabel.Text = $"Lv.{Progress.GetCompanionLevel(def.id)}";
        stars.ShowEarned(Stars);
        charPieceCountLabel.Text = $"x{Progress.GetCompanionPiece(def.id)}";
        stat_AtkLabel.ShowNumber(Atk);
        basicSkill.ShowLock(lacksStars: false);
        passiveSkill.ShowLock(Stars < Config.Companion_Skill2_NeedStar);
        activeSkill.ShowLock(Stars < Config.Companion_Skill3_NeedStar, needsPartner: !isPartner);
        RefreshPrices();
    }

    static void ShowPrice(Amount amount, int price, bool affordable, Color color)
    {
        amount.Label.ShowNumber(price);
        amount.Label.Color = affordable ? color : TooDear;
    }

    static void Offer(TextButton button, bool affordable, Tone tone)
    {
        button.Tone = affordable ? tone : Tone.Quiet;
        button.Node.Find("Alert", Among.All)!.Active = affordable;
    }

    void RefreshPrices()
    {
        var (canLevel, canStar) = (Progress.IsCompanionLvupAble(def.id), Progress.IsCompanionTransAble(def.id));
        levelUpBtn.Node.Active = Progress.GetCompanionLevel(def.id) < Progress.GetCompanionLevelLimit(def.id);
        transUpBtn.Node.Active = Stars < Config.Companion_MaxStar;
        (levelCapMark.Active, starCapMark.Active) = (!levelUpBtn.Node.Active, !transUpBtn.Node.Active);
        ShowPrice(levelUpBtn.Cost, Progress.GetCompanionLevelUpCost(def.id), canLevel, Color.White);
        ShowPrice(transUpBtn.Cost, Progress.GetCompanionTransCost(def.id), canStar, PieceColor);
        Offer(levelUpBtn, canLevel, Tone.Go);
        Offer(transUpBtn, canStar, Tone.Gold);

        var price = Progress.GetCompanionAccquireCost();
        ShowPrice(accquireBtn.Cost, price, Progress.CheckCenserEnough(price), Color.White);
        ShowPrice(accquireCost_Piece, price, Progress.CheckPieceEnough(def.id, price), PieceColor);
        Offer(accquireBtn, Progress.IsCompanionAccquireAble(def.id), Tone.Go);
    }

    void AccquireThisCompanion()
    {
        if (!Progress.CompanionAccquire(def.id)) return;
        LobbyCompanionManager.Shared.Refresh();
        Celebrate("Heal", "T_COMPANION_JOINED", Theme.Gold);
    }

    void DoLevelUp()
    {
        if (Progress.CompanionLevelUp(def.id)) Celebrate("Heal", "T_LVUP_DONE", Theme.Green);
    }

    void DoTranscendence()
    {
        if (!Progress.CompanionTranscendence(def.id)) return;
        Celebrate("UI_Check_Ex", "T_COMPANION_STAR_DONE", Theme.Gold);
        Flourish.Flash(stars.Node.Children[Stars - 1], 100, Theme.Gold);
        if (Stars == Config.Companion_Skill2_NeedStar) passiveSkill.ShowUnlockFx();
        if (Stars == Config.Companion_Skill3_NeedStar) activeSkill.ShowUnlockFx();
    }

    void SetPartner()
    {
        Progress.SetPartner(def.id);
        Celebrate(Config.SFX_Click, "T_COMPANION_PARTNER_TT_NAME", Theme.Blue);
    }

    void Celebrate(string sound, string captionId, Color color)
    {
        screen.RefreshData();
        SoundManager.Shared.PlaySfx(sound);
        pedestal.Celebrate(captionId, color);
    }

    void ToggleStatWidgetOnOff() => statsBtnFrame_On.Active = statsWidget.Active = !statsWidget.Active;

    void ShowPieceInfo() => Tooltips.Shared.PopupPieceDesc(def.id, charPieceCountLabel.Node.WorldPosition);

    void ShowPartnerToolTip() =>
        Tooltips.Shared.PopupDesc("T_COMPANION_PARTNER_TT_NAME", "T_COMPANION_PARTNER_TT_DESC", partnerFlag.WorldPosition);
}
