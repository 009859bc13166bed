namespace Thurible.Desktop.Graphics;

/// <summary>How a run of quads is cut into triangles.</summary>
static class Triangles
{
    static ReadOnlySpan<int> OfQuad => [0, 1, 2, 0, 2, 3];

    public static int CornerCount(int vertices) => vertices / DrawList.VerticesPerQuad * OfQuad.Length;

    public static int VertexAt(int corner) => corner / OfQuad.Length * DrawList.VerticesPerQuad + OfQuad[corner % OfQuad.Length];
}
