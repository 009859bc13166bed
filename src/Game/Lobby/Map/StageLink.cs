namespace Thurible.Game.Lobby;

/// <summary>The dotted path from a node to the one before it.</summary>
public sealed class StageLink : Component
{
    const float DotGap = 28, DotSize = 13, RoadWidth = 26;

    readonly Image road = Kit.Plate(0, RoadWidth, Theme.Ink.Faded(0.55f)).Pivoted(Pivots.Left);
    readonly Node dots = new("Dots");

    public static StageLink Build()
    {
        var link = new StageLink();
        return link.OnNode("Link").With(link.road, link.dots);
    }

    public void Join(Vector2 from, Vector2 to)
    {
        var way = to - from;
        (Node.Position, Node.Rotation, road.Width) = (from, way.ToDegree(), way.Length());
        for (var x = DotGap; x < road.Width; x += DotGap) dots.With(Kit.Icon("kit_disc", DotSize).At(x, 0));
    }

    public void Show(E_ClearState state)
    {
        road.Node.Active = state == E_ClearState.CLEARED;
        dots.Tint = state switch
        {
            E_ClearState.CLEARED => Color.White,
            E_ClearState.REVEALED => Theme.Gold,
            _ => new(0.4f, 0.4f, 0.4f),
        };
    }
}
