namespace Ambrune.Game.Frame;

/// <summary>The special power a block carries.</summary>
public enum SBlockType
{
    None = 0,
    VLine = 1,
    HLine = 2,
    Bomb = 3,
    Count = 4,
    ColorBomb = 5,
    Fish = 6,
    Empty = 7,
}
