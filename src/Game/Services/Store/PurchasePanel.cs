/*
 * Shows what a product contains and reports the player's answer once the panel is closed. Open
 * builds the dialog and returns the panel, which IAPManager holds to refuse a second purchase
 * meanwhile. Both buttons lead to Close, and the confirmed field alone tells them apart. The
 * purchase itself happens in the callback.
 */
namespace Thurible.Game.Services;

/// <summary>The local store's question before a purchase. Closing it in any other way than by "confirm" calls the purchase off.</summary>
public sealed class PurchasePanel(Action<bool> answered) : BasePopup
{
    bool confirmed;

    public static PurchasePanel Open(RawData_IAP product, Action<bool> answered)
    {
        var panel = new PurchasePanel(answered);
        Kit.Dialog("PurchasePanel", "T_STORE_TITLE", panel.Close,
            Kit.Text(product.name, Theme.HeadingSize, 760).Colored(Theme.Gold),
            Kit.Row(20, [.. Goods(product)]),
            Kit.Rule(700),
            Kit.Body("T_STORE_NO_CHARGE", size: Theme.SmallSize).Colored(Theme.Mist),
            Kit.Row(Kit.Button("T_CANCEL", Tone.Quiet, panel.Close), Kit.Button("T_STORE_CONFIRM", Tone.Gold, panel.Confirm))).Add(panel);
        panel.Node.SetParent(null, keepWorldPose: false);
        panel.Pop();
        return panel;
    }

    public override void Close()
    {
        // The callback goes last, so that the panel is already closed and destroyed when the
        // purchase and its own popups follow.
        base.Close();
        Node.Destroy();
        answered(confirmed);
    }

    static IEnumerable<Node> Goods(RawData_IAP product)
    {
        var tables = LocalDataManager.Shared;
        (string Icon, int Amount)[] currencies =
            [(Config.TexName_Gold, product.rewardGold), (Config.TexName_Dia, product.rewardDia),
                (Config.TexName_Censer, product.rewardCenser)];
        // Currencies that the product does not give have an amount of 0 and get no tile.
        foreach (var (icon, amount) in currencies.Where(currency => currency.Amount > 0)) yield return Tile(icon, amount);
        // Charms are not added up: an id listed twice gives two tiles of ×1.
        foreach (var charmId in product.RewardCharms) yield return Tile(tables.GetCharmData(charmId)?.texture, 1);
        if (product.rewardWeapon != "") yield return Tile("thumb_" + tables.GetWeaponData(product.rewardWeapon)?.texture, 1);
    }

    static Node Tile(string? icon, int amount) => Kit.Well(170, 190).With(
        Kit.Glow(170, Theme.Gold.Faded(0.35f)).At(0, 20),
        Kit.Icon(icon, 110).At(0, 20).Bobbing(3),
        Kit.Value("×" + TextFormatter.Number(amount), Theme.SmallSize, 150).At(0, -64));

    void Confirm()
    {
        // Must be set before Close, which passes the field on; otherwise the answer would be a
        // refusal.
        confirmed = true;
        Close();
    }
}
