namespace Ambrune.Game.Match;

/// <summary>Looks for the most valuable possible move and wiggles its blocks.</summary>
public sealed class Hints(GameManager game)
{
    private readonly List<BlockData> blocks = [];
    private readonly BlockType[] partnerKinds = new BlockType[BoardGrid.CellCount];
    private float mfElapseTime_ShowHint;
    private bool mbShowHintCheck;

    /// <summary>A drag or a booster selection is under way, so no move is looked for.</summary>
    public bool mbHintPause { get; private set; }

    /// <summary>The partners in pattern order and then the moving block; or the two blocks of a combination.</summary>
    public IReadOnlyList<BlockData> HintBlockList => blocks;

    /// <summary>The cell to which the moving block of a pattern goes.</summary>
    public int iHintMoveIndex { get; private set; }

    public bool IsSearchDue => !mbShowHintCheck && !mbHintPause && mfElapseTime_ShowHint == 0;

    public static Direction CheckHintBlockMoveDir(CellData from, CellData to) =>
        from.miX > to.miX ? Direction.Left
        : from.miX < to.miX ? Direction.Right
        : from.miY > to.miY ? Direction.Up
        : from.miY < to.miY ? Direction.Down
        : Direction.None;

    /// <summary>Stops the wiggle, and either pauses the hints or allows a new search.</summary>
    public void HintClear(bool pause)
    {
        StopWiggle();
        mbShowHintCheck = false;
        mbHintPause = pause;
        if (!pause)
            mfElapseTime_ShowHint = 0;
    }

    /// <summary>A booster selection has ended.</summary>
    public void Resume() => HintClear(false);

    public bool SearchHintBlock()
    {
        StopWiggle();
        foreach (var cell in game.Board.Cells)
        {
            var canJoin = cell.mFType == TileType.None || cell.IsBindCell();
            partnerKinds[cell.miIdx] = canJoin && cell.Block is { } block ? block.mType : BlockType.None;
        }

        mbShowHintCheck = FindPattern(HintPattern.RunsOfFive, mayDisplaceColorBomb: true)
            || FindPattern(HintPattern.Crossings)
            || FindPattern(HintPattern.RunsOfFour)
            || FindPattern(HintPattern.RunsOfThree)
            || FindPair(static (block, _) => block.mSType == SBlockType.ColorBomb)
            || FindPair(static (block, neighbour) => block.IsLineBombBlock() && neighbour.IsLineBombBlock());
        return mbShowHintCheck;
    }

    /// <summary>One frame of the wait between finding a hint and showing it.</summary>
    public void ShowWhenDue()
    {
        if (!mbShowHintCheck)
            return;

        mfElapseTime_ShowHint += game.World.DeltaTime;
        if (mfElapseTime_ShowHint <= Constant.TIME_SHOWHINT_DELAY)
            return;

        mbShowHintCheck = false;
        EnableHintBlocks();
    }

    private void EnableHintBlocks()
    {
        for (var i = 0; i < blocks.Count; i++)
            blocks[i].EnableHint(CheckHintBlockMoveDir(blocks[i].Cell!, AimOf(i)));

        Debug.Log($"Hint: {blocks[^1].miCellIdx} {AimOf(blocks.Count - 1).miIdx}");
    }

    private CellData AimOf(int block) => blocks.Count == 2 ? blocks[1 - block].Cell! : game.Board.Cells[iHintMoveIndex];

    private void StopWiggle()
    {
        foreach (var block in blocks)
            block.DisableHint();
        blocks.Clear();
    }

    private static bool CanMove(BlockData block) => block.Cell is { } cell && !cell.mFType.IsExistFrontTile();

    private bool FindPattern(IReadOnlyList<HintPattern> patterns, bool mayDisplaceColorBomb = false)
    {
        var blocks = game.Board.mBlockDataList;
        for (var b = 0; b < blocks.Count; b++)
        {
            var block = blocks[b];
            if (!block.mType.IsPlainColor() || !CanMove(block))
                continue;

            var (x, y) = (block.Cell!.miX, block.Cell.miY);
            for (var p = 0; p < patterns.Count; p++)
            {
                var (target, partners) = patterns[p];
                if (!HasPartners(partners, x, y, block.mType)
                    || game.Board.GetBlockData(x + target.X, y + target.Y) is not { } displaced
                    || !CanMove(displaced)
                    || (displaced.mSType == SBlockType.ColorBomb && !mayDisplaceColorBomb))
                    continue;

                iHintMoveIndex = displaced.miCellIdx;
                foreach (var (dx, dy) in partners)
                    this.blocks.Add(game.Board.GetBlockData(x + dx, y + dy)!);
                this.blocks.Add(block);
                return true;
            }
        }

        return false;
    }

    private bool HasPartners((int X, int Y)[] partners, int x, int y, BlockType kind)
    {
        foreach (var (dx, dy) in partners)
        {
            if (!BoardGrid.IsValidCellIndex(x + dx, y + dy) || partnerKinds[BoardGrid.GetIdx(x + dx, y + dy)] != kind)
                return false;
        }

        return true;
    }

    private bool FindPair(Func<BlockData, BlockData, bool> fits)
    {
        foreach (var block in game.Board.mBlockDataList.Where(CanMove))
        {
            foreach (var side in BoardGrid.Sides)
            {
                // Only a pair that really goes off counts: a hint that bounces back would keep the shuffle away for ever.
                if (game.Board.Neighbour(block.Cell!, side) is { mFType: TileType.None, Block: { } neighbour }
                    && fits(block, neighbour)
                    && Swapper.CombinationOf(block, neighbour) != SPangType.None)
                {
                    blocks.AddRange(block, neighbour);
                    return true;
                }
            }
        }

        return false;
    }
}
