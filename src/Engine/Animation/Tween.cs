namespace Thurible.Engine.Animation;

public enum Repeat { Never, Loop, PingPong }

/// <summary>Drives one value between two ends. It waits to be played unless <see cref="PlaysWhenShown"/> is set.</summary>
public sealed class Tween(float seconds, Action<float> apply) : Component, IPlayback
{
    // Sixty steps of 1/60 must make a whole in spite of rounding.
    const float Slack = 1e-4f;

    float direction = 1;
    float delayLeft;

    public float Seconds { get; set; } = seconds;

    public Ease Ease { get; set; } = Ease.Out;

    /// <summary>Waited out on each <see cref="Restart"/>.</summary>
    public float Delay { get; set; }

    public Repeat Repeat { get; set; }

    public bool PlaysWhenShown { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>From 0 to 1, before easing.</summary>
    public float Progress { get; private set; }

    public Signal Finished { get; } = new();

    public static Tween Position(Node node, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Out) =>
        On(node, seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));

    public static Tween Scale(Node node, float from, float to, float seconds, Ease ease = Ease.Out) =>
        On(node, seconds, ease, t => node.Scale = new(float.Lerp(from, to, t)));

    public static Tween Rotation(Node node, float from, float to, float seconds, Ease ease = Ease.Linear) =>
        On(node, seconds, ease, t => node.Rotation = float.Lerp(from, to, t));

    public static Tween Alpha(Node node, float from, float to, float seconds, Ease ease = Ease.Linear) =>
        On(node, seconds, ease, t => node.Alpha = float.Lerp(from, to, t));

    public static Tween On(Node node, float seconds, Ease ease, Action<float> apply) => node.Add(new Tween(seconds, apply) { Ease = ease });

    /// <summary>Makes it restart whenever its node is shown, and now if it already is.</summary>
    public Tween WhenShown(Repeat repeat = Repeat.Never, float delay = 0)
    {
        (PlaysWhenShown, Repeat, Delay) = (true, repeat, delay);
        if (IsRunning) Restart();
        return this;
    }

    /// <summary>Heads for the end from where it is.</summary>
    public void PlayForward() => (direction, IsPlaying) = (1, true);

    /// <summary>Heads for the start from where it is.</summary>
    public void PlayReverse() => (direction, IsPlaying, delayLeft) = (-1, true, 0);

    public void Restart()
    {
        Rewind();
        delayLeft = Delay;
        PlayForward();
    }

    /// <summary>Shows the start and stays there.</summary>
    public void Rewind() => JumpTo(0);

    public void JumpTo(float progress)
    {
        (Progress, IsPlaying, delayLeft) = (progress, false, 0);
        apply(Ease.Apply(Progress));
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Restart();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        var step = Time.Delta * Speed;
        if (delayLeft > Slack)
        {
            delayLeft -= step;
            return;
        }
        Progress += direction * step / Math.Max(Seconds, Time.Delta);
        var hasArrived = direction > 0 ? Progress >= 1 - Slack : Progress <= Slack;
        if (hasArrived) Progress = Math.Max(direction, 0);
        apply(Ease.Apply(Progress));
        if (hasArrived) ReachEnd();
    }

    void ReachEnd()
    {
        if (Repeat == Repeat.Loop) Progress = 1 - Progress;
        else if (Repeat == Repeat.PingPong) direction = -direction;
        else
        {
            IsPlaying = false;
            Finished.Raise();
        }
    }
}
