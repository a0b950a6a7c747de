using System.Runtime.InteropServices;

namespace LanternLane.Desktop;

/// <summary>The C library's allocator, from which Skia and the graphics driver take their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>Left to itself, glibc keeps the large blocks that each rasterising thread frees, which adds up to tens of megabytes.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out IntPtr mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, LargeBlockBytes);
    }
}
