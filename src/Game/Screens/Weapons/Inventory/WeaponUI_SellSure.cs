/*
 * Asks the player to confirm a sale and then carries it out. SetSellWeaponInfo has to come before
 * Pop, since it fills the tiles, the count and the price. The tiles also hold the weapons to be
 * sold: ConfirmSell looks through them for a legendary one, which leads to the nested warning
 * popup, and Sell passes them to the player data. Either confirm button ends in the same Sell.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>Shows what is about to be sold, and asks once more when a legendary weapon is among it.</summary>
public sealed class WeaponUI_SellSure : BasePopup
{
    readonly WeaponUI host;
    readonly WeaponUI_RecycleList tiles = WeaponUI_RecycleList.Build(160, 350, _ => new(WeaponUI_IconStatus.SELL_INFO));
    readonly WeaponShowcase single = WeaponShowcase.Build(560, 250);
    readonly Label countCheck = Kit.Body(null, 900);
    readonly BasePopup warning = new();
    readonly CostButton confirm, confirmWarning;

    WeaponUI_SellSure(WeaponUI host)
    {
        this.host = host;
        confirm = Kit.CostButton("T_WEP_SELL", Config.TexName_Gold, Tone.Gold, ConfirmSell);
        confirmWarning = Kit.CostButton("T_WEP_SELL", Config.TexName_Gold, Tone.Danger, Sell);
    }

    public static WeaponUI_SellSure Build(WeaponUI host)
    {
        var sure = new WeaponUI_SellSure(host);
        var warning = WeaponKit.Question("SellWarning", "T_WEP_SELL_WARN_TITLE", sure.warning.Close,
            Kit.Icon("ui_icon_alert", 130).Pulsing(),
            Kit.Body("T_WEP_SELL_WARN"),
            WeaponKit.CancelOr(sure.confirmWarning, sure.warning.Close)).Add(sure.warning);
        return WeaponKit.Question("SellSure", "T_WEP_SELL", sure.Close,
            Kit.Well(1000, 366).With(sure.tiles, sure.single),
            sure.countCheck,
            WeaponKit.CancelOr(sure.confirm, sure.Close)).With(warning).Add(sure);
    }

    public void SetSellWeaponInfo(WepOwnInfo weapon) => SetSellWeaponInfo([weapon]);

    public void SetSellWeaponInfo(IReadOnlyList<WepOwnInfo> weapons)
    {
        SortList(weapons);
        // The list must not be empty, as its first weapon is read here. One weapon is shown large
        // and several as tiles, but the tiles are filled in both cases because ConfirmSell and
        // Sell read them.
        single.Show(weapons[0]);
        (single.Node.Active, tiles.Node.Active) = (weapons.Count == 1, weapons.Count > 1);
        countCheck.Text = Texts.Format("T_WEP_SELL_COUNT_CHECK", weapons.Count);
        var totalPrice = PlayerDataManager.Shared.GetSellGold(weapons);
        // Both buttons show the same total, since either of them may be the one that completes the
        // sale.
        confirm.Cost.Show(totalPrice);
        confirmWarning.Cost.Show(totalPrice);
    }

    /// <summary>The highest tier first, then the most enhanced, then by id; otherwise as chosen.</summary>
    void SortList(IEnumerable<WepOwnInfo> weapons) => tiles.Show(weapons
        .OrderByDescending(weapon => weapon.tier)
        .ThenByDescending(weapon => weapon.enhance)
        .ThenByDescending(weapon => weapon.wepId, StringComparer.Ordinal));

    void ConfirmSell()
    {
        if (tiles.Weapons.Any(weapon => WeaponLook.IsLegendary(weapon.tier))) warning.Pop();
        else Sell();
    }

    void Sell()
    {
        host.ClosePopupsOverListView();
        // The tiles hold their own copy of the list, so the sale does not depend on the caller's,
        // which for a multiple sale is the ticked list that a reload clears.
        PlayerDataManager.Shared.SellWeapons(tiles.Weapons);
        SoundManager.Shared.PlaySfx("UI_Sell");
        host.RefreshData();
    }
}
