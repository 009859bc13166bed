namespace Thurible.Engine.Rendering;

/// <summary>A component that draws: by depth in the world, in tree order under a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>This graphic's own colour; the node's <see cref="Node.Tint"/> also reaches its children.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    protected internal abstract void Draw(in Pen pen);
}
