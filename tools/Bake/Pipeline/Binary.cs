/*
 * Collects a callback's writes in memory; ToArray still works after the writer closes the stream.
 */
namespace Thurible.Bake;

static class Binary
{
    public static byte[] Of(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes)) write(writer);
        return bytes.ToArray();
    }
}
