using System.Xml.Linq;
using SkiaSharp;

namespace Thurible.Bake.Pictures;

/// <summary>A sprite on its way to an atlas.</summary>
/// <param name="Box">Its extent around its pivot in art units, Y down.</param>
public sealed record Cutout(string Name, SourceFile Source, int Line, SKRect Box, Pixels Pixels, Border Border = default)
{
    const int MaxSide = 8000;

    /// <summary>The sprites of a file of art: its symbols that have a viewBox, or else the whole drawing.</summary>
    public static Cutout[] AllOf(SvgFile file) =>
        Oven.Map(file.Subjects(symbol => symbol.Attribute("viewBox") is not null), subject => Of(file, subject.Name, subject.Element));

    static Cutout Of(SvgFile file, string name, XElement element)
    {
        var box = file.Box(element, "viewBox") ?? throw file.Error(element, "A sprite needs a viewBox.");
        var density = file.Density(element);
        if (Math.Max(box.Width, box.Height) * density > MaxSide) throw file.Error(element, "This is too large: lower its data-density.");
        var border = file.Numbers(element, "data-slice", 4) is [var left, var top, var right, var bottom] ? new Border(left, top, right, bottom) : default;
        if (border.Left + border.Right > box.Width || border.Top + border.Bottom > box.Height)
            throw file.Error(element, "The edges of data-slice overlap.");
        using var drawing = file.Draw([.. element.Elements()]);
        return new(name, file.Source, SvgFile.LineOf(element), box, Pixels.Render(box, density, canvas => drawing.Paint(canvas)), border);
    }
}
