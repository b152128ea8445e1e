/*
 * Sets off the pair that a swap brought together, according to the combination stored in the
 * swapper. Both blocks are counted for the goals first, then the work goes to the colour bomb, to
 * the double colour bomb or to one of the timed pair effects below. The pair effects run inside
 * Holding, which keeps iSpecialPang raised until their last wait is over. They centre on the
 * dragged block and take its cell at the start, so later steps do not depend on where the block is
 * by then.
 */
namespace Ambrune.Game.Match;

/// <summary>Two blocks swapped into each other going off as one. Only one acts; the other dies under its hits.</summary>
public sealed class Combinations(GameManager game)
{
    private const float RowsAt = 0.5f;
    private const float ColumnsAfterRows = 0.75f;
    private const float DoubleBombFuse = 0.9f;

    public DoubleColorBomb DoubleColorBomb { get; } = new(game);

    /// <summary>Starts the combination that the swap chose.</summary>
    public void SetSBlockPangData()
    {
        var dragged = game.Board.GetBlockData(game.Swapper.miMovedIdx1)!;
        var partner = game.Board.GetBlockData(game.Swapper.miMovedIdx2)!;
        // Counted while both blocks still carry their special kinds, since the branches below
        // clear them.
        game.Missions.CountBlock(dragged);
        game.Missions.CountBlock(partner);
        game.SideMissions.CountCombination(dragged, partner);

        var combination = game.Swapper.mSPang;
        // The choice is taken out of the swapper, so that it starts only one effect.
        game.Swapper.mSPang = SPangType.None;
        switch (combination)
        {
            case SPangType.ColorBomb or SPangType.LineColorBomb or SPangType.BombColorBomb:
                StartWithColorBomb(dragged, partner);
                break;
            case SPangType.ColorBombX2:
                // Only the dragged block is passed on; the partner, now an ordinary block, is left
                // to the rings.
                dragged.mSType = partner.mSType = SBlockType.None;
                DoubleColorBomb.ColorBombColorBombPang(dragged);
                break;
            case SPangType.LineX2 or SPangType.LineBomb or SPangType.BombX2:
                StartPair(combination, dragged, partner);
                break;
        }

        game.Turn.ComboProgress();
    }

    private void StartWithColorBomb(BlockData dragged, BlockData partner)
    {
        var (bomb, other) = dragged.mSType == SBlockType.ColorBomb ? (dragged, partner) : (partner, dragged);
        // Read before the partner can lose its kind, because it decides what the targets become.
        var kind = other.mSType;
        bomb.mType = other.mType;
        // Suppose a red HLine meets the bomb. The bomb turns red and the HLine becomes an ordinary
        // red block, so the beams find it among the targets and draw a line direction for it as
        // for the others. A partner of kind Bomb keeps its kind.
        if (kind.IsLine())
            other.mSType = SBlockType.None;
        game.Specials.ColorBombs.ColorBombPang(bomb, kind);
    }

    private void StartPair(SPangType combination, BlockData dragged, BlockData partner)
    {
        // Saved before both kinds are cleared, since the double line still needs it for its looks.
        // The combination is passed along for the same reason: the blocks no longer tell it.
        var kind = dragged.mSType;
        dragged.mSType = partner.mSType = SBlockType.None;
        var jewel = game.Jewels.IsExistbJewelTileBlockInSpecialPang(dragged, combination);
        game.Timeline.Start(Holding(combination switch
        {
            SPangType.LineX2 => LineLinePang(dragged, dragged.Cell!, jewel, kind),
            SPangType.LineBomb => LineBombPang(dragged, dragged.Cell!, jewel),
            SPangType.BombX2 => BombBombPang(dragged, dragged.Cell!, jewel),
            _ => [],
        }));
    }

    private IEnumerable<float> Holding(IEnumerable<float> effect)
    {
        // This is an iterator, so the count rises when the timeline takes the first step and falls
        // only if the effect is run to its end.
        game.Specials.iSpecialPang++;
        foreach (var seconds in effect)
            yield return seconds;
        game.Specials.iSpecialPang--;
    }

