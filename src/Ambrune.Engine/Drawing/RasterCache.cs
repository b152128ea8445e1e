namespace Ambrune.Engine;

/// <summary>
/// Rasters by what they show. Another thread begins to paint each as soon as it is first asked for. Past its budget the cache
/// lets go of those that were used longest ago.
/// </summary>
/// <param name="screens">The budget, in screens full of pixels.</param>
/// <param name="describe">Makes the raster, still unpainted, for a key.</param>
internal sealed class RasterCache<TKey>(int screens, Func<TKey, Raster> describe) : IDisposable where TKey : notnull
{
    readonly Dictionary<TKey, Raster> _rasters = [];
    long _pixels;
    long _frame;

    public Raster Get(TKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = describe(key);
            _pixels += (long)raster.Width * raster.Height;

            // A failure is not lost: whoever needs the raster paints it again, and meets it then.
            _ = Task.Run(raster.Paint);
        }

        raster.LastUsed = _frame;
        return raster;
    }

    public void EndFrame(float pixelsPerUnit)
    {
        var budget = (long)(screens * World.Width * World.Height * pixelsPerUnit * pixelsPerUnit);
        if (_pixels > budget)
            ShrinkTo(budget * 7 / 8);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
            raster.Dispose();
        _rasters.Clear();
    }

    void ShrinkTo(long pixels)
    {
        foreach (var (key, raster) in _rasters.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_pixels <= pixels || raster.LastUsed == _frame)
                return;
            _rasters.Remove(key);
            _pixels -= (long)raster.Width * raster.Height;
            _ = Task.Run(raster.Dispose);
        }
    }
}
