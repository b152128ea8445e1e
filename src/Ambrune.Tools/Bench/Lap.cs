namespace Ambrune.Tools.Bench;

/// <summary>The frames of one leg of the bench's way through the game.</summary>
internal sealed record Lap(string Name)
{
    public const string Heading = "milliseconds          frames  logic p99      max   draw p50      p99      max";

    public Timings Logic { get; } = new();

    public Timings Drawing { get; } = new();

    public override string ToString() =>
        $"{Name,-21}{Logic.Count,7}{Logic.Percentile(99),11:F2}{Logic.Percentile(100),9:F2}"
        + $"{Drawing.Percentile(50),11:F2}{Drawing.Percentile(99),9:F2}{Drawing.Percentile(100),9:F2}";
}
