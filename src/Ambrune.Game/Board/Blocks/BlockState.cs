namespace Ambrune.Game.Board;

/// <summary>Where a block is in its life.</summary>
public enum BlockState
{
    /// <summary>In the pool.</summary>
    None = 0,

    /// <summary>Resting.</summary>
    Wait = 1,

    /// <summary>Resting, and looking for a way down once a frame.</summary>
    CheckMove = 2,

    Move = 3,

    /// <summary>Flying into a new special block.</summary>
    GoTomb = 4,

    /// <summary>Popped, and keeping its cell a moment longer.</summary>
    Death = 7,
}
