/*
 * Draws a world in two steps. Draw has the painter build the list of batches and the texture cache
 * load their pages; Submit then clears the target and sends the batches to SDL in list order.
 * Present shows the result, and is a separate call. The painter's list and the cache carry over
 * from one step to the other, so Submit can repeat the last picture without painting again.
 */
using SDL;
using Thurible.Desktop.Text;
using static SDL.SDL3;

namespace Thurible.Desktop.Graphics;

/// <summary>Draws a world through an SDL renderer, which it owns: one call for each batch.</summary>
sealed unsafe class Renderer(SDL_Renderer* target, IResources resources, GlyphAtlas glyphs) : IDisposable
{
    readonly ScenePainter painter = new();
    readonly SoftwareQuads? softwareQuads = SDL_GetRendererName(target) == "software" ? new() : null;
    /// <summary>
    /// Holds the same pattern whatever the picture, so a shorter batch uses just the front of it.
    /// </summary>
    int[] indices = [];

    public TextureCache Textures { get; } = new(target, resources, glyphs);

    public string Name => SDL_GetRendererName(target) ?? "";

    /// <summary>Draws into <paramref name="view"/> and leaves the rest black.</summary>
    public void Draw(World world, SDL_Rect view)
    {
        glyphs.Trim();
        Textures.Prepare(painter.Paint(world, new(view.w, view.h)));
        Submit(view);
    }

    /// <summary>Hands SDL the quads of the picture last painted.</summary>
    public void Submit(SDL_Rect view)
    {
        // Relies on an earlier Draw: the pages of this list must be in the cache, since Submit
        // loads none.
        var list = painter.List;
        SDL_SetRenderViewport(target, &view);
        SDL_SetRenderDrawColor(target, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(target);
        foreach (ref readonly var batch in list.Batches) Draw(batch.Material, list.VerticesOf(batch));
    }

    public void Present() => SDL_RenderPresent(target);

    public void Dispose()
    {
        // The textures go first, because destroying an SDL renderer also frees the textures made
        // with it.
        Textures.Dispose();
        SDL_DestroyRenderer(target);
    }

    void Draw(in Material material, ReadOnlySpan<Vertex> quads)
    {
        // Rounds the edges and not the size, so that clips which share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, and a neighbour that begins at 20.6 begins at 21.
        var (min, max) = (Vector2.Round(material.Clip.Min), Vector2.Round(material.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        if (clip.w <= 0 || clip.h <= 0) return;
        SDL_SetRenderClipRect(target, &clip);

        var texture = Textures[material];
        var blend = material.Blend == Blend.Add ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        if (texture is null) SDL_SetRenderDrawBlendMode(target, blend);
        else SDL_SetTextureBlendMode(texture, blend);

        if (softwareQuads is not null) quads = softwareQuads.Reshape(quads);
        var count = Triangles.CornerCount(quads.Length);
        // Grows to twice the need, so that slightly larger batches do not allocate again: 10 quads
        // have 60 corners and make 120 entries.
        if (indices.Length < count) indices = [.. Enumerable.Range(0, 2 * count).Select(Triangles.VertexAt)];
        // A vertex is laid out exactly as SDL's is.
        fixed (Vertex* vertices = quads)
        fixed (int* corners = indices)
            SDL_RenderGeometry(target, texture, (SDL_Vertex*)vertices, quads.Length, corners, count);
    }
}
