/*
 * Compiles a ClipDraft, with the common lines of its ClipBook, into a Clip whose tracks each drive
 * one Dial: one property of one bone. Read takes a line at a time and either sets tracks at once
 * or, for "at" lines, stores a pose by its time. Only when all lines are read can AddPosedTracks
 * turn the poses into tracks, since each needs a key in every pose. Compile uses a new compiler
 * for each clip, but it also adds the sprites that "frames" names to the rig's Borrowed list.
 */
using Dial = (string Bone, Thurible.Engine.Animation.Property Property);

namespace Thurible.Bake.Rigs;

/// <summary>Turns the lines of one clip into tracks for one rig.</summary>
sealed class ClipCompiler
{
    /// <summary>
    /// The "at" line is depth 0, so sixteen poses may nest below it and the seventeenth throws.
    /// Without a limit, a pose that names itself would overflow the stack, which cannot be caught.
    /// </summary>
    const int MaxPoseDepth = 16;

    static readonly Dictionary<string, Property[]> Properties = new()
    {
        ["x"] = [Property.X],
        ["y"] = [Property.Y],
        ["r"] = [Property.Rotation],
        ["s"] = [Property.ScaleX, Property.ScaleY],
        ["sx"] = [Property.ScaleX],
        ["sy"] = [Property.ScaleY],
        ["a"] = [Property.Alpha],
        ["red"] = [Property.Red],
        ["green"] = [Property.Green],
        ["blue"] = [Property.Blue],
        ["glow"] = [Property.Glow],
        ["heat"] = [Property.Heat],
        ["on"] = [Property.Active],
    };

    readonly RigSource rig;
    readonly ClipBook book;
    readonly Clip clip;
    readonly OrderedDictionary<Dial, Track> tracks = [];
    /// <summary>
    /// Sorted by time, so the keys made from it are in order. A second "at" with the same time
    /// replaces the whole earlier pose.
    /// </summary>
    readonly SortedList<float, (Ease Ease, Dictionary<Dial, float> Values)> poses = [];

    ClipCompiler(RigSource rig, ClipBook book, Clip clip) => (this.rig, this.book, this.clip) = (rig, book, clip);

    public static Clip Compile(RigSource rig, ClipBook book, string name, ClipDraft draft)
    {
        var compiler = new ClipCompiler(rig, book, new(name, draft.Length, draft.Loops) { BlendIn = draft.BlendIn });
        book.Always.ForEach(compiler.Read);
        // Common tracks are set aside because AddPosedTracks skips a dial that already has a
        // track. The clip's own tracks thus win over its poses, and both win over the common ones.
        // Poses and events from common lines are not set aside; they stay among the clip's own.
        var fallbacks = compiler.tracks.ToList();
        compiler.tracks.Clear();
        draft.Lines.ForEach(compiler.Read);
        compiler.AddPosedTracks();
        foreach (var (dial, track) in fallbacks) compiler.tracks.TryAdd(dial, track);
        foreach (var track in compiler.tracks.Values) compiler.clip.Add(track);
        return compiler.clip;
    }

    void Read(ClipLine line)
    {
        switch (line.Words)
        {
            case ["event", var time, var text]:
                if (line.Value(time) > clip.Length) throw line.Error("This event comes after the clip's end.");
                clip.Event(line.Value(time), text);
                break;
            case ["at", var time, .. var terms]:
                // The first word counts as an ease if it names one, so a pose of the same name
                // cannot come first. With no terms at all the pose is empty, which puts every
                // posed dial at rest.
                var ease = terms.Length > 0 ? ClipLine.EaseNamed(terms[0]) : null;
                var values = new Dictionary<Dial, float>();
                ReadPose(line, ease is null ? terms : terms[1..], values, 0);
                poses[line.Value(time)] = (ease ?? Ease.Smooth, values);
                break;
            case ["wave", var target, var from, var to, var period, .. { Length: <= 1 } delay]:
                // The optional delay is an array of at most one word, so the sum is that word's
                // value, or 0 without it.
                Set(line, target, Wave(line, line.Value(from), line.Value(to), line.Value(period), delay.Sum(line.Value)));
                break;
            case ["show", var bones, var from, .. { Length: <= 1 } until]:
                Set(line, bones + ".on", [(0, 0), (line.Value(from), 1), .. until.Select(time => new Keyframe(line.Value(time), 0))]);
                break;
            case ["frames", var bones, .. { Length: > 0 } sprites]:
                // Borrowed holds lines of the rig's own file, where a line number from a shared
                // set would point at the wrong place; hence 1.
                rig.Borrowed.AddRange(sprites.Select(sprite => (sprite, line.IsShared ? 1 : line.Number)));
                // The keys hold indices into the sprites, evenly spread: three sprites in a clip
                // of 0.6 seconds start at 0, 0.2 and 0.4.
                Keyframe[] frames = [.. sprites.Select((_, i) => new Keyframe(i * clip.Length / sprites.Length, i))];
                foreach (var bone in Bones(line, bones)) tracks[(bone, Property.Sprite)] = new(bone, Property.Sprite, frames, sprites);
                break;
            case [var target, .. { Length: > 0 } keys] when target.Contains('.'):
                Set(line, target, [.. keys.Select(key => Key(line, key))]);
                break;
            default:
                throw line.Error($"\"{string.Join(' ', line.Words)}\" is not understood.");
        }
    }

