namespace Ambrune.Engine;

/// <summary>
/// Rasters by what they show. Another thread begins to paint each as soon as it is first asked for. Past its budget the cache
/// lets go of those that were used longest ago, but never of one asked for in the frame that ends: what is on the screen, and
/// what a <see cref="Foresight"/> or the edge of the screen has ready for the next.
/// </summary>
/// <param name="screens">The budget, in screens full of pixels at one pixel to the unit.</param>
/// <param name="describe">Makes the raster, still unpainted, for a key.</param>
internal sealed class RasterCache<TKey>(int screens, Func<TKey, Raster> describe) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Raster> rasters = [];
    private long pixels;
    private long frame;

    /// <summary>What was held after the last shrinking: what the frames need may alone be over the budget.</summary>
    private long settled;

    public Raster Get(TKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = describe(key);
            pixels += (long)raster.Width * raster.Height;

            // A failure is not lost: whoever needs the raster paints it again, and meets it then.
            _ = Task.Run(raster.Paint);
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Beyond one pixel to the unit, the budget grows with the side of a pixel, not with its area: a denser display needs
    /// larger rasters of the same drawings, and it still keeps all that its frames need, but fewer of the screens left behind.
    /// </summary>
    public void EndFrame(float pixelsPerUnit)
    {
        var budget = (long)(screens * World.Width * World.Height * pixelsPerUnit * MathF.Min(pixelsPerUnit, 1));
        if (pixels > budget && pixels > settled)
            settled = ShrinkTo(budget * 7 / 8);
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    private long ShrinkTo(long pixels)
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (this.pixels <= pixels || raster.LastUsed == frame)
                break;
            rasters.Remove(key);
            this.pixels -= (long)raster.Width * raster.Height;
            _ = Task.Run(raster.Dispose);
        }

        return this.pixels;
    }
}
