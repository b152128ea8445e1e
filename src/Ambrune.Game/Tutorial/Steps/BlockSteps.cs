namespace Ambrune.Game.Tutorial;

/// <summary>The steps that move, pop and make blocks.</summary>
internal static class BlockSteps
{
    private const float SwapSeconds = 0.3f, MergeSeconds = 0.2f, FallSeconds = 0.3f;

    /// <summary>The block of the first cell is the one that a player would drag.</summary>
    /// <param name="dragSeconds">How long the dragged block takes to reach the other cell.</param>
    public static Step Swap(int from, int to, float dragSeconds = SwapSeconds) => board =>
    {
        var (first, second) = (board[from], board[to]);
        (first.Block, second.Block) = (second.Block, first.Block);
        first.Block!.Object.Move(first.Position, SwapSeconds).InRealTime();
        var dragged = second.Block!.Object;
        dragged.AtDepth(1).Move(second.Position, dragSeconds).InRealTime().OnComplete(() => dragged.Depth = 0);
    };

    /// <summary>The splash of a colour, whatever the cell holds.</summary>
    public static Step Burst(int cell, BlockType colour) => board =>
        board.Effects.AddPangEffect(colour, board[cell].WorldPosition, BoardEffects.BurstScale);

    /// <summary>
    /// The blocks burst, and so does a paving stone or sand beneath them. A bomb's spark burns on in its cell until the bomb's
    /// <see cref="SpecialSteps.Blast"/>.
    /// </summary>
    public static Step Pop(params int[] cells) => board =>
    {
        foreach (var index in cells)
        {
            var cell = board[index];
            Burst(index, cell.Block!.Type)(board);
            if (cell.Block.IsBomb)
                cell.Block.Burn();
            else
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
            flyer.Move(target.Position, MergeSeconds).InRealTime().OnComplete(flyer.Destroy);
        }

        board.After(MergeSeconds, () =>
        {
            Burst(into, block.Type)(board);
            block.Code = special;
        });
    };

    /// <summary>Every block falls as far as it can, and new ones drop in.</summary>
    /// <param name="newcomers">The colours for the cells that are left empty, in reading order; spaces part the rows.</param>
    /// <param name="paces">The falls that do not take 0.3 s, by the cells in which they end.</param>
    public static Step Fall(string newcomers, params (float Seconds, int[] Into)[] paces) => board =>
    {
        var gaps = Enumerable.Range(0, DemoBoard.Size).Select(column => CloseUp(board, column)).ToArray();
        var spares = gaps.Select((gap, column) => board.TakeSpares(column, gap)).ToArray();
        var colours = new Queue<char>(newcomers.Replace(" ", ""));
        foreach (var (index, cell) in board.Cells.Index())
        {
            var (row, column) = Math.DivRem(index, DemoBoard.Size);
            if (row < gaps[column])
                cell.Block = board.AddBlock(Legend.BlockOf(colours.Dequeue().ToString())!.Value, spares[column][gaps[column] - 1 - row]);

            var seconds = paces.Where(pace => pace.Into.Contains(index)).Select(pace => pace.Seconds).FirstOrDefault(FallSeconds);
            if (cell.Block?.Object is { } block && block.Y > cell.Position.Y)
                block.Move(cell.Position, seconds).InRealTime();
        }
    };

    /// <summary>Hands the blocks down in the part of a column that lies above its first obstacle.</summary>
    /// <returns>How many cells are left empty at the top.</returns>
    private static int CloseUp(DemoBoard board, int column)
    {
        var shaft = board.Cells.Where((_, index) => index % DemoBoard.Size == column).TakeWhile(cell => !cell.IsBlocked).ToArray();
        var blocks = shaft.Select(cell => cell.Block).OfType<DemoBlock>().ToArray();
        var gap = shaft.Length - blocks.Length;
        foreach (var (row, cell) in shaft.Index())
            cell.Block = blocks.ElementAtOrDefault(row - gap);
        return gap;
    }
}