    void ReadPose(ClipLine line, string[] terms, Dictionary<Dial, float> values, int depth)
    {
        if (depth > MaxPoseDepth) throw line.Error("This pose includes itself.");
        foreach (var range in terms.AsSpan().Split(","))
            switch (terms[range])
            {
                case [var name]:
                    var pose = book.Poses.GetValueOrDefault(name) ?? throw line.Error($"There is no pose \"{name}\".");
                    // The pose's own line is passed on, so errors point to it, and whether a
                    // missing bone is forgiven depends on where the pose was written. Terms after
                    // it override its values: "crouch, arm r10" is the crouch with the arm at 10.
                    ReadPose(pose, pose.Words[2..], values, depth + 1);
                    break;
                case [var bones, .. var settings]:
                    foreach (var setting in settings.Select(word => word switch { "on" => "on1", "off" => "on0", _ => word }))
                    {
                        // The leading letters are the property and the rest its value: "sx1.2"
                        // gives "sx" and 1.2. A bare "on" would leave no number, hence the
                        // rewriting above.
                        var property = string.Concat(setting.TakeWhile(char.IsLetter));
                        foreach (var dial in Dials(line, bones, property)) values[dial] = line.Value(setting[property.Length..]);
                    }
                    break;
            }
    }

    /// <summary>Whatever one pose of the clip moves is at rest in the poses that leave it out.</summary>
    void AddPosedTracks()
    {
        // A clip whose first pose comes later starts from rest. If only a pose at 0.2 turns the
        // arm to 30 and an empty one follows at 0.5, the arm's keys are 0, 30 and 0.
        poses.TryAdd(0, (Ease.Smooth, []));
        foreach (var dial in poses.Values.SelectMany(pose => pose.Values.Keys).Distinct().Where(dial => !tracks.ContainsKey(dial)))
            Set(dial, poses.Select(pose =>
                new Keyframe(pose.Key, pose.Value.Values.GetValueOrDefault(dial, RestOf(dial)), pose.Value.Ease)));
    }

    /// <summary>In a loop the period is stretched to fit a whole number of times.</summary>
    Keyframe[] Wave(ClipLine line, float from, float to, float period, float delay)
    {
        if (period < Time.Delta) throw line.Error("This wave is faster than the game's tick.");
        // A length of 1 and a period of 0.3 make 3.33 waves, rounded to 3, so the period becomes
        // 0.333 and the loop's end meets its start.
        if (clip.Loops) period = clip.Length / Math.Max(1, MathF.Round(clip.Length / period));
        // Keys lie half a period apart, and the first falls up to one period before 0; three extra
        // keys make sure that the last reaches the clip's end. Length 1, period 0.5 and no delay
        // give seven keys, from -0.5 to 1. The delay counts in periods, and only its fraction
        // matters.
        var swings = (int)MathF.Ceiling(2 * clip.Length / period) + 3;
        var start = delay - MathF.Floor(delay) - 1;
        return [.. Enumerable.Range(0, swings).Select(i => new Keyframe((start + i / 2f) * period, i % 2 == 0 ? from : to))];
    }

    static Keyframe Key(ClipLine line, string word) => word.Split(':') switch
    {
        [var value] => new(0, line.Value(value)),
        [var time, var value] => new(line.Value(time), line.Value(value)),
        [var time, var value, var ease] =>
            new(line.Value(time), line.Value(value), ClipLine.EaseNamed(ease) ?? throw line.Error($"There is no ease \"{ease}\".")),
        _ => throw line.Error($"\"{word}\" is not TIME:VALUE or TIME:VALUE:EASE."),
    };

    void Set(ClipLine line, string target, Keyframe[] keys)
    {
        if (target.Split('.') is not [var bones, var property]) throw line.Error($"\"{target}\" is not BONE.PROPERTY.");
        // Equal times are allowed: "show" from 0 has two keys there.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time)) throw line.Error("The keys are not in order of time.");
        foreach (var dial in Dials(line, bones, property)) Set(dial, keys);
    }

    void Set(Dial dial, IEnumerable<Keyframe> keys)
    {
        // Clip text measures X and Y in art units, while tracks hold world units.
        var unit = dial.Property is Property.X or Property.Y ? Sprite.ArtUnitsPerWorldUnit : 1;
        tracks[dial] = new(dial.Bone, dial.Property, [.. keys.Select(key => key with { Value = key.Value / unit })]);
    }

    IEnumerable<Dial> Dials(ClipLine line, string bones, string property)
    {
        var properties = Properties.GetValueOrDefault(property) ?? throw line.Error($"There is no property \"{property}\".");
        return Bones(line, bones).SelectMany(bone => properties.Select(one => (bone, one)));
    }

    /// <summary>
    /// Evaluated lazily, so an unknown bone throws only when a caller enumerates the result. Every
    /// bone that gets through exists in the rig, which RestOf relies on.
    /// </summary>
    IEnumerable<string> Bones(ClipLine line, string names) => names.Split('+').Where(name =>
        rig.Bones.Exists(bone => bone.Name == name) || (line.IsShared ? false : throw line.Error($"{rig.Name} has no bone \"{name}\".")));

    /// <summary>
    /// Position, rotation and scale have neutral values here whatever the bone's own rest pose;
    /// only alpha and visibility are taken from it.
    /// </summary>
    float RestOf(Dial dial) => (dial.Property, rig.Bones.Find(bone => bone.Name == dial.Bone)!.Rest) switch
    {
        (Property.X or Property.Y or Property.Rotation or Property.Glow or Property.Heat, _) => 0,
        (Property.Alpha, var rest) => rest.Alpha,
        (Property.Active, { Active: false }) => 0,
        _ => 1,
    };
}
