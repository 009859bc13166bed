namespace Thurible.Engine.Rendering;

/// <summary>A value drawn afresh for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>How a <see cref="ParticleEmitter"/> behaves. Lengths are in the emitter's own units, angles in degrees.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles let out at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The box, centred on the emitter, in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle appears.</summary>
    public Between Radius { get; init; }

    public Between Angle { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Points the picture's right side along the flight.</summary>
    public bool FaceHeading { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of the life spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of the life spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Blend Blend { get; init; }
}
