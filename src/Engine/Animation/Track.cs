namespace Thurible.Engine.Animation;

/// <summary>
/// What a track drives. Position and rotation are added to the node's rest pose and scales multiply it, so that one clip
/// fits many figures; the others are set outright. Glow adds white light and Heat adds red.
/// </summary>
public enum Property { X, Y, Rotation, ScaleX, ScaleY, Alpha, Red, Green, Blue, Glow, Heat, Active, Sprite }

/// <summary>A value at a time, and the easing on the way to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <param name="Target">A path for <see cref="Node.FindPath"/>. A track whose target the figure lacks does nothing.</param>
/// <param name="Sprites">For <see cref="Property.Sprite"/>: the names that the keys' values index.</param>
public sealed record Track(string Target, Property Property, Keyframe[] Keys, string[]? Sprites = null)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || Property is Property.Active or Property.Sprite) return from.Value;
        var to = Keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
