/*
 * Refills one reused draw list, so each Paint overwrites the result of the one before. World
 * graphics are first collected down the tree and sorted by depth, then drawn; widgets are drawn at
 * once as their tree is walked. In both walks each node derives its pen from its parent's, so
 * matrix, tint and glow reach its subtree but not its siblings.
 */
using System.Runtime.InteropServices;

namespace Thurible.Engine.Rendering;

/// <summary>Turns a world into a draw list: its graphics from far to near, then each canvas in order, and what it draws over.</summary>
public sealed class ScenePainter
{
    readonly List<(Graphic Graphic, Pen Pen)> found = [];
    readonly List<(float Nearness, int Index)> order = [];

    public DrawList List { get; } = new();

    /// <param name="view">The size in pixels of the 16:9 picture.</param>
    public DrawList Paint(World world, Vector2 view)
    {
        List.Clear();
        var scale = view.Y / Canvas.Height;
        // Flips Y and centres the origin: in a 1920 by 1080 view the scale is 1 and canvas point
        // (960, 540) lands on pixel (1920, 0).
        var screen = new Pen(List, new Matrix3x2(scale, 0, 0, -scale, view.X / 2, view.Y / 2), Color.White, Color.Clear,
            new(Vector2.Zero, view));
        PaintWorld(world, screen);
        foreach (var canvas in world.Canvases)
        {
            PaintWidgets(canvas.Node, Above(canvas.Node, screen));
            if (!IsSeen(canvas.Node)) continue;
            foreach (var part in canvas.DrawnOver)
                if (part.IsLive) PaintWidgets(part, Above(part, screen));
        }
        return List;
    }

    void PaintWorld(World world, in Pen screen)
    {
        var camera = world.Camera;
        var eye = camera is null ? Vector2.Zero : camera.Node.WorldPosition + camera.ShakeOffset;
        var zoom = camera?.UnitsToWidgets ?? Canvas.Height / (2 * Camera.DefaultSize);
        Collect(world.Root, screen.Moved(Matrix3x2.CreateTranslation(-eye) * Matrix3x2.CreateScale(zoom)), 0);
        CollectionsMarshal.AsSpan(order).Sort();
        foreach (var (_, index) in order) Draw(found[index].Graphic, found[index].Pen);
        found.Clear();
        order.Clear();
    }

    void Collect(Node node, in Pen parent, float depth)
    {
        if (!IsSeen(node) || node.Get<Canvas>() is not null) return;
        var pen = Enter(node, parent);
        depth += node.Z;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            // A Z of 3 under a Z of 2 gives -5, which sorts before -2 and is drawn first. The
            // index keeps ties in tree order, which the unstable sort would not, and must be read
            // before found grows.
            order.Add((-depth, found.Count));
            found.Add((graphic, pen));
        }
        foreach (var child in node.Children) Collect(child, pen, depth);
    }

    static void PaintWidgets(Node node, in Pen parent)
    {
        if (!IsSeen(node)) return;
        var pen = Enter(node, parent);
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            Draw(graphic, pen);
            // Narrows the clip only after the mask itself is drawn, for the node's later
            // components and its children.
            if (graphic is Widget { ClipsChildren: true } mask)
                pen = pen with { Clip = pen.Clip.Intersect(mask.Bounds.Transformed(pen.ToPixels)) };
        }
        // A nested canvas is left out because Paint reaches it through the world's list; drawing
        // it here too would double it.
        foreach (var child in node.Children)
            if (child.Active && child.Get<Canvas>() is null) PaintWidgets(child, pen);
    }

    static void Draw(Graphic graphic, in Pen pen)
    {
        try
        {
            graphic.Draw(graphic.Blend == pen.Blend ? pen : pen with { Blend = graphic.Blend });
        }
        catch (Exception fault)
        {
            // A graphic that throws is reported, and the rest of the picture is still painted.
            World.Current.Report(fault);
        }
    }

    static bool IsSeen(Node node) => node.Active && node.Alpha > 0;

    /// <summary>
    /// Leaves out the node itself, since PaintWidgets enters it; the clip stays the screen's,
    /// whatever masks lie above.
    /// </summary>
    static Pen Above(Node node, in Pen screen) => node.Parent is { } parent ? Enter(parent, Above(parent, screen)) : screen;

    static Pen Enter(Node node, in Pen parent) =>
        parent with { ToPixels = node.LocalMatrix * parent.ToPixels, Tint = parent.Tint * node.Tint, Glow = parent.Glow + node.Glow };
}
