namespace Thurible.Game.Screens.Growth;

/// <summary>One of the angel's offers. A draw has a button that lays its chances over its picture, until the box is next shown.</summary>
sealed class OfferBox(Node rateObject) : Component
{
    /// <param name="rateObject">A plate of chances made by <see cref="RatePlate"/>, shown and hidden by <paramref name="onRateToggle"/>.</param>
    public static Node Build(string titleId, string picture, Color light, Node detail, Node button, Node? rateObject = null,
        Action? onRateToggle = null)
    {
        var box = Kit.Note(384, 620).With(
            Kit.Rays(370, light).At(0, 76),
            Kit.Icon(picture, 270).At(0, 76).Bobbing(6, 1.4f),
            Kit.Sparkles(280, 260, Color.White, rate: 3).At(0, 76),
            Kit.Text(titleId, 36, 340).Colored(light).At(0, 262),
            detail.At(0, -114),
            button.At(0, -230));
        if (rateObject is null || onRateToggle is null) return box;

        box.Node.Add(new OfferBox(rateObject));
        // The chances only explain the offer, so a lesson's curtain lets them open as it does a "?".
        var rates = Kit.RoundButton("bt_Rates", "ui_icon_percent", onRateToggle, 60);
        rates.Node.Add<Explains>();
        return box.With(rateObject, rates.At(150, 196));
    }

    public static Node RatePlate(Node rates) => Kit.Plate(356, 390, Color.Hex(0x221936)).With(rates).At(0, 32).PoppingIn().Hidden().Node;

    protected override void OnDisable() => rateObject.Active = false;
}
