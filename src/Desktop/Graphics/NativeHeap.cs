using System.Runtime.InteropServices;

namespace Thurible.Desktop.Graphics;

static class NativeHeap
{
    const int MapThreshold = -3;
    const int LargeBytes = 256 << 10;

    /// <summary>Left to itself, the C library on Linux keeps every decoding thread's freed pictures: well over 100 MB in all.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux()) _ = mallopt(MapThreshold, LargeBytes);
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
