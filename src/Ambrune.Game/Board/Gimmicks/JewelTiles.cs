namespace Ambrune.Game.Board;

/// <summary>The jewel floor, which a pop that touches it spreads over all the plain floor it covers.</summary>
public sealed class JewelTiles(GameManager game)
{
    private const float SparkScale = 0.1f;

    /// <summary>The block stands on a jewel tile, or a cell of the last swap is one.</summary>
    public bool IsExistJewelTileBlockInSBlockPang(BlockData block) =>
        IsJewelTile(block.miCellIdx) || IsJewelTile(game.Swapper.miMovedIdx1) || IsJewelTile(game.Swapper.miMovedIdx2);

    /// <summary>A single special block of this kind, going off where the block stands, touches a jewel tile.</summary>
    public bool IsExistJewelTileBlockInSBlockPang(BlockData block, SBlockType type) => block.Cell is { } centre && type switch
    {
        SBlockType.VLine => AnyJewel(cell => cell.miX == centre.miX),
        SBlockType.HLine => AnyJewel(cell => cell.miY == centre.miY),
        SBlockType.Bomb => Reaches(centre, block.mType, SPangType.BOMB),
        SBlockType.ColorBomb => Reaches(centre, block.mType, SPangType.ColorBomb),
        _ => false,
    };

    /// <summary>A combination that the block carries touches a jewel tile.</summary>
    public bool IsExistbJewelTileBlockInSpecialPang(BlockData block, SPangType type) =>
        type != SPangType.BOMB && block.Cell is { } centre && Reaches(centre, block.mType, type);

    /// <summary>A booster aimed at the cell touches a jewel tile.</summary>
    public bool IsExistbJewelTileBlockInSpecialPang(CellData cell, SPangType type) => Reaches(cell, cell.Block?.mType, type);

    /// <summary>The cell may become a jewel tile; if so, it sparkles.</summary>
    public bool CheckPossibleBreeding(CellData? cell)
    {
        if (cell is not { mBType: TileType.Normal } || cell.mFType.IsPermanent() || cell.IsExtendCell())
            return false;

        game.Effects.AddPangEffect(EffectType.jeweltile_particle, cell.WorldPosition, SparkScale, 0);
        return true;
    }

    /// <summary>Lays a jewel tile on a cell hit by a pop that touched one; true when the cell could take it.</summary>
    public bool Spread(CellData? cell, bool touchedJewel)
    {
        if (!touchedJewel || !CheckPossibleBreeding(cell))
            return false;

        JewelTileProgress(cell!);
        return true;
    }

    internal void JewelTileProgress(CellData cell)
    {
        if (cell.BubbleShooterCheck)
            return;

        cell.mBType = TileType.JewelTile;
        cell.UpdateData();
        game.Effects.AddPangEffect(EffectType.jeweltile_particle, cell.WorldPosition, 1, 0);
        game.Missions.AdjustShownCount(MissionType.JewelTile, -1);
        game.Missions.CheckMissionCount();
    }

    private bool Reaches(CellData centre, BlockType? color, SPangType type) => AnyJewel(cell =>
    {
        var (across, down) = (Math.Abs(cell.miX - centre.miX), Math.Abs(cell.miY - centre.miY));
        return type switch
        {
            SPangType.LineX2 => across == 0 || down == 0,
            SPangType.LineBomb => across <= 1 || down <= 1,
            SPangType.BOMB => across + down <= 2,
            SPangType.BombX2 => across + down <= 3,
            SPangType.ColorBomb or SPangType.LineColorBomb or SPangType.BombColorBomb =>
                cell.Block is { IsAlive: true } block && block.mType == color,
            SPangType.ColorBombX2 => cell.Block is { IsAlive: true },
            _ => false,
        };
    });

    private bool AnyJewel(Func<CellData, bool> inReach) =>
        game.Missions.HasGoal(MissionType.JewelTile)
        && game.Board.Cells.Any(cell => cell.mBType == TileType.JewelTile && inReach(cell));

    private bool IsJewelTile(int index) => game.Board.GetCellData(index) is { mBType: TileType.JewelTile };
}
