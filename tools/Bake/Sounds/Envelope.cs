namespace Thurible.Bake.Sounds;

/// <summary>Rises, holds, then decays to the sustain level. With a release it also dies away when its note is let go.</summary>
sealed record Envelope(float Attack, float Hold, float Decay, float Sustain, float Release)
{
    const float Steepness = 5;
    static readonly float Floor = MathF.Exp(-Steepness);

    public static Envelope Read(Statement s)
    {
        var sustain = s.Number("sustain", 0, 0, 1);
        return new(s.Number("attack", 0.002f, 0.0005f, 10), s.Number("hold", 0, 0, 10), s.Number("decay", 0.2f, 0.001f, 10),
            sustain, s.Number("release", sustain > 0 ? 0.1f : 0, 0.001f, 10));
    }

    public float Length(float held)
    {
        var unforced = Sustain > 0 ? float.MaxValue : Attack + Hold + Decay;
        return Release > 0 ? Math.Min(unforced, held + Release) : unforced;
    }

    public float At(float time, float held)
    {
        var rise = Math.Min(time / Attack, 1);
        var level = rise * rise * (Sustain + (1 - Sustain) * Fall((time - Attack - Hold) / Decay));
        return Release > 0 ? level * Fall((time - held) / Release) : level;
    }

    // An exponential that reaches exactly zero, so that nothing ends on a click.
    static float Fall(float progress) => progress <= 0 ? 1 : Math.Max(0, (MathF.Exp(-Steepness * progress) - Floor) / (1 - Floor));
}
