using System.Xml.Linq;
using SkiaSharp;
using Thurible.Bake.Pictures;

namespace Thurible.Bake.Rigs;

/// <summary>The shapes between two bones, which become one sprite.</summary>
/// <param name="Pivot">In the shapes' own coordinates.</param>
/// <param name="ToFigure">From the shapes' coordinates to the finished figure's, at rest.</param>
/// <param name="Alpha">At rest; 0 when hidden.</param>
sealed record RigPart(string Sprite, List<XElement> Shapes, Vector2 Pivot, SKMatrix ToFigure, float Alpha, Blend Blend);

/// <summary>The bones and parts that an SVG drawing describes. See content/rigs/README.md.</summary>
sealed class RigSource
{
    public const string Folder = "rigs";
    const string WholeFigure = "all";

    public RigSource(SvgFile file, string name, XElement element)
    {
        (File, Name, Element) = (file, name, element);
        Scale = file.Numbers(element, "data-scale", 1)?[0] ?? 1;
        var stance = new Vector2(element.Attribute("data-mirror") is null ? Scale : -Scale, Scale);
        Stance = SKMatrix.CreateScale(stance.X, stance.Y);
        // Size and mirroring sit above every animated bone, so that one clip suits all figures.
        Bones.Add(new("(stance)", -1, new(Vector2.Zero, 0, stance)));
        AddBone(element, WholeFigure, new(0, Vector2.Zero, Stance, 1, Blend.Normal));
    }

    public SvgFile File { get; }

    public string Name { get; }

    public XElement Element { get; }

    public float Scale { get; }

    /// <summary>From the drawing to the figure as it stands in play.</summary>
    public SKMatrix Stance { get; }

    public List<Bone> Bones { get; } = [];

    public List<RigPart> Parts { get; } = [];

    /// <summary>The sprites that it shows but does not draw.</summary>
    public List<(string Sprite, int Line)> Borrowed { get; } = [];

    public static bool Holds(SourceFile file) => file.Path.StartsWith(Folder + '/', StringComparison.Ordinal);

    /// <summary>Each symbol without a viewBox is a rig, and so is the root when it draws anything.</summary>
    public static List<RigSource> AllOf(SvgFile file)
    {
        List<RigSource> rigs = [.. file.Symbols(withViewBox: false).Select(symbol => new RigSource(file, symbol.Name, symbol.Element))];
        if (file.Root.Elements().Any(IsDrawn)) rigs.Add(new(file, file.Source.Name, file.Root));
        return rigs;
    }

    static bool IsDrawn(XElement element) => element.Name.LocalName
        is "g" or "use" or "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon";

    static bool IsBone(XElement element) => element.Name.LocalName == "g" && (element.Attribute("id") is not null
        || element.Attribute("data-sprite") is not null || element.Attribute("data-particles") is not null
        || element.Elements().Any(IsBone));

    void AddBone(XElement group, string name, Frame parent)
    {
        if (name != "" && Bones.Exists(bone => bone.Name == name)) throw File.Error(group, $"{Name} has two bones called \"{name}\".");
        var pivot = File.Numbers(group, "data-pivot", 2) is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
        var transform = SvgTransform.Of(File, group);
        var rest = RestPose(transform, pivot, parent.Pivot) with
        {
            Alpha = File.Numbers(group, "opacity", 1)?[0] ?? 1,
            Active = group.Attribute("data-hidden") is null,
        };
        var blend = (string?)group.Attribute("data-blend") == "add" ? Blend.Add : parent.Blend;
        var alpha = rest.Active ? parent.Alpha * rest.Alpha : 0;
        var frame = new Frame(Bones.Count, pivot, parent.ToFigure.PreConcat(transform), alpha, blend);
        var borrowed = (string?)group.Attribute("data-sprite") ?? "";
        if (borrowed != "") Borrowed.Add((borrowed, SvgFile.LineOf(group)));
        Bones.Add(new(name, parent.Index, rest, borrowed, Particles(group), blend));

        List<XElement> shapes = [];
        foreach (var child in group.Elements().Where(IsDrawn))
        {
            if (!IsBone(child))
            {
                shapes.Add(child);
                continue;
            }
            AddPart(shapes, frame);
            shapes = [];
            AddBone(child, (string?)child.Attribute("id") ?? "", frame);
        }
        AddPart(shapes, frame);
    }

    /// <summary>A bone's leading shapes are its own sprite, which is what makes it a slot; later ones hang under it.</summary>
    void AddPart(List<XElement> shapes, Frame frame)
    {
        if (shapes.Count == 0) return;
        var sprite = $"{Name}#{Parts.Count}";
        Parts.Add(new(sprite, shapes, frame.Pivot, frame.ToFigure, frame.Alpha, frame.Blend));
        if (frame.Index == Bones.Count - 1 && Bones[^1].Sprite == "") Bones[^1] = Bones[^1] with { Sprite = sprite };
        else Bones.Add(new("", frame.Index, new(Vector2.Zero, 0, Vector2.One), sprite, Blend: frame.Blend));
    }

    string Particles(XElement group)
    {
        if ((string?)group.Attribute("data-particles") is not { } text) return "";
        try
        {
            Borrowed.Add((ParticleText.Parse(text).Sprite, SvgFile.LineOf(group)));
            return text;
        }
        catch (FormatException fault)
        {
            throw File.Error(group, fault.Message);
        }
    }

    /// <summary>SVG has Y down and turns clockwise; nodes do the opposite.</summary>
    static BonePose RestPose(SKMatrix transform, Vector2 pivot, Vector2 parentPivot)
    {
        var joint = transform.MapPoint(pivot.X, pivot.Y);
        var position = new Vector2(joint.X - parentPivot.X, parentPivot.Y - joint.Y) / Sprite.ArtUnitsPerWorldUnit;
        var area = transform.ScaleX * transform.ScaleY - transform.SkewX * transform.SkewY;
        var scaleY = float.Hypot(transform.SkewX, transform.ScaleY);
        var rotation = float.RadiansToDegrees(MathF.Atan2(transform.SkewX, transform.ScaleY));
        return new(position, rotation, new(scaleY > 0 ? area / scaleY : 0, scaleY));
    }

    readonly record struct Frame(int Index, Vector2 Pivot, SKMatrix ToFigure, float Alpha, Blend Blend);
}
