using System.Runtime.InteropServices;

namespace Thurible.Desktop.Graphics;

/// <summary>
/// Reshapes quads for SDL's software renderer, the last resort of a machine with no graphics driver. It truncates each quad's
/// place and size apart, which opens seams, and it drops a triangle whose area overflows its arithmetic.
/// </summary>
sealed class SoftwareQuads
{
    const float LongestEdge = 192;

    readonly List<Vertex> reshaped = [];

    public ReadOnlySpan<Vertex> Reshape(ReadOnlySpan<Vertex> quads)
    {
        reshaped.Clear();
        for (; !quads.IsEmpty; quads = quads[DrawList.VerticesPerQuad..])
        {
            var (across, down) = (quads[1].Position - quads[0].Position, quads[3].Position - quads[0].Position);
            var isUpright = across.Y == 0 && down.X == 0;
            var cuts = isUpright ? 1 : (int)MathF.Ceiling(Math.Max(across.Length(), down.Length()) / LongestEdge);
            for (var row = 0f; row < cuts; row++)
                for (var column = 0f; column < cuts; column++)
                    Add(quads, new(new Vector2(column, row) / cuts, new Vector2(column + 1, row + 1) / cuts));
        }
        return CollectionsMarshal.AsSpan(reshaped);
    }

    static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), from.Color == to.Color ? from.Color : Color.Lerp(from.Color, to.Color, t),
            Vector2.Lerp(from.Uv, to.Uv, t));

    void Add(ReadOnlySpan<Vertex> quad, Rect part)
    {
        foreach (var at in (ReadOnlySpan<Vector2>)[part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)])
        {
            var vertex = Lerp(Lerp(quad[0], quad[1], at.X), Lerp(quad[3], quad[2], at.X), at.Y);
            reshaped.Add(vertex with { Position = Vector2.Round(vertex.Position) });
        }
    }
}
