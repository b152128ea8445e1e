/*
 * SplashCheck passes the colour of a popping block to each neighbour. A bare neighbour has its
 * block hit if it is a lock that answers to the colour; a covered one has only its front tile hit,
 * through TileDamage. The static predicates decide which tiles and blocks respond.
 */
namespace Ambrune.Game.Board;

/// <summary>The hits that a popping colour deals to the four cells beside it.</summary>
public sealed class Splash(GameManager game)
{
    /// <summary>A front tile that a pop of any colour reaches from the side.</summary>
    public static bool IsPossibleSplashPangInFTile(TileType front) => front
        is (>= TileType.FSlateLv1 and <= TileType.FSlateLv4)
        or (>= TileType.BlindLv1 and <= TileType.Web)
        or TileType.Bag or TileType.Torch_Off or TileType.Cave_Open
        or TileType.IronBox_Lv1 or TileType.IronBox_Lv2 or TileType.BubbleShooter
        || front.IsGoldBar() || front.IsComboLight();

    public static bool IsMatchColorFSlate(BlockType color, TileType front) => front.SlateColor() == color;

    public static bool IsMatchColorDisBlock(BlockType color, BlockData block) => block.mType.LockColor() == color;

    public void SplashCheck(int index, BlockData block)
    {
        if (game.Board.GetCellData(index) is not { } cell)
            return;

        foreach (var side in BoardGrid.Sides)
        {
            if (game.Board.Neighbour(cell, side) is { } neighbour)
                PangNearSplashTileBlock(block.mType, neighbour, side);
        }
    }

    private void PangNearSplashTileBlock(BlockType color, CellData cell, Direction side)
    {
        // The front tile decides alone: if it does not respond to this colour or side, the block
        // under it is not tried.
        var front = cell.mFType;
        if (front == TileType.None)
        {
            if (cell.Block is { } block && (block.IsDisBlock() || IsMatchColorDisBlock(color, block)))
                block.Death(bEffect: true, bSplash: true);
        }
        else if (IsPossibleSplashPangInFTile(front) || IsMatchColorFSlate(color, front) || front.IsCrayon()
            || front == TileRules.ExtensionOn(side))
        {
            // An extension tile gets here only when it matches the side the splash travels
            // towards. The colour goes along with the hit for the rules that depend on it.
            game.Tiles.FrontDeath(cell, TileHit.Plain with { Color = color });
        }
    }
}
