/*
 * Builds the enhance screen: a card previewing the target weapon on the left, and on the right the
 * list to pick from, the slots for the picks and the confirm button. The constructor wires the
 * controls to the handlers in the other half of the class, and Build places them and attaches the
 * popup to the screen. Tapping the list toggles a pick and tapping a slot removes one, both ending
 * in a refreshed preview. Pop has to supply the target before any of this can be computed.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_Enhance
{
    /// <summary>
    /// Limits the tiles shown, not the picks: with 8 picked, six fill the slots and the count reads
    /// +2. The hammering makes as many material tiles.
    /// </summary>
    public const int SlotCount = 6;
    const float CardWidth = 640, InnerWidth = 550, ListWidth = 1170, SlotSize = 104;

    readonly WeaponUI host;
    readonly WeaponShowcase showcase = WeaponShowcase.Build(InnerWidth, 270).At(0, 232);
    readonly StatRow levelRow = StatRow.Build("T_WEP_LEVEL", InnerWidth).At(0, 20);
    readonly StatRow attackRow = StatRow.Build("T_WEP_ATTACK", InnerWidth).At(0, -38);
    readonly EnhanceGauge gauge = EnhanceGauge.Build(InnerWidth + 16).At(0, -110);
    readonly PerkLines perks = PerkLines.Build(InnerWidth - 30, 26);
    readonly WeaponUI_WeaponIcon[] resourceWeaponIconList =
        [.. Enumerable.Range(0, SlotCount).Select(_ => WeaponUI_WeaponIcon.Build(SlotSize).PoppingIn())];
    readonly Node enhanceWeaponMaterialText = Kit.Text("T_WEP_ENHANCE_HINT", 32, 640).Colored(Theme.Mist).Pulsing(1.03f);
    readonly Label enhanceMoreText = Kit.Value("", 40, 100).Colored(Theme.Gold).Named("More");
    readonly CostButton enhanceButton;
    readonly WeaponUI_EnhanceFilter enhFilterUI;
    readonly BasePopup overflow = new();
    readonly Label overflowNote = Kit.Body(null, 900).Named("OverflowNote");
    readonly CostButton meltAnyway;

    WeaponUI_Enhance(WeaponUI host)
    {
        this.host = host;
        Tiles = WeaponUI_RecycleList.Build(182, 610, StateOf).At(0, 117);
        Tiles.Tapped.Add(ToggleWeapon);
        foreach (var slot in resourceWeaponIconList) slot.Tapped.Add(DeselectWeapon);
        enhFilterUI = WeaponUI_EnhanceFilter.Build(this);
        enhanceButton = Kit.CostButton("T_WEP_ENHANCE", Config.TexName_Gold, Tone.Go, ClickEnhanceButton).Named("Confirm");
        // Read through a lambda, so the button follows canEnhance as UpdateSelectWeaponList
        // recomputes it.
        enhanceButton.Readiness = () => canEnhance;
        // Goes straight to Melt, since ClickEnhanceButton has checked the picks and the gold
        // before the question opens.
        meltAnyway = Kit.CostButton("T_WEP_ENHANCE", Config.TexName_Gold, Tone.Danger, Melt);
        // A change of balance can alter whether the picks are affordable. The check on Active
        // matters because the price is read from wepInfo, which is null until the first Pop.
        Balances.Watch(this, () =>
        {
            if (Node.Active) UpdateSelectWeaponList();
        });
    }

    public WeaponUI_RecycleList Tiles { get; }

    public static WeaponUI_Enhance Build(WeaponUI host)
    {
        var ui = new WeaponUI_Enhance(host);
        var body = Kit.ScreenBody;
        var card = Kit.Parchment(CardWidth, body.Size.Y).With(
            ui.showcase, ui.levelRow, ui.attackRow, ui.gauge,
            Kit.Plate(InnerWidth + 16, 254, WeaponKit.Dusk).With(ui.perks).At(0, -280));
        // The wells remain when the tiles in them are switched off, so empty slots keep their
        // places.
        var slots = Kit.Row(8, [.. ui.resourceWeaponIconList.Select(slot => Kit.Well(SlotSize, SlotSize).With(slot))]);
        var list = Kit.Panel(ListWidth, body.Size.Y).With(
            ui.Tiles,
            Kit.Rule(ListWidth - 60).At(0, -192),
            ui.enhanceWeaponMaterialText.At(-210, -244),
            slots.At(-210, -344),
            ui.enhanceMoreText.At(172, -344),
            Kit.Button("T_WEP_ENH_FILTER", Tone.Quiet, ui.OpenEnhanceFilter, 320, 76).At(384, -244),
            ui.enhanceButton.At(384, -350));
        return Kit.Screen("Enhance", "T_WEP_ENHANCE", ui.Close,
            WeaponKit.Forge(),
            card.At(body.Min.X + CardWidth / 2, body.Centre.Y).SlidingIn(-80, 0),
            list.At(body.Max.X - ListWidth / 2, body.Centre.Y).SlidingIn(80, 0),
            Kit.HelpButton("bt_Help", ShowTutoDialogue, 76).At(20, 466),
            ui.enhFilterUI,
            WeaponKit.Question("EnhanceOverflow", "T_WEP_ENHANCE", ui.overflow.Close,
                Kit.Icon("ui_icon_alert", 130).Pulsing(), ui.overflowNote, WeaponKit.CancelOr(ui.meltAnyway, ui.overflow.Close)).Add(ui.overflow))
            .With(TapGuard.Build()).Add(ui);
    }
}
