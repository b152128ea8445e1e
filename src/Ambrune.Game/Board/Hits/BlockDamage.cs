/*
 * Hit first applies the rule of the block's kind, which may collect it, change its type or splash
 * its neighbours, and only then decides where the blow lands. A front tile over the block takes it
 * in the block's place; without one, a block that is done for goes through Pop, which frees the
 * cell, damages the back tile and sets off any special. Effects and sound come last and read the
 * block as the hit has left it.
 */
namespace Ambrune.Game.Board;

/// <summary>What one hit does to a block: it pops, it steps down a level, or the tile over it takes the blow.</summary>
public sealed class BlockDamage(GameManager game)
{
    private const int HitScore = 10;

    /// <summary>A marble lit by a hit stays lit for the rest of this move and all of the next.</summary>
    private const int MarbleLitMoves = 2;

    public void Hit(BlockData block, bool bEffect, bool bSplash)
    {
        // A block that is dead, has entries in mTombChildList or stands on no cell takes no hit,
        // and nothing is counted for it.
        if (!block.IsAlive || block.mTombChildList.Count > 0 || block.Cell is not { } cell)
            return;

        game.SideMissions.CountingRandomMission(block);
        // Read before HitByKind changes the type: a marble that this hit lights still shows a
        // burst, while one that was lit already shows only its collect effect.
        var showsBurst = block.mType != BlockType.Marble_On;
        var dies = HitByKind(block, cell, bSplash);
        // A block protected in the current match count stops here. The rule of its kind has
        // already run by then, splash included, but nothing is counted, no tile is damaged and the
        // block does not pop.
        if (block.miProtectCount == game.Counters.miCheckMatchCount)
            return;

        game.Missions.CountBlock(block);
        if (cell.mFType.IsExistFrontTile())
        {
            // These points are for the tile. With bEffect set, the block adds another 10 below, so
            // a hit on a covered block scores 20.
            game.Counters.UpdateMission_Score(HitScore);
            cell.isEmptyCell = false;
            game.Tiles.FrontDeath(cell, TileHit.Plain);
            block.UpdateData();
        }
        else if (!dies)
        {
            block.UpdateData();
        }
        else
        {
            Pop(block, cell);

            // A line block's burst, sound and points come with its sweep.
            bEffect &= !block.mSType.IsLine();
        }

        if (bEffect)
        {
            if (showsBurst)
                ShowEffect(block);

            PlaySoundEffect(block);
            game.Counters.UpdateMission_Score(HitScore);
        }
    }

    /// <summary>The rule of the block's own kind; true when the block is done for.</summary>
    private bool HitByKind(BlockData block, CellData cell, bool bSplash)
    {
        // The result only matters when no front tile covers the block, but the side effects of a
        // case happen either way: a covered colour still splashes its neighbours.
        switch (block.mType)
        {
            case BlockType.Compass:
                return Collect(MissionType.Compass, BlockType.None);
            case BlockType.Artifact:
                game.Counters.miMissionFindTreasureCount++;
                return Collect(MissionType.Artifact, BlockType.None);
            case BlockType.Artifact_B:
                game.Counters.miMissionFindTreasureCount_2++;
                return Collect(MissionType.Artifact_B, BlockType.None);
            case BlockType.DisBLv01 or (>= BlockType.DisColor_Red and <= BlockType.DisColor_Purple):
                return Collect(MissionType.DisBlock, block.mType);
            case >= BlockType.DisBLv02 and <= BlockType.DisBLv04:
                // Steps down one level, DisBLv03 to DisBLv02 for example, so the values of these
                // levels must stay consecutive. DisBLv01 is handled above and is collected
                // instead.
                block.mType--;
                return false;
            case BlockType.Marble_On:
                Play(eSoundType.Pang_Marble);
                game.Effects.AddPangEffect(EffectType.marble_collect, block.Object.WorldPosition, 0, 0);
                return Collect(MissionType.Marble, block.mType);
            case BlockType.Marble_Off:
                Play(eSoundType.Pang_MarbleOn);
                (block.mType, block.iMarbleCheck) = (BlockType.Marble_On, MarbleLitMoves);
                return false;
            case BlockType.MarbleLv2_On or BlockType.MarbleLv2_Off:
                // These marbles are neither changed nor popped by a hit.
                return false;
            case BlockType.Letter_Lock:
                Play(eSoundType.Pang_Bottle);
                block.mType = BlockType.Letter_Unlock;
                return false;
            case BlockType.Letter_Unlock:
                Play(eSoundType.Pang_BottleLetter);
                return Collect(MissionType.Letter, block.mType);
            default:
                // The splash carries the block's colour, so it runs before Pop, where a colour
                // bomb gets a new type. Colour bombs themselves do not splash.
                if (bSplash && block.mSType != SBlockType.ColorBomb)
                    game.Splash.SplashCheck(cell.miIdx, block);

                return true;
        }

        bool Collect(MissionType goal, BlockType type)
        {
            // The flight starts from where the block is now, so it is launched before the block
            // pops.
            game.Flights.CheckMissionBlockEffect(goal, type, TileType.None, block.Object.WorldPosition);
            return true;
        }
    }

