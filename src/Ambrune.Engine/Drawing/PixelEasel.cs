using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>
/// Paints strokes straight into a surface's memory, in bands of rows that stay in the processor's cache. For a heavy frame,
/// idle threads of the pool take bands too; the frame never waits for one to become free.
/// </summary>
internal sealed class PixelEasel(List<Stroke> strokes) : IThreadPoolWorkItem, IDisposable
{
    const int BandRows = 32;

    /// <summary>About a millisecond's work, counted in copied pixels.</summary>
    const long WorkPerThread = 6_000_000;

    const int CopiesPerFilteredPixel = 5;

    static readonly int MostHelpers = Math.Min(Environment.ProcessorCount - 1, 3);

    readonly SKPixmap _pixmap = new();
    nint _pixels;
    int _rowBytes;
    int _untaken;
    int _unfinished;

    /// <summary>False, with nothing done, where the surface's pixels or the processor do not allow it.</summary>
    public bool TryPaint(SKSurface surface, Viewport viewport)
    {
        if (!Blitter.IsSupported || !surface.PeekPixels(_pixmap) || _pixmap.ColorType != SKColorType.Bgra8888
            || _pixmap.Width < viewport.Width || _pixmap.Height < viewport.Height)
            return false;
        (_pixels, _rowBytes) = (_pixmap.GetPixels(), _pixmap.RowBytes);
        _unfinished = (viewport.Height + BandRows - 1) / BandRows;
        Volatile.Write(ref _untaken, _unfinished);

        for (var helpers = Math.Min(MostHelpers, Work() / WorkPerThread); helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        for (var wait = default(SpinWait); Volatile.Read(ref _unfinished) > 0;)
            wait.SpinOnce(sleep1Threshold: -1);
        return true;
    }

    /// <summary>Paints bands until none is left. A helper that comes late finds none, or those of a later frame.</summary>
    public void Execute()
    {
        while (Interlocked.Decrement(ref _untaken) is >= 0 and var band)
        {
            var (top, bottom) = (band * BandRows, (band + 1) * BandRows);
            foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
            {
                if (stroke.Reach.Top < bottom && stroke.Reach.Bottom > top)
                    Blitter.Paint(stroke, _pixels, _rowBytes, top, bottom);
            }

            Interlocked.Decrement(ref _unfinished);
        }
    }

    public void Dispose() => _pixmap.Dispose();

    long Work()
    {
        long work = 0;
        foreach (var stroke in strokes)
            work += (long)stroke.Reach.Width * stroke.Reach.Height * (stroke.Raster is null || stroke.IsExact ? 1 : CopiesPerFilteredPixel);
        return work;
    }
}
