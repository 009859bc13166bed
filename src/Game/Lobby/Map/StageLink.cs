namespace Thurible.Game.Lobby;

/// <summary>The dotted path from a node to the one before it.</summary>
public sealed class StageLink : Component
{
    const float DotGap = 28, DotSize = 13, RoadWidth = 26;

    /// <summary>The road's own length; its node's X scale makes it as long as the way.</summary>
    const float RoadLength = 50, ScalePerUnit = 1 / RoadLength;

    readonly Image road = Kit.Plate(RoadLength, RoadWidth, Theme.Ink.Faded(0.55f)).Pivoted(Pivots.Left);
    readonly Node dots = new("Dots");

    public static StageLink Build()
    {
        var link = new StageLink();
        link.road.KeepsEnds = true;
        // No way, no road: a node with no stage before it on the map shows none.
        link.road.Node.SetScaleX(0);
        return link.OnNode("Link").With(link.road, link.dots);
    }

    public void Join(Vector2 from, Vector2 to)
    {
        var way = to - from;
        (Node.Position, Node.Rotation) = (from, way.ToDegree());
        road.Node.SetScaleX(way.Length() * ScalePerUnit);
        dots.DeleteChildren();
        for (var x = DotGap; x < way.Length(); x += DotGap) dots.With(Kit.Icon("kit_disc", DotSize).At(x, 0));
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
