namespace Ambrune.Game.Tutorial;

/// <summary>The steps that move, pop and make blocks.</summary>
internal static class BlockSteps
{
    private const float SwapSeconds = 0.3f, MergeSeconds = 0.2f;

    /// <summary>A fall takes 0.3 s for one row and 0.1 s more for each further one.</summary>
    private const float FallStartSeconds = 0.2f, FallSecondsPerRow = 0.1f;

    /// <summary>The block of the first cell is the one that a player would drag.</summary>
    public static Step Swap(int from, int to) => board =>
    {
        var (first, second) = (board[from], board[to]);
        (first.Block, second.Block) = (second.Block, first.Block);
        first.Block!.Object.Move(first.Position, SwapSeconds);
        var dragged = second.Block!.Object;
        dragged.AtDepth(1).Move(second.Position, SwapSeconds).OnComplete(() => dragged.Depth = 0);
    };

    /// <summary>The blocks burst, and so does a paving stone or sand beneath them.</summary>
    public static Step Pop(params int[] cells) => board =>
    {
        foreach (var cell in cells.Select(index => board[index]))
        {
            board.Effects.AddPangEffect(cell.Block!.Type, cell.WorldPosition, BoardEffects.BurstScale);
            cell.RemoveBlock();
            if (cell.Back is TileType.BSlateLv1 or TileType.JewelDust_Lv1)
            {
                board.Effects.AddPangEffect(cell.Back, cell.WorldPosition, BoardEffects.BurstScale);
                cell.Show(back: TileType.Normal);
            }
        }
    };

    /// <summary>The blocks of some cells fly into that of another, which becomes a special block.</summary>
    public static Step Merge(int[] cells, int into, BlockType special) => board =>
    {
        var (target, block) = (board[into], board[into].Block!);
        foreach (var cell in cells.Select(index => board[index]))
        {
            var flyer = cell.Block!.Object;
            cell.Block = null;
            flyer.Move(target.Position, MergeSeconds).OnComplete(flyer.Destroy);
        }

        board.After(MergeSeconds, () =>
        {
            board.Effects.AddPangEffect(block.Type, target.WorldPosition, BoardEffects.BurstScale);
            block.Code = special;
        });
    };

    /// <summary>Every block falls as far as it can, and new ones drop in.</summary>
    /// <param name="newcomers">The colours for the cells that are left empty, in reading order; spaces part the rows.</param>
    public static Step Fall(string newcomers) => board =>
    {
        var gaps = Enumerable.Range(0, DemoBoard.Size).Select(column => CloseUp(board, column)).ToArray();
        var colours = new Queue<char>(newcomers.Replace(" ", ""));
        foreach (var (index, cell) in board.Cells.Index())
        {
            var (row, column) = Math.DivRem(index, DemoBoard.Size);
            if (row >= gaps[column])
                continue;
            var above = cell.Position + new Vector2(0, gaps[column] * BoardGrid.CellSize);
            Drop(board.AddBlock(Legend.BlockOf(colours.Dequeue().ToString())!.Value, above), cell);
        }
    };

    /// <summary>Lets the blocks fall in the part of a column that lies above its first obstacle.</summary>
    /// <returns>How many cells are left empty at the top.</returns>
    private static int CloseUp(DemoBoard board, int column)
    {
        var shaft = board.Cells.Where((_, index) => index % DemoBoard.Size == column).TakeWhile(cell => !cell.IsBlocked).ToArray();
        var blocks = new Stack<DemoBlock>(shaft.Select(cell => cell.Block).OfType<DemoBlock>());
        var gap = shaft.Length - blocks.Count;
        for (var row = shaft.Length - 1; row >= 0; row--)
        {
            if (blocks.TryPop(out var block))
                Drop(block, shaft[row]);
            else
                shaft[row].Block = null;
        }

        return gap;
    }

    private static void Drop(DemoBlock block, DemoCell into)
    {
        into.Block = block;
        var rows = (block.Object.Y - into.Position.Y) / BoardGrid.CellSize;
        if (rows > 0)
            block.Object.Move(into.Position, FallStartSeconds + (rows * FallSecondsPerRow), Ease.InSine);
    }
}
