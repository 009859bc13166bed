/*
 * Plays a baked rig in a small world of its own and turns chosen moments into cells for a contact
 * sheet. The instance serves as the engine's resources, so all that the rig loads comes from the
 * baked folder. Film ticks the world and records a draw list for each shot, then measures all of
 * them for one common box. Painting comes later, when a cell's callback runs Paint, so the
 * instance and its cache of pages must outlive the call to Film.
 */
using SkiaSharp;
using Thurible.Bake.Pictures;

namespace Thurible.Bake.Rigs;

/// <summary>Frames of baked rigs, played and painted by the engine itself.</summary>
sealed class RigPreview(string bakedFolder) : IResources
{
    // At this size of view one pixel is one art unit, and nothing that a rig draws falls outside.
    const float ViewHeight = 4000;

    readonly Dictionary<string, SKShader> pages = [];

    public Stream? Open(string path) => File.OpenRead(Path.Combine(bakedFolder, path));

    /// <summary>A row of frames for each wanted clip, all to one scale. With one frame, the clip is shown a third of the way in.</summary>
    public List<SheetCell> Film(string rig, Func<Clip, int, bool> wanted, int frames)
    {
        var world = new World(new(this), typesetter: null!, seed: 1);
        var camera = new Node("camera");
        // Size is half the view's height in world units, which makes the 4000 pixels of the view
        // span 4000 art units.
        camera.Add(new Camera { Size = ViewHeight / Sprite.ArtUnitsPerWorldUnit / 2 });
        camera.SetParent(world.Root);
        var figure = world.Assets.Rigs.Build(rig)!;
        figure.SetParent(world.Root);
        var animator = figure.Require<Animator>();
        List<(string Label, DrawList Picture)> shots = [];
        // A rig without clips gets an empty one of length 1, so that it can still be shown if the
        // filter lets it through. The filter's number is the clip's position in the list.
        foreach (var clip in animator.Clips.DefaultIfEmpty(new Clip("", 1)).Where(wanted))
        {
            figure.Active = false;
            animator.Play(clip);
            figure.Active = true;
            for (int frame = 0, tick = 0; frame < frames; frame++)
            {
                // Several frames sit in the middle of equal slices: four in a clip of 1 second
                // fall at 0.125, 0.375, 0.625 and 0.875. The tick count carries on from frame to
                // frame, so the world only runs forward, to the first tick at or after each time;
                // the label gives that tick's time.
                var time = clip.Length * (frames == 1 ? 1 / 3f : (frame + 0.5f) / frames);
                for (; tick * Time.Delta < time; tick++) world.Tick();
                shots.Add((frames == 1 ? rig : $"{clip.Name} {tick * Time.Delta:0.00}", new ScenePainter().Paint(world, new(ViewHeight))));
            }
        }
        var box = Extent([.. shots.SelectMany(shot => shot.Picture.Vertices.ToArray())]);
        return shots.ConvertAll(shot => new SheetCell(shot.Label, box, canvas => Paint(canvas, shot.Picture)));
    }

    static SKRect Extent(Vertex[] corners)
    {
        // Starting just around the view's centre keeps the axes' crossing in the box and gives it
        // a size of at least 2 even when nothing is drawn.
        var min = corners.Aggregate(new Vector2(ViewHeight / 2 - 1), (least, corner) => Vector2.Min(least, corner.Position));
        var max = corners.Aggregate(new Vector2(ViewHeight / 2 + 1), (most, corner) => Vector2.Max(most, corner.Position));
        return new(min.X, min.Y, max.X, max.Y);
    }

    void Paint(SKCanvas canvas, DrawList picture)
    {
        using var axes = new SKPaint { Color = SKColors.Black.WithAlpha(70) };
        canvas.DrawLine(0, ViewHeight / 2, ViewHeight, ViewHeight / 2, axes);
        canvas.DrawLine(ViewHeight / 2, 0, ViewHeight / 2, ViewHeight, axes);
        foreach (var (material, first, count) in picture.Batches)
        {
            var page = material.Texture!;
            var blend = material.Blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            using var paint = new SKPaint { Shader = Page(page), BlendMode = blend };
            // A batch counts in quads of four corners each, so first 2 and count 3 mean vertices 8
            // to 19.
            foreach (var quad in picture.Vertices.Slice(4 * first, 4 * count).ToArray().Chunk(4))
            {
                // A fan from the first corner makes two triangles, which needs the corners in
                // order around the quad. Skia wants texture positions in pixels, hence the
                // multiplication.
                using var mesh = SKVertices.CreateCopy(SKVertexMode.TriangleFan,
                    [.. quad.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
                    [.. quad.Select(corner => new SKPoint(corner.Uv.X * page.Width, corner.Uv.Y * page.Height))],
                    [.. quad.Select(corner => (SKColor)new SKColorF(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A))]);
                // DstIn keeps the corners' colour and takes only the alpha from the page, giving a
                // flat shape; Modulate multiplies the two.
                canvas.DrawVertices(mesh, material.Silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate, paint);
            }
        }
    }

    SKShader Page(Texture page)
    {
        if (pages.TryGetValue(page.Name, out var shader)) return shader;
        using var image = SKImage.FromEncodedData(Path.Combine(bakedFolder, $"Atlases/{page.Name}.0.png"));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // The pixels are decoded here, once for each page, because the encoded image is disposed
        // on return while the shader stays in use.
        return pages[page.Name] = image.ToRasterImage(ensurePixelData: true)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
    }
}
