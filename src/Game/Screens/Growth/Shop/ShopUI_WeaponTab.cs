/*
 * Lays out the weapon draw page: a parchment with the picture, text and two buttons, beside a
 * table of chances. The buttons hand the draw itself to PlayerDataManager, which also answers
 * whether it can be paid for. ShopUI passes in the ruby balance through ShowDiaPrice, which
 * redraws both costs.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>One weapon or ten drawn for rubies, beside the chances of each tier.</summary>
public sealed class ShopUI_WeaponTab(CostButton singleButton, CostButton multiButton) : Component
{
    const float ButtonWidth = 250, ButtonHeight = 132;

    public static ShopUI_WeaponTab Build()
    {
        // The buttons are made before the component because its constructor takes them; their
        // click handlers are static, so they need no instance yet.
        var singleButton = Kit.CostButton("T_SHOP_DRAW_ONE", Config.TexName_Dia, Tone.Blue, ClickGachaButton, ButtonWidth, ButtonHeight);
        var multiButton = Kit.CostButton("T_SHOP_DRAW", Config.TexName_Dia, Tone.Gold, ClickMultiGachaButton, ButtonWidth, ButtonHeight);
        singleButton.Readiness = () => PlayerDataManager.Shared.CanPayForWeaponDraw(Config.GachaPrice_Dia_One);
        multiButton.Readiness = () => PlayerDataManager.Shared.CanPayForWeaponDraw(Config.GachaPrice_Dia);
        // Measured from their centres, the parchment spans -871 to 259 and the well 281 to 871,
        // which leaves a gap of 22 between them.
        var page = new Node("weaponTab",
            Kit.Parchment(1130, 720).At(-306, 0).SlidingIn(-60, 0).With(
                Kit.Rays(640, Color.Hex(0xffb63c)).At(-240, 0),
                Kit.Icon("ware_draw", 480).At(-240, 10).Bobbing(8, 1.5f),
                Kit.Sparkles(520, 520, Color.White, rate: 10).At(-240, 0),
                Kit.Text("T_SHOP_DRAW_NAME", 48, 460).Colored(Theme.Gold).At(290, 220),
                Kit.Body("T_SHOP_DRAW_DESC", 440, 250, 32).Inked(Theme.Sepia).At(290, 30),
                Kit.Row(14, singleButton, multiButton).At(282, -210)),
            Kit.Well(590, 720).With(RateTable.OfWeapons(E_GachaType.WEAPON, 500, rowHeight: 74)).At(576, 0).SlidingIn(60, 0));
        return page.Add(new ShopUI_WeaponTab(singleButton, multiButton));
    }

    /// <summary>The draw refuses a full rack and too few rubies with its own notices.</summary>
    public static void ClickGachaButton() => PlayerDataManager.Shared.WeaponGacha1_ByDia();

    /// <inheritdoc cref="ClickGachaButton"/>
    public static void ClickMultiGachaButton() => PlayerDataManager.Shared.WeaponGacha10_ByDia(over3Star: false);

    /// <summary>
    /// A balance equal to the price counts as enough, for each button by its own price.
    /// </summary>
    public void ShowDiaPrice(int dia)
    {
        singleButton.Cost.Show(Config.GachaPrice_Dia_One, dia >= Config.GachaPrice_Dia_One);
        multiButton.Cost.Show(Config.GachaPrice_Dia, dia >= Config.GachaPrice_Dia);
    }
}
