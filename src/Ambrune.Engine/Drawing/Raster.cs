using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>A picture in premultiplied BGRA pixels, painted once by whichever thread gets to it first.</summary>
internal sealed class Raster(int width, int height, Action<SKCanvas> paint) : IDisposable
{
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
            using (var surface = SKSurface.Create(info, data.Data))
            {
                surface.Canvas.Clear();
                paint(surface.Canvas);
            }

            // A picture known to be opaque is copied by Skia in place of being blended.
            using var pixels = new SKPixmap(info, data.Data);
            Pixels = data.Data;
            image = SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);
        }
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
