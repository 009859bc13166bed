namespace Thurible.Game.Screens.Growth;

/// <summary>The look of one thing for sale.</summary>
static class ShopCard
{
    public const float Width = 576, Height = 356;
    const float PictureX = -172, PictureY = -52, ColumnX = 104, ColumnWidth = 340, StepDelay = 0.035f;
    const float CellSize = 108, CellGap = 6;

    /// <param name="place">Cards come in one after another, by their place in the list.</param>
    public static Node Build(string titleId, string descId, string picture, Node[] cells, Node button, int place) =>
        Kit.Card(Width, Height).With(
            Kit.Rays(270, Theme.Gold.Faded(0.7f)).At(PictureX, PictureY),
            Kit.Icon(picture, 200).At(PictureX, PictureY).Bobbing(4, 1.3f + place * 0.1f),
            Kit.Sparkles(190, 170, Theme.Cream, rate: 2).At(PictureX, PictureY),
            Kit.Text(titleId, 36, Width - 60).Colored(Theme.Gold).At(0, 144),
            Kit.Body(descId, Width - 50, 62, 25).Colored(Theme.Mist).At(0, 90),
            Kit.Row(CellGap, cells).At(ColumnX, 2),
            button.At(ColumnX, -112)).PoppingIn(place * StepDelay);

    /// <param name="count">The cells in the card's row: more than fit at full size make the boxes smaller, never the amounts.</param>
    public static Node Cell(ItemType type, string amount, int count)
    {
        var size = Math.Min(CellSize, (ColumnWidth - CellGap * (count - 1)) / count);
        var cell = UIItemBox.Build(size, UIItemBox.AmountSizeOf(CellSize));
        cell.SetItem(type, amount);
        return cell;
    }
}
