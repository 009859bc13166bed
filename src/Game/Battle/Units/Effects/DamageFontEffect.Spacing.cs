using System.Runtime.InteropServices;

namespace Thurible.Game.Battle.Units;

// A unit hit again and again, or by the hits of a multi-hit skill, would have its numbers printed over one another, the new over
// those still rising or fading. Each number follows its leap from where it starts, so where one will be over its whole flight is
// known when it starts: it takes the first place from which it touches none of the numbers in the air while they are shown, its
// own unit's and those of the units standing by, down to those fading out, nor what stands still on the screen: the units' health
// bars, the hero's bubble, the bar along the top with its pictures, the buttons, an achievement banner and the screen's edges; and
// the warning of a blow that breaks guard, which it keeps off before all else where no place is free.
public sealed partial class DamageFontEffect
{
    const float FaceScale = 0.01f, Gap = 0.05f, SampleSeconds = 1 / 60f;
    const int Samples = (int)(Seconds / SampleSeconds) + 1;

    /// <summary>The numbers in the air, oldest first.</summary>
    static readonly PerWorld<List<DamageFontEffect>> flying = new(() => []);

    /// <summary>
    /// The moves of a new number at which it would touch another at one sample of its flight, each other's in a run, and for each
    /// run the box that holds it, so that a move far from another number is passed over at once.
    /// </summary>
    static readonly PerWorld<List<Rect>> touching = new(() => []), runBoxes = new(() => []);

    static readonly PerWorld<List<MoveRun>> runs = new(() => []);

    /// <summary>What the numbers keep off besides one another, which stands still while they fly: units' health, the HUD, a banner.</summary>
    static readonly PerWorld<List<Rect>> keptOff = new(() => []);

    /// <summary>
    /// The warnings that numbers keep off while they show, with what each draws around its node in the world at its node's scale: the
    /// sign of a blow that breaks guard with its glow, which must read at once.
    /// </summary>
    static readonly PerWorld<List<(Effect Warning, RawData_Effect Def, Vector2 Size)>> warnings = new(() => []);

    /// <summary>How many of the warnings are at the end of <see cref="keptOff"/>, as last gathered.</summary>
    static readonly PerWorld<int> warningsKept = new(() => 0);

    /// <summary>The sample from which the flight was last searched for what it touches, and the run that last met a move.</summary>
    int searchedFrom, lastMet;

    /// <summary>Where the number is at each sample of its flight, from its start; an empty box is not shown.</summary>
    readonly Rect[] flight = new Rect[Samples];

    /// <summary>
    /// Moves from a number's own place, best first: up by steps, and aside, against its drift before along it; then those down, for
    /// when the top of the screen, with its bar and a banner, leaves no room above.
    /// </summary>
    static readonly Vector2[] Asides = BuildAsides();

    /// <summary>How many of the <see cref="Asides"/> come first, which do not move a number down.</summary>
    static readonly int RisingAsides = Array.FindIndex(Asides, move => move.Y < 0);

    protected override void OnDisable() => flying.Value.Remove(this);

    /// <summary>
    /// Starts from the first of <paramref name="places"/>, from <paramref name="turn"/> on, or from one of <see cref="Asides"/> off
    /// it, that keeps clear of the other numbers and of what they keep off. Where no start at or above its own is clear, it leaps
    /// less high, and only where none is clear at any height does it start below its own place, over its unit; when none does at
    /// all, it starts from the one that touches them least often at the lowest leap.
    /// </summary>
    void StandApart(ReadOnlySpan<Vector2> places, int turn)
    {
        flying.Value.Remove(this);
        var start = Node.WorldPosition;
        var best = places[turn % places.Length];
        var (rising, moves) = (places.Length + RisingAsides, places.Length + Asides.Length);
        Span<Vector2> tried = stackalloc Vector2[moves];
        GatherKeptOff();
        for (var pass = 0; pass < 2 * Rises.Length; pass++)
        {
            var rise = pass % Rises.Length;
            if (leap != way[rise]) LeapAt(rise);
            Fly();
            if (!FindTouches()) break;
            Moves(places, turn, Drift, tried);
            // A free move is looked for first, giving up on each at its first touch.
            var chosen = -1;
            for (var i = pass < Rises.Length ? 0 : rising; i < (pass < Rises.Length ? rising : moves) && chosen < 0; i++)
                if (Touches(tried[i], limit: 1) == 0) chosen = i;
            if (chosen < 0 && pass == 2 * Rises.Length - 1) chosen = Fewest(tried, places.Length);
            if (chosen < 0) continue;
            best = tried[chosen];
            break;
        }
        Node.WorldPosition = start + best;
        for (var sample = 0; sample < Samples; sample++) flight[sample] = flight[sample].Moved(best);
        flying.Value.Add(this);
    }

