/*
 * Carries a clip's values onto one node property and eases between clips. The animator keeps one
 * channel per node and property and reuses it for later clips. When a clip begins, it calls
 * Release on its channels, hands out the new tracks, then calls Apply at each pose. Release must
 * come first, because Apply overwrites the value that the blend starts from.
 */
namespace Thurible.Engine.Animation;

/// <summary>One property of one node under an animator, with the value it had before any clip touched it.</summary>
sealed class Channel
{
    /// <summary>
    /// Read only at construction, so a later clip never mistakes a half-played pose for the rest
    /// value.
    /// </summary>
    readonly float rest;
    readonly SpriteImage? restPicture;
    float interrupted;
    bool displaced;

    public Channel(Node node, Property property)
    {
        (Node, Property) = (node, property);
        rest = interrupted = Read();
        restPicture = property == Property.Sprite ? node.Get<IPicture>()?.Picture : null;
    }

    public Node Node { get; }

    public Property Property { get; }

    /// <summary>The playing clip's track; without one the channel returns to rest and is then left alone.</summary>
    public Track? Track { get; set; }

    /// <summary>
    /// Red in excess of green; writing Glow carries it over, so Glow and Heat tracks can share a
    /// node.
    /// </summary>
    float Heat => Node.Glow.R - Node.Glow.G;

    public void Release()
    {
        interrupted = Read();
        Track = null;
    }

    public void Apply(float time, float blend)
    {
        // A trackless channel writes until the blend reaches 1, landing exactly on rest, then
        // leaves the property to other code.
        if (Track is null && !displaced) return;
        displaced = Track is not null || blend < 1;
        if (Property == Property.Sprite)
        {
            if (Node.Get<IPicture>() is { } shown)
                shown.Picture = Track is null ? restPicture : Art.Get(Track.Sprites![(int)Track.ValueAt(time)]);
            return;
        }
        var value = Track is null ? rest : Posed(Track.ValueAt(time));
        if (blend >= 1 || Property == Property.Active) Write(value);
        else if (Property == Property.Rotation) Write(value + MathF.IEEERemainder(interrupted - value, 360) * (1 - blend));
        else Write(float.Lerp(interrupted, value, blend));
    }

    float Posed(float value) => Property switch
    {
        Property.X or Property.Y or Property.Rotation => rest + value,
        Property.ScaleX or Property.ScaleY => rest * value,
        _ => value,
    };

    float Read() => Property switch
    {
        Property.X => Node.X,
        Property.Y => Node.Y,
        Property.Rotation => Node.Rotation,
        Property.ScaleX => Node.ScaleX,
        Property.ScaleY => Node.ScaleY,
        Property.Alpha => Node.Alpha,
        Property.Red => Node.Tint.R,
        Property.Green => Node.Tint.G,
        Property.Blue => Node.Tint.B,
        Property.Glow => Node.Glow.G,
        Property.Heat => Heat,
        Property.Active => Node.Active ? 1 : 0,
        _ => 0,
    };

    void Write(float value)
    {
        switch (Property)
        {
            case Property.X: Node.X = value; break;
            case Property.Y: Node.Y = value; break;
            case Property.Rotation: Node.Rotation = value; break;
            case Property.ScaleX: Node.ScaleX = value; break;
            case Property.ScaleY: Node.ScaleY = value; break;
            // Easings such as Back overshoot, which could push alpha outside 0 to 1.
            case Property.Alpha: Node.Alpha = Math.Clamp(value, 0, 1); break;
            case Property.Red: Node.Tint = Node.Tint with { R = value }; break;
            case Property.Green: Node.Tint = Node.Tint with { G = value }; break;
            case Property.Blue: Node.Tint = Node.Tint with { B = value }; break;
            case Property.Glow: Node.Glow = new(value + Heat, value, value, 0); break;
            case Property.Heat: Node.Glow = Node.Glow with { R = Node.Glow.G + value }; break;
            case Property.Active: Node.Active = value >= 0.5f; break;
        }
    }
}
