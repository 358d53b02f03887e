using System.Runtime.InteropServices;

namespace Keldrun.Desktop;

/// <summary>The C library's allocator, which holds the pixels of decoded pictures.</summary>
internal static class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 1024 * 1024;

    /// <summary>
    /// Left to itself, glibc learns to keep freed blocks of a picture's size, for each thread that decodes, and the process grows
    /// by hundreds of megabytes over some scenes. With a fixed threshold they go back to the system.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThreshold, LargeBlock);
    }
}
