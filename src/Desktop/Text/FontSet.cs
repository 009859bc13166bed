using SkiaSharp;
using Topten.RichTextKit;

namespace Thurible.Desktop.Text;

/// <summary>The shipped faces, each falling back on the others. The system's fonts are never asked.</summary>
sealed class FontSet(IResources resources) : FontMapper, ICharacterMatcher
{
    readonly FontFace[] faces =
    [
        new(resources, 0, "Fonts/NOTOSANS", "NotoSans-Bold.ttf", 1.25f),
        new(resources, 1, "Fonts/KOHO", "KoHo-Bold.ttf", 1.4f),
        new(resources, 2, "Fonts/NOTOSANSJP", "NotoSansJP-Bold.ttf", 1.25f),
        new(resources, 3, "Fonts/NANUMGOTHIC", "NanumGothic-ExtraBold.ttf", 1.3f),
    ];

    public FontFace this[int index] => faces[index];

    public FontFace Named(string? name)
    {
        foreach (var face in faces)
            if (face.Name == name) return face;
        return faces[0];
    }

    public FontFace? FaceWith(int character) => faces.FirstOrDefault(face => face.Has(character));

    public FontFace Of(SKTypeface typeface) => faces.First(face => face.Typeface == typeface);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Named(style.FontFamily).Typeface;

    // The shaper hides invisible characters in any face; falling back for them would only cut the run in two.
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        LineBreaks.IsInvisible(character) ? null : FaceWith(character)?.Typeface;
}
