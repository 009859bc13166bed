namespace Thurible.Game.Battle.Hud;

/// <summary>
/// Holds a mark over a unit, such as the warning of a blow that breaks guard, below what the HUD shows along the top of the screen:
/// a tall boss's mark would else stand over its own bar. It comes down as far as it must, and goes back up over the head it marks
/// when there is room.
/// </summary>
public sealed class KeptUnderHud : Component
{
    /// <summary>The largest the mark grows as it pulses, beside its picture's own size.</summary>
    const float Swell = 1.35f;

    Vector2 home;
    Rect picture;

    /// <summary>Starts from where the mark now stands over its unit, as large as <paramref name="mark"/> draws at its largest.</summary>
    public static void Hold(Node node, Sprite mark)
    {
        var kept = node.Get<KeptUnderHud>() ?? node.Add<KeptUnderHud>();
        (kept.home, kept.picture) = (node.Position, mark.Bounds);
        kept.OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (!BattleUIManager.Shared.Exists() || BattleManager.Shared is not { } director) return;
        Node.Position = home;
        var view = director.camera.View;
        var scale = Vector2.Abs(Node.WorldScale) * Swell;
        var world = new Rect(Node.WorldPosition + picture.Min * scale, Node.WorldPosition + picture.Max * scale);
        var drop = BattleUIManager.Shared.DropUnderTop(new(view.WorldToWidget(world.Min), view.WorldToWidget(world.Max)));
        if (drop <= 0) return;
        var lowered = view.WidgetToWorld(view.WorldToWidget(Node.WorldPosition) - new Vector2(0, drop));
        Node.WorldY = lowered.Y;
    }
}
