namespace Ambrune.Game.Match;

/// <summary>The four boosters. Each makes a turn of its own that costs one item and no move.</summary>
public sealed class Boosters(GameManager game)
{
    private const float CarpetSeconds = 2.08f;

    // The carpet flies in from three cells outside the board and leaves as far beyond it.
    private const int CarpetRunUp = 3;
    private const int CarpetPath = 15;

    public bool CanHammer(CellData cell) => cell.mFType != TileType.None || cell.Block is not null;

    public bool CanRainbow(BlockData block) => block.IsAlive && block.mType <= BlockType.Bomb01;

    /// <summary>The hammer: one hit on the cell's front tile, or else on its block.</summary>
    public void Skill_Pang(int cellIndex, int itemIndex)
    {
        var cell = game.Board.Cells[cellIndex];
        Use(itemIndex, closesPanel: false, CanHammer(cell), () =>
        {
            if (cell.mFType != TileType.None)
                cell.FrontDeath(true, SkillType.Pang, BlockType.None);
            else
                cell.Block!.Death(bEffect: true, bSplash: true);
        });
        game.Stage.SetCharacterIdleState();
    }

    /// <summary>The magic carpet: sweeps the cell's row, then its column.</summary>
    public void Skill_LineBomb(CellData cell, int itemIndex) =>
        Use(itemIndex, closesPanel: true, hasTarget: true, () => game.Timeline.Start(SkillLineLinePang(cell)));

    /// <summary>The octopus: a bomb's blast that also hits the cell in its middle.</summary>
    public void Skill_Bomb(CellData cell, int itemIndex) => Use(itemIndex, closesPanel: false, hasTarget: true, () =>
    {
        var jewel = game.Jewels.IsExistbJewelTileBlockInSpecialPang(cell, SPangType.BOMB);
        game.Specials.Hits.Blast(cell, BlastAreas.Octopus, SkillType.BOMB, BlockType.None, jewel);
    });

    /// <summary>The rainbow: the block acts as if a colour bomb had been swapped into it.</summary>
    public void Skill_RainbowBomb(BlockData block, int itemIndex) => Use(itemIndex, closesPanel: true, CanRainbow(block), () =>
    {
        block.bColorBombTarget = true;
        if (block.mSType == SBlockType.ColorBomb)
            game.Combinations.DoubleColorBomb.ColorBombColorBombPang(block);
        else
            game.Specials.ColorBombs.CombineColorBombPang(block);
    });

    private void Use(int itemIndex, bool closesPanel, bool hasTarget, Action act)
    {
        // The stage may have ended while the booster's figure was flying in.
        if (hasTarget && game.Turn.AcceptsMove)
        {
            game.Hints.HintClear(false);
            game.Turn.mbSkillActivated = true;
            act();
            game.Turn.LetBoardSettle();
            game.Player.SetItemNum(itemIndex, game.Player.GetItemNum(itemIndex) - 1);
        }

        game.Stage.DisableButton(closesPanel);
    }

    private IEnumerable<float> SkillLineLinePang(CellData cell)
    {
        game.Specials.iSpecialPang++;
        var jewel = game.Jewels.IsExistbJewelTileBlockInSpecialPang(cell, SPangType.LineX2);
        FlyCarpet(game.Stage.MagicCarpet_H, BoardGrid.GetIdx(0, cell.miY), 1, SkillType.HLine, jewel);
        yield return CarpetSeconds;

        game.Stage.MagicCarpet_H.Active = false;
        FlyCarpet(game.Stage.MagicCarpet_V, BoardGrid.GetIdx(cell.miX, 0), BoardGrid.Size, SkillType.VLine, jewel);
        yield return CarpetSeconds;

        game.Stage.MagicCarpet_V.Active = false;
        game.Stage.SetCharacterIdleState();
        game.Specials.iSpecialPang--;
    }

    private void FlyCarpet(SceneObject carpet, int firstCell, int step, SkillType skill, bool jewel)
    {
        var start = game.Board.Cells[firstCell].WorldPosition;
        var oneCell = game.Board.Cells[firstCell + step].WorldPosition - start;
        carpet.WorldPosition = start - oneCell * CarpetRunUp;
        carpet.Active = true;
        carpet.MoveWorld(carpet.WorldPosition + oneCell * CarpetPath, CarpetSeconds, Ease.Linear);
        game.Sound.PlayerEffectOneShot(eSoundType.Carpet_move);
        FindSkillLineBombDeathBlock(firstCell, step, skill, jewel);
    }

    /// <summary>Each cell is hit as the carpet's front edge reaches it.</summary>
    private void FindSkillLineBombDeathBlock(int firstCell, int step, SkillType skill, bool jewel)
    {
        for (var i = 0; i < BoardGrid.Size; i++)
        {
            var index = firstCell + i * step;
            game.Timeline.After((i + 2) * CarpetSeconds / CarpetPath,
                () => game.Specials.Hits.CheckLineBombCellBlockDeath(index, jewel, skill));
        }
    }
}
