using System.Xml.Linq;
using SkiaSharp;
using Thurible.Bake.Rigs;

namespace Thurible.Bake.Pictures;

/// <summary>A sprite on its way to an atlas.</summary>
/// <param name="Box">Its extent around its pivot in art units, Y down.</param>
public sealed record Cutout(string Name, SourceFile Source, int Line, SKRect Box, Pixels Pixels, Border Border = default)
{
    const int MaxSide = 8000;

    /// <summary>Shown in menus, so kept off the pages that a battle loads.</summary>
    public bool IsPortrait { get; init; }

    /// <summary>A file's symbols that have a viewBox, and either the parts of its rigs or, failing symbols, the whole drawing.</summary>
    public static Cutout[] AllOf(SvgFile file)
    {
        var symbols = Oven.Map(file.Symbols(withViewBox: true), symbol => Of(file, symbol.Name, symbol.Element));
        if (RigSource.Holds(file.Source)) return [.. symbols, .. Oven.Map(RigSource.AllOf(file), RigCutter.Cut).SelectMany(parts => parts)];
        return symbols.Length > 0 ? symbols : [Of(file, file.Source.Name, file.Root)];
    }

    static Cutout Of(SvgFile file, string name, XElement element)
    {
        var box = file.Box(element, "viewBox") ?? throw file.Error(element, "A sprite needs a viewBox.");
        var density = file.Density(element);
        if (Math.Max(box.Width, box.Height) * density > MaxSide) throw file.Error(element, "This is too large: lower its data-density.");
        var border = file.Numbers(element, "data-slice", 4) is [var left, var top, var right, var bottom]
            ? new Border(left, top, right, bottom)
            : default;
        if (border.Left + border.Right > box.Width || border.Top + border.Bottom > box.Height)
            throw file.Error(element, "The edges of data-slice overlap.");
        using var drawing = file.Draw([.. element.Elements()]);
        return new(name, file.Source, SvgFile.LineOf(element), box, Pixels.Render(box, density, canvas => drawing.Paint(canvas)), border);
    }
}
