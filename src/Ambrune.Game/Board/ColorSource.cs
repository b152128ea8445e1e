namespace Ambrune.Game.Board;

/// <summary>Draws the colours of new blocks.</summary>
public sealed class ColorSource(GameManager game)
{
    /// <summary>A colour for a board being built row by row: where it can, one that completes no run.</summary>
    public BlockType GetRandomType_First(int index, IReadOnlyList<CellLayout> layout)
    {
        var (right, below) = (BoardGrid.Step(index, (1, 0)), BoardGrid.Step(index, (0, 1)));
        var (leftColor, upperColor) = (GetBlockType(index, (-1, 0)), GetBlockType(index, (0, -1)));
        var rightColor = right != BoardGrid.NoCell
            && layout[right] is { IsFloor: true, Front: TileType.None or TileType.PrisonLv1 or TileType.PrisonLv2 }
                ? layout[right].Block.GetNormalBlockType()
                : BlockType.Random;
        var lowerColor = below != BoardGrid.NoCell ? layout[below].Block.GetNormalBlockType() : BlockType.Random;

        var inRow = leftColor == GetBlockType(index, (-2, 0)) || leftColor == rightColor ? leftColor : BlockType.None;
        var inColumn = upperColor == GetBlockType(index, (0, -2)) || upperColor == lowerColor ? upperColor : BlockType.None;
        var color = DrawAllowed(anyColor: false, inRow, inColumn);
        return color != BlockType.None ? color : DrawAllowed(anyColor: false);
    }

    /// <summary>A colour for a refill. Once the goals are met all six appear, which calms the finale's cascades.</summary>
    public BlockType GetRandomBlockType() => DrawAllowed(game.Missions.mbAllBlockCreateCheck);

    /// <summary>One of the colours in play, or None.</summary>
    public BlockType GetRandomBlockTypeInMap() =>
        Draw([.. game.Board.mBlockDataList.Select(block => block.mType).Where(BlockRules.IsPlainColor).Distinct()]);

    private BlockType GetBlockType(int index, (int, int) offset) =>
        game.Board.GetBlockData(BoardGrid.Step(index, offset))?.mType ?? BlockType.Random;

    private BlockType DrawAllowed(bool anyColor, params ReadOnlySpan<BlockType> excluded)
    {
        var allowed = game.Board.mCurMapData.miPossibleBlock;
        Span<BlockType> candidates = stackalloc BlockType[BlockRules.Colors.Length];
        var count = 0;
        for (var k = 0; k < candidates.Length; k++)
        {
            if ((anyColor || allowed[k] != 0) && !excluded.Contains(BlockRules.Colors[k]))
                candidates[count++] = BlockRules.Colors[k];
        }

        return Draw(candidates[..count]);
    }

    private BlockType Draw(ReadOnlySpan<BlockType> candidates) =>
        candidates.IsEmpty ? BlockType.None : candidates[game.World.Random.Next(candidates.Length)];
}
