/*
 * Plays the charge at the dragged block's cell and then clears the board outwards from there. The
 * first sequence ends by starting the second, and iColorBombPang stays raised across both until
 * Finish lowers it. The centre and the jewel flag are settled before the charge and serve every
 * ring.
 */
namespace Ambrune.Game.Match;

/// <summary>Two colour bombs together: a long charge, then the whole board is cleared in square rings.</summary>
public sealed class DoubleColorBomb(GameManager game)
{
    private const float GrowSeconds = 2f;
    private const float CollapseSeconds = 0.1f;
    private const float RingInterval = 0.1f;
    private const float AfterglowSeconds = 1.1f;

    public void ColorBombColorBombPang(BlockData block) => game.Timeline.Start(Co_ColorBombColorBombPang(block, block.Cell!));

    private IEnumerable<float> Co_ColorBombColorBombPang(BlockData block, CellData centre)
    {
        game.Sound.PlayerEffectOneShot(eSoundType.Stage_ColorbombStart);
        game.Specials.iColorBombPang++;
        var jewel = game.Jewels.IsExistbJewelTileBlockInSpecialPang(block, SPangType.ColorBombX2);
        var waiting = ShowAt(game.Stage.ColorBomb02_WaitingEffect, centre);
        block.Look.Hide();
        var charge = game.Effects.AddColorBombX2SpriteAni(centre.WorldPosition);
        charge.ScaleTo(6f, GrowSeconds, Ease.InOutQuad).Then().ScaleTo(0.1f, CollapseSeconds);
        // Matches the two chained scalings, 2 + 0.1 = 2.1 s, so the charge vanishes when it has
        // collapsed.
        yield return GrowSeconds + CollapseSeconds;

        charge.Active = false;
        waiting.Active = false;
        var afterglow = ShowAt(game.Stage.ColorBomb02_AfterEffect, centre);
        // Switched off by its own timer, because the rings go on meanwhile.
        game.Timeline.After(AfterglowSeconds, () => afterglow.Active = false);
        game.Sound.PlayerEffectOneShot(eSoundType.Matching_BombX2_Explosion);
        game.Sound.PlayerEffectOneShot(eSoundType.Matching_ColorBombX2);
        game.Turn.Shake.Rumble();
        game.Timeline.Start(DestroyBlocksByColorBombX2(block, centre, jewel));
    }

    private IEnumerable<float> DestroyBlocksByColorBombX2(BlockData block, CellData centre, bool jewel)
    {
        game.Jewels.Spread(centre, jewel);
        // Ring 0 is the centre, whose block dies in Finish. The farthest cell, seen from a corner,
        // is Size - 1 steps away, so the whole board is reached; rings beyond the edge hit nothing
        // but still take their 0.1 s.
        for (var ring = 1; ring < BoardGrid.Size; ring++)
        {
            yield return RingInterval;
            HitRing(centre, ring, jewel);
        }

        Finish(block);
    }

    private static SceneObject ShowAt(SceneObject effect, CellData cell)
    {
        effect.WorldPosition = cell.WorldPosition;
        effect.Active = true;
        return effect;
    }

    private void HitRing(CellData centre, int ring, bool jewel)
    {
        foreach (var cell in game.Board.Cells)
        {
            // The larger of the two distances makes the rings square: a cell two columns and one
            // row away has max(2, 1) = 2 and falls in ring 2.
            if (Math.Max(Math.Abs(cell.miX - centre.miX), Math.Abs(cell.miY - centre.miY)) == ring)
                game.Specials.Hits.ColorBombX2DeathCheck(cell, jewel);
        }
    }

    private void Finish(BlockData block)
    {
        block.mSType = SBlockType.None;
        block.Death(bEffect: false, bSplash: false);
        if (block.IsAlive)
        {
            // The rainbow can wake a colour bomb under ice. The ice takes the hit, and a block of no colour must not remain.
            block.bColorBombTarget = false;
            block.BecomeSpecial(SBlockType.ColorBomb);
        }

        // Reached whether the block died or was turned back into a colour bomb, so the count
        // always comes down.
        game.Specials.iColorBombPang--;
        game.Stage.SetCharacterIdleState();
    }
}
