namespace Ambrune.Tools.Autoplay;

/// <summary>How a play ended. The last two are faults of the game or of the stage's data.</summary>
public enum Outcome
{
    Won,
    OutOfMoves,
    DeadEnd,
    Stuck,
    Error,
}
