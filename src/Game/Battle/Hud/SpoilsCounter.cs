/*
 * Shows a running tally beside an icon in a pill; each Add raises the count from its start at
 * zero, rewrites the number and bumps the icon.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>Counts the coins or boxes that have reached the top of the screen.</summary>
public sealed class SpoilsCounter(Image icon, Label text) : Component
{
    readonly Tween bump = Tween.Scale(icon, 1.35f, 1, 0.2f);
    int count;

    public Image Icon => icon;

    public static SpoilsCounter Build(string name, string sprite, float width)
    {
        // Measured from the pill's centre: at width 200 the icon sits at -70, 30 in from the left
        // edge.
        var icon = Kit.Icon(sprite, 58).At(30 - width / 2, 0);
        var text = Kit.Value("0", 32, width - 84).Pivoted(Pivots.Right).At(width / 2 - 22, 0).Named(name);
        return Kit.Pill(width).With(icon, text).Node.Add(new SpoilsCounter(icon, text));
    }

    public void Add(int amount)
    {
        text.ShowNumber(count += amount);
        bump.Restart();
    }
}
