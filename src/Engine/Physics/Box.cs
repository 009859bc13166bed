namespace Thurible.Engine.Physics;

/// <summary>
/// A trigger box on its node's <see cref="Node.Layer"/>. Contacts are reported to the components of that node
/// and to those of the nearest <see cref="Body"/> above it.
/// </summary>
public sealed class Box : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Also touches what it passed through since the last step.</summary>
    public bool Swept { get; set; }

    /// <summary>New on each activation, so that a reused box has no history.</summary>
    internal int Serial { get; set; }

    internal OrientedBox? Shape { get; private set; }

    public Rect WorldBounds => Rect.Around(Offset, Size).Transformed(Node.WorldMatrix);

    protected override void OnEnable()
    {
        Shape = null;
        World.Current.Contacts.Add(this);
    }

    protected override void OnDisable() => World.Current.Contacts.Remove(this);

    internal OrientedBox Measure()
    {
        var matrix = Node.WorldMatrix;
        var centre = Vector2.Transform(Offset, matrix);
        var travel = Swept && Shape is { } last ? centre - last.Centre : Vector2.Zero;
        Shape = new(centre, new Vector2(matrix.M11, matrix.M12) * Size.X / 2, new Vector2(matrix.M21, matrix.M22) * Size.Y / 2, travel);
        return Shape.Value;
    }
}

/// <summary>Marks the root of a compound object: it hears the contacts of the boxes below it, and those never touch each other.</summary>
public sealed class Body : Component;
