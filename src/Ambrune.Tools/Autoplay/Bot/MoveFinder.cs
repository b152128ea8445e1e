namespace Ambrune.Tools.Autoplay;

/// <summary>Lists the swaps that would do something on a board at rest.</summary>
public sealed class MoveFinder(GameManager game)
{
    private readonly BlockType[] kinds = new BlockType[BoardGrid.CellCount];
    private readonly RunScanner scanner = new();

    public List<Move> FindAll()
    {
        foreach (var cell in game.Board.Cells)
            kinds[cell.miIdx] = game.Matches.GetRunKind(cell);

        var moves = new List<Move>();
        foreach (var cell in game.Board.Cells)
        {
            AddIfLegal(moves, cell.miIdx, Direction.Right, Direction.Left);
            AddIfLegal(moves, cell.miIdx, Direction.Down, Direction.Up);
        }

        return moves;
    }

    /// <summary>The runs that one of the moves just found would make. Valid until the next call.</summary>
    public RunScanner Preview(Move move)
    {
        var (a, b) = (move.Block.miCellIdx, move.Partner.miCellIdx);
        Exchange(a, b);
        scanner.Scan(kinds, a, b);
        Exchange(a, b);
        return scanner;
    }

    private void AddIfLegal(List<Move> moves, int from, Direction direction, Direction back)
    {
        if (!game.Swapper.IsPossibleSwap(from, direction, out var to)
            || game.Board.GetBlockData(from) is not { } block || game.Board.GetBlockData(to) is not { } partner)
            return;

        if (Swapper.CombinationOf(block, partner) != SPangType.None)
        {
            // A combination goes off where the dragged block lands, so the two ways round are different moves.
            moves.Add(new Move(block, partner, direction));
            moves.Add(new Move(partner, block, back));
            return;
        }

        Exchange(from, to);
        if (IsInRun(from) || IsInRun(to))
            moves.Add(new Move(block, partner, direction));
        Exchange(from, to);
    }

    private void Exchange(int a, int b) => (kinds[a], kinds[b]) = (kinds[b], kinds[a]);

    private bool IsInRun(int index) => kinds[index].IsPlainColor()
        && (EqualsBeside(index, -1, 0) + EqualsBeside(index, 1, 0) >= 2
            || EqualsBeside(index, 0, -1) + EqualsBeside(index, 0, 1) >= 2);

    private int EqualsBeside(int index, int dx, int dy)
    {
        var (y, x) = Math.DivRem(index, BoardGrid.Size);
        var count = 0;
        while (BoardGrid.IsValidCellIndex(x += dx, y += dy) && kinds[BoardGrid.GetIdx(x, y)] == kinds[index])
            count++;
        return count;
    }
}
