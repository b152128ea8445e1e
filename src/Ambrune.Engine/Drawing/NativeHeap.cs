using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>The C library's heap, from which rasters take their pixels.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3, LargeBytes = 128 << 10;

    /// <summary>Left to itself, glibc keeps the room of every freed backdrop for the thread that happened to paint it.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            _ = SetOption(MapThreshold, LargeBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
