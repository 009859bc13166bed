/*
 * Parses an SVG file and draws chosen elements of it in isolation. The constructor normalises the
 * element names, indexes the ids and gathers the styles, with those of the shared file first. Draw
 * then builds a small new document from the chosen elements, the paint of their ancestors and the
 * definitions they refer to, and has Svg.Skia turn it into a Drawing. Bad input is reported as a
 * SourceError at the line of the element concerned.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Thurible.Bake.Pictures;

/// <summary>A parsed SVG source, any piece of which can be drawn by itself.</summary>
public sealed partial class SvgFile
{
    public const string SharedPath = "art/defs.svg";
    const float DefaultDensity = 2;

    // Pieces are drawn on a stage that reaches this far from the origin, in art units.
    const int Reach = 8192;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly SvgFile? shared;
    readonly ILookup<string, XElement> byId;
    readonly List<XElement> styles;

    /// <param name="shared">The styles and definitions that every drawing may use.</param>
    public SvgFile(SourceFile source, SvgFile? shared = null)
    {
        (Source, this.shared) = (source, shared);
        try
        {
            // SetLineInfo keeps the positions that LineOf reads; without it every line would be 0.
            Root = XDocument.Parse(source.Text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw source.Error(fault.LineNumber, fault.Message);
        }
        foreach (var element in Root.DescendantsAndSelf())
        {
            // Puts each element in the SVG namespace, whatever it was written in, so that lookups
            // such as Svg + "symbol" find it.
            element.Name = Svg + element.Name.LocalName;
            if (element.Name.LocalName is "text" or "image")
                throw Error(element, $"<{element.Name.LocalName}> is not allowed: draw it with paths.");
        }
        // A lookup allows an id to occur more than once, and gives an empty sequence for an
        // unknown one.
        byId = Root.Descendants().Where(element => element.Attribute("id") is not null)
            .ToLookup(element => (string)element.Attribute("id")!);
        // The shared styles come first, so at equal specificity the file's own rules win.
        styles = [.. shared?.styles ?? [], .. Root.Descendants(Svg + "style")];
    }

    public SourceFile Source { get; }

    public XElement Root { get; }

    public static int LineOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    public static SvgFile? Shared(string contentFolder) =>
        SourceFile.Under(contentFolder, "art", "defs.svg").Find(file => file.Path == SharedPath) is { } file ? new(file) : null;

    public SourceError Error(XElement at, string message) => Source.Error(LineOf(at), message);

    public List<(string Name, XElement Element)> Symbols(bool withViewBox) =>
        [.. Root.Elements(Svg + "symbol").Where(symbol => symbol.Attribute("viewBox") is not null == withViewBox)
            .Select(symbol => ((string?)symbol.Attribute("id") ?? throw Error(symbol, "A symbol needs an id."), symbol))];

    /// <returns>Null when any word is not a number.</returns>
    public static float[]? NumbersIn(string text)
    {
        // A bad word becomes NaN, so one check rejects it along with infinities. The invariant
        // culture keeps the point as decimal sign on any machine.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    /// <returns>Null when the element has no such attribute.</returns>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        // A missing attribute is allowed, but one with the wrong count or a bad number is an
        // error.
        if ((string?)element.Attribute(attribute) is not { } text) return null;
        return NumbersIn(text) is { } numbers && numbers.Length == count
            ? numbers
            : throw Error(element, $"{attribute} needs {count} number(s).");
    }

    /// <summary>
    /// Numbers has already ensured four values, so the last case is a width or height that is not
    /// positive: "0 0 10 0" throws.
    /// </summary>
    public SKRect? Box(XElement element, string attribute) => Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw Error(element, $"{attribute} is empty."),
    };

    /// <summary>Pixels per art unit at the finest level.</summary>
    public float Density(XElement element) =>
        element.AncestorsAndSelf().Select(holder => Numbers(holder, "data-density", 1)?[0])
            .FirstOrDefault(given => given > 0) ?? DefaultDensity;

    /// <summary>Draws sibling elements in their parent's coordinates, with the paint that they inherit.</summary>
    public Drawing Draw(IReadOnlyList<XElement> elements)
    {
        if (elements.Count == 0) return new(new SKSvg(), Reach);
        object content = elements;
        // Ancestors run from the parent outwards, so each turn wraps one more group around the
        // last, and the outermost holder ends up outside. Elements that already have a parent are
        // copied when added, which leaves the source tree unchanged.
        foreach (var holder in elements[0].Ancestors()) content = new XElement(Svg + "g", holder.Attributes().Where(IsInherited), content);
        // The size equals the viewBox, so one unit stays one unit. The art's origin lands at
        // (8192, 8192) on the stage, and Drawing shifts it back by Reach.
        var stage = new XElement(Svg + "svg",
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            styles,
            new XElement(Svg + "defs", DefinitionsFor(elements)),
            content);
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(stage.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The stage has no line numbers of the source, so the fault is reported at the first
            // drawn element.
            throw Error(elements[0], $"This cannot be drawn: {fault.Message}");
        }
        return new(svg, Reach);
    }

    /// <summary>
    /// The prefixes also cover names such as fill-rule and stroke-width. A transform attribute is
    /// left out, which keeps the pieces in their parent's coordinates.
    /// </summary>
    static bool IsInherited(XAttribute attribute) =>
        attribute.Name.LocalName is "class" or "color" or "style" or "paint-order"
        || attribute.Name.LocalName.StartsWith("fill") || attribute.Name.LocalName.StartsWith("stroke");

    /// <summary>
    /// Group 1 is the bare id: url('#glow') gives glow.
    /// </summary>
    [GeneratedRegex("""(?:url\(['"]?#)([^)'"]+)""")]
    private static partial Regex PaintReference { get; }

    /// <summary>
    /// References come from href with any prefix, from url(#...) in any attribute, and from the
    /// text of a leaf, such as the CSS in a style element. Text is read only from leaves because
    /// Value on a parent repeats that of its descendants.
    /// </summary>
    static IEnumerable<string> ReferencesOf(XElement element) => element.Attributes()
        .Where(attribute => attribute.Name.LocalName == "href").Select(attribute => attribute.Value.TrimStart('#'))
        .Concat(element.Attributes().Select(attribute => attribute.Value).Append(element.HasElements ? "" : element.Value)
            .SelectMany(text => PaintReference.Matches(text)).Select(match => match.Groups[1].Value));

    /// <summary>Only what the elements refer to is handed to the rasteriser, whose time goes into parsing.</summary>
    List<XElement> DefinitionsFor(IReadOnlyList<XElement> elements)
    {
        var needed = new List<XElement>();
        var known = new HashSet<string?>();
        var pending = new Queue<XElement>();
        // What is on the stage anyway counts as known first, so references within it bring in no
        // second copy.
        foreach (var element in elements.Concat(styles)) Include(element);
        // Definitions found here join the queue, so their own references are followed too. Each id
        // is marked known when included, which ends the loop even if definitions refer to each
        // other.
        while (pending.TryDequeue(out var user))
            foreach (var id in ReferencesOf(user).Where(id => !known.Contains(id)))
            {
                // If an id occurs more than once, the one sharing the most ancestors with its user
                // wins, so a symbol prefers its own gradient to that of another symbol. The shared
                // file is asked only if this file has no such id.
                var nearest = byId[id].MaxBy(candidate => candidate.Ancestors().Intersect(user.Ancestors()).Count());
                needed.Add(nearest ?? shared?.byId[id].FirstOrDefault() ?? throw Error(user, $"Nothing has the id \"{id}\"."));
                Include(needed[^1]);
            }
        return needed;

        void Include(XElement top)
        {
            foreach (var element in top.DescendantsAndSelf())
            {
                // An element without an id adds null, which no reference can equal.
                known.Add((string?)element.Attribute("id"));
                pending.Enqueue(element);
            }
        }
    }
}
