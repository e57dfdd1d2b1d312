using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>
/// How the C library's allocator holds the memory that the native libraries ask of it. Left to itself, the GNU one
/// raises the size from which it maps a large block on its own after the first such block is freed, up to 32 MB; the
/// meshes, pictures and buffers that the renderer and Skia take and give back each race then land in its heap, which
/// keeps the freed pages resident. Held at its first size, a large block goes back to the system when it is freed.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The allocator's own first size for mapping a block apart.</summary>
    private const int LargeBlock = 128 * 1024;

    /// <summary>The GNU allocator's name for that size in its settings.</summary>
    private const int MapThreshold = -3;

    /// <summary>Does nothing off Linux, and with a C library that has no such setting.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MapThreshold, LargeBlock);
        }
    }
}
