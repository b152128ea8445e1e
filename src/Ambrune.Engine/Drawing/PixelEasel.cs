using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>
/// Paints strokes straight into a surface's memory, in bands of rows that stay in the processor's cache. For a heavy frame,
/// idle threads of the pool take bands too; the frame never waits for one to become free.
/// </summary>
internal sealed class PixelEasel(List<Stroke> strokes) : IThreadPoolWorkItem, IDisposable
{
    private const int BandRows = 32;

    /// <summary>About half a millisecond's work, counted in copied pixels: a middling frame is shared too.</summary>
    private const long WorkPerThread = 3_000_000;

    private const int CopiesPerFilteredPixel = 5;

    /// <summary>The busiest frames of a display at twice the scale have work for more than twenty; those at one scale for six.</summary>
    private static readonly int MostExtraThreads = Environment.ProcessorCount - 1;

    private readonly SKPixmap pixmap = new();
    private nint pixels;
    private int rowBytes;
    private int untaken;
    private int unfinished;

    /// <summary>False, with nothing done, where the surface's pixels or the processor do not allow it.</summary>
    public bool TryPaint(SKSurface surface, Viewport viewport)
    {
        if (!Blitter.IsSupported || !surface.PeekPixels(pixmap) || pixmap.ColorType != SKColorType.Bgra8888
            || pixmap.Width < viewport.Width || pixmap.Height < viewport.Height)
            return false;
        (pixels, rowBytes) = (pixmap.GetPixels(), pixmap.RowBytes);
        unfinished = (viewport.Height + BandRows - 1) / BandRows;
        Volatile.Write(ref untaken, unfinished);

        for (var extra = Math.Min(MostExtraThreads, Work() / WorkPerThread); extra > 0; extra--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        for (var wait = default(SpinWait); Volatile.Read(ref unfinished) > 0;)
            wait.SpinOnce(sleep1Threshold: -1);
        return true;
    }

    /// <summary>Paints bands until none is left. A thread that comes late finds none, or those of a later frame.</summary>
    /// <remarks>Compiled at once in full, like the <see cref="Blitter"/>.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Execute()
    {
        while (Interlocked.Decrement(ref untaken) is >= 0 and var band)
        {
            var (top, bottom) = (band * BandRows, (band + 1) * BandRows);
            foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
            {
                if (stroke.Reach.Top < bottom && stroke.Reach.Bottom > top)
                    Blitter.Paint(stroke, pixels, rowBytes, top, bottom);
            }

            Interlocked.Decrement(ref unfinished);
        }
    }

    public void Dispose() => pixmap.Dispose();

    private long Work()
    {
        long work = 0;
        foreach (var stroke in strokes)
            work += (long)stroke.Reach.Width * stroke.Reach.Height * (stroke.Raster is null || stroke.IsExact ? 1 : CopiesPerFilteredPixel);
        return work;
    }
}
