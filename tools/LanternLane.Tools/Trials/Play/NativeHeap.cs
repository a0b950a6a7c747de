using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternLane.Tools.Trials;

/// <summary>
/// What native code holds for the game: the bytes that the C allocator has handed out and not had back, less the picture
/// sheets and the glyphs, which the engine and Skia keep within budgets of their own. Resident memory would also count what
/// the runtime sizes for itself (compiled code, the collector's free regions, the allocator's free lists, thread stacks,
/// mapped files), which settles over hours whatever the game does.
/// </summary>
/// <remarks>
/// The glyphs are let go before each reading rather than subtracted. Skia counts a glyph's image and outline against its
/// budget, but not the tables and blocks that hold them, some three times as much again, and those went on filling
/// through the second half of a run. The worker threads that go when idle for a while let go of more, and hid it where
/// they went near the end; on a busy machine they went before the middle, and the run looked as if it kept growing.
/// </remarks>
internal static class NativeHeap
{
    private static bool _hasAllocatorCounts = OperatingSystem.IsLinux();

    public static long HeldBytes()
    {
        SKGraphics.PurgeFontCache();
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
