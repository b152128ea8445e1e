using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>
/// For a thread of its own that works ahead: where the processor is busy, it gives way to the threads that draw a frame, which
/// would otherwise share the cores with it evenly. It still has every core that the frames leave idle.
/// </summary>
internal static partial class GivingWay
{
    /// <summary>Of the nineteen steps down; at ten a thread gets about a tenth of a core that a frame's thread also wants.</summary>
    private const int Niceness = 10;

    /// <summary>What <c>setpriority</c> is told it sets: that of a process, which on Linux, named by 0, is the calling thread's.</summary>
    private const int OfAProcess = 0, CallingThread = 0;

    /// <summary>Only for a thread that is not the pool's: the pool's threads also paint the frames.</summary>
    public static void ForThisThread()
    {
        // On Linux every thread has a niceness of its own, which the runtime's thread priorities leave as it is.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfAProcess, CallingThread, Niceness);
        else
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int value);
}
