namespace Thurible.Engine.Animation;

/// <summary>A moment of a clip: a text for the animator's listeners, or a call.</summary>
public readonly record struct ClipEvent(float Time, string? Text, Action? Call = null);

/// <summary>An animation as data. The builder methods add to the clip and hand it back; "" targets the animator's own node.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    /// <summary>Seconds over which the pose that this clip interrupts melts into it.</summary>
    public float BlendIn { get; init; }

    public ListView<Track> Tracks => new(tracks);

    /// <summary>In order of time.</summary>
    public ListView<ClipEvent> Events => new(events);

    public Clip Add(Track track)
    {
        tracks.Add(track);
        return this;
    }

    public Clip Add(ClipEvent moment)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= moment.Time) + 1, moment);
        return this;
    }

    public Clip X(string target, params Keyframe[] keys) => Add(new Track(target, Property.X, keys));

    public Clip Y(string target, params Keyframe[] keys) => Add(new Track(target, Property.Y, keys));

    public Clip Rotate(string target, params Keyframe[] keys) => Add(new Track(target, Property.Rotation, keys));

    public Clip ScaleX(string target, params Keyframe[] keys) => Add(new Track(target, Property.ScaleX, keys));

    public Clip ScaleY(string target, params Keyframe[] keys) => Add(new Track(target, Property.ScaleY, keys));

    public Clip Scale(string target, params Keyframe[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip Alpha(string target, params Keyframe[] keys) => Add(new Track(target, Property.Alpha, keys));

    public Clip Glow(string target, params Keyframe[] keys) => Add(new Track(target, Property.Glow, keys));

    /// <summary>The target is active from <paramref name="from"/> until <paramref name="to"/>, and at no other time.</summary>
    public Clip Show(string target, float from, float to = float.MaxValue) =>
        Add(new Track(target, Property.Active, [(0, 0), (from, 1), (to, 0)]));

    /// <summary>Shows the sprites one after another, evenly over the clip.</summary>
    public Clip Frames(string target, params string[] sprites) =>
        Add(new Track(target, Property.Sprite, [.. sprites.Select((_, i) => new Keyframe(i * Length / sprites.Length, i))], sprites));

    public Clip Event(float time, string text) => Add(new ClipEvent(time, text));

    public Clip Call(float time, Action call) => Add(new ClipEvent(time, null, call));
}
