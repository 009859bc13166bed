/*
 * Builds the card of one companion, with its portrait window, name, pieces, stars and skills above
 * a lower area for actions. The private constructor makes the parts that the card keeps in fields
 * and ties the buttons to their handlers; Build then makes the window and hangs everything on the
 * parchment. Three blocks share the lower area and overlap there: infoPanel for a companion being
 * raised, accquireBtn for acquiring one, and stageLimitContainer for the stage that locks it.
 * Showing more than one at a time would pile them up.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class ui_CompanionItem_Big
{
    /// <summary>
    /// These depend on one another. Halves 186 wide, centred at -96 and 96, leave a gap of 6. The
    /// priced buttons, 116 high about -208, end at -266, and the partner button, 78 high about
    /// -312, begins at -273, so a taller button needs PartnerY moved too.
    /// </summary>
    const float InnerWidth = 356, HalfButton = 186, HalfX = 96, ActionY = -208, PartnerY = -312, WindowY = 172, WindowHeight = 296;

    readonly TierStars stars = TierStars.Build(50);
    readonly Label lvLabel = Kit.Value("", 32).Pivoted(Pivots.Left).At(-InnerWidth / 2 + 16, 290).Named("Level");
    readonly Label charPieceCountLabel = Kit.Value("", 26).Colored(PieceColor).Named("Count");
    readonly Label stat_AtkLabel = Kit.Value("", 28).Named("Atk");
    readonly Node statsBtnFrame_On = Kit.Icon("kit_ring", 78).Colored(Theme.Blue).Hidden();
    /// <summary>
    /// Lies exactly where levelUpBtn does, as starCapMark does over transUpBtn, so only one of each
    /// pair should be active at a time.
    /// </summary>
    readonly Node levelCapMark = CapMark("T_COMPANION_LEVEL_CAP").At(-HalfX, ActionY);
    readonly Node starCapMark = CapMark("T_COMPANION_STAR_CAP").At(HalfX, ActionY);
    readonly Pedestal pedestal;
    readonly ui_SkillIcon basicSkill, passiveSkill, activeSkill;
    readonly CostButton levelUpBtn, transUpBtn, accquireBtn;
    readonly Amount accquireCost_Piece;
    readonly Node infoPanel, stageLimitContainer, statsWidget, partnerFlag, partnerSetBtn;

    /// <summary>
    /// The fields are set first because StatsWidget and StageLimit, called further down, read def
    /// from the field and not from the parameter.
    /// </summary>
    ui_CompanionItem_Big(RawData_Companion def, CompanionUI screen)
    {
        (this.def, this.screen) = (def, screen);
        var figure = Kit.Figure(def.Rig, 150).At(0, def.portrait_OffsetY);
        pedestal = Pedestal.Build(figure, "victory", (def.tier > 1 ? Theme.Gold : Theme.Blue).Faded(0.55f));
        basicSkill = ui_SkillIcon.Build("basicSkill", def.basicSkill, 0);
        passiveSkill = ui_SkillIcon.Build("passiveSkill", def.passiveSkill, Config.Companion_Skill2_NeedStar);
        activeSkill = ui_SkillIcon.Build("activeSkill", def.partnerSkill, Config.Companion_Skill3_NeedStar);
        levelUpBtn = PricedButton("levelUpBtn", "T_LVUP_SUB_LVUP", Config.TexName_Censer, DoLevelUp, HalfButton).At(-HalfX, ActionY);
        transUpBtn = PricedButton("transUpBtn", "T_COMPANION_STAR_UP", def.face, DoTranscendence, HalfButton).At(HalfX, ActionY);
        accquireBtn = PricedButton("accquireBtn", "T_COMPANION_ACQUIRE", Config.TexName_Censer, AccquireThisCompanion, InnerWidth)
            .At(0, -290);
        // The button comes with a single price, so the price in pieces is added by hand: the first
        // moves 60 left of the middle, and the second goes 60 right at the same height.
        accquireBtn.Cost.Node.X = -60;
        accquireCost_Piece = Kit.Amount(def.face, 32).At(60, accquireBtn.Cost.Node.Y).Named("Pieces");
        accquireBtn.Face!.With(accquireCost_Piece);
        accquireBtn.With(Kit.Body("T_COMPANION_ACQUIRE_HINT", InnerWidth, 70, 25).Inked(Theme.Sepia).At(0, 102));
        partnerSetBtn = Kit.Button("T_COMPANION_SET_PARTNER", Tone.Blue, SetPartner, InnerWidth, 78).Named("partnerSetBtn").At(0, PartnerY);
        partnerFlag = Kit.Tappable("partnerFlag", InnerWidth, 78, ShowPartnerToolTip,
            Kit.Ribbon(Kit.Text("T_COMPANION_PARTNER_TT_NAME", 42), 460).Scaled(0.8f)).At(0, PartnerY - 4);
        // Covers the portrait window when shown. It starts hidden, as does the ring round its
        // button, so the two agree from the start.
        statsWidget = StatsWidget().At(0, WindowY + 8).Hidden();
        stageLimitContainer = StageLimit().At(0, -254);
        var statsBtn = Kit.RoundButton("statsBtn", "ui_icon_sword", ToggleStatWidgetOnOff, 62).With(statsBtnFrame_On).At(140, 282);
        infoPanel = new("infoPanel",
            lvLabel, levelCapMark, starCapMark, levelUpBtn, transUpBtn, partnerSetBtn, partnerFlag, statsWidget, statsBtn);
    }

    public static ui_CompanionItem_Big Build(RawData_Companion def, CompanionUI screen)
    {
        var card = new ui_CompanionItem_Big(def, screen);
        var window = Kit.Tappable("portrait", InnerWidth, WindowHeight, card.ShowZoomedPortrait,
            Kit.Card(InnerWidth, WindowHeight), card.pedestal.At(0, -104));
        var pieces = Kit.Row(4, Kit.Icon(def.face, 44), card.charPieceCountLabel).Pivoted(Pivots.Left).At(-55, 0);
        return Kit.Parchment(420, 780).Named(def.id).With(
            window.At(0, WindowY),
            Kit.Text(def.name, 40, 300).Inked().At(0, 346),
            Kit.Tappable("charPiece", 120, 52, card.ShowPieceInfo, pieces).At(-112, 56),
            card.stars.At(0, -8),
            Kit.Row(20, card.basicSkill, card.passiveSkill, card.activeSkill).At(0, -92),
            card.infoPanel,
            card.accquireBtn,
            card.stageLimitContainer).Node.Add(card);
    }

    // The two halves of a row, which stay alike.
    const float HalfCaptionSize = 26;

    static CostButton PricedButton(string name, string textId, string icon, Action onClick, float width)
    {
        var button = Kit.CostButton(textId, icon, Tone.Go, onClick, width, 116).Named(name);
        // The exact comparison works because the half-width callers pass HalfButton itself; any
        // other width gets the theme's small size.
        button.Caption.FontSize = width == HalfButton ? HalfCaptionSize : Theme.SmallSize;
        // Keeps the dot's middle 12 inside the right edge at either width: x is 81 for 186, and
        // 166 for 356.
        button.Face!.With(Kit.AlertDot(36).At(width / 2 - 12, 48));
        return button;
    }

    static Node CapMark(string textId) => Kit.Card(HalfButton, 104).With(Kit.Body(textId, HalfButton - 28, 84, 28).Colored(Theme.Gold));

    static Widget StatLine(string nameId, Label value) => Kit.Group(290, 44,
        Kit.Text(nameId, 25, 190).Colored(Theme.Mist).Pivoted(Pivots.Left).At(-145, 0), value.Pivoted(Pivots.Right).At(145, 0));

    /// <summary>
    /// Only the attack value has a label kept in a field, to be filled later. Attack speed and
    /// damage come straight from def and are written once here; a multiplier of 1.255 reads as
    /// 125.5 percent.
    /// </summary>
    Node StatsWidget() => Kit.Plate(InnerWidth - 24, 160, Theme.Night.Faded(0.88f)).Named("statsWidget").With(Kit.Column(2,
        StatLine("T_HERO_ATK", stat_AtkLabel),
        StatLine("T_HERO_ATK_SPEED", Kit.Value(Texts.Format("T_PER_SECOND", def.atkSpd), 28)),
        StatLine("T_HERO_BASIC_DAMAGE", Kit.Value(LocaleFormats.Now.PercentOf((def.basicSkill_DmgMult * 100).ToString("0.##", LocaleFormats.Culture)), 28)))).PoppingIn();

    Node StageLimit()
    {
        var plate = Kit.Card(InnerWidth, 190).Named("stageLimit");
        // With no lock stage, or an id that finds no stage, the plate carries just a lock, since
        // the emblem and number below need the stage's data.
        if (string.IsNullOrEmpty(def.lockStage) || LocalDataManager.Shared.GetStageData(def.lockStage) is not { } stage)
            return plate.With(Kit.Icon("ui_icon_lock", 96));
        var demand = Kit.Body(null, InnerWidth - 40, 76, 26).At(0, -42);
        demand.SetLocaleText("T_COMPANION_CLEAR_NEED", Texts.Get(def.lockStage_text));
        var place = Kit.Row(12, Kit.Icon("ui_icon_lock", 52), Kit.Icon(ChapterEmblem.Of(stage), 76), Kit.Value(stage.stageNumText, 38));
        return plate.With(place.At(0, 42), demand);
    }
}
