using System.Runtime.InteropServices;

namespace Thurible.Engine.Rendering;

public enum Blend { Normal, Add }

/// <summary>A corner of a quad; the position is in pixels from the top left of the view.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>How a run of quads is drawn. No texture means flat colour; a silhouette is the texture's alpha in white.</summary>
public readonly record struct Material(Texture? Texture, int Level, Blend Blend, bool Silhouette, Rect Clip);

public record struct Batch(Material Material, int FirstQuad, int QuadCount);

/// <summary>One picture as quads, back to front. Consecutive quads of one material share a batch.</summary>
public sealed class DrawList
{
    public const int VerticesPerQuad = 4;

    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];

    /// <summary>Four to a quad: top left, top right, bottom right, bottom left of its picture.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> VerticesOf(in Batch batch) =>
        Vertices.Slice(batch.FirstQuad * VerticesPerQuad, batch.QuadCount * VerticesPerQuad);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(in Material material, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight, in Vertex bottomLeft)
    {
        if (batches.Count == 0 || batches[^1].Material != material) batches.Add(new(material, vertices.Count / VerticesPerQuad, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(topLeft, topRight, bottomRight, bottomLeft);
    }
}
