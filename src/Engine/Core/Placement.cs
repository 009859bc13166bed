/*
 * Lets a layout be written as one expression, by setting the node's properties and returning the
 * receiver. The component overloads go through the node ones and return the component, so its type
 * survives the chain. They need a component already on a node, as reading its Node throws
 * otherwise; OnNode provides that for a new one.
 */
namespace Thurible.Engine.Core;

/// <summary>Chainable setters for layouts. Each acts on the node and hands back what it was called on.</summary>
public static class Placement
{
    public static Node At(this Node node, float x, float y)
    {
        node.Position = new(x, y);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Tinted(this Node node, Color tint)
    {
        node.Tint = tint;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        // On a live node this runs the disable callbacks before returning; on a detached one it
        // only sets the flag.
        node.Active = false;
        return node;
    }

    public static T At<T>(this T part, float x, float y) where T : Component => Keep(part, part.Node.At(x, y));

    public static T Scaled<T>(this T part, float scale) where T : Component => Keep(part, part.Node.Scaled(scale));

    public static T Rotated<T>(this T part, float degrees) where T : Component => Keep(part, part.Node.Rotated(degrees));

    public static T Tinted<T>(this T part, Color tint) where T : Component => Keep(part, part.Node.Tinted(tint));

    public static T Named<T>(this T part, string name) where T : Component => Keep(part, part.Node.Named(name));

    public static T Hidden<T>(this T part) where T : Component => Keep(part, part.Node.Hidden());

    public static T With<T>(this T part, params ReadOnlySpan<Node> children) where T : Component => Keep(part, part.Node.With(children));

    /// <summary>Puts a new component on a new node of its own.</summary>
    public static T OnNode<T>(this T part, string name) where T : Component => new Node(name).Add(part);

    /// <summary>
    /// The second argument is evaluated before the call, so the node is already changed when the
    /// component is returned.
    /// </summary>
    static T Keep<T>(T part, Node _) => part;
}
