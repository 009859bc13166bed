namespace Thurible.Game.Screens.Common;

/// <summary>What the player sees under an overlay: the buttons and texts that no screen or panel drawn over them hides.</summary>
public static class OnShow
{
    /// <summary>A touch area over half the screen or more is a shield, no button that a player sees.</summary>
    public static bool IsSeenButton(Button button) => button.Interactable && button.WorldBounds.Size.X < Canvas.Width / 2;

    /// <summary>The buttons, the battle's among them, and texts drawn beneath <paramref name="overlay"/>, with their centres on the screen and uncovered.</summary>
    public static List<Widget> Beneath(Canvas overlay)
    {
        var (router, screen) = (World.Current.Widgets, Rect.Around(default, Canvas.Size));
        List<Widget> found = [];
        foreach (var canvas in router.Beneath(overlay))
            foreach (var widget in canvas.Node.FindAll<Widget>(Among.Active))
            {
                var counts = widget switch
                {
                    Button button => IsSeenButton(button),
                    BattleUIButton => true,
                    Label label => label.CharacterCount > 0 && label.Color.A > 0,
                    _ => false,
                };
                var centre = widget.WorldBounds.Centre;
                // Whatever takes a touch there belongs with the widget, or the widget lies under another screen's panel.
                if (counts && screen.Contains(centre) && router.HitTestBeneath(overlay, centre) is var top
                    && (top is null || widget.Node.IsWithin(top.Node.Parent ?? top.Node)))
                    found.Add(widget);
            }
        return found;
    }
}
