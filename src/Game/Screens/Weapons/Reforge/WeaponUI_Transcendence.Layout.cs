/*
 * Lays out the transcendence sheet: on the left the two copies required, the prices and the
 * button, on the right the weapon they would become. Pop fills both sides before the sheet opens,
 * and ShowCosts refreshes the prices and canTranscend. The button closes the popups over the
 * weapon list and starts the effect, which does the transcending.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_Transcendence(WeaponUI host)
{
    const float CardWidth = 620, InnerWidth = 530;

    /// <summary>
    /// Housed by the weapon screen, because this sheet is closed before the effect starts.
    /// </summary>
    readonly WeaponUI_TranscendenceFX transcendenceFX = host.Sequel(WeaponUI_TranscendenceFX.Build(host));
    readonly Requirement baseSlot = new(), pairSlot = new();
    readonly WeaponShowcase showcase = WeaponShowcase.Build(InnerWidth, 320).At(0, 156);
    readonly StatRow attack = StatRow.Build("T_WEP_ATTACK", InnerWidth).At(0, -80);
    readonly PerkLines perks = PerkLines.Build(InnerWidth - 30, 25);
    readonly Amount costGold = Kit.Amount(Config.TexName_Gold), costCenser = Kit.Amount(Config.TexName_Censer);
    readonly Node successor = new("Successor");
    /// <summary>
    /// Shares the parchment with successor. Pop shows one of the two, this one when the weapon has
    /// no next weapon in its line.
    /// </summary>
    readonly Node noSuccessor =
        Kit.Column(30, Kit.Icon("ui_icon_star_rainbow", 220).Pulsing(), Kit.Body("T_WEP_TRANS_NOT_AVAIL", InnerWidth, size: 40).Inked());

    public static WeaponUI_Transcendence Build(WeaponUI host)
    {
        var ui = new WeaponUI_Transcendence(host);
        ui.successor.With(ui.showcase, ui.attack, Kit.Plate(InnerWidth + 16, 236, WeaponKit.Dusk).With(ui.perks).At(0, -240));
        var doBtn = Kit.Tappable("Confirm", 520, 150, ui.ClickTranscendenceButton,
            Kit.Frame(Theme.PlateOf(Tone.Go), 520, 150),
            Kit.Text("T_WEP_TRANSCEND", 40, 460).At(0, 34),
            Kit.Row(30, ui.costGold, ui.costCenser).At(0, -22));
        // Looks up canTranscend when asked, so the button follows the last ShowCosts. The click
        // checks again, with a warning toast.
        doBtn.Readiness = () => ui.canTranscend;
        // ShowCosts needs wepOwnInfo, which Pop sets before it opens the sheet.
        Balances.WatchWhileOpen(ui, ui.ShowCosts);
        var recipe = new Node("Recipe",
            Kit.Ribbon(Kit.Heading("T_WEP_TRANSCEND"), 640).At(0, 330),
            ui.baseSlot.Build().At(-220, 60),
            Kit.Icon("ui_icon_plus", 80).At(0, 110),
            ui.pairSlot.Build().At(220, 60),
            Kit.Text("T_WEP_TRANS_HINT", 30, 760).Colored(Theme.Mist).At(0, -176),
            doBtn.At(0, -304));
        return WeaponKit.Sheet("Transcend", 1690, ui.ClickCancelButton,
            recipe.At(-390, 0),
            Kit.Icon("ui_icon_arrow", 120).At(96, 110).Pulsing(1.12f, 0.5f),
            Kit.Parchment(CardWidth, 790).With(ui.successor, ui.noSuccessor).At(494, 0)).Add(ui);
    }

    /// <summary>One of the two copies, and whether it is as it must be.</summary>
    sealed class Requirement
    {
        readonly WeaponUI_WeaponIcon icon = WeaponUI_WeaponIcon.Build(260).At(0, 50);
        readonly Image mark = Kit.Icon(null, 64).At(120, 170);
        readonly Label label = Kit.Body(null, 380, 84, 32).At(0, -140);

        public Node Build() => new("Requirement", icon, mark, label);

        /// <summary>
        /// The level shown may differ from the weapon's own: the base slot shows the level required
        /// even while the weapon is below it, and a missing pair is shown as the same weapon at
        /// level 0. An unmet requirement darkens the icon and turns the mark and the text red.
        /// </summary>
        public void Show(WepOwnInfo weapon, int level, bool isMet, string text)
        {
            icon.SetWeaponData(weapon, WeaponUI_IconStatus.INFO);
            // Must follow SetWeaponData, so that the given level is the one left showing.
            icon.ShowLevel(level);
            icon.Node.Tint = isMet ? Color.White : Color.Hex(0x6c6680);
            mark.SpriteName = isMet ? "ui_icon_psv_green" : "ui_icon_psv_red";
            (label.Text, label.Color) = (text, (isMet ? Config.Color_GreenPsv : Config.Color_RedDia).ParseColor_Hex());
        }
    }
}
