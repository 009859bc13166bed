/*
 * Simulates and draws the effect that a style describes. Restart empties it on each enable,
 * Advance moves it on at each animate step, and Draw turns the living particles into quads without
 * changing them. Advance moves the living, drops the dead and only then spawns, so Draw meets no
 * particle that has outlived its life.
 */
using System.Runtime.InteropServices;

namespace Thurible.Engine.Rendering;

/// <summary>Particles in the node's own space. Starts afresh each time it is shown.</summary>
public sealed class ParticleEmitter : Graphic, IPlayback
{
    readonly List<Particle> particles = [];
    readonly SpriteImage? picture;
    float age;
    /// <summary>
    /// Particles due but not yet spawned; the fraction carries over. At a rate of 90 and 1/60 s a
    /// step, 1.5 are owed: one appears, then two in the next step.
    /// </summary>
    float owed;
    bool begun;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Blend = style.Blend;
        picture = Art.Get(style.Sprite);
    }

    public ParticleStyle Style { get; }

    public float StartDelay { get; set; }

    /// <summary>
    /// Scales the time of each tick, and so the start delay and duration too; the prewarming
    /// ignores it.
    /// </summary>
    public float Speed { get; set; } = 1;

    /// <summary>When off, the living particles finish and no new ones come.</summary>
    public bool Emitting { get; set; } = true;

    public int Count => particles.Count;

    public void Restart()
    {
        particles.Clear();
        (age, owed, begun) = (0, 0, false);
        if (!Style.Prewarm) return;
        const float WarmStep = 0.1f;
        while (age < Style.Life.Max + StartDelay) Advance(WarmStep);
    }

    protected override void OnEnable() => Restart();

    protected override void OnAnimate() => Advance(Time.Delta * Speed);

    protected internal override void Draw(in Pen pen)
    {
        if (picture is null) return;
        var shape = new Vector2(1, picture.Box.Size.Y / picture.Box.Size.X);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            // The lower of two ramps, capped at 1 below. With FadeOut 0.4, a particle at t = 0.8
            // has 0.2 / 0.4 = half its opacity; a zero share skips its ramp.
            var fade = Math.Min(Style.FadeIn > 0 ? t / Style.FadeIn : 1, Style.FadeOut > 0 ? (1 - t) / Style.FadeOut : 1);
            var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, t).Faded(Math.Min(fade, 1)) * Color;
            var angle =
                Style.FaceHeading ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : float.DegreesToRadians(particle.Rotation);
            var size = shape * particle.Size * float.Lerp(1, Style.EndScale, t);
            pen.Moved(Matrix3x2.CreateRotation(angle) with { Translation = particle.Position })
                .Draw(picture, Rect.Around(Vector2.Zero, size), color);
        }
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The clamp keeps strong drag from reversing the flight: a drag of 20 over 0.1 s would
            // otherwise multiply the velocity by -1.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * Math.Max(0, 1 - Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        age += seconds;
        if (age < StartDelay || !Emitting) return;
        // The burst waits for the first step that may emit, while the duration below still counts
        // from the end of the delay.
        if (!begun) owed = Style.Burst;
        begun = true;
        if (age - StartDelay <= Style.Duration) owed += Style.Rate * seconds;
        for (; owed >= 1; owed--) particles.Add(Spawn());
    }

    Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Angle.Draw()));
        var heading = new Vector2(cos, sin);
        var scatter = new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f));
        return new()
        {
            Position = scatter * Style.Area + heading * Style.Radius.Draw(),
            Velocity = heading * Style.Speed.Draw(),
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw(),
            Rotation = Style.Rotation.Draw(),
            Spin = Style.Spin.Draw(),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }
}
