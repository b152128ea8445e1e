namespace Ambrune.Game.Board;

/// <summary>The families of block kinds.</summary>
public static class BlockRules
{
    private const int FormsOfAColor = 6;

    /// <summary>The plain colours, in the order of a stage's colour flags.</summary>
    public static ReadOnlySpan<BlockType> Colors =>
    [
        BlockType.RedBlock, BlockType.OrangeBlock, BlockType.YellowBlock,
        BlockType.GreenBlock, BlockType.BlueBlock, BlockType.PurpleBlock,
    ];

    /// <summary>The plain colour of a plain or marked block; Random for a kind that has no colour.</summary>
    public static BlockType GetNormalBlockType(this BlockType type) => type switch
    {
        BlockType.Random or >= BlockType.Bomb01 => BlockType.Random,
        < BlockType.RedBlock => BlockType.RedBlock,
        _ => Colors[type.ColorIndex()],
    };

    /// <summary>The place in <see cref="Colors"/> of a plain or marked block.</summary>
    public static int ColorIndex(this BlockType type) => (type - BlockType.RedBlock) / FormsOfAColor;

    /// <summary>Splits a layout code into the block's kind and its special power.</summary>
    public static (BlockType Type, SBlockType Special) Split(this BlockType code) => code switch
    {
        BlockType.Bomb01 or BlockType.ColorBomb => (BlockType.Bomb01, SBlockType.ColorBomb),
        > BlockType.Bomb01 => (code, SBlockType.None),
        _ => (code.GetNormalBlockType(), (code - code.GetNormalBlockType()) switch
        {
            1 => SBlockType.VLine,
            2 => SBlockType.HLine,
            3 => SBlockType.Bomb,
            4 => SBlockType.Count,
            _ => SBlockType.None,
        }),
    };

    public static bool IsPlainColor(this BlockType type) =>
        type is >= BlockType.RedBlock and <= BlockType.PurpleBlock && (type - BlockType.RedBlock) % FormsOfAColor == 0;

    public static bool IsArtifact(this BlockType type) => type is BlockType.Artifact or BlockType.Artifact_B;

    public static bool IsPot(this BlockType type) => type is >= BlockType.DisBLv01 and <= BlockType.DisBLv04;

    public static bool isColorDisBlock(this BlockType type) => type is >= BlockType.DisColor_Red and <= BlockType.DisColor_Purple;

    public static bool IsMarble(this BlockType type) => type is >= BlockType.Marble_On and <= BlockType.MarbleLv2_Off;

    public static bool IsLetter(this BlockType type) => type is BlockType.Letter_Lock or BlockType.Letter_Unlock;

    /// <summary>A blocker that any pop beside it wears down.</summary>
    public static bool IsDisBlock(this BlockType type) => type.IsPot() || type.IsMarble() || type.IsLetter();

    /// <summary>A block that takes no part in runs, hints and shuffles.</summary>
    public static bool IsObstacle(this BlockType type) => type.IsArtifact() || type.IsDisBlock() || type.isColorDisBlock();

    /// <summary>The colour that breaks a colour-locked block; None for every other kind.</summary>
    public static BlockType LockColor(this BlockType type) =>
        type.isColorDisBlock() ? Colors[type - BlockType.DisColor_Red] : BlockType.None;

    public static bool IsLine(this SBlockType special) => special is SBlockType.VLine or SBlockType.HLine;

    public static bool IsLineBombBlock(this BlockData block) => block.mSType.IsLine() || block.mSType == SBlockType.Bomb;

    public static bool IsDisBlock(this BlockData block) => block.mType.IsDisBlock();
}
