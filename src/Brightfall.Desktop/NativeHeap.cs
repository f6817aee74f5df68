using System.Runtime.InteropServices;

namespace Brightfall.Desktop;

/// <summary>The C library's heap, which holds the pictures and whatever the graphics driver needs.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 64 * 1024;

    /// <summary>Left to itself, Linux's library keeps the memory of freed pictures once it has seen a large one go.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux())
        {
            SetOption(MapThresholdOption, LargeBlockBytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
