namespace Ambrune.Game.Frame;

/// <summary>A side of a cell. Rows are counted downwards, so Up lowers y.</summary>
public enum Direction
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
