namespace Ambrune.Game.Board;

/// <summary>The queues in which new blocks wait, unseen, before the start cells of the chains.</summary>
public sealed class Refill(GameManager game)
{
    // Draws out of 10000.
    private const int DrawRange = 10000;
    private const int ArtifactFrom = 6667;
    private const int SecondKindBelow = 5000;

    private readonly Chain?[] chainByStart = new Chain?[BoardGrid.CellCount];
    private Chain[] chains = [];

    /// <summary>The goal wants another artifact of the first kind on the board.</summary>
    public bool bCreateArtifactA { get; set; }

    public bool bCreateArtifactB { get; set; }

    /// <summary>Puts a new block at the end of the queue of a cell's chain.</summary>
    public void CreateNewBlockData(int index)
    {
        if (game.Board.GetCellData(index) is not { miStartIdx: >= 0 and var start }
            || chainByStart[start] is not { } chain
            || chain.Queue.Count >= chain.Length)
        {
            return;
        }

        var place = GetNewBlockIdx(chain);
        var block = game.Board.AddBlockData(place, game.Colors.GetRandomBlockType(), QueuePosition(start, place));
        block.miNextIdxInNew = start;
        block.mState = BlockState.CheckMove;
        chain.Queue.Add(block);
        CheckCreateArtifact(block, chain.Start);
    }

    internal void Open(CellData[] cells)
    {
        chains =
        [
            .. cells.Where(cell => cell.miPrevIdx == CellLayout.NoLink && cell.mBType != TileType.None)
                .Select(start => new Chain(start, cells.Count(cell => cell.miStartIdx == start.miIdx))),
        ];
        Array.Clear(chainByStart);
        Array.ForEach(chains, chain => chainByStart[chain.Start.miIdx] = chain);
    }

    /// <summary>A cell has lost its block or its tile. Further down a chain, the block that falls into it does the asking.</summary>
    internal void Vacate(CellData cell)
    {
        if (cell.miPrevIdx < 0)
            CreateNewBlockData(cell.miIdx);
        else
            cell.isEmptyCell = true;
    }

    /// <summary>
    /// A vacant start cell always has a block on its way. Counting holes alone leaves it short where two chains join, or where
    /// a freed block drops into holes that had opened under it.
    /// </summary>
    internal void TopUp()
    {
        foreach (var chain in chains)
        {
            if (chain.Queue.Count == 0 && chain.Start.isActiveCell && !game.Conveyors.bProgressConveyer)
                CreateNewBlockData(chain.Start.miIdx);
        }
    }

    internal void Leave(BlockData block) => chainByStart[block.miNextIdxInNew]!.Queue.Remove(block);

    internal bool IsFree(int start, int place)
    {
        foreach (var block in chainByStart[start]!.Queue)
        {
            if (block.miCellIdx == place)
                return false;
        }

        return true;
    }

    /// <summary>Places are negative, so they lie upstream of the start cell.</summary>
    internal Vector2 QueuePosition(int start, int place)
    {
        var first = game.Board.Cells[start];
        var second = game.Board.GetCellData(first.miNextIdx) ?? first;
        return first.LocalPosition + (second.LocalPosition - first.LocalPosition) * place;
    }

    private static int GetNewBlockIdx(Chain chain) => chain.Queue is [.., var last] ? last.miCellIdx - 1 : -1;

    private void CheckCreateArtifact(BlockData block, CellData start)
    {
        var random = game.World.Random;
        if (!(bCreateArtifactA || bCreateArtifactB) || random.Next(DrawRange) < ArtifactFrom || CheckLineForArtifact(start))
            return;

        var secondKind = bCreateArtifactB && (!bCreateArtifactA || random.Next(DrawRange) < SecondKindBelow);
        block.mType = secondKind ? BlockType.Artifact_B : BlockType.Artifact;
        bCreateArtifactA = bCreateArtifactB = false;
    }

    /// <summary>An artifact is in the way: in the column of a chain that runs down, or anywhere for one that runs right.</summary>
    private bool CheckLineForArtifact(CellData start) => game.Board.Cells.Any(cell =>
        (start.Fall == Direction.Right || (start.Fall == Direction.Down && cell.miX == start.miX))
        && cell.Block is { } block && block.mType.IsArtifact());

    /// <summary>A chain never needs more blocks at once than it has cells, which bounds its queue.</summary>
    private sealed record Chain(CellData Start, int Length)
    {
        public List<BlockData> Queue { get; } = [];
    }
}
