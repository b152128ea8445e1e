using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>
/// A picture in premultiplied BGRA pixels, painted once by whichever thread gets to it first; a large one with the help of
/// others, so that a frame that cannot do without it waits a few milliseconds rather than tens.
/// </summary>
/// <param name="inBands">Whether the painting may be shared among threads, each painting a band of rows: only for a painting that
/// touches nothing but the canvas that it is given.</param>
internal sealed class Raster(int width, int height, Action<SKCanvas> paint, bool inBands = false) : IDisposable
{
    /// <summary>A large picture is painted in bands by several threads at once; a band of this many pixels takes about a
    /// millisecond.</summary>
    private const long PixelsPerBand = 16 * 1024;

    private static readonly int MostBands = Math.Min(Environment.ProcessorCount, 8);

    private readonly Lock painting = new();
    private volatile SKImage? image;
    private bool isDisposed;

    public int Width => width;

    public int Height => height;

    public bool IsPainted => image is not null;

    /// <summary>Whether every pixel is painted over entirely; false until it is painted.</summary>
    public bool IsOpaque => image?.AlphaType == SKAlphaType.Opaque;

    public SKImage Image => image ?? throw new InvalidOperationException("The raster has not been painted.");

    /// <summary>Row after row, followed by enough spare ones that the <see cref="Blitter"/> may read past the last.</summary>
    public nint Pixels { get; private set; }

    /// <summary>The frame in which it was first asked for.</summary>
    public long FirstUsed { get; set; }

    /// <summary>The frame in which it was last asked for.</summary>
    public long LastUsed { get; set; }

    /// <summary>Returns when the picture is there.</summary>
    public void Paint()
    {
        lock (painting)
        {
            if (IsPainted || isDisposed)
                return;
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var data = SKData.Create(info.BytesSize + info.RowBytes + (Blitter.Lanes * info.BytesPerPixel));
            var bands = inBands ? (int)Math.Clamp((long)width * height / PixelsPerBand, 1, MostBands) : 1;
            if (bands == 1)
                PaintRows(info, data.Data, 0, height);
            else
                Parallel.For(0, bands, band => PaintRows(info, data.Data, band * height / bands, (band + 1) * height / bands));

            // A picture known to be opaque is copied by Skia in place of being blended.
            using var pixels = new SKPixmap(info, data.Data);
            Pixels = data.Data;
            image = SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);
        }
    }

    /// <summary>Paints the rows from the top one up to, and without, the bottom one.</summary>
    private void PaintRows(SKImageInfo info, nint pixels, int top, int bottom)
    {
        using var surface = SKSurface.Create(info.WithSize(width, bottom - top), pixels + ((nint)top * info.RowBytes), info.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        paint(surface.Canvas);
    }

    public void Dispose()
    {
        lock (painting)
        {
            isDisposed = true;
            image?.Dispose();
        }
    }
}
