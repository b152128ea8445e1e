namespace Ambrune.Engine;

/// <summary>
/// Rasters by what they show. Another thread begins to paint each as soon as it is first asked for. Past its budget the cache
/// lets go of those that were used longest ago.
/// </summary>
/// <param name="screens">The budget, in screens full of pixels.</param>
/// <param name="describe">Makes the raster, still unpainted, for a key.</param>
internal sealed class RasterCache<TKey>(int screens, Func<TKey, Raster> describe) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Raster> rasters = [];
    private long pixels;
    private long frame;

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

    public void EndFrame(float pixelsPerUnit)
    {
        var budget = (long)(screens * World.Width * World.Height * pixelsPerUnit * pixelsPerUnit);
        if (pixels > budget)
            ShrinkTo(budget * 7 / 8);
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    private void ShrinkTo(long pixels)
    {
        foreach (var (key, raster) in rasters.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (this.pixels <= pixels || raster.LastUsed == frame)
                return;
            rasters.Remove(key);
            this.pixels -= (long)raster.Width * raster.Height;
            _ = Task.Run(raster.Dispose);
        }
    }
}
