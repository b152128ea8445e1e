using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>
/// A picture in premultiplied BGRA pixels, painted once. A large one is painted in bands of rows, which any number of threads take
/// one at a time: those that work ahead, and a frame that cannot do without the picture with the help of idle threads, so that
/// it waits a few milliseconds rather than tens.
/// </summary>
/// <param name="inBands">Whether the painting may be shared among threads: only for one that touches nothing but the canvas that
/// it is given.</param>
internal sealed unsafe class Raster(int width, int height, Action<SKCanvas> paint, bool inBands = false) : IThreadPoolWorkItem, IDisposable
{
    /// <summary>A band of this many pixels takes about a millisecond.</summary>
    private const long PixelsPerBand = 8 * 1024;

    private const int MostBands = 16;

    private static readonly int MostHelpers = Environment.ProcessorCount - 1;

    private readonly Lock painting = new();

    /// <summary>Set when the painting under way has ended, well or not: a frame that waits for others' bands gives up its core.</summary>
    private readonly ManualResetEventSlim ended = new(initialState: true);
    private volatile SKImage? image;
    private volatile bool isDisposed;
    private bool isAwaited;

    /// <summary>The pixels being painted; null before the first band is taken and after the last is done.</summary>
    private SKData? canvas;
    private SKImageInfo info;
    private int bands, untaken, unfinished;

    /// <summary>What went wrong in a band of the painting under way, and then what made the last painting fail.</summary>
    private ExceptionDispatchInfo? fault, failure;

    public int Width => width;

    public int Height => height;

    public bool IsPainted => image is not null;

    /// <summary>Whether every pixel is painted over entirely; false until it is painted.</summary>
    public bool IsOpaque => image?.AlphaType == SKAlphaType.Opaque;

    public SKImage Image => image ?? throw new InvalidOperationException("The raster has not been painted.");

    /// <summary>Row after row, followed by enough spare ones that the <see cref="Blitter"/> may read past the last.</summary>
    public nint Pixels { get; private set; }

    /// <summary>The pixels that hold any ink, and one more all round, which filtering may still mix in; empty until painted.</summary>
    public Bounds Ink { get; private set; }

    /// <summary>The frame in which it was first asked for.</summary>
    public long FirstUsed { get; set; }

    /// <summary>The frame in which it was last asked for.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it has been asked for as one that a frame may show any moment, rather than only later.</summary>
    public bool IsSoon { get; set; }

    /// <summary>Whether a frame paints it now and waits for it, so that work done ahead should leave its bands alone.</summary>
    public bool IsAwaited { get => Volatile.Read(ref isAwaited); set => Volatile.Write(ref isAwaited, value); }

    /// <summary>Returns when the picture is there. A failure is met by whoever waits for the picture, and the next one tries again.</summary>
    public void Paint()
    {
        if (!Begin())
            return;
        for (var helpers = Math.Min(Volatile.Read(ref untaken) - 1, MostHelpers); helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        TakeBands();
        ended.Wait();
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    /// <summary>The bands of the painting under way that no one has taken yet.</summary>
    public int BandsLeft => Math.Max(0, Volatile.Read(ref untaken));

    void IThreadPoolWorkItem.Execute() => TakeBands();

    public void Dispose()
    {
        lock (painting)
        {
            isDisposed = true;
            ended.Set();
            image?.Dispose();

            // Pixels that others are still painting are let go by whoever paints the last band.
            if (Volatile.Read(ref unfinished) == 0)
            {
                canvas?.Dispose();
                canvas = null;
            }
        }
    }

    /// <summary>Has the pixels ready for any thread to take bands; false if there is nothing left to paint.</summary>
    public bool Begin()
    {
        if (IsPainted)
            return false;
        lock (painting)
        {
            if (isDisposed || IsPainted)
                return false;
            if (canvas is null)
            {
                info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
                canvas = SKData.Create(info.BytesSize + info.RowBytes + (Blitter.Lanes * info.BytesPerPixel));
                bands = inBands ? (int)Math.Clamp((long)width * height / PixelsPerBand, 1, MostBands) : 1;
                (untaken, unfinished, fault, failure) = (bands, bands, null, null);
                ended.Reset();
            }

            return true;
        }
    }

    /// <summary>Paints the bands that no one has taken yet, one after another, and returns without waiting for the others.</summary>
    public void TakeBands()
    {
        while (TakeBand())
        {
        }
    }

    /// <summary>Paints one band that no one has taken yet, and returns without waiting for the others; false if none was left.</summary>
    public bool TakeBand()
    {
        if (Interlocked.Decrement(ref untaken) is >= 0 and var band)
        {
            try
            {
                if (!isDisposed)
                    PaintRows(band * height / bands, (band + 1) * height / bands);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(error), null);
            }

            if (Interlocked.Decrement(ref unfinished) == 0)
                Finish();
            return true;
        }

        return false;
    }

    /// <summary>Paints the rows from the top one up to, and without, the bottom one.</summary>
    private void PaintRows(int top, int bottom)
    {
        using var surface = SKSurface.Create(info.WithSize(width, bottom - top), canvas!.Data + ((nint)top * info.RowBytes), info.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        paint(surface.Canvas);
    }

    private void Finish()
    {
        lock (painting)
        {
            using var data = canvas!;
            canvas = null;
            if (!isDisposed)
                Keep(data);
            ended.Set();
        }
    }

    private void Keep(SKData data)
    {
        if (fault is not null)
        {
            Volatile.Write(ref failure, fault);
            return;
        }

        // A picture known to be opaque is copied by Skia in place of being blended.
        using var pixels = new SKPixmap(info, data.Data);
        (Pixels, Ink) = (data.Data, InkOf((uint*)data.Data));
        image = SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);
    }

    private Bounds InkOf(uint* pixels)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>(pixels + ((nint)y * width), width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return top >= bottom
            ? default
            : new Bounds(new Vector2(Math.Max(left - 1, 0), Math.Max(top - 1, 0)), new Vector2(Math.Min(right + 1, width), Math.Min(bottom + 1, height)));
    }
}