    /// <param name="kind">The dragged block's: its ready look goes on the vertical pair, the other line's on the horizontal.</param>
    private IEnumerable<float> LineLinePang(BlockData block, CellData cell, bool jewel, SBlockType kind)
    {
        var other = kind == SBlockType.VLine ? SBlockType.HLine : SBlockType.VLine;
        var (ready, otherReady) = (SpriteNames.GetLinePangReadySpriteName(block.mType, kind),
            SpriteNames.GetLinePangReadySpriteName(block.mType, other));
        // Of the two launches only this one asks for a sound.
        game.Specials.LaunchProjectiles(block, SBlockType.VLine, ready, sounds: (true, false));
        game.Specials.LaunchProjectiles(block, SBlockType.HLine, otherReady, sounds: (false, false));
        yield return SpecialBlocks.LineDelay;

        game.Jewels.Spread(cell, jewel);
        block.Death(bEffect: false, bSplash: false);
        // Both lines start from the stored cell, as the block has already died in the step before.
        game.Specials.Hits.LineBombProgress(SBlockType.VLine, cell, jewel, delay: 0);
        game.Specials.Hits.LineBombProgress(SBlockType.HLine, cell, jewel, delay: 0);
        yield return Constant.Time_LinebombEnd;
    }

    private IEnumerable<float> LineBombPang(BlockData block, CellData cell, bool jewel)
    {
        game.Stage.Obj_Aura_Charge.Active = true;
        block.Look.Hide();
        foreach (var side in BoardGrid.Sides)
        {
            // The row show starts at 0 s and the column show at 0.75 s. The hits follow at 0.5 s
            // and 0.5 + 0.75 = 1.25 s, so each show leads its hits by half a second.
            var delay = side is Direction.Left or Direction.Right ? 0 : ColumnsAfterRows;
            // When the buffer has nothing to give, that side merely lacks its show; the sweeps
            // below do the hits on their own.
            game.Pools.GetPangBlock2DataRingBuffer()?.LingBombPangRun(block, side, delay);
        }

        yield return RowsAt;
        SweepThree(SBlockType.HLine, cell, jewel);
        yield return ColumnsAfterRows;
        SweepThree(SBlockType.VLine, cell, jewel);
        yield return Constant.Time_LinebombEnd;
        DischargeAura();
    }

    private void SweepThree(SBlockType kind, CellData centre, bool jewel)
    {
        foreach (var offset in (ReadOnlySpan<int>)[0, -1, 1])
        {
            // A horizontal sweep shifts the row, a vertical one the column. Around (4, 3), HLine
            // takes rows 3, 2 and 4, and VLine takes columns 4, 3 and 5. At an edge, one of the
            // cells asked for lies off the board.
            var (dx, dy) = kind == SBlockType.HLine ? (0, offset) : (offset, 0);
            game.Specials.Hits.LineBombProgress(kind, game.Board.GetCellData(centre.miX + dx, centre.miY + dy), jewel, delay: 0);
        }

        game.Sound.PlayerEffectOneShot(eSoundType.Matching_BombXLineBomb);
        game.Turn.Shake.Rumble();
    }

    private IEnumerable<float> BombBombPang(BlockData block, CellData cell, bool jewel)
    {
        // Read now because the blast needs it after the fuse, when the hits reach the block
        // itself.
        var colour = block.mType;
        game.Sound.PlayerEffectOneShot(eSoundType.bombbomb_grow);
        game.Stage.Obj_Aura_Charge.Active = true;
        block.Look.Hide();
        block.Look.SetSpriteData(FrameSets.DoubleBomb);
        block.Look.mImgFrameSprite.Object.Depth = SpecialBlocks.RaisedDepth;
        block.Look.mImgFrameSprite.Size = new Vector2(BoardGrid.CellSize);
        // Hide comes first, and then the frame sprite alone is shown again with the double bomb's
        // frames.
        block.Look.mImgFrameSprite.Object.Active = true;
        Flinch.FlinchBlockScaleBombBombPang(block.Object);
        yield return DoubleBombFuse;

        game.Jewels.Spread(cell, jewel);
        game.Sound.PlayerEffectOneShot(eSoundType.Matching_BombX2);
        game.Turn.Shake.Rumble();
        DischargeAura();
        // This area has 25 cells and includes (0, 0), so the centre is hit along with the rest and
        // the block needs no Death call of its own here.
        game.Specials.Hits.Blast(cell, BlastAreas.DoubleBomb, SkillType.None, colour, jewel);
        game.Effects.AddPangBombX2Effect(cell.WorldPosition);
        game.Pools.GetPangBomb2DataRingBuffer()?.RunBomb(cell, colour, SBlockType.None);
        // Holds the count for one more frame after the blast.
        yield return World.FrameSeconds;
    }

    private void DischargeAura()
    {
        game.Stage.Obj_Aura_Charge.Active = false;
        game.Stage.AuraActivateOn();
    }
}
