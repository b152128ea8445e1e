namespace Ambrune.Tools.Autoplay;

/// <summary>How the bot chooses its moves.</summary>
public enum Policy
{
    /// <summary>Like a decent player: what serves the goals now, and special blocks for later.</summary>
    Goal,

    /// <summary>Any legal move.</summary>
    Random,
}
