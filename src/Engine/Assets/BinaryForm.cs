/*
 * Stores structs as their raw bytes in memory and lists as an Int32 count followed by the items. A
 * struct's field order and sizes are therefore the file format, and each read must mirror its
 * write, since nothing in the file marks types.
 */
using System.Runtime.InteropServices;

namespace Thurible.Engine.Assets;

/// <summary>Plain structs and counted lists in baked files.</summary>
static class BinaryForm
{
    public static void WriteValue<T>(this BinaryWriter writer, T value) where T : unmanaged =>
        writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public static T ReadValue<T>(this BinaryReader reader) where T : unmanaged
    {
        T value = default;
        reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyList<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items) write(item);
    }

    public static T[] ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        // An empty list is only its zero count, and comes back as an empty array.
        var items = new T[reader.ReadInt32()];
        for (var i = 0; i < items.Length; i++) items[i] = read();
        return items;
    }
}