    /// <summary>Fills <paramref name="moves"/> with the moves to try in turn: the own places from the turn on, then the asides off the first.</summary>
    static void Moves(ReadOnlySpan<Vector2> places, int turn, Vector2 drift, Span<Vector2> moves)
    {
        for (var i = 0; i < places.Length; i++) moves[i] = places[(turn + i) % places.Length];
        var own = places[turn % places.Length];
        for (var i = 0; i < Asides.Length; i++) moves[places.Length + i] = own + Asides[i] * drift;
    }

    /// <summary>Fills <see cref="keptOff"/>, which stands still while a number looks for its place.</summary>
    static void GatherKeptOff()
    {
        var still = keptOff.Value;
        still.Clear();
        if (BattleUIManager.Shared.Exists()) BattleUIManager.Shared.AddKeptOffByNumbers(still);
        var shown = warnings.Value;
        for (var i = shown.Count - 1; i >= 0; i--)
            if (WarningBox(shown[i]) is { IsEmpty: false } box) still.Add(box);
            else shown.RemoveAt(i);
        // The warnings come last, where Touches tells them.
        warningsKept.Value = shown.Count;
    }

    /// <summary>
    /// Keeps the numbers off <paramref name="warning"/> while it shows, <paramref name="size"/> around its node at its scale, and
    /// moves those in the air that would pass over it.
    /// </summary>
    public static void KeepOff(Effect warning, Vector2 size)
    {
        if (warning.def is not { } def) return;
        warnings.Value.Add((warning, def, size));
        if (WarningBox(warnings.Value[^1]) is { IsEmpty: false } box) MakeWay(box);
    }

    /// <summary>What a warning draws in the world while it shows as itself; nothing once it has gone or its node is used again.</summary>
    static Rect WarningBox((Effect Warning, RawData_Effect Def, Vector2 Size) shown) =>
        shown.Warning.Exists() && shown.Warning.Node.IsLive && shown.Warning.def == shown.Def
            ? Rect.Around(shown.Warning.Node.WorldPosition, shown.Size * Vector2.Abs(shown.Warning.Node.WorldScale))
            : default;

