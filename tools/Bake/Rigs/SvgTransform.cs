/*
 * Reduces an element's transform attribute to a single matrix: the text is cut at each closing
 * bracket, each step is parsed, and the results are multiplied from left to right. A missing
 * attribute gives the identity, and a step of another kind or with another count of numbers is an
 * error.
 */
using System.Xml.Linq;
using SkiaSharp;
using Thurible.Bake.Pictures;

namespace Thurible.Bake.Rigs;

/// <summary>The transforms that a node can stand for.</summary>
static class SvgTransform
{
    /// <summary>
    /// The step written last acts on a point first: "translate(10) scale(2)" takes x = 1 to 12, not
    /// 22.
    /// </summary>
    public static SKMatrix Of(SvgFile file, XElement element) => ((string?)element.Attribute("transform") ?? "")
        .Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(step => Parse(step) ?? throw file.Error(element, $"A bone can be translated, rotated and scaled, not \"{step})\"."))
        .Aggregate(SKMatrix.Identity, (all, next) => all.PreConcat(next));

    static SKMatrix? Parse(string step) => step.Split('(') is [var name, var arguments] ? Parse(name, arguments) : null;

    static SKMatrix? Parse(string name, string arguments) => (name, SvgFile.NumbersIn(arguments)) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        _ => null,
    };
}
