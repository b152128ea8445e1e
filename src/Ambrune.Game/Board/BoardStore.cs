namespace Ambrune.Game.Board;

/// <summary>The cells and blocks of the stage in play, and their step in each frame.</summary>
public sealed class BoardStore(GameManager game)
{
    private readonly List<BlockData> blocks = [];

    // Blocks share a cell for an instant while they trade places. Each list keeps the order of the block list.
    private readonly List<BlockData>[] occupants = [.. Enumerable.Range(0, BoardGrid.CellCount).Select(_ => new List<BlockData>(2))];
    private readonly List<CellData> lingering = [];
    private CellData[] cells = [];
    private MapData? stage;
    private int blocksAdded;
    private bool anyBlockAwake;

    public MapData mCurMapData
    {
        get => stage ?? throw new InvalidOperationException("No stage has been chosen.");
        set => stage = value;
    }

    /// <summary>All 81 cells in index order, or none between stages.</summary>
    public IReadOnlyList<CellData> Cells => cells;

    /// <summary>The blocks on the board and in its refill queues, oldest first.</summary>
    public IReadOnlyList<BlockData> mBlockDataList => blocks;

    internal ReadOnlySpan<CellData> CellSpan => cells;

    /// <summary>For walks that neither add nor remove a block.</summary>
    internal ReadOnlySpan<BlockData> BlockSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(blocks);

    public CellData? GetCellData(int index) => (uint)index < (uint)cells.Length ? cells[index] : null;

    public CellData? GetCellData(int x, int y) => GetCellData(BoardGrid.GetIdx(x, y));

    public CellData? Neighbour(CellData cell, Direction side) => GetCellData(BoardGrid.Step(cell.miIdx, side.Offset()));

    /// <summary>The block on a cell, a popped one that still lingers included.</summary>
    public BlockData? GetBlockData(int index) =>
        (uint)index < BoardGrid.CellCount && occupants[index] is [var first, ..] ? first : null;

    public BlockData? GetBlockData(int x, int y) => GetBlockData(BoardGrid.GetIdx(x, y));

    /// <summary>Gives the state to every resting block.</summary>
    public void SetAllBlockState(BlockState state)
    {
        foreach (var block in BlockSpan)
        {
            if (block.mState != state && block.IsResting)
                block.mState = state;
        }
    }

    public void StopAllBlockTween() => blocks.ForEach(block => block.Object.CancelTweens());

    /// <summary>Returns every block to the pool, so that none is lost with the scene.</summary>
    public void DeathAllBlockData()
    {
        while (blocks.Count > 0)
            blocks[^1].Delete();

        game.Refill.Open([]);
    }

    /// <summary>Takes the board away and forgets all that was going on in it.</summary>
    public void Clear()
    {
        DeathAllBlockData();
        Array.ForEach(cells, cell => cell.Object.Destroy());
        cells = [];
        lingering.Clear();
        game.Swapper.Reset();
        game.Groups.Reset();
        game.Paintings.Reset();
        game.Conveyors.Reset();
        game.Pools.RecallPieces();
    }

    /// <summary>One frame. All blocks decide before any travels, so the turn sees a finished swap before anything falls.</summary>
    public void Step()
    {
        if (cells.Length == 0)
            return;

        var seconds = game.World.DeltaTime;
        for (var i = lingering.Count - 1; i >= 0 && game.Specials.iColorBombPang == 0; i--)
        {
            if (!lingering[i].Linger(seconds))
                lingering.RemoveAt(i);
        }

        game.Conveyors.Step(seconds);
        game.Merges.Step(seconds);
        if (anyBlockAwake || blocks.Count == 0)
            StepBlocks(seconds);
    }

    internal void SetCells(CellData[] built)
    {
        cells = built;
        game.Refill.Open(built);
        Wake();
    }

    /// <summary>Takes a block from the pool and puts it on a cell, or at a (negative) place of a refill queue.</summary>
    internal BlockData AddBlockData(int index, BlockType code, Vector2 localPosition)
    {
        var block = game.Pools.TakeBlock();
        game.Stage.mBlockListObj.Add(block.Object);
        block.Object.Position = localPosition;
        block.Object.Active = true;
        block.ListOrder = ++blocksAdded;
        block.SetData(index, code);
        blocks.Add(block);
        game.Stage.BindBoardInput(block.Object);
        return block;
    }

    internal void RemoveBlockData(BlockData block) => blocks.Remove(block);

    internal void Relocate(BlockData block, int from, int to)
    {
        if ((uint)from < BoardGrid.CellCount)
            occupants[from].Remove(block);

        if ((uint)to < BoardGrid.CellCount)
        {
            var others = occupants[to];
            var place = others.Count;
            while (place > 0 && others[place - 1].ListOrder > block.ListOrder)
                place--;

            others.Insert(place, block);
        }
    }

    internal void AddLingering(CellData cell) => lingering.Add(cell);

    /// <summary>Something has work for the coming frames. A board on which all blocks wait is not stepped.</summary>
    internal void Wake() => anyBlockAwake = true;

    private void StepBlocks(float seconds)
    {
        anyBlockAwake = false;
        game.Refill.TopUp();
        var mayFall = game.Merges.mTombBlockCnt == 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            block.Decide(seconds, mayFall);
            if (block.mState == BlockState.None)
                i--;
        }

        for (var i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            block.Motion.Advance(seconds);
            anyBlockAwake |= block.mState != BlockState.Wait || block.Motion.IsRunning;
        }
    }
}
