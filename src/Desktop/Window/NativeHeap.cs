using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Window;

/// <summary>Settings of the C allocator, which holds pixels: pictures on their way to the screen and, under software OpenGL, textures.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>Gives every large block a mapping of its own, which goes back to the system whole when the block is freed.</summary>
    /// <remarks>
    /// By default glibc raises this threshold to the size of each such block that is freed, until blocks of pixels many megabytes
    /// large are carved from the heap, and the holes that they leave are kept for good: tens of megabytes more over an hour of play.
    /// </remarks>
    public static unsafe void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
        }
    }
}
