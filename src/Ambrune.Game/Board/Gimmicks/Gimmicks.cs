/*
 * GimmickCheck ends a spent move in a fixed order: combo lights, cave doors, marble countdowns,
 * then the spread of Multi01 and Web. The spread depends on mbInfectionCheck, which TileDamage
 * raises when a hit cuts either tile and Infect raises when it finds a source, so after a spread
 * nothing more spreads until the flag is cleared. Victims are picked with the world's random
 * numbers, by way of GetRandList and SearchNearBlock.
 */
namespace Ambrune.Game.Board;

/// <summary>What acts by itself after each spent move: combo lights, caves, marbles, vines and webs.</summary>
public sealed class Gimmicks(GameManager game)
{
    /// <summary>What a spreading tile takes, the most welcome first.</summary>
    private static readonly Func<BlockData, bool>[] Prey =
    [
        block => block.mSType == SBlockType.None && block.mType.IsPlainColor(),
        block => block.IsLineBombBlock(),
        block => block.mSType == SBlockType.ColorBomb,
    ];

    /// <summary>Nothing spreads at the end of this move.</summary>
    public bool mbInfectionCheck { get; set; } = true;

    public void GimmickCheck()
    {
        game.Groups.EndComboLightTurn(moveSpent: true);
        foreach (var cell in game.Board.CellSpan)
            SettingCaveDoor(cell);

        foreach (var block in game.Board.BlockSpan)
            MarbleCheck(block);

        // The flag is tested once for both tiles, so a Multi01 source that raises it in the first
        // call does not stop Web from spreading in the second.
        if (!mbInfectionCheck && !game.Turn.mbSkillActivated)
        {
            Infect(TileType.Multi01, MissionType.Multi01);
            Infect(TileType.Web, MissionType.Web);
        }
    }

    /// <summary>The end of a turn that spent no move.</summary>
    public void ResetComboLight() => game.Groups.EndComboLightTurn(moveSpent: false);

    /// <summary>The numbers below <paramref name="count"/> in a random order.</summary>
    public int[] GetRandList(int count)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        // Slot i swaps with one of the slots 0 to i, itself included, which makes all orders
        // equally likely. A count of 3 draws from three slots and then from two; a count of 0 or 1
        // draws nothing.
        for (var i = count - 1; i > 0; i--)
        {
            var other = game.World.Random.Next(i + 1);
            (order[i], order[other]) = (order[other], order[i]);
        }

        return order;
    }

    private void SettingCaveDoor(CellData cell)
    {
        // The swing changes what can break the cave: TileDamage removes an open one on any hit
        // that reaches it, but a closed one only on a booster's.
        if (cell.mFType is TileType.Cave_Open or TileType.Cave_Close)
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Cave_Door);
            cell.mFType = cell.mFType == TileType.Cave_Open ? TileType.Cave_Close : TileType.Cave_Open;
            cell.View.SwingDoor(cell.mFType);
        }
    }

    private void MarbleCheck(BlockData block)
    {
        // From a count of 2, the first check leaves 1 and the marble stays lit; the second reaches
        // 0 and puts it out. A count already at 0 fails the pattern, so it never goes negative.
        if (block is { mType: BlockType.Marble_On, iMarbleCheck: > 0 } && --block.iMarbleCheck == 0)
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_MarbleOff);
            block.mType = BlockType.Marble_Off;
            block.UpdateData();
        }
    }

    /// <summary>Spreads the tile onto one block beside any cell that has it.</summary>
    private void Infect(TileType tile, MissionType goal)
    {
        var sources = game.Board.Cells.Where(cell => cell.mFType == tile).ToList();
        mbInfectionCheck |= sources.Count > 0;
        // The query is lazy and stops at the first block found. It tries the whole of Prey on one
        // source before it goes to the next, so a line block beside the first source wins over a
        // plain colour beside the second.
        var victim = GetRandList(sources.Count)
            .SelectMany(source => Prey.Select(prey => SearchNearBlock(sources[source], prey)))
            .FirstOrDefault(block => block is not null);
        if (victim?.Cell is not { } cell)
            return;

        game.Effects.AddPangEffect(EffectType.multi_appear, cell.WorldPosition, 1, 0);
        cell.mFType = tile;
        cell.UpdateData();
        // A tile that cannot share its cell with a block takes the block's place; otherwise the
        // block stays under it.
        if (!tile.HoldsBlock())
            victim.Delete();

        game.Stage.UpdateText();
        game.Missions.AdjustShownCount(goal, 1);
    }

    private BlockData? SearchNearBlock(CellData cell, Func<BlockData, bool> fits)
    {
        var found = new List<BlockData>();
        foreach (var side in BoardGrid.Sides)
        {
            // Only a waiting block with no front tile over it can be taken, which keeps the spread
            // off moving blocks and off cells that are already covered.
            if (game.Board.Neighbour(cell, side) is { mFType: TileType.None, Block: { mState: BlockState.Wait } block }
                && fits(block))
            {
                found.Add(block);
            }
        }

        return found.Count > 0 ? found[game.World.Random.Next(found.Count)] : null;
    }
}
