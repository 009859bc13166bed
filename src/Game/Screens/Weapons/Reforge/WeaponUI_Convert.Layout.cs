/*
 * Builds the conversion sheet: the current weapon above a row of choices, each a shape with its
 * own priced button. The constructor makes the choices and the question that follows them, Build
 * lays them out, and Pop fills them before the sheet opens. A press on a button goes through its
 * item to DoConvert, which opens the question.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_Convert
{
    const int ChoiceCount = 6;

    readonly WeaponUI_WeaponIcon current = WeaponUI_WeaponIcon.Build(140);
    readonly (WepConvertItem Item, CostButton Button)[] choices;
    readonly WeaponUI_ConvertSure ConvertSureUI;

    WeaponUI_Convert(WeaponUI host)
    {
        choices = [.. Enumerable.Range(0, ChoiceCount).Select(Choice)];
        ConvertSureUI = WeaponUI_ConvertSure.Build(host, this);
        Balances.WatchWhileOpen(this, ShowCosts);
    }

    public static WeaponUI_Convert Build(WeaponUI host)
    {
        var ui = new WeaponUI_Convert(host);
        // SetUpIcons hides an unused place through its item's parent, which is this column, so the
        // button goes with the item. The columns pop in one after another, the sixth 0.2 seconds
        // after the first.
        var offers = ui.choices.Select((choice, index) => Kit.Column(12, choice.Item, choice.Button).PoppingIn(0.04f * index).Node);
        return WeaponKit.Sheet("Convert", 1690, ui.Close,
            Kit.Ribbon(Kit.Heading("T_WEP_CONVERT"), 640).At(0, 408),
            Kit.Row(30, ui.current, Kit.Body("T_WEP_CONVERT_HINT", 700).Pivoted(Pivots.Left)).At(0, 262),
            Kit.Row(16, [.. offers]).At(0, -112)).With(ui.ConvertSureUI).Add(ui);
    }

    (WepConvertItem, CostButton) Choice(int index)
    {
        var item = WepConvertItem.Build(this);
        var button = Kit.CostButton("T_WEP_CONVERT", Config.TexName_Censer, Tone.Blue, item.OnTouchConverBtn, WepConvertItem.Width);
        // Read through a lambda, so that it follows canPay as ShowCosts changes it.
        button.Readiness = () => canPay;
        return (item, button.Named($"Choice{index}"));
    }
}
