namespace Thurible.Engine.Animation;

/// <summary><see cref="Step"/> holds the old value and jumps at the end; <see cref="Back"/> overshoots and settles.</summary>
public enum Ease { Linear, Smooth, In, Out, Snap, Back, Bounce, Elastic, Step }

public static class Easing
{
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.Snap => 1 - MathF.Pow(1 - t, 4),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 2.5f)) * (1 - t) * (1 - t * t),
        Ease.Elastic => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * MathF.PI * 5.5f),
        Ease.Step => 0,
        _ => t,
    };
}
