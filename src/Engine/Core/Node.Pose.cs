namespace Thurible.Engine.Core;

// Y is up, rotation is in degrees anticlockwise, and a smaller Z draws in front.
public sealed partial class Node
{
    public float X { get; set { if (field == value) return; field = value; Changed(); } }

    public float Y { get; set { if (field == value) return; field = value; Changed(); } }

    public float Z { get; set; }

    public float Rotation { get; set { if (field == value) return; field = value; Changed(); } }

    public float ScaleX { get; set { if (field == value) return; field = value; Changed(); } } = 1;

    public float ScaleY { get; set { if (field == value) return; field = value; Changed(); } } = 1;

    /// <summary>Kept and read back like the others, though a flat picture has no depth to stretch.</summary>
    public float ScaleZ { get; set; } = 1;

    /// <summary>Multiplies the colour of everything drawn at and below this node.</summary>
    public Color Tint { get; set { if (field == value) return; field = value; Changed(); } } = Color.White;

    /// <summary>Added to the colour of every sprite at and below this node: a hit flash.</summary>
    public Color Glow { get; set; } = Color.Clear;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    public Vector2 Position { get => new(X, Y); set => (X, Y) = (value.X, value.Y); }

    public Vector2 Scale { get => new(ScaleX, ScaleY); set => (ScaleX, ScaleY) = (value.X, value.Y); }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldX { get => WorldPosition.X; set => WorldPosition = WorldPosition with { X = value }; }

    public float WorldY { get => WorldPosition.Y; set => WorldPosition = WorldPosition with { Y = value }; }

    public float WorldZ { get => Z + (Parent?.WorldZ ?? 0); set => Z = value - (Parent?.WorldZ ?? 0); }

    /// <summary>The product of the scales down to this node, signs included.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Parent is null ? Rotation : Parent.WorldRotation + Parent.Handedness * Rotation;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (Rotation == 0) return new(ScaleX, 0, 0, ScaleY, X, Y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * ScaleX, sin * ScaleX, -sin * ScaleY, cos * ScaleY, X, Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void ResetPose() => (X, Y, Z, Rotation, ScaleX, ScaleY, ScaleZ) = (0, 0, 0, 0, 1, 1, 1);

    void CarryPoseTo(Node parent)
    {
        var (position, z, rotation, scale) = (WorldPosition, WorldZ, WorldRotation, WorldScale);
        var under = parent.WorldScale;
        Position = parent.ToLocal(position);
        Z = z - parent.WorldZ;
        Rotation = (rotation - parent.WorldRotation) * parent.Handedness;
        if (under.X != 0 && under.Y != 0) Scale = scale / under;
    }
}
