/*
 * Reads the whole sprite index when constructed, then answers lookups by name from memory. Each
 * page is a texture's name, size and levels, then its counted sprites, which all share that one
 * Texture; WritePage writes exactly this form. A missing index leaves the catalog empty.
 */
namespace Thurible.Engine.Assets;

/// <summary>Every baked sprite by name. The index is a run of pages, each followed by its sprites.</summary>
public sealed class SpriteCatalog
{
    public const string IndexPath = "Atlases/sprites.index";

    readonly Dictionary<string, SpriteImage> sprites = new(StringComparer.Ordinal);
    /// <summary>
    /// A view of the same dictionary that takes a span as key, so looking up part of a path needs
    /// no new string.
    /// </summary>
    readonly Dictionary<string, SpriteImage>.AlternateLookup<ReadOnlySpan<char>> bySpan;

    public SpriteCatalog(IResources resources)
    {
        bySpan = sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        if (resources.Open(IndexPath) is not { } stream) return;
        using var index = new BinaryReader(stream);
        // No page count is stored, so pages are read until the stream's end, which needs a stream
        // that knows its Length and Position.
        for (var end = stream.Length; stream.Position < end;)
        {
            var page = new Texture(index.ReadString(), index.ReadInt32(), index.ReadInt32(), index.ReadInt32());
            for (var left = index.ReadInt32(); left > 0; left--)
            {
                var sprite = new SpriteImage(index.ReadString(), page,
                    index.ReadValue<Rect>(), index.ReadValue<Rect>(), index.ReadValue<Border>());
                // Add throws on a name already taken, even by another page.
                sprites.Add(sprite.Name, sprite);
            }
        }
    }

    public IReadOnlyCollection<SpriteImage> All => sprites.Values;

    public static void WritePage(BinaryWriter index, Texture page, IReadOnlyList<SpriteImage> sprites)
    {
        index.Write(page.Name);
        index.Write(page.Width);
        index.Write(page.Height);
        index.Write(page.Levels);
        index.WriteList(sprites, sprite =>
        {
            index.Write(sprite.Name);
            index.WriteValue(sprite.Uv);
            index.WriteValue(sprite.Box);
            index.WriteValue(sprite.Border);
        });
    }

    public SpriteImage? Find(ReadOnlySpan<char> name) => bySpan.TryGetValue(name, out var sprite) ? sprite : null;
}
