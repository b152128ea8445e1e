namespace Ambrune.Tools.Bench;

/// <summary>How long something took in each of a run of frames, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    /// <summary>The time that so many hundredths of the frames kept to.</summary>
    public double Percentile(int percent) =>
        Math.Round(milliseconds.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1), 3);
}
