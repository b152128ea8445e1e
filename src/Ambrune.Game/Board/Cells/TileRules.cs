namespace Ambrune.Game.Board;

/// <summary>What each kind of tile allows.</summary>
public static class TileRules
{
    /// <summary>A front tile that stops falling and swapping.</summary>
    public static bool IsExistFrontTile(this TileType front) => front
        is (>= TileType.FSlateLv1 and <= TileType.Web)
        or (>= TileType.FSlate_Red and <= TileType.GoldBar_DR)
        or (>= TileType.GoldBar_UL_9 and <= TileType.MapExtend_Right)
        or (>= TileType.BubbleShooter and <= TileType.ComboLightChild);

    /// <summary>A front tile that lies over a block instead of taking its place.</summary>
    public static bool HoldsBlock(this TileType front) => front is >= TileType.PrisonLv1 and <= TileType.Multi01;

    public static bool IsConveyerCell(this TileType back) => back is >= TileType.Conveyor_Up and <= TileType.Conveyor_DownLeft;

    public static bool isPaintingTile(this TileType front) => front is >= TileType.Painting_1x2 and <= TileType.Painting_3x3;

    public static bool IsJewelDust(this TileType back) => back is TileType.JewelDust_Lv1 or TileType.JewelDust_Lv2;

    public static bool IsGoldBar(this TileType front) =>
        front is (>= TileType.GoldBar_UL and <= TileType.GoldBar_DR) or TileType.GoldBar_UL_9;

    public static bool IsCrayon(this TileType front) => front is >= TileType.Crayon_UL_5 and <= TileType.Crayon_UL_P;

    public static bool IsComboLight(this TileType front) => front is TileType.ComboLightParent or TileType.ComboLightChild;

    public static bool IsMapExtend(this TileType front) => front is >= TileType.MapExtend_Up and <= TileType.MapExtend_Right;

    /// <summary>A front tile that no hit ever removes.</summary>
    public static bool IsPermanent(this TileType front) =>
        front is TileType.Bag or TileType.Torch_Off or TileType.Torch_On or TileType.BubbleShooter;

    /// <summary>The colour that breaks a painted slate of either level; None for every other tile.</summary>
    public static BlockType SlateColor(this TileType front) => front switch
    {
        >= TileType.FSlate_Red and <= TileType.FSlate_Purple => BlockRules.Colors[front - TileType.FSlate_Red],
        >= TileType.FSlate_Red_Lv2 and <= TileType.FSlate_Purple_Lv2 => BlockRules.Colors[front - TileType.FSlate_Red_Lv2],
        _ => BlockType.None,
    };

    /// <summary>The side on which a belt hands over what it carries; None for every other tile.</summary>
    public static Direction BeltExit(this TileType back) => back switch
    {
        TileType.Conveyor_Up or TileType.Conveyor_RightUp or TileType.Conveyor_LeftUp => Direction.Up,
        TileType.Conveyor_Down or TileType.Conveyor_RightDown or TileType.Conveyor_LeftDown => Direction.Down,
        TileType.Conveyor_Left or TileType.Conveyor_UpLeft or TileType.Conveyor_DownLeft => Direction.Left,
        TileType.Conveyor_Right or TileType.Conveyor_UpRight or TileType.Conveyor_DownRight => Direction.Right,
        _ => Direction.None,
    };

    /// <summary>The closed extension that a pop opens when it lies on this side of the pop.</summary>
    public static TileType ExtensionOn(Direction side) => side switch
    {
        Direction.Left => TileType.MapExtend_Left,
        Direction.Right => TileType.MapExtend_Right,
        Direction.Up => TileType.MapExtend_Up,
        _ => TileType.MapExtend_Down,
    };

    public static bool IsPossibleBlockInCell(TileType back, TileType front) =>
        back is not (TileType.None or (>= TileType.Dir_L2R and <= TileType.Dir_R2D))
        && (!front.IsExistFrontTile() || front.HoldsBlock());

    public static bool IsPossibleBlockInCell(this CellData cell) => IsPossibleBlockInCell(cell.mBType, cell.mFType);

    public static bool IsPossibleSwapCell(this CellData cell) => cell.mBType != TileType.None && !cell.mFType.IsExistFrontTile();

    public static bool IsBlindCell(this CellData cell) => cell.mFType is >= TileType.BlindLv1 and <= TileType.Multi01;

    public static bool IsBindCell(this CellData cell) => cell.mFType is TileType.PrisonLv1 or TileType.PrisonLv2;

    public static bool IsExtendCell(this CellData cell) => cell.mFType.IsMapExtend();

    public static bool IsCrayonTile(this CellData cell) => cell.mFType.IsCrayon();
}
