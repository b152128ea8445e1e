using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Drawings as pixels, made on first use. Past its budget it lets go of those that were used longest ago.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>The budget, in screens full of pixels.</summary>
    const int Screens = 14;

    readonly Dictionary<(Drawing, int Width, int Height), Entry> _entries = [];
    long _pixels;
    long _frame;

    public SKImage Get(Drawing drawing, Vector2 size, int width, int height)
    {
        if (!_entries.TryGetValue((drawing, width, height), out var entry))
        {
            _entries[(drawing, width, height)] = entry = new Entry(drawing.Rasterise(size, width, height));
            _pixels += (long)width * height;
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    public void EndFrame(float pixelsPerUnit)
    {
        var budget = (long)(Screens * World.Width * World.Height * pixelsPerUnit * pixelsPerUnit);
        if (_pixels > budget)
            ShrinkTo(budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        _frame++;
        ShrinkTo(0);
    }

    void ShrinkTo(long pixels)
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_pixels <= pixels || entry.LastUsed == _frame)
                return;
            _entries.Remove(key);
            _pixels -= (long)key.Width * key.Height;
            entry.Image.Dispose();
        }
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
