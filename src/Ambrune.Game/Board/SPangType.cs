namespace Ambrune.Game.Board;

/// <summary>The combination that two swapped blocks set off.</summary>
public enum SPangType
{
    None = 0,
    LineX2 = 1,
    LineBomb = 2,

    /// <summary>The octopus booster's blast; no swap makes it.</summary>
    BOMB = 3,

    BombX2 = 4,
    LineColorBomb = 5,
    BombColorBomb = 6,
    ColorBomb = 7,
    ColorBombX2 = 8,
}
