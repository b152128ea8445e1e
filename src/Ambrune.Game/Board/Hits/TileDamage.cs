/*
 * BackDeath wears down the floor under a popped block and FrontDeath the obstacle over a cell; a
 * cell that ignores hits is left alone by both. Each picks a case by tile type, and most front
 * tiles end in Become, which swaps the tile and redraws it, or in Remove, which plays a sound,
 * sends the goal its flight and takes the tile off. Shooters and grouped tiles are handed on to
 * BubbleShooters and to the board's groups.
 */
namespace Ambrune.Game.Board;

/// <summary>What one hit does to a cell's back tile and to its front tile.</summary>
public sealed class TileDamage(GameManager game)
{
    private readonly BubbleShooters shooters = new(game);

    public void BackDeath(CellData cell)
    {
        // A front tile shields the floor, so a back tile wears down only once its cell is
        // uncovered.
        if (cell.IgnoresHits || cell.mBType == TileType.Normal || cell.mFType.IsExistFrontTile())
            return;

        // The bursts are looked up from the current tiles, so they must be shown before the switch
        // changes them.
        ShowEffect(cell);
        switch (cell.mBType)
        {
            case TileType.BSlateLv3:
                // Lowering the value by one gives the next level down, so BSlateLv1 to BSlateLv3
                // must stay consecutive, as must the two JewelDust levels.
                cell.mBType--;
                break;
            case TileType.BSlateLv2:
                Play(eSoundType.Pang_BSlate);
                cell.mBType--;
                break;
            case TileType.BSlateLv1:
                Play(eSoundType.Pang_BSlate);
                CollectSlate(cell);
                cell.mBType = TileType.Normal;
                break;
            case TileType.JewelDust_Lv2:
                Play(eSoundType.Pang_PaintFSlate);
                cell.mBType--;
                break;
            case TileType.JewelDust_Lv1:
                Play(eSoundType.Pang_PaintFSlate);
                // The dust goes before the painting is asked whether it is still covered, so that
                // this cell can count as clear.
                cell.mBType = TileType.Normal;
                game.Paintings.CheckPaintCoveredByJewelDust(cell);
                break;
        }

        cell.UpdateData();
    }

    public void FrontDeath(CellData cell, TileHit hit)
    {
        if (cell.IgnoresHits)
            return;

        ShowEffect(cell);
        var front = cell.mFType;
        switch (front)
        {
            // These levels drop by one without a sound: FSlateLv4 becomes FSlateLv3, and BlindLv3
            // becomes BlindLv2.
            case TileType.FSlateLv3 or TileType.FSlateLv4 or TileType.BlindLv3 or TileType.BlindLv4:
                Become(cell, front - 1);
                break;
            case TileType.FSlateLv2:
                Become(cell, TileType.FSlateLv1, eSoundType.Pang_FSlate);
                break;
            case >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2:
                // The distance from the first colour carries over, so the third Lv2 colour becomes
                // the third plain one. Both ranges must list their colours in the same order.
                Become(cell, TileType.FSlate_Red + (front - TileType.FSlate_Red_Lv2), eSoundType.Pang_FSlate);
                break;
            case TileType.FSlateLv1:
                Remove(cell, eSoundType.Pang_FSlate, MissionType.fSlate);
                break;
            case >= TileType.FSlate_Red and <= TileType.FSlate_Purple:
                // The tile itself goes along as the picture, so the flight can show the slate's
                // colour.
                Remove(cell, eSoundType.Pang_FSlate, MissionType.fSlate, front);
                break;
            case TileType.PrisonLv2:
                Become(cell, TileType.PrisonLv1, eSoundType.Pang_Prison);
                break;
            case TileType.PrisonLv1:
                Remove(cell, eSoundType.Pang_Prison, MissionType.Prison);
                break;
            case TileType.BlindLv2:
                Become(cell, TileType.BlindLv1, eSoundType.Pang_Ice);
                break;
            case TileType.BlindLv1:
                Thaw(cell);
                break;
            case TileType.Multi01:
                CutSpreader(cell, EffectType.multi_disappear, MissionType.Multi01);
                UncoverAtOnce(cell);
                break;
            // The guarded cases must stand above the plain ones for the same tiles. A web turns
            // away specials that are not boosters and gives way to other hits; an iron box turns
            // away whatever is not a special.
            case TileType.Web when hit.IsSBlock && !hit.IsBooster:
            case TileType.IronBox_Lv1 or TileType.IronBox_Lv2 when !hit.IsSBlock:
                Show(EffectType.tile_deflect, cell);
                break;
            case TileType.Web:
                CutSpreader(cell, EffectType.multi_disappear2, MissionType.Web);
                cell.RemoveFront();
                break;
            case TileType.IronBox_Lv2:
                Become(cell, TileType.IronBox_Lv1, eSoundType.Pang_IronBox);
                break;
            case TileType.IronBox_Lv1:
                Remove(cell, eSoundType.Pang_IronBox, MissionType.IronBox);
                break;
            case TileType.Bag:
                Play(eSoundType.Pang_Bag);
                Collect(cell, MissionType.Bag);
                cell.View.OpenBag();
                game.Counters.miMissionBagCount++;
                break;
            case TileType.Torch_Off:
                // The torch is collected once, as it lights. Torch_On has no case of its own here,
                // and Splash does not list it either.
                Collect(cell, MissionType.Torch);
                Show(EffectType.Pang_Torch, cell);
                Become(cell, TileType.Torch_On, eSoundType.Pang_Torch);
                break;
            // The guard belongs to Cave_Close alone; an open cave goes on any hit.
            case TileType.Cave_Open:
            case TileType.Cave_Close when hit.IsBooster:
                Remove(cell, eSoundType.Pang_Cave, MissionType.Cave);
                break;
            case >= TileType.MapExtend_Up and <= TileType.MapExtend_Right when !hit.IsSBlock:
                Play(eSoundType.Pang_MapExtend);
                cell.RemoveFront();
                // The outline is drawn again after the tile has gone, because the playable area
                // has changed.
                game.Builder.SettingCellOutLine();
                break;
            case TileType.BubbleShooter:
                // The shooter keeps its tile, so it can be hit again and again.
                shooters.Shoot(cell);
                break;
            // Reached only by tiles that no case above has claimed. One that belongs to a group
            // passes the whole hit on, colour included; one without a group is unharmed.
            case not TileType.None when cell.Group is { } group:
                game.Groups.Hit(group, hit);
                break;
        }
    }

