namespace Thurible.Game.Battle.Units;

// A unit hit again and again, or by the hits of a multi-hit skill, would have its numbers printed over one another, the new over
// those still rising or fading. Each number follows its leap from where it starts, so where one will be over its whole flight is
// known when it starts: it takes the first place from which it touches none of its unit's numbers while they are shown.
public sealed partial class DamageFontEffect
{
    const float FaceScale = 0.01f, Gap = 0.05f, SampleSeconds = 1 / 60f;
    const int Samples = (int)(Seconds / SampleSeconds) + 1;

    /// <summary>The numbers in the air, oldest first.</summary>
    static readonly PerWorld<List<DamageFontEffect>> flying = new(() => []);

    /// <summary>Where the new number and the others on its unit are at each sample of its flight; an empty box is not shown.</summary>
    static readonly PerWorld<List<Rect>> ownFlight = new(() => []), otherFlights = new(() => []);

    /// <summary>Moves from a number's own place, best first: up by steps, and aside, against its drift before along it.</summary>
    static readonly Vector2[] Asides = BuildAsides();

    protected override void OnDisable() => flying.Value.Remove(this);

    /// <summary>
    /// Starts from the first of <paramref name="places"/>, from <paramref name="turn"/> on, or from one of <see cref="Asides"/> off
    /// it, that keeps clear of the unit's other numbers; when none does, from the one that covers them least.
    /// </summary>
    void StandApart(ReadOnlySpan<Vector2> places, int turn)
    {
        flying.Value.Remove(this);
        var start = Node.WorldPosition;
        var first = places[turn % places.Length];
        if (!Flights())
        {
            Node.WorldPosition = start + first;
            flying.Value.Add(this);
            return;
        }
        var drift = MathF.Sign(PoseAt(Property.X, Seconds)) is var sign and not 0 ? sign : 1;
        var (best, least) = (first, float.MaxValue);
        for (var i = 0; i < places.Length + Asides.Length && least > 0; i++)
        {
            var offset = i < places.Length ? places[(turn + i) % places.Length] : first + Asides[i - places.Length] * new Vector2(drift, 1);
            var covered = Covered(offset);
            if (covered < least) (best, least) = (offset, covered);
        }
        Node.WorldPosition = start + best;
        flying.Value.Add(this);
    }

    /// <summary>Fills the flights of this number and of the others on its unit; false when there are no others.</summary>
    bool Flights()
    {
        var (own, others) = (ownFlight.Value, otherFlights.Value);
        own.Clear();
        others.Clear();
        var any = false;
        foreach (var other in flying.Value)
        {
            if (other.target != target) continue;
            var age = other.anim.Position;
            for (var sample = 0; sample < Samples; sample++) others.Add(other.BoxAt(age + sample * SampleSeconds));
            any = true;
        }
        if (!any) return false;
        for (var sample = 0; sample < Samples; sample++) own.Add(BoxAt(sample * SampleSeconds));
        return true;
    }

    /// <summary>How much of the others this number would cover over its flight when started at <paramref name="offset"/>.</summary>
    static float Covered(Vector2 offset)
    {
        var (own, others) = (ownFlight.Value, otherFlights.Value);
        var covered = 0f;
        for (var sample = 0; sample < Samples; sample++)
        {
            if (own[sample].IsEmpty) continue;
            var box = own[sample].Moved(offset);
            box = new(box.Min - new Vector2(Gap), box.Max + new Vector2(Gap));
            for (var other = sample; other < others.Count; other += Samples)
                if (box.Intersect(others[other]) is { IsEmpty: false } overlap) covered += overlap.Size.X * overlap.Size.Y;
        }
        return covered;
    }

    /// <summary>Where the text and a critical hit's burst behind it are at that point of the leap; nothing once they have faded.</summary>
    Rect BoxAt(float time)
    {
        if (time > Seconds || PoseAt(Property.Alpha, time) <= 0) return default;
        var face = font.TextBounds;
        if (critFx.Active && critFx.Get<Sprite>()?.Picture is { } burst) face = face.Union(burst.Box);
        var scale = Node.WorldScale * FaceScale * PoseAt(Property.ScaleX, time);
        var centre = Node.WorldPosition + Node.WorldScale * new Vector2(PoseAt(Property.X, time), PoseAt(Property.Y, time));
        return new(centre + face.Min * scale, centre + face.Max * scale);
    }

    float PoseAt(Property property, float time)
    {
        foreach (var track in anim.Current!.Tracks)
            if (track.Property == property) return track.ValueAt(time);
        return property == Property.X ? 0 : 1;
    }

    static Vector2[] BuildAsides()
    {
        const float Up = 0.25f, Aside = 0.8f;
        List<Vector2> asides = [];
        for (var up = 0; up <= 16; up++)
            for (var aside = -3; aside <= 3; aside++)
                if (up > 0 || aside != 0) asides.Add(new(aside * Aside, up * Up));
        // Climbing is cheaper than stepping aside, which moves the number off its unit.
        return [.. asides.OrderBy(move => move.Y + 3 * MathF.Abs(move.X)).ThenBy(move => move.X)];
    }
}
