namespace Ambrune.Tools.Autoplay;

/// <summary>One play of a stage. The same request always gives the same play.</summary>
public sealed record PlayRequest(MapData Stage, int Seed, Policy Policy = Policy.Goal, bool Boosters = false)
{
    /// <summary>Decides which side missions can be drawn.</summary>
    public int StageNo { get; init; } = 1;

    /// <summary>Whether the four timed gifts run, so that the stage begins with one special block of each kind.</summary>
    public bool AutoBoosters { get; init; }
}
