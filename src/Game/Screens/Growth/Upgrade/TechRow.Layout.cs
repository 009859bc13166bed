/*
 * Lays out a technology's row as a card, with icon, name and level above the track and the
 * purchase button at the right.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class TechRow
{
    /// <summary>
    /// The card reaches from -662 to 662, so the track starts 18 units inside its left edge and the
    /// button, spanning 428 to 652, ends 10 before the right.
    /// </summary>
    const float Width = 1324, Height = 134, TrackLeft = -644, ButtonX = 540, ButtonWidth = 224;

    readonly Image icon = Kit.Icon(tech.Icon, 70).At(TrackLeft + 28, 27);
    readonly Label levelText = Kit.Value("", 32).Colored(Theme.Green).Named("Level");
    readonly Label waitingText = Kit.Body(null, ButtonWidth - 28, 76, 24).Colored(Theme.Mist).At(0, 4).Named("Waiting");
    readonly Node alert = Kit.AlertDot(36).At(ButtonWidth / 2 - 12, 44);
    readonly Node maxed = new Node("Maxed", Kit.Rays(190, Theme.Gold.Faded(0.55f)), Kit.Text("T_GROWTH_MAX", 46, 180).Colored(Theme.Gold));
    /// <summary>
    /// Stays null until Build assigns it, so a row made by the constructor alone has no usable
    /// button.
    /// </summary>
    CostButton button = null!;

    public static TechRow Build(Technology tech, Action onUpgrade)
    {
        var row = new TechRow(tech);
        row.button = Kit.CostButton("T_LVUP_SUB_LVUP", Config.TexName_Gold, Tone.Go, onUpgrade, ButtonWidth, 116).Named(tech.Button);
        row.button.Caption.FontSize = row.button.Cost.Label.FontSize = 28;
        row.button.Face!.With(row.waitingText, row.alert);
        // Celebrate restarts the tweens attached here and requires one on both the icon and the
        // level text.
        Tween.Scale(row.icon, 1.5f, 1, 0.35f, Ease.Back);
        Tween.Scale(row.levelText, 1.5f, 1, 0.35f, Ease.Back);
        return Kit.Card(Width, Height).Named(tech.Type.ToString()).With(
            row.NodeAnchor.At(TrackLeft, -21),
            row.icon,
            Kit.Row(18, Kit.Text(tech.NameId, 30), row.levelText).Pivoted(Pivots.Left).At(TrackLeft + 72, 39),
            row.button.At(ButtonX, -1),
            row.maxed.At(ButtonX, 0)).Node.Add(row);
    }
}
