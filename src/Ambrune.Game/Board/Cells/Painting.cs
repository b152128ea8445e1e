namespace Ambrune.Game.Board;

/// <summary>A picture that is collected when the last dust over it is gone.</summary>
public sealed class Painting(CellData parent, TileType frame, CellData[] cells)
{
    public CellData Parent => parent;

    public TileType Frame => frame;

    public bool IsCovered => cells.Any(cell => cell.mBType.IsJewelDust());
}
