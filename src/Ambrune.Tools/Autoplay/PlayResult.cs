namespace Ambrune.Tools.Autoplay;

/// <summary>What came of one play.</summary>
/// <param name="Score">With the finale's points, as the result popup shows it.</param>
/// <param name="Problem">What was wrong with a stuck or failed play.</param>
public sealed record PlayResult(Outcome Outcome, int MovesUsed, int Score, long Frames, string Problem = "")
{
    /// <summary>Moves left when the goals were met, before the finale spent them.</summary>
    public int MovesLeft { get; init; }

    public int Shuffles { get; init; }

    public bool IsFaulty => Outcome is Outcome.Stuck or Outcome.Error;
}
