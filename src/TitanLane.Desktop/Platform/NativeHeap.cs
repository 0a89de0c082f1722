using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Platform;

static partial class NativeHeap
{
    const int MapThresholdOption = -3, LargeBlock = 128 * 1024;

    /// <summary>
    /// Has Linux's allocator give large blocks back when they are freed. Left alone it soon keeps them, a hoard for
    /// each thread, and the game grows by the bitmaps of every scene that it loads.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThresholdOption, LargeBlock);
    }

    /// <summary>Has it give back the small blocks that are free.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(padding: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
