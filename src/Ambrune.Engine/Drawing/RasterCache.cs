namespace Ambrune.Engine;

/// <summary>
/// Rasters by what they show. Each is handed to be painted ahead as soon as it is first asked for. Past its budget the cache
/// lets go first of those that were wanted for a few frames only, such as the numbers of a rolling score, then of those used
/// longest ago; never of one asked for in the frame that ends: what is on the screen, and what a <see cref="Foresight"/> or
/// the edge of the screen has ready for the next. A new raster that would pass the budget first makes room among those that
/// the last frame did not ask for either.
/// </summary>
/// <param name="screens">The budget, in screens full of pixels at one pixel to the unit.</param>
/// <param name="describe">Makes the raster, still unpainted, for a key.</param>
/// <param name="paintAhead">Has a raster painted on other threads; first those that a frame may show any moment.</param>
internal sealed class RasterCache<TKey>(int screens, Func<TKey, Raster> describe, Action<Raster, bool> paintAhead) : IDisposable
    where TKey : notnull
{
    private const int BriefFrames = 4;
    private const float DensityPower = 1.32f;

    private readonly Dictionary<TKey, Raster> rasters = [];
    private long pixels;
    private long frame;

    /// <summary>What was held after the last shrinking: what the frames need may alone be over the budget.</summary>
    private long settled;

    /// <summary>In pixels, as the last frame's density makes it.</summary>
    private long budget = long.MaxValue;

    /// <summary>The number of the frame under way, which a raster's <see cref="Raster.FirstUsed"/> is when this one made it.</summary>
    public long Frame => frame;

    /// <param name="soon">Whether a frame may show it any moment, rather than only later.</param>
    public Raster Get(TKey key, bool soon)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster = describe(key);
            var size = (long)raster.Width * raster.Height;

            // Room is made before the pixels are taken, so that the old and the new are never held together beyond the budget.
            if (pixels + size > budget && pixels + size > settled)
                settled = ShrinkTo((budget * 7 / 8) - size, keepFrom: frame - 1) + size;
            rasters[key] = raster;
            (raster.FirstUsed, raster.IsSoon) = (frame, soon);
            pixels += size;

            // A failure is not lost: whoever needs the raster paints it again, and meets it then.
            paintAhead(raster, soon);
        }
        else if (soon && !raster.IsSoon)
        {
            // What was made ready for later may show now, and goes ahead of the rest.
            raster.IsSoon = true;
            if (!raster.IsPainted)
                paintAhead(raster, true);
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Beyond one pixel to the unit, the budget grows more slowly than the pixels of a screen: at twice the density rasters are
    /// four times as large and the budget two and a half times. A denser display still keeps all that its frames need, and
    /// fewer of the screens left behind.
    /// </summary>
    public void EndFrame(float pixelsPerUnit)
    {
        var growth = pixelsPerUnit <= 1 ? pixelsPerUnit * pixelsPerUnit : MathF.Pow(pixelsPerUnit, DensityPower);
        budget = (long)(screens * World.Width * World.Height * growth);
        if (pixels > budget && pixels > settled)
            settled = ShrinkTo(budget * 7 / 8, keepFrom: frame);
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    /// <summary>Lets go of rasters until so many pixels are held, but of none asked for in the frame numbered keepFrom or later.</summary>
    private long ShrinkTo(long pixels, long keepFrom)
    {
        // Plain lists of rasters: sorting pairs of keys and rasters would first compile a heap of generic code on the frame.
        var candidates = new List<Raster>();
        foreach (var raster in rasters.Values)
        {
            if (raster.LastUsed < keepFrom)
                candidates.Add(raster);
        }

        candidates.Sort(LetGoFirst);
        var freed = new HashSet<Raster>();
        foreach (var raster in candidates)
        {
            if (this.pixels <= pixels)
                break;
            this.pixels -= (long)raster.Width * raster.Height;
            freed.Add(raster);
        }

        if (freed.Count == 0)
            return this.pixels;
        foreach (var (key, raster) in rasters)
        {
            if (freed.Contains(raster))
                rasters.Remove(key);
        }

        _ = Task.Run(() =>
        {
            foreach (var raster in freed)
                raster.Dispose();
            NativeHeap.GiveBackFreePages();
        });
        return this.pixels;
    }

    /// <summary>Those wanted for a few frames only go first, then those used longest ago.</summary>
    private static int LetGoFirst(Raster a, Raster b) =>
        IsLasting(a) != IsLasting(b) ? IsLasting(a).CompareTo(IsLasting(b)) : a.LastUsed.CompareTo(b.LastUsed);

    private static bool IsLasting(Raster raster) => raster.LastUsed - raster.FirstUsed >= BriefFrames;
}