    /// <summary>
    /// Fills <see cref="touching"/> from the other numbers in the air and from <see cref="keptOff"/>, as last gathered, for the
    /// flight from its sample <paramref name="from"/> on; false when there are none.
    /// </summary>
    bool FindTouches(int from = 0)
    {
        var (found, all, boxes) = (touching.Value, runs.Value, runBoxes.Value);
        found.Clear();
        all.Clear();
        boxes.Clear();
        (searchedFrom, lastMet) = (from, 0);
        foreach (var other in flying.Value)
        {
            if (other == this) continue;
            var skipped = other.Now - from;
            var (run, start) = (default(Rect), found.Count);
            for (var sample = from; sample < Samples && sample + skipped < Samples; sample++)
            {
                var (theirs, mine) = (other.flight[sample + skipped], flight[sample]);
                if (theirs.IsEmpty || mine.IsEmpty) continue;
                // Moved by any point of this box, the new number's box at this sample overlaps theirs.
                var moves = new Rect(theirs.Min - mine.Max - new Vector2(Gap), theirs.Max - mine.Min + new Vector2(Gap));
                found.Add(moves);
                run = run.IsEmpty ? moves : run.Union(moves);
            }
            all.Add(new(start, found.Count, -1));
            boxes.Add(run);
        }
        // What stands still is met at every sample of a flight that moves: the box of all the moves onto it follows from the box of
        // the whole flight, and the moves themselves are only worked out once a move to try falls inside it.
        var (low, high, shown) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity), false);
        for (var sample = from; sample < Samples; sample++)
            if (!flight[sample].IsEmpty)
                (low, high, shown) = (Vector2.Min(low, flight[sample].Min), Vector2.Max(high, flight[sample].Max), true);
        var still = keptOff.Value;
        for (var i = 0; i < still.Count; i++)
        {
            var kept = still[i];
            if (shown && !kept.IsEmpty)
            {
                all.Add(new(0, 0, i));
                boxes.Add(new(kept.Min - high - new Vector2(Gap), kept.Max - low + new Vector2(Gap)));
            }
            else
            {
                var start = found.Count;
                boxes.Add(MovesOnto(kept));
                all.Add(new(start, found.Count, -1));
            }
        }
        return all.Count > 0;
    }

    /// <summary>
    /// Adds the moves at which the flight from <see cref="searchedFrom"/> on touches <paramref name="kept"/>; gives the box that
    /// holds them.
    /// </summary>
    Rect MovesOnto(Rect kept)
    {
        var (found, box) = (touching.Value, default(Rect));
        for (var sample = searchedFrom; sample < Samples; sample++)
        {
            var mine = flight[sample];
            if (mine.IsEmpty) continue;
            var moves = new Rect(kept.Min - mine.Max - new Vector2(Gap), kept.Max - mine.Min + new Vector2(Gap));
            found.Add(moves);
            box = box.IsEmpty ? moves : box.Union(moves);
        }
        return box;
    }

    /// <summary>
    /// A run of moves that touch, whose box is in <see cref="runBoxes"/>: where its moves are in <see cref="touching"/>, and, until
    /// they are worked out, which of <see cref="keptOff"/> they are onto.
    /// </summary>
    readonly record struct MoveRun(int Start, int End, int Onto);

    /// <summary>Whether a number in the air will pass over <paramref name="box"/>, in the world, from now to its end.</summary>
    public static bool Touches(Rect box)
    {
        foreach (var number in flying.Value)
            if (number.Passes(box)) return true;
        return false;
    }

    /// <summary>
    /// Moves each number in the air that would still pass over <paramref name="box"/>, in the world, which has just come up, such as
    /// an achievement banner, by the first of <see cref="Asides"/> from which the rest of its flight keeps clear of it and of all else
    /// that numbers keep off. One that finds none stays where it is, but for one that would pass over a warning, which takes the one
    /// that touches least.
    /// </summary>
    public static void MakeWay(Rect box)
    {
        foreach (var number in flying.Value)
            if (number.Passes(box)) number.StepAside();
    }

    /// <summary>The sample of its flight that the number has reached.</summary>
    int Now => (int)MathF.Round(anim.Position / SampleSeconds);

    bool Passes(Rect box)
    {
        for (var sample = Now; sample < Samples; sample++)
            if (!flight[sample].IsEmpty && !flight[sample].Intersect(box).IsEmpty) return true;
        return false;
    }

    void StepAside()
    {
        if (Now >= Samples) return;
        GatherKeptOff();
        if (!FindTouches(Now)) return;
        var drift = Drift;
        var (best, least) = (Vector2.Zero, Touches(Vector2.Zero, int.MaxValue));
        foreach (var aside in Asides)
        {
            var touches = Touches(aside * drift, least);
            if (touches < least) (best, least) = (aside * drift, touches);
            if (touches == 0) break;
        }
        // One that finds no free place moves only to keep off a warning.
        if (least > 0 && Touches(Vector2.Zero, int.MaxValue) < OverWarning) return;
        Node.WorldPosition += best;
        for (var sample = 0; sample < Samples; sample++) flight[sample] = flight[sample].Moved(best);
    }

    /// <summary>Which way the number drifts across the screen, to turn the <see cref="Asides"/> with it.</summary>
    Vector2 Drift => new(MathF.Sign(PoseAt(leap, Property.X, Seconds)) is var sign and not 0 ? sign : 1, 1);

    /// <summary>Works out where the number will be at each sample of its flight from where it stands now.</summary>
    void Fly()
    {
        var (at, scale, face, poses) = (Node.WorldPosition, Node.WorldScale, Face, PosesOf[leap]);
        for (var sample = 0; sample < Samples; sample++) flight[sample] = BoxAt(poses[sample], at, scale, face);
    }

    /// <summary>
    /// At how many samples a start moved by <paramref name="offset"/> touches another number or what numbers keep off, counted up to
    /// <paramref name="limit"/>. A sample over a warning counts for more than all the others could, so that where no start is free a
    /// number still keeps off the warning if any start does.
    /// </summary>
    int Touches(Vector2 offset, int limit)
    {
        // The run that met the last move is tried first, as the next is most often met by the same; up to the limit, the count is
        // the same in any order.
        var boxes = CollectionsMarshal.AsSpan(runBoxes.Value);
        var (first, firstWarning) = (lastMet, boxes.Length - warningsKept.Value);
        var touches = first < boxes.Length && boxes[first].Contains(offset) ? TouchesIn(first, offset, limit) * Weight(first, firstWarning) : 0;
        for (var i = 0; i < boxes.Length && touches < limit; i++)
            if (i != first && boxes[i].Contains(offset) && TouchesIn(i, offset, limit - touches) is var more and > 0)
                (touches, lastMet) = (touches + more * Weight(i, firstWarning), i);
        return touches;
    }

    /// <summary>What a sample of the <paramref name="run"/>th run counts: the warnings, which come last, more than all else could.</summary>
    static int Weight(int run, int firstWarning) => run >= firstWarning ? OverWarning : 1;

    /// <summary>What a sample over a warning counts: more than every sample of a flight over everything else.</summary>
    const int OverWarning = 1 << 16;

    /// <summary>At how many samples of the <paramref name="index"/>th run a start moved by <paramref name="offset"/> touches, up to <paramref name="limit"/>.</summary>
    int TouchesIn(int index, Vector2 offset, int limit)
    {
        var run = Materialized(index);
        var found = CollectionsMarshal.AsSpan(touching.Value);
        var touches = 0;
        for (var i = run.Start; i < run.End && touches < limit; i++)
            if (found[i].Contains(offset)) touches++;
        return touches;
    }

    /// <summary>The <paramref name="index"/>th run, with its moves worked out if they were not yet.</summary>
    MoveRun Materialized(int index)
    {
        var all = runs.Value;
        var run = all[index];
        if (run.Onto < 0) return run;
        var start = touching.Value.Count;
        MovesOnto(keptOff.Value[run.Onto]);
        return all[index] = new(start, touching.Value.Count, -1);
    }

    /// <summary>The text, and a critical hit's burst behind it, on the unscaled face.</summary>
    Rect Face => critFx.Active && critFx.Get<Sprite>()?.Picture is { } burst ? font.TextBounds.Union(burst.Box) : font.TextBounds;

    /// <summary>How each of the <see cref="Leaps"/> poses a number at each sample of its flight, the same for every number.</summary>
    static Dictionary<Clip, Pose[]> PosesOf => field ??= Leaps.SelectMany(way => way).ToDictionary(leap => leap, leap =>
        Enumerable.Range(0, Samples).Select(sample => Pose.Of(leap, sample * SampleSeconds)).ToArray());

    /// <summary>The share of its full size that a number has at a point of its leap, and where it is, unscaled; none once it has faded.</summary>
    readonly record struct Pose(bool Shown, float Size, Vector2 At)
    {
        public static Pose Of(Clip leap, float time) => time > Seconds || PoseAt(leap, Property.Alpha, time) <= 0
            ? default
            : new(true, PoseAt(leap, Property.ScaleX, time), new(PoseAt(leap, Property.X, time), PoseAt(leap, Property.Y, time)));
    }

    /// <summary>
    /// Where <paramref name="face"/> is at that <paramref name="pose"/> for a number that stands at <paramref name="at"/> and is
    /// scaled by <paramref name="scale"/>; nothing once it has faded.
    /// </summary>
    static Rect BoxAt(Pose pose, Vector2 at, Vector2 scale, Rect face)
    {
        if (!pose.Shown) return default;
        var size = scale * FaceScale * pose.Size;
        var centre = at + scale * pose.At;
        return new(centre + face.Min * size, centre + face.Max * size);
    }

    static float PoseAt(Clip leap, Property property, float time)
    {
        foreach (var track in leap.Tracks)
            if (track.Property == property) return track.ValueAt(time);
        return property == Property.X ? 0 : 1;
    }

    static Vector2[] BuildAsides()
    {
        const float Up = 0.25f, Aside = 0.8f;
        List<Vector2> asides = [];
        for (var up = -16; up <= 16; up++)
            for (var aside = -4; aside <= 4; aside++)
                if (up != 0 || aside != 0) asides.Add(new(aside * Aside, up * Up));
        // Climbing is cheaper than stepping aside, which moves the number off its unit, and either than going down over it.
        return [.. asides.OrderBy(move => move.Y < 0).ThenBy(move => MathF.Abs(move.Y) + 3 * MathF.Abs(move.X)).ThenBy(move => move.X)];
    }
}
