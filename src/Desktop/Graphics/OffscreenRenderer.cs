using SDL;
using SkiaSharp;
using Thurible.Desktop.Text;
using static SDL.SDL3;

namespace Thurible.Desktop.Graphics;

/// <summary>Takes pictures of a world with no display.</summary>
public sealed unsafe class OffscreenRenderer(IResources resources, GlyphAtlas glyphs) : IDisposable
{
    // SDL's software renderer neither filters triangles nor places them between pixels, so it draws larger and is scaled down.
    const int Oversampling = 2;

    SDL_Surface* surface;
    Renderer? renderer;

    public SKBitmap Capture(World world, int width, int height)
    {
        var view = new SDL_Rect { w = width * Oversampling, h = height * Oversampling };
        if (renderer is null || surface->w < view.w || surface->h < view.h)
        {
            Dispose();
            surface = Sdl.Check(SDL_CreateSurface(view.w, view.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888), "make a surface");
            renderer = new(Sdl.Check(SDL_CreateSoftwareRenderer(surface), "make a renderer"), resources, glyphs);
        }
        renderer.Draw(world, view);
        renderer.Present();

        var large = new SKImageInfo(view.w, view.h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var drawn = new SKPixmap(large, surface->pixels, surface->pitch);
        var picture = new SKBitmap(large.WithSize(width, height));
        using var pixels = picture.PeekPixels();
        drawn.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        // The surface has no alpha, and leaves anything in that byte.
        foreach (ref var pixel in pixels.GetPixelSpan<uint>()) pixel |= 0xFF000000;
        return picture;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        renderer = null;
        SDL_DestroySurface(surface);
        surface = null;
    }
}
