namespace Ambrune.Game.Board;

/// <summary>One cell as its stage lays it out, with its place in a fall chain.</summary>
public sealed record CellLayout(int Index, BlockType Block, TileType Back, TileType Front)
{
    /// <summary>As a link: there is no such cell. A cell that nothing feeds is where new blocks enter.</summary>
    public const int NoLink = -1;

    /// <summary>As a predecessor or a chain's start: no new block ever enters here.</summary>
    public const int NoCreate = -2;

    public int Next { get; init; } = NoLink;

    public int Prev { get; init; } = NoLink;

    public int Start { get; init; }

    public bool IsFloor => Back != TileType.None;

    /// <summary>The way blocks travel through the cell.</summary>
    public Direction Fall => (Prev >= 0 ? Index - Prev : Next - Index) switch
    {
        var step when step % BoardGrid.Size == 0 => step >= 0 ? Direction.Down : Direction.Up,
        > 0 => Direction.Right,
        _ => Direction.Left,
    };

    public override string ToString() => BoardGrid.Describe(Index);
}
