/*
 * Takes a snapshot of the kinds on the board, lets the scanner mark the runs in it, and then walks
 * the marked cells so that each block turns special, flies into another cell or dies. Jewel tiles
 * spread along the runs before any of that. The scanner keeps its marks until the next scan, so
 * they count as plans only while isResolving is set.
 */
namespace Ambrune.Game.Match;

/// <summary>The match pass: finds the runs on the board and makes their blocks die or merge into special blocks.</summary>
public sealed class MatchFinder(GameManager game)
{
    private readonly RunScanner scanner = new();
    private bool isResolving;

    /// <summary>The kind with which the block on a cell joins runs, or <see cref="BlockType.None"/>.</summary>
    public BlockType GetRunKind(CellData cell) =>
        cell.Block is { IsAlive: true } block
        && (block.mType.IsPlainColor() || block.mType == BlockType.Compass)
        && !cell.IsBlindCell()
            ? block.mType
            : BlockType.None;

    /// <summary>The running pass has plans for the block on this cell.</summary>
    public bool IsBeingMatched(int cellIndex) => isResolving && scanner[cellIndex].Role != MatchRole.None;

    /// <returns>Whether any block was matched.</returns>
    public bool CheckMatch()
    {
        // Raised before anything resolves, because the special blocks made in this pass are
        // stamped with the new number.
        game.Counters.miCheckMatchCount++;
        Span<BlockType> kinds = stackalloc BlockType[BoardGrid.CellCount];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = GetRunKind(game.Board.Cells[i]);

        if (!scanner.Scan(kinds, game.Swapper.miMovedIdx1, game.Swapper.miMovedIdx2))
            return false;

        if (game.Missions.HasGoal(MissionType.JewelTile))
        {
            foreach (var run in scanner.Runs)
                SpreadJewelTiles(run);
        }

        // The flag covers just the resolving, so that effects set off from there can ask
        // IsBeingMatched.
        isResolving = true;
        var matched = ResolveRuns();
        isResolving = false;
        if (matched)
            game.Turn.ComboProgress();
        return matched;
    }

    private void SpreadJewelTiles(MatchList run)
    {
        var cells = Enumerable.Range(0, run.iCount).Select(i => game.Board.Cells[run[i]]).ToList();
        if (!cells.Exists(cell => cell.mBType == TileType.JewelTile))
            return;

        // Only Normal cells change, and only in a run that already holds a jewel tile.
        foreach (var cell in cells.Where(cell => cell.mBType == TileType.Normal))
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_JewelTile);
            cell.JewelTileProgress();
        }
    }

    private bool ResolveRuns()
    {
        var matched = false;
        for (var x = 0; x < BoardGrid.Size; x++)
        {
            for (var y = 0; y < BoardGrid.Size; y++)
            {
                var index = BoardGrid.GetIdx(x, y);
                // Compasses form runs but stay where they are. A run of compasses alone passes the
                // scan, yet leaves matched false, so no combo is counted.
                if (scanner[index].Role == MatchRole.None
                    || game.Board.GetBlockData(index) is not { mType: not BlockType.Compass } block)
                    continue;

                Resolve(block, scanner[index].Special);
                matched = true;
            }
        }

        return matched;
    }

    private void Resolve(BlockData block, SBlockType special)
    {
        // The special cell can be the target of its own run, so it must be tested first or its
        // block would join itself. In a row of four whose second block was swapped, that cell has
        // RowLength 4 and becomes a VLine, while the other three get it as their target. A plain
        // run of three has no target and dies.
        if (special != SBlockType.None)
        {
            MakeSpecialBlock(block, special);
        }
        else if (scanner.GetTargetTransform(block.miCellIdx) is var target and >= 0)
        {
            game.Merges.Join(block, game.Board.GetBlockData(target)!);
        }
        else
        {
            block.Death(bEffect: true, bSplash: true);
            game.Sound.PlayerEffectOneShot(eSoundType.Matching_Normal);
        }
    }

    private void MakeSpecialBlock(BlockData block, SBlockType special)
    {
        // A line or bomb goes off before its kind is overwritten. Any other block gets its splash
        // here, since no Death call will bring it.
        if (block.mSType.IsLine())
            game.Specials.LinePang(block);
        else if (block.mSType == SBlockType.Bomb)
            game.Specials.BombPang(block);
        else
            game.Splash.SplashCheck(block.miCellIdx, block);

        block.miProtectCount = game.Counters.miCheckMatchCount;
        block.ChangeBlockSType(special);
    }
}
