/*
 * Sorts the lines of clip text into named poses, clips and lines common to all clips, without
 * working out what the lines mean. Read keeps a list of the clips that are open, and a line that
 * is no heading goes to each of them. ClipCompiler later takes the result together with a rig, so
 * bones and values are checked there. Because state builds up over calls to Read, shared text must
 * be read before the text that amends it.
 */
namespace Thurible.Bake.Rigs;

/// <summary>A clip as it is written; the figure that plays it decides what its poses and bones are.</summary>
sealed record ClipDraft(float Length, bool Loops, float BlendIn, List<ClipLine> Lines);

/// <summary>The poses and clips of one rig. What is read later replaces or amends what was read before.</summary>
sealed class ClipBook(IReadOnlyDictionary<string, SourceFile> sharedSets)
{
    const float DefaultBlendIn = 0.08f;

    readonly HashSet<string> used = [];

    public Dictionary<string, ClipLine> Poses { get; } = [];

    public OrderedDictionary<string, ClipDraft> Clips { get; } = [];

    /// <summary>Lines that every clip starts with.</summary>
    public List<ClipLine> Always { get; } = [];

    public void Read(IEnumerable<ClipLine> lines)
    {
        // Being local, this survives a "use" in the middle of a clip: the nested Read opens clips
        // of its own, and the lines after it still go to the clip opened here.
        List<List<ClipLine>> open = [];
        foreach (var line in lines)
            switch (line.Words)
            {
                case ["use", var set]:
                    var file = sharedSets.GetValueOrDefault(set) ?? throw line.Error($"There is no {set}.clips.");
                    // The set is marked before it is read, so sets that use each other come to an
                    // end.
                    if (used.Add(set)) Read(ClipLine.In(file, file.Text, 1, isShared: true));
                    break;
                case ["pose", var name, ..]:
                    Poses[name] = line;
                    break;
                // This case must precede the next, which would take "like" for a length. The lines
                // are copied, since a later "amend" of either clip would otherwise change both.
                case ["clip", var name, "like", var model]:
                    var original = Existing(model, line);
                    open = [(Clips[name] = original with { Lines = [.. original.Lines] }).Lines];
                    break;
                case ["clip", var name, var length, .. var options]:
                    open = [(Clips[name] = Begin(line, length, options)).Lines];
                    break;
                case ["amend", .. var names]:
                    open = [.. names.Select(name => Existing(name, line).Lines)];
                    break;
                case ["always"]:
                    open = [Always];
                    break;
                default:
                    if (open.Count == 0) throw line.Error("This belongs after \"clip NAME LENGTH\".");
                    open.ForEach(clip => clip.Add(line));
                    break;
            }
    }

    static ClipDraft Begin(ClipLine line, string length, string[] options)
    {
        var blendIn = options.Where(option => option != "loop").ToArray() switch
        {
            [] => DefaultBlendIn,
            ["blend", var seconds] => line.Value(seconds),
            _ => throw line.Error("Expected: clip NAME LENGTH [loop] [blend SECONDS]"),
        };
        // ClipCompiler divides by periods and spreads frames over the length, so zero must not get
        // through.
        return line.Value(length) > 0
            ? new(line.Value(length), options.Contains("loop"), blendIn, [])
            : throw line.Error("A clip needs a length.");
    }

    ClipDraft Existing(string name, ClipLine line) =>
        Clips.GetValueOrDefault(name) ?? throw line.Error($"There is no clip \"{name}\" yet.");
}