    private void CollectSlate(CellData cell)
    {
        var goals = game.Board.mCurMapData.m_ListMissionType;
        for (var slot = 0; slot < goals.Length; slot++)
        {
            // One slate can serve both goals: a stage that lists bSlate and BubbleShooter sends a
            // flight for each, the second only while that goal still wants slates.
            if (goals[slot] == MissionType.bSlate)
            {
                Collect(cell, MissionType.bSlate);
            }
            else if (goals[slot] == MissionType.BubbleShooter && shooters.SlatesWanted)
            {
                game.Counters.miMissionbubleShooterCount++;
                Collect(cell, MissionType.BubbleShooter);
            }
        }
    }

    private void Thaw(CellData cell)
    {
        Remove(cell, eSoundType.Pang_Ice, MissionType.Ice);
        // A compass freed from its last ice is hit at once and without a splash, so it needs no
        // second pop.
        if (cell.Block is { mType: BlockType.Compass } compass)
            compass.Death(bEffect: true, bSplash: false);
    }

    private void CutSpreader(CellData cell, EffectType effect, MissionType goal)
    {
        Show(effect, cell);
        Collect(cell, goal);
        // GimmickCheck reads this flag for both spreaders, so cutting one Multi01 or one Web holds
        // back both at the end of the move.
        game.Gimmicks.mbInfectionCheck = true;
    }

    /// <summary>Removes the front tile without a linger.</summary>
    private void UncoverAtOnce(CellData cell)
    {
        Become(cell, TileType.None);
        // With no block under the tile, the cell asks for one as if it had just lost its own; a
        // block that was covered simply stays.
        if (cell.Block is null)
            game.Refill.Vacate(cell);
    }

    private void Become(CellData cell, TileType front, eSoundType? sound = null)
    {
        if (sound is not null)
            Play(sound.Value);

        cell.mFType = front;
        cell.UpdateData();
    }

    /// <summary>
    /// The flight is sent before the tile is removed. A picture of None leaves the goal alone to
    /// say what is collected.
    /// </summary>
    private void Remove(CellData cell, eSoundType sound, MissionType goal, TileType picture = TileType.None)
    {
        Play(sound);
        Collect(cell, goal, picture);
        cell.RemoveFront();
    }

    private void Collect(CellData cell, MissionType goal, TileType picture = TileType.None) =>
        game.Flights.CheckMissionBlockEffect(goal, BlockType.None, picture, cell.WorldPosition);

    private void ShowEffect(CellData cell)
    {
        // Both layers burst on any hit that gets this far, even when the front tile then deflects
        // it.
        game.Effects.AddPangEffect(cell.mFType, cell.WorldPosition, BoardEffects.BurstScale);
        game.Effects.AddPangEffect(cell.mBType, cell.WorldPosition, BoardEffects.BurstScale);
    }

    private void Show(EffectType effect, CellData cell) => game.Effects.AddPangEffect(effect, cell.WorldPosition, 1, 0);

    private void Play(eSoundType sound) => game.Sound.PlayerEffectOneShot(sound);
}
