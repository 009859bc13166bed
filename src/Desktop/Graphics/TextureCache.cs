/*
 * Keeps SDL textures by page key and counts their bytes against a budget. Prepare runs before a
 * picture's batches are drawn: it marks the pages in use, loads what is missing and then releases
 * the pages drawn longest ago. PNG pages are decoded on worker tasks and wait in a queue, while
 * textures are made and filled in the calls to Prepare. Glyph pages take another way, copied from
 * the atlas whenever it has changed. The indexer loads nothing, so it depends on Prepare having
 * seen the same material.
 */
using SDL;
using SkiaSharp;
using Thurible.Desktop.Text;
using static SDL.SDL3;

namespace Thurible.Desktop.Graphics;

/// <summary>
/// The pages that a renderer holds. Each level and silhouette is loaded when first drawn and stays, across scenes,
/// until its room is needed: hub and battle take turns, and each finds its pages still there.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, IResources resources, GlyphAtlas glyphs) : IDisposable
{
    /// <summary>
    /// A page of 2048 by 2048 takes 16 MB at four bytes a pixel, so eight of them fill the 128 MB.
    /// </summary>
    const long ByteBudget = 128L << 20;
    /// <summary>
    /// Comes to 96 MB, which leaves 32 MB for pages that no forecast named.
    /// </summary>
    const long ForecastBudget = ByteBudget * 3 / 4;
    const int ForecastPagesAtOnce = 4;

    readonly Dictionary<PageKey, Page> pages = [];
    readonly List<PageKey> missing = [];
    readonly Queue<PageKey> forecast = [];
    readonly Queue<(PageKey Key, Task<SKBitmap> Pixels)> decoding = [];
    uint[] staging = [];
    /// <summary>
    /// Counts the calls to Prepare and serves as the clock for LastDrawn.
    /// </summary>
    long picture;
    long bytes;

    static TextureCache() => NativeHeap.ReturnLargeBlocksAtOnce();

    public SDL_Texture* this[in Material material] => material.Texture is null ? null : Nearest(KeyOf(material))!.Handle;

    /// <summary>Makes every page of the list ready to draw.</summary>
    public void Prepare(DrawList list)
    {
        picture++;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Material.Texture is null) continue;
            var key = KeyOf(batch.Material);
            if (glyphs.PageOf(key.Texture) is { } glyphPage) Refresh(key, glyphPage);
            if (Nearest(key) is { } page)
            {
                page.LastDrawn = picture;
                // A neighbouring level is standing in, so the exact one is decoded without holding
                // up this picture.
                if (!pages.ContainsKey(key)) StartDecoding(key);
            }
            else if (!missing.Contains(key)) missing.Add(key);
        }
        if (missing.Count > 0) LoadMissing();
        else LoadAhead();
        // Pages of the current picture are kept even over budget, because the batches about to be
        // drawn need their handles.
        while (bytes > ByteBudget && pages.MinBy(entry => entry.Value.LastDrawn) is var oldest && oldest.Value.LastDrawn < picture)
            Release(oldest.Key);
    }

    /// <summary>Has these pages loaded ahead of their use, a few with each picture, for as long as there is room.</summary>
    public void Expect(IEnumerable<PageKey> keys)
    {
        foreach (var key in keys) forecast.Enqueue(key);
    }

    public void Dispose()
    {
        // Removing entries does not upset the enumeration of a Dictionary in .NET. The jobs still
        // running are waited for, as their bitmaps need disposing too.
        foreach (var key in pages.Keys) Release(key);
        while (decoding.TryDequeue(out var unwanted)) unwanted.Pixels.GetAwaiter().GetResult().Dispose();
    }

    /// <summary>
    /// A glyph page is uploaded white already, so its silhouette would be the same texture;
    /// dropping the flag avoids a second copy.
    /// </summary>
    PageKey KeyOf(in Material material) =>
        new(material.Texture!, material.Level, material.Silhouette && glyphs.PageOf(material.Texture!) is null);

    /// <summary>The page, or a neighbouring level to stand in for the picture or two that it takes to decode.</summary>
    Page? Nearest(PageKey key) =>
        pages.GetValueOrDefault(key)
        ?? pages.GetValueOrDefault(key with { Level = key.Level - 1 })
        ?? pages.GetValueOrDefault(key with { Level = key.Level + 1 });

    void LoadMissing()
    {
        // All are decoded at once; the coarse levels are ready first, and are uploaded meanwhile.
        foreach (var key in missing.OrderByDescending(key => key.Level)) StartDecoding(key);
        while (decoding.Count > 0) UploadNext();
        missing.Clear();
    }

    /// <summary>
    /// Looks only at the head of the queue and never waits for it, so a finished page behind a slow
    /// one is uploaded later.
    /// </summary>
    void LoadAhead()
    {
        while (decoding.TryPeek(out var next) && next.Pixels.IsCompleted) UploadNext();
        // The rest of the forecast is dropped for good, not put off; those pages load when they
        // are first drawn.
        if (bytes > ForecastBudget) forecast.Clear();
        while (decoding.Count < ForecastPagesAtOnce && forecast.TryDequeue(out var key))
            if (!pages.ContainsKey(key)) StartDecoding(key);
    }

    void StartDecoding(PageKey key)
    {
        // Callers have checked that the key is not in pages, and this checks the queue, so a key
        // is not uploaded twice and Create does not overwrite a live texture.
        if (decoding.All(job => job.Key != key)) decoding.Enqueue((key, Task.Run(() => key.Decode(resources))));
    }

    void UploadNext()
    {
        var (key, pixels) = decoding.Dequeue();
        // Waits if the job is unfinished, and rethrows here what Decode threw.
        using var bitmap = pixels.GetAwaiter().GetResult();
        SDL_UpdateTexture(Create(key, bitmap.Width, bitmap.Height).Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
    }

    void Refresh(PageKey key, GlyphPage source)
    {
        if (!pages.TryGetValue(key, out var page))
        {
            page = Create(key, GlyphPage.Side, GlyphPage.Side);
            // A new texture has no defined content, so the whole page counts as changed.
            source.Changed = SKRectI.Create(GlyphPage.Side, GlyphPage.Side);
        }
        if (source.Changed.IsEmpty) return;
        var area = new SDL_Rect { x = source.Changed.Left, y = source.Changed.Top, w = source.Changed.Width, h = source.Changed.Height };
        source.Changed = default;
        // Has room for a full page, so any changed area fits.
        if (staging.Length == 0) staging = new uint[GlyphPage.Side * GlyphPage.Side];
        var coverage = source.Coverage.GetPixelSpan();
        // Rows are packed to the width of the area, which matches the pitch given to SDL. Coverage
        // becomes the alpha of a white pixel: 0x80 turns into 0x80FFFFFF.
        for (var y = 0; y < area.h; y++)
            for (var x = 0; x < area.w; x++)
                staging[y * area.w + x] = (uint)coverage[(area.y + y) * GlyphPage.Side + area.x + x] << 24 | PageKey.White;
        fixed (uint* pixels = staging) SDL_UpdateTexture(page.Handle, &area, (nint)pixels, area.w * sizeof(uint));
    }

    Page Create(PageKey key, int width, int height)
    {
        var handle = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        var page =
            new Page { Handle = Sdl.Check(handle, "make a texture"), Bytes = (long)width * height * sizeof(uint), LastDrawn = picture };
        bytes += page.Bytes;
        return pages[key] = page;
    }

    void Release(PageKey key)
    {
        pages.Remove(key, out var page);
        bytes -= page!.Bytes;
        SDL_DestroyTexture(page.Handle);
    }

    sealed class Page
    {
        public required SDL_Texture* Handle { get; init; }

        public required long Bytes { get; init; }

        public long LastDrawn { get; set; }
    }
}
