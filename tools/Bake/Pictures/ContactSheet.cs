/*
 * Draws sprites or frames of rig clips into a grid of labelled cells and saves it as one PNG. Save
 * finds the content folder, turns the chosen files into SheetCells, and hands them to Compose.
 * Plain drawings are cut directly, while rigs are first baked into a preview folder and filmed
 * from there. A cell carries its own paint callback, so Compose and Paint treat both kinds alike.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Thurible.Bake.Rigs;

namespace Thurible.Bake.Pictures;

/// <summary>Labelled cells in one picture, for looking over art without starting the game.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800;
    const int Gap = 6;
    const int LabelHeight = 20;
    static readonly SKColor Paper = new(0xFF2B2540), Backdrop = new(0xFF6F8088);

    public static void Save(string source, string png, int cellSide, string[] clips)
    {
        var full = Path.GetFullPath(source);
        // Sources are addressed relative to the content folder, with forward slashes, so that they
        // compare equal to SharedPath on Windows too.
        var content = ContentFolderAbove(full);
        var path = Path.GetRelativePath(content, full).Replace('\\', '/');
        var files = Directory.Exists(full) ? SourceFile.Under(content, path, "*.svg") : [new(content, path)];
        var shared = SvgFile.Shared(content);
        var drawings = files.Where(file => file.Path != SvgFile.SharedPath).Select(file => new SvgFile(file, shared)).ToList();
        var cells = files.Any(RigSource.Holds)
            ? RigCells(content, drawings, clips, Columns(cellSide))
            : [.. Oven.Map(drawings, Cutout.AllOf).SelectMany(sprites => sprites).Select(CellOf)];
        File.WriteAllBytes(png, Compose(cells, cellSide, content).ToPng());
    }

    /// <summary>
    /// A side of 294 gives 1800 / 300 = 6 columns; a side wider than the sheet still gives one.
    /// </summary>
    static int Columns(int cellSide) => Math.Max(1, SheetWidth / (cellSide + Gap));

    /// <summary>One file shows every clip; several show one frame of each rig, unless clips are named.</summary>
    static List<SheetCell> RigCells(string content, List<SvgFile> files, string[] clips, int columns)
    {
        var artifacts = Path.Combine(content, "..", "artifacts");
        var baked = Path.Combine(artifacts, "preview");
        // The preview reads what this bake writes, so the bake must finish first.
        new Oven(content, baked, BakeCache.Choose(Path.Combine(artifacts, "cache"))).Run([new AtlasStep()]);
        var preview = new RigPreview(baked);
        var rigs = files.SelectMany(RigSource.AllOf).ToList();
        // Named clips take precedence over the number of files.
        if (clips.Length > 0) return [.. rigs.SelectMany(rig => preview.Film(rig.Name, (clip, _) => clips.Contains(clip.Name), columns))];
        if (files.Count > 1) return [.. rigs.SelectMany(rig => preview.Film(rig.Name, (_, index) => index == 0, frames: 1))];
        var portraits = Cutout.AllOf(files[0]).Where(sprite => sprite.IsPortrait).Select(CellOf);
        return [.. rigs.SelectMany(rig => preview.Film(rig.Name, (_, _) => true, columns)), .. portraits];
    }

    static string ContentFolderAbove(string path)
    {
        // Starts at the path itself, which may be the content folder; if it is a file, the test
        // just fails and the search moves up.
        for (var folder = path; folder is not null; folder = Path.GetDirectoryName(folder))
            if (File.Exists(Path.Combine(folder, SvgFile.SharedPath))) return folder;
        return Path.GetFullPath("content");
    }

    static SheetCell CellOf(Cutout sprite) => new(sprite.Name, sprite.Box, canvas =>
    {
        // The three-argument SKImageInfo means premultiplied alpha, which is how Pixels stores its
        // data. Drawing into Box brings the pixels back to art units, whatever the density.
        var info = new SKImageInfo(sprite.Pixels.Width, sprite.Pixels.Height, SKColorType.Rgba8888);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(sprite.Pixels.Data.AsSpan()));
        canvas.DrawImage(image, sprite.Box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    static Pixels Compose(List<SheetCell> cells, int side, string content)
    {
        var columns = Math.Clamp(cells.Count, 1, Columns(side));
        // A row is as high as its tallest scaled cell. With a side of 200, a box of 100 by 50 is
        // scaled by 2 and needs a height of 100.
        var rows = cells.Chunk(columns).Select(row => (Cells: row, Height: row.Max(cell => cell.Box.Height * cell.ScaleToFit(side))))
            .ToList();
        // Takes the smallest font file, or the default typeface if the content has none.
        var face = SourceFile.Under(content, "fonts", "*.ttf").MinBy(file => new FileInfo(file.FullPath).Length);
        using var font = new SKFont(face is null ? SKTypeface.Default : SKTypeface.FromFile(face.FullPath), 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Pixels.Render(SKRect.Create(columns * (side + Gap) + Gap, rows.Sum(row => row.Height + LabelHeight) + Gap), 1, canvas =>
        {
            canvas.Clear(Paper);
            float top = Gap;
            foreach (var (row, height) in rows)
            {
                foreach (var (column, cell) in row.Index())
                {
                    var frame = SKRect.Create(Gap + column * (side + Gap), top, side, height);
                    // The baseline lies 14 below the frame, within the 20 that LabelHeight
                    // reserves.
                    canvas.DrawText(cell.Label, frame.MidX, frame.Bottom + font.Size, SKTextAlign.Center, font, ink);
                    Paint(canvas, cell, frame);
                }
                top += height + LabelHeight;
            }
        });
    }

    static void Paint(SKCanvas canvas, SheetCell cell, SKRect frame)
    {
        // Undoes the clip and the transforms on return, so the next label and cell are again
        // placed in sheet coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(frame);
        canvas.DrawColor(Backdrop);
        // The transforms apply to the art in reverse order: the middle of its box moves to the
        // origin, is scaled, and then moves to the middle of the frame.
        canvas.Translate(frame.MidX, frame.MidY);
        canvas.Scale(cell.ScaleToFit(frame.Width));
        canvas.Translate(-cell.Box.MidX, -cell.Box.MidY);
        cell.Paint(canvas);
    }
}

/// <param name="Box">The part of what <paramref name="Paint"/> draws that the cell shows.</param>
sealed record SheetCell(string Label, SKRect Box, Action<SKCanvas> Paint)
{
    /// <summary>
    /// The longer side fills the cell and the shorter keeps its proportion.
    /// </summary>
    public float ScaleToFit(float side) => side / Math.Max(Box.Width, Box.Height);
}
