namespace Ambrune.Game.Board;

/// <summary>The arithmetic of the 9 × 9 board. Cells are numbered row by row from the top left.</summary>
public static class BoardGrid
{
    public const int Size = Constant.CELL_X;
    public const int CellCount = Constant.CellCount;
    public const float CellSize = Constant.CELL_WIDTH;

    /// <summary>The index of every position off the board.</summary>
    public const int NoCell = 9999;

    /// <summary>The order in which every rule visits a cell's neighbours.</summary>
    public static ReadOnlySpan<Direction> Sides => [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    public static bool IsValidCellIndex(int x, int y) => (uint)x < Size && (uint)y < Size;

    public static int GetIdx(int x, int y) => IsValidCellIndex(x, y) ? x + Size * y : NoCell;

    /// <summary>The index of the cell one step away from a cell of the board.</summary>
    public static int Step(int index, (int X, int Y) offset) => GetIdx(index % Size + offset.X, index / Size + offset.Y);

    public static (int X, int Y) Offset(this Direction direction) => direction switch
    {
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        Direction.Up => (0, -1),
        Direction.Down => (0, 1),
        _ => (0, 0),
    };

    /// <summary>A cell as messages name it: "(column, row)".</summary>
    public static string Describe(int index) => $"({index % Size}, {index / Size})";
}
