namespace Ambrune.Engine;

/// <summary>
/// Paints the rasters that a frame shows and that are not painted yet, all together: the frame's thread and idle threads of the
/// pool take bands of any of them, so that a screen seen for the first time waits for its painting shared out among the
/// cores, not for one small picture after another.
/// </summary>
internal sealed class MissingRasters
{
    private static readonly int MostHelpers = Environment.ProcessorCount - 1;

    private readonly HashSet<Raster> seen = [];
    private readonly List<Raster> missing = [];

    /// <summary>Returns when every raster of the strokes is painted; a failure is met as <see cref="Raster.Paint"/> meets it.</summary>
    public void Paint(List<Stroke> strokes)
    {
        // Work done ahead began with the first of the new rasters, so the frame begins with the last.
        for (var i = strokes.Count - 1; i >= 0; i--)
        {
            if (strokes[i].Raster is { IsPainted: false } raster && seen.Add(raster))
                missing.Add(raster);
        }

        if (missing.Count > 0)
            PaintMissing();
        seen.Clear();
        missing.Clear();
    }

    private void PaintMissing()
    {
        var bands = 0;
        foreach (var raster in missing)
        {
            raster.IsAwaited = true;
            if (raster.Begin())
                bands += raster.BandsLeft;
        }

        // A helper that comes late finds its own list, with nothing left to take.
        var share = new Share([.. missing]);
        for (var helpers = Math.Min(bands - 1, MostHelpers); helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(share, preferLocal: false);
        share.Execute();
        foreach (var raster in missing)
            raster.Paint();
    }

    private sealed class Share(Raster[] rasters) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            foreach (var raster in rasters)
                raster.TakeBands();
        }
    }
}
