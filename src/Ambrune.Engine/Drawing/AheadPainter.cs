using System.Collections.Concurrent;

namespace Ambrune.Engine;

/// <summary>
/// Paints rasters before a frame needs them, between frames, on threads of its own, so that the thread pool stays free for the
/// frames that share their painting with it. What a frame may show any moment goes before what is only made ready for later;
/// within each, the oldest goes first, and the threads take bands of it together. The frame's thread hands rasters over
/// without ever waiting for these threads, and they give way to the frame's threads on a busy processor.
/// </summary>
/// <param name="gate">Passed before each band.</param>
internal sealed class AheadPainter(FrameGate gate) : IDisposable
{
    private static readonly int ThreadCount = Environment.ProcessorCount;

    private readonly Turn soon = new(), later = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly Lock choosing = new();
    private readonly List<Thread> threads = [];
    private volatile bool isClosing;

    /// <summary>For the frame's thread.</summary>
    public void Add(Raster raster, bool isSoon)
    {
        if (isClosing)
            return;
        (isSoon ? soon : later).Arrived.Enqueue(raster);
        if (threads.Count < ThreadCount)
            threads.Add(Start());
        wake.Release();
    }

    /// <summary>Waits for the threads, which the gate must let through: one that is still inside Skia when the process ends brings
    /// it down.</summary>
    public void Dispose()
    {
        isClosing = true;
        if (threads.Count > 0)
            wake.Release(threads.Count);
        foreach (var thread in threads)
            thread.Join();
        wake.Dispose();
    }

    private Thread Start()
    {
        var thread = new Thread(Work) { Name = "Painting ahead", IsBackground = true };
        thread.Start();
        return thread;
    }

    // One band at a time, so that what may show soon never waits long for a large picture that is only made ready.
    private void Work()
    {
        GivingWay.ForThisThread();
        while (!isClosing)
        {
            wake.Wait();
            while (!isClosing && Next() is { } raster)
            {
                // A large picture takes the other threads along.
                if (raster.BandsLeft > 1 && wake.CurrentCount == 0)
                    wake.Release();
                gate.Pass();
                _ = raster.TakeBand();
            }
        }
    }

    /// <summary>The raster with a band to take that comes first, if any.</summary>
    private Raster? Next()
    {
        lock (choosing)
            return soon.Next() ?? later.Next();
    }

    /// <summary>Rasters of one urgency: those that have arrived, and those begun that still have bands no one has taken.</summary>
    private sealed class Turn
    {
        private readonly List<Raster> underway = [];

        public ConcurrentQueue<Raster> Arrived { get; } = new();

        // Each arrival is begun here once at most, so that a raster whose painting fails is not tried again and again. One that a
        // frame paints and waits for is left to the frame and its helpers, which would otherwise wait for these threads' bands.
        public Raster? Next()
        {
            underway.RemoveAll(raster => raster.BandsLeft == 0 || raster.IsAwaited);
            if (underway.Count > 0)
                return underway[0];
            while (Arrived.TryDequeue(out var raster))
            {
                if (!raster.IsAwaited && raster.Begin() && raster.BandsLeft > 0)
                {
                    underway.Add(raster);
                    return raster;
                }
            }

            return null;
        }
    }
}
