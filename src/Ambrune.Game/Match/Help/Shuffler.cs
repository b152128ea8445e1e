namespace Ambrune.Game.Match;

/// <summary>What happens to a board without a possible move: the tests for a dead end, and the shuffle.</summary>
public sealed class Shuffler(GameManager game)
{
    private const int SmallestLiveArea = 5;
    private const int Exchanges = 500;
    private const float ShakeSeconds = 0.6f;
    private const float GlideSeconds = 0.2f;

    private IEnumerable<BlockData> FreeBlocks => game.Board.mBlockDataList.Where(block => block.Cell?.mFType == TileType.None);

    /// <summary>No colour has three free blocks left.</summary>
    public bool DeadEndColorCheck() =>
        FreeBlocks.Where(block => block.mType.IsPlainColor()).CountBy(block => block.mType).All(colour => colour.Value < 3);

    /// <summary>The free blocks lie only in pockets too small to play in.</summary>
    public bool DeadEndCellCheck()
    {
        var seen = new bool[BoardGrid.CellCount];
        return game.Board.Cells.All(cell => CheckLinkedCell(seen, cell.miX, cell.miY) < SmallestLiveArea);
    }

    public void ShuffleBlock()
    {
        game.Hints.HintClear(false);
        var blocks = PickShuffleBlock();
        if (blocks.Count == 0)
            return;

        game.Sound.PlayerEffectOneShot(eSoundType.Stage_Shuffle);
        blocks.ForEach(block => block.StartShakeBlockObj());
        var cells = blocks.ConvertAll(block => block.Cell!);
        for (var i = 0; i < Exchanges; i++)
        {
            var (a, b) = (game.World.Random.Next(cells.Count), game.World.Random.Next(cells.Count));
            (cells[a], cells[b]) = (cells[b], cells[a]);
        }

        game.Timeline.After(ShakeSeconds, () =>
        {
            foreach (var (block, cell) in blocks.Zip(cells))
            {
                block.miCellIdx = cell.miIdx;
                block.StopShakeBlock();
                block.Object.Move(cell.LocalPosition, GlideSeconds, Ease.InOutQuad);
                block.Object.Name = cell.BlockName;
            }
        });
    }

    private List<BlockData> PickShuffleBlock() => [.. FreeBlocks.Where(block => !block.mType.IsObstacle())];

    /// <summary>The number of playable cells connected to this one that have not been seen yet.</summary>
    private int CheckLinkedCell(bool[] seen, int x, int y)
    {
        if (game.Board.GetCellData(x, y) is not { mBType: not TileType.None, mFType: TileType.None } cell
            || seen[cell.miIdx] || cell.Block is null)
            return 0;

        seen[cell.miIdx] = true;
        return 1 + CheckLinkedCell(seen, x + 1, y) + CheckLinkedCell(seen, x, y + 1)
            + CheckLinkedCell(seen, x - 1, y) + CheckLinkedCell(seen, x, y - 1);
    }
}
