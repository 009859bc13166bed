/*
 * Renders the parts of a rig to pixels, each in its shapes' own coordinates and placed about its
 * pivot. If the rig's element has a face box, the whole figure at rest is also painted into framed
 * pictures. Both ways start from one list of drawings, which must match rig.Parts index by index.
 * Extent finds how much of the plane a painting covers, so that no sprite is larger than it need
 * be by more than a small margin.
 */
using SkiaSharp;
using Thurible.Bake.Pictures;

namespace Thurible.Bake.Rigs;

/// <summary>Cuts a rig into sprites: one for each part and, for a figure with a face, its pictures.</summary>
static class RigCutter
{
    const string FigurePrefix = "anim_";
    const float PictureDensity = 1.5f, PortraitDensity = 2.25f, FaceDensity = 2;
    static readonly SKRect PictureBox = new(-200, -200, 200, 200), FaceBox = new(-64, -64, 64, 64);

    // Extents are found on a coarse rendering of this much of the plane.
    const float SurveyDensity = 0.25f;
    static readonly SKRect Surveyed = new(-1600, -1600, 1600, 1600);

    public static List<Cutout> Cut(RigSource rig)
    {
        var drawings = rig.Parts.ConvertAll(part => rig.File.Draw(part.Shapes));
        List<Cutout> sprites = [.. rig.Parts.Select((part, i) => CutPart(rig, part, drawings[i]))];
        if (rig.File.Box(rig.Element, "data-face") is { } face)
        {
            // A box given in the SVG is in the drawing's coordinates and needs the stance applied;
            // Extent measures the painted figure, which has it already.
            var whole = rig.File.Box(rig.Element, "data-picture") is { } given ? rig.Stance.MapRect(given) : Extent(PaintFigure);
            var shortName = rig.Name.Replace(FigurePrefix, "");
            sprites.Add(Picture("pv_" + shortName, whole, PictureBox, PictureDensity, cornerRadius: 0));
            // A radius of 64 on a box 128 wide makes the clip a circle.
            sprites.Add(Picture("f_" + shortName, rig.Stance.MapRect(face), FaceBox, FaceDensity, cornerRadius: FaceBox.Right));
            if (rig.Element.Attribute("data-portrait") is { } name)
                sprites.Add(Picture(name.Value, whole, PictureBox, PortraitDensity, cornerRadius: 0));
        }
        // PaintFigure uses the drawings for every picture, so they can go only now.
        drawings.ForEach(drawing => drawing.Dispose());
        return sprites;

        Cutout Picture(string name, SKRect shown, SKRect box, float density, float cornerRadius)
        {
            var pixels = Pixels.Render(box, density, canvas =>
            {
                using var outline = new SKRoundRect(box, cornerRadius);
                canvas.ClipRoundRect(outline, antialias: true);
                // The longer side fills the square box and the middle lands on its centre: 500 by
                // 800 is halved to 250 by 400. The clip is set first, so that it stays in the
                // box's coordinates.
                canvas.Scale(box.Width / Math.Max(shown.Width, shown.Height));
                canvas.Translate(-shown.MidX, -shown.MidY);
                PaintFigure(canvas);
            });
            return new(name, rig.File.Source, SvgFile.LineOf(rig.Element), box, pixels) { IsPortrait = true };
        }

        void PaintFigure(SKCanvas canvas)
        {
            foreach (var (part, drawing) in rig.Parts.Zip(drawings).Where(pair => pair.First.Alpha > 0))
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                using var faded = part.Alpha < 1 ? new SKPaint { ColorF = new(1, 1, 1, part.Alpha) } : null;
                canvas.Concat(part.ToFigure);
                drawing.Paint(canvas, faded);
            }
        }
    }

    static Cutout CutPart(RigSource rig, RigPart part, Drawing drawing)
    {
        var box = Extent(canvas => drawing.Paint(canvas));
        // AddPart never makes a part without shapes, so the first exists. The rig's scale
        // multiplies the density because the stance will enlarge the sprite in play.
        var pixels = Pixels.Render(box, rig.File.Density(part.Shapes[0]) * rig.Scale, canvas => drawing.Paint(canvas));
        // Only after rendering may the box move, as it told Render what to show. From here on the
        // pivot is its origin.
        box.Offset(-part.Pivot.X, -part.Pivot.Y);
        return new(part.Sprite, rig.File.Source, SvgFile.LineOf(part.Shapes[0]), box, pixels);
    }

    /// <summary>The box around all that is painted, with a clear margin.</summary>
    static SKRect Extent(Action<SKCanvas> paint)
    {
        var pixels = Pixels.Render(Surveyed, SurveyDensity, paint);
        var inked = SKRect.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = pixels.Row(y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            var span = new SKRect(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            // The first inked row replaces the empty rectangle, since a union with that would pull
            // in the corner at 0, 0.
            inked = inked.IsEmpty ? span : SKRect.Union(inked, span);
        }
        inked.Inflate(1, 1);
        // One pixel is 4 units, so ink in columns 400 to 409, widened to 399 and 411, spans -4 to
        // 44. Paint beyond the surveyed square is not seen.
        return SKMatrix.CreateScaleTranslation(1 / SurveyDensity, 1 / SurveyDensity, Surveyed.Left, Surveyed.Top).MapRect(inked);
    }
}
