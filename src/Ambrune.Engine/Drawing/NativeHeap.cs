using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>The C library's heap, from which rasters take their pixels.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3, LargeBytes = 128 << 10;

    private static bool IsGlibc =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    /// <summary>Left to itself, glibc keeps the room of every freed backdrop for the thread that happened to paint it.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (IsGlibc)
            _ = SetOption(MapThreshold, LargeBytes);
    }

    /// <summary>
    /// Rasters smaller than a large block are freed into the heaps of the threads that painted them, which keep the room for
    /// themselves; this hands the pages that lie wholly unused back to the system.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (IsGlibc)
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
