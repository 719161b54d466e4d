using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The C library's allocator, from which pictures and software OpenGL take their memory.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Left to itself, the allocator of most Linux systems learns to carve even pictures out of its heaps, which then fill
    /// with holes and grow by hundreds of megabytes. Blocks that are mapped one by one go back to the system when freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
            return;
        unsafe
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MapThreshold, 256 << 10);
            setOption(TrimThreshold, 2 << 20);
        }
    }
}
