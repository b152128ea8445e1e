namespace Ambrune.Game.Board;

/// <summary>Draws the colours of new blocks.</summary>
public sealed class ColorSource(GameManager game)
{
    /// <summary>A colour for a board being built row by row: where it can, one that completes no run.</summary>
    public BlockType GetRandomType_First(int index, IReadOnlyList<CellLayout> layout)
    {
        var closing = OpeningRuns.Closers(index, layout, PlacedColor).Aggregate(0, (all, colors) => all | colors);
        var color = DrawAllowed(anyColor: false, closing);
        return color != BlockType.None ? color : DrawAllowed(anyColor: false);
    }

    /// <summary>A colour for a refill. Once the goals are met all six appear, which calms the finale's cascades.</summary>
    public BlockType GetRandomBlockType() => DrawAllowed(game.Missions.mbAllBlockCreateCheck);

    /// <summary>One of the colours in play, or None.</summary>
    public BlockType GetRandomBlockTypeInMap() =>
        Draw([.. game.Board.mBlockDataList.Select(block => block.mType).Where(BlockRules.IsPlainColor).Distinct()]);

    private int PlacedColor(int index) => game.Board.GetBlockData(index) is { } block ? OpeningRuns.Mask(block.mType) : 0;

    private BlockType DrawAllowed(bool anyColor, int excluded = 0)
    {
        var allowed = game.Board.mCurMapData.miPossibleBlock;
        Span<BlockType> candidates = stackalloc BlockType[BlockRules.Colors.Length];
        var count = 0;
        for (var k = 0; k < candidates.Length; k++)
        {
            if ((anyColor || allowed[k] != 0) && (excluded & (1 << k)) == 0)
                candidates[count++] = BlockRules.Colors[k];
        }

        return Draw(candidates[..count]);
    }

    private BlockType Draw(ReadOnlySpan<BlockType> candidates) =>
        candidates.IsEmpty ? BlockType.None : candidates[game.World.Random.Next(candidates.Length)];
}
