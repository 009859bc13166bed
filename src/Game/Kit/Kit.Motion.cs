namespace Thurible.Game.Kits;

// Small motions that run whenever the node is shown. Those that scale or move it overwrite that part of its pose.
public static partial class Kit
{
    public static T Pulsing<T>(this T part, float scale = 1.06f, float seconds = 0.8f) where T : Component
    {
        Tween.Scale(part, 1, scale, seconds, Ease.Smooth).WhenShown(Repeat.PingPong);
        return part;
    }

    public static T Spinning<T>(this T part, float secondsPerTurn) where T : Component
    {
        Tween.Rotation(part, 0, -360, secondsPerTurn).WhenShown(Repeat.Loop);
        return part;
    }

    /// <summary>Floats up and down around where it is now, so place it first.</summary>
    public static T Bobbing<T>(this T part, float height = 10, float seconds = 1.2f) where T : Component
    {
        var lift = new Vector2(0, height);
        Tween.Position(part, part.Node.Position - lift, part.Node.Position + lift, seconds, Ease.Smooth).WhenShown(Repeat.PingPong);
        return part;
    }

    public static T PoppingIn<T>(this T part, float delay = 0) where T : Component
    {
        Tween.Scale(part, 0.8f, 1, 0.2f, Ease.Back).WhenShown(delay: delay);
        return part.FadingIn(delay);
    }

    public static T FadingIn<T>(this T part, float delay = 0, float seconds = 0.12f) where T : Component
    {
        Tween.Alpha(part, 0, 1, seconds).WhenShown(delay: delay);
        return part;
    }

    /// <summary>Glides to where it is now from that far away, so place it first.</summary>
    public static T SlidingIn<T>(this T part, float fromX, float fromY, float delay = 0) where T : Component
    {
        Tween.Position(part, part.Node.Position + new Vector2(fromX, fromY), part.Node.Position, 0.25f, Ease.Snap).WhenShown(delay: delay);
        return part.FadingIn(delay);
    }
}
