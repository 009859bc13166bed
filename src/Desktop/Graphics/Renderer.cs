using SDL;
using Thurible.Desktop.Text;
using static SDL.SDL3;

namespace Thurible.Desktop.Graphics;

/// <summary>Draws a world through an SDL renderer, which it owns: one call for each batch.</summary>
sealed unsafe class Renderer(SDL_Renderer* target, IResources resources, GlyphAtlas glyphs) : IDisposable
{
    const int CornersPerQuad = 4;

    readonly ScenePainter painter = new();
    int[] indices = [];

    public TextureCache Textures { get; } = new(target, resources, glyphs);

    static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Draws into <paramref name="view"/> and leaves the rest black.</summary>
    public void Draw(World world, SDL_Rect view)
    {
        glyphs.Trim();
        var list = painter.Paint(world, new(view.w, view.h));
        Textures.Prepare(list);
        SDL_SetRenderViewport(target, &view);
        SDL_SetRenderDrawColor(target, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(target);
        fixed (Vertex* vertices = list.Vertices)
            foreach (ref readonly var batch in list.Batches) Draw(batch, vertices + batch.FirstQuad * CornersPerQuad);
    }

    public void Present() => SDL_RenderPresent(target);

    public void Dispose()
    {
        Textures.Dispose();
        SDL_DestroyRenderer(target);
    }

    void Draw(in Batch batch, Vertex* vertices)
    {
        var (min, max) = (Vector2.Round(batch.Material.Clip.Min), Vector2.Round(batch.Material.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        if (clip.w <= 0 || clip.h <= 0) return;
        SDL_SetRenderClipRect(target, &clip);

        var texture = Textures[batch.Material];
        var blend = batch.Material.Blend == Blend.Add ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        if (texture is null) SDL_SetRenderDrawBlendMode(target, blend);
        else SDL_SetTextureBlendMode(texture, blend);

        var count = batch.QuadCount * QuadTriangles.Length;
        if (indices.Length < count) GrowIndices(2 * count);
        // A vertex is laid out exactly as SDL's is.
        fixed (int* first = indices) SDL_RenderGeometry(target, texture, (SDL_Vertex*)vertices, batch.QuadCount * CornersPerQuad, first, count);
    }

    void GrowIndices(int count)
    {
        indices = new int[count];
        for (var i = 0; i < count; i++) indices[i] = i / QuadTriangles.Length * CornersPerQuad + QuadTriangles[i % QuadTriangles.Length];
    }
}
