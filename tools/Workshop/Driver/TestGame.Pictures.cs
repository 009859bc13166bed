/*
 * Draws the world with no window and writes PNG files, either a single picture or a sheet of
 * frames. Shot and Strip both take their pixels from Capture and end in Save. Of these, only Strip
 * steps the game.
 */
using SkiaSharp;
using Thurible.Desktop.Graphics;
using Thurible.Desktop.Shell;

namespace Thurible.Workshop;

public sealed partial class TestGame
{
    const int ShotWidth = 1600;

    /// <summary>
    /// Made on first use, then shared by all runs, like the assets and typesetter it draws with.
    /// </summary>
    static OffscreenRenderer Photographer => field ??= new(Assets.Resources, Typesetter.Atlas);

    /// <summary>What the window would show now.</summary>
    public SKBitmap Capture(int width = ShotWidth)
    {
        var picture = Photographer.Capture(World, width, Letterbox.HeightFor(width));
        // Drawing happens outside Step, so its logged errors are checked here and not left for a
        // later step.
        log.ThrowIfFailed();
        return picture;
    }

    public TestGame Shot(string path, int width = ShotWidth)
    {
        using var picture = Capture(width);
        return Save(picture, path);
    }

    /// <summary>A contact sheet of so many pictures, stepping <paramref name="every"/> ticks after each.</summary>
    public TestGame Strip(string path, int frames = 12, int every = 4, int columns = 3, int frameWidth = 640)
    {
        var height = Letterbox.HeightFor(frameWidth);
        // Rows are rounded up: 12 frames in 3 columns give 14 / 3 = 4 rows, and 13 give 5, whose
        // empty cells stay black.
        using var sheet = new SKBitmap(columns * frameWidth, (frames + columns - 1) / columns * height, isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            using var frame = Capture(frameWidth);
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(image, i % columns * frameWidth, i / columns * height, SKSamplingOptions.Default);
            Step(every);
        }
        return Save(sheet, path);
    }

    TestGame Save(SKBitmap picture, string path)
    {
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return this;
    }
}
