using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternLane.Tools.Trials;

/// <summary>
/// What native code holds for the game: the bytes that the C allocator has handed out and not had back, less the picture
/// sheets and the glyphs, which the engine and Skia keep within budgets of their own. Resident memory would also count what
/// the runtime sizes for itself (compiled code, the collector's free regions, the allocator's free lists, thread stacks,
/// mapped files), which settles over hours whatever the game does.
/// </summary>
internal static class NativeHeap
{
    private static bool _hasAllocatorCounts = OperatingSystem.IsLinux();

    public static long HeldBytes()
    {
        long cached = App.Current.PictureCacheBytes + SKGraphics.GetFontCacheUsed();
        if (_hasAllocatorCounts)
        {
            try
            {
                AllocatorCounts counts = mallinfo2();
                return (long)(counts.InUse + counts.Mapped) - cached;
            }
            catch (EntryPointNotFoundException)
            {
                // Not the GNU C library.
                _hasAllocatorCounts = false;
            }
        }
        return Environment.WorkingSet - cached;
    }

    [DllImport("libc")]
    private static extern AllocatorCounts mallinfo2();

    /// <summary>The GNU C library's <c>struct mallinfo2</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorCounts
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks;
        public readonly nuint Mapped, MaxTotal, FastFree, InUse, Free, Trimmable;
    }
}
