/*
 * Turns the words of a lesson's picture into block and tile types through two lookups that share
 * no word. BlockOf answers null for a word it lacks while TileOf throws, so a word of unknown kind
 * has to be tried as a block first. Both take a single word, so "R+stone" must be split at the "+"
 * beforehand. BlockSteps.Fall sends each newcomer through BlockOf as one character, so a new block
 * for a fall needs a one-letter word.
 */
namespace Ambrune.Game.Tutorial;

/// <summary>The words of a lesson's picture. Several on one cell are joined by "+".</summary>
internal static class Legend
{
    /// <summary>Null for a word that names no block.</summary>
    public static BlockType? BlockOf(string word) => word switch
    {
        "R" => BlockType.RedBlock,
        "Y" => BlockType.YellowBlock,
        "G" => BlockType.GreenBlock,
        "B" => BlockType.BlueBlock,
        "P" => BlockType.PurpleBlock,
        "R|" => BlockType.RedBlock_V,
        "Y|" => BlockType.YellowBlock_V,
        "B-" => BlockType.BlueBlock_H,
        "B*" => BlockType.BlueBlock_B,
        "acorn" => BlockType.Artifact,
        "compass" => BlockType.Compass,
        "bottle" => BlockType.Letter_Lock,
        "ladybird" => BlockType.Marble_Off,
        "pot" => BlockType.DisBLv01,
        "potR" => BlockType.DisColor_Red,
        "potY" => BlockType.DisColor_Yellow,
        "potP" => BlockType.DisColor_Purple,
        _ => null,
    };

    /// <summary>
    /// Throws for a block's word too, so a misspelt picture fails instead of showing a bare cell.
    /// The result does not say whether the tile is a cell's back or its front. A pie that is to be
    /// hit needs exactly one "pie1" on the board, because TakeSlice finds its count of slices
    /// through the single upper left cell.
    /// </summary>
    public static TileType TileOf(string word) => word switch
    {
        "stone" => TileType.BSlateLv1,
        "jewel" => TileType.JewelTile,
        "goal" => TileType.Goal,
        "picture" => TileType.Painting_2x2,
        "ice" => TileType.BlindLv1,
        "cage" => TileType.PrisonLv1,
        "crate" => TileType.FSlateLv1,
        "crateR" => TileType.FSlate_Red,
        "crateY" => TileType.FSlate_Yellow,
        "crateP" => TileType.FSlate_Purple,
        "lantern" => TileType.Torch_Off,
        "sack" => TileType.Bag,
        "open" => TileType.Cave_Open,
        "shut" => TileType.Cave_Close,
        "pie1" => TileType.GoldBar_UL,
        "pie2" => TileType.GoldBar_UR,
        "pie3" => TileType.GoldBar_DL,
        "pie4" => TileType.GoldBar_DR,
        ">" => TileType.MapExtend_Right,
        "v" => TileType.MapExtend_Down,
        "<" => TileType.MapExtend_Left,
        _ => throw new ArgumentException($"A lesson's picture has no word \"{word}\".", nameof(word)),
    };
}