    private void Pop(BlockData block, CellData cell)
    {
        // At the start of a chain this queues a new block at once; further down it only marks the
        // cell as empty.
        game.Refill.Vacate(cell);
        if (!block.IsDisBlock())
            cell.BackDeath();

        // The block dies before its special goes off. Hit turns away blocks that are not alive, so
        // a sweep that comes back to this cell does not set the special off again.
        block.Die();
        switch (block.mSType)
        {
            case SBlockType.VLine or SBlockType.HLine:
                game.Specials.LinePang(block);
                break;
            case SBlockType.Bomb:
                game.Specials.BombPang(block);
                break;
            case SBlockType.ColorBomb:
                // A colour bomb that is hit has no swapped colour to aim at, so it draws one from
                // those on the map. None means there is nothing to aim at, and the bomb goes
                // without firing.
                block.mType = game.Colors.GetRandomBlockTypeInMap();
                if (block.mType != BlockType.None)
                    game.Specials.ColorBombs.ColorBombPang(block, SBlockType.None);

                break;
        }
    }

    private void ShowEffect(BlockData block)
    {
        game.Effects.AddPangEffect(block.mType, block.Object.WorldPosition, BoardEffects.BurstScale);
        if (block.mSType != SBlockType.Bomb)
            game.Effects.AddPangEffect(block.mSType, block.Object.WorldPosition, BoardEffects.BurstScale);
    }

    private void PlaySoundEffect(BlockData block)
    {
        if (SoundOf(block) is { } sound)
            Play(sound);
    }

    /// <summary>
    /// The type is the one left by the hit: DisBLv03 has become DisBLv02 and sounds, while DisBLv04
    /// has become DisBLv03 and is silent. Marbles and letters get null because HitByKind has
    /// already played their sounds.
    /// </summary>
    private static eSoundType? SoundOf(BlockData block) => block switch
    {
        { mSType: SBlockType.VLine or SBlockType.HLine } => eSoundType.Use_LineBomb,
        { mSType: SBlockType.Bomb } => eSoundType.Use_Bomb,
        { mType: BlockType.DisBLv01 or BlockType.DisBLv02 or (>= BlockType.DisColor_Red and <= BlockType.DisColor_Purple) } =>
            eSoundType.Pang_Pot,
        { mType: BlockType.Artifact or BlockType.Artifact_B } => eSoundType.Pang_Artifact,
        { mType: BlockType.Compass } => eSoundType.Pang_Compass,
        _ => null,
    };

    private void Play(eSoundType sound) => game.Sound.PlayerEffectOneShot(sound);
}
