namespace Thurible.Engine.Rendering;

/// <summary>A jolt of the camera that dies away: strength in world units, frequency in swings a second.</summary>
public readonly record struct Shake(float Strength, float Seconds, float Frequency = 22);

/// <summary>Looks at the world from its node. The one enabled last is in use.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 6.2f;

    Shake shake;
    float shakeLeft;

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>How far the picture is displaced just now; conversions leave it out.</summary>
    public Vector2 ShakeOffset { get; private set; }

    internal float UnitsToWidgets => Canvas.Height / (2 * Size);

    float ShakeStrength => shakeLeft > 0 ? shake.Strength * shakeLeft / shake.Seconds : 0;

    public Vector2 WorldToWidget(Vector2 world) => (world - Node.WorldPosition) * UnitsToWidgets;

    public Vector2 WidgetToWorld(Vector2 widget) => widget / UnitsToWidgets + Node.WorldPosition;

    /// <summary>A weaker shake does not cut short a stronger one.</summary>
    public void Shake(Shake preset)
    {
        if (preset.Strength < ShakeStrength) return;
        shake = preset;
        shakeLeft = preset.Seconds;
    }

    protected override void OnEnable() => World.Current.Camera = this;

    protected override void OnDisable()
    {
        if (World.Current.Camera == this) World.Current.Camera = null;
    }

    protected override void OnAnimate()
    {
        var phase = (shake.Seconds - shakeLeft) * shake.Frequency * MathF.Tau;
        ShakeOffset = new Vector2(MathF.Cos(phase), 0.7f * MathF.Sin(phase * 0.77f + 1)) * ShakeStrength;
        shakeLeft = Math.Max(0, shakeLeft - Time.Delta);
    }
}
