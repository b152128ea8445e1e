namespace Ambrune.Game.Board;

/// <summary>Which cells belong to a tile that spans several. The parent is always the top left one.</summary>
public static class GroupShapes
{
    private static ReadOnlySpan<BlockType> CrayonColors =>
        [BlockType.RedBlock, BlockType.YellowBlock, BlockType.GreenBlock, BlockType.BlueBlock, BlockType.PurpleBlock];

    /// <summary>The three other cells of a 2 × 2 group with the front tile of each; none when the tile heads no group.</summary>
    public static ((int X, int Y) Offset, TileType Front)[] Members(TileType parent) => parent switch
    {
        TileType.GoldBar_UL or TileType.GoldBar_UL_9 => Square(TileType.GoldBar_UR, TileType.GoldBar_DL, TileType.GoldBar_DR),
        TileType.Crayon_UL_5 or (>= TileType.Crayon_UL_R and <= TileType.Crayon_UL_P) =>
            Square(TileType.Crayon_UR, TileType.Crayon_DL, TileType.Crayon_DR),
        TileType.ComboLightParent => Square(TileType.ComboLightChild, TileType.ComboLightChild, TileType.ComboLightChild),
        _ => [],
    };

    /// <summary>The pieces that hits knock off a group, each as the colour it answers to; None for a slice of gold.</summary>
    public static BlockType[] Pieces(TileType parent) => parent switch
    {
        TileType.GoldBar_UL => [.. Enumerable.Repeat(BlockType.None, 6)],
        TileType.GoldBar_UL_9 => [.. Enumerable.Repeat(BlockType.None, 9)],
        TileType.Crayon_UL_5 => [.. CrayonColors],
        >= TileType.Crayon_UL_R and <= TileType.Crayon_UL_P =>
            [.. Enumerable.Repeat(CrayonColors[parent - TileType.Crayon_UL_R], CrayonColors.Length)],
        _ => [],
    };

    public static (int Columns, int Rows) PaintingSize(TileType frame) => frame switch
    {
        TileType.Painting_1x2 => (1, 2),
        TileType.Painting_2x1 => (2, 1),
        TileType.Painting_2x2 => (2, 2),
        _ => (3, 3),
    };

    /// <summary>The cells under a painting, its parent first; <see cref="BoardGrid.NoCell"/> for those off the board.</summary>
    public static int[] PaintingCells(int parent, TileType frame)
    {
        var (width, height) = PaintingSize(frame);
        return [.. Enumerable.Range(0, width * height).Select(n => BoardGrid.Step(parent, (n % width, n / width)))];
    }

    private static ((int, int), TileType)[] Square(TileType right, TileType below, TileType corner) =>
        [((1, 0), right), ((0, 1), below), ((1, 1), corner)];
}
