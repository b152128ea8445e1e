namespace Ambrune.Game.Match;

/// <summary>Which tiles and blocks each "clear them all" goal is about.</summary>
public static class GoalPieces
{
    /// <summary>The pieces of a goal that are still on the board.</summary>
    public static int Count(BoardStore board, MissionType kind)
    {
        if (kind == MissionType.None)
            return 0;

        var count = 0;
        for (var i = 0; i < board.Cells.Count; i++)
        {
            if (IsLeftOn(board.Cells[i], kind))
                count++;
        }

        for (var i = 0; i < board.mBlockDataList.Count; i++)
        {
            if (board.mBlockDataList[i] is { mState: not BlockState.None } block && GoalOf(block.mType) == kind)
                count++;
        }

        return count;
    }

    /// <summary>The goal that a kind of block serves by being collected.</summary>
    public static MissionType GoalOf(BlockType type) => type switch
    {
        BlockType.Compass => MissionType.Compass,
        BlockType.Artifact => MissionType.Artifact,
        BlockType.Artifact_B => MissionType.Artifact_B,
        _ when type.IsPot() || type.isColorDisBlock() => MissionType.DisBlock,
        _ when type.IsMarble() => MissionType.Marble,
        _ when type.IsLetter() => MissionType.Letter,
        _ => MissionType.None,
    };

    /// <summary>The goal that a tile keeps from being met.</summary>
    public static MissionType GoalOf(TileType tile) => tile switch
    {
        >= TileType.BSlateLv1 and <= TileType.BSlateLv3 => MissionType.bSlate,
        >= TileType.FSlateLv1 and <= TileType.FSlateLv4 => MissionType.fSlate,
        _ when tile.SlateColor() != BlockType.None => MissionType.fSlate,
        TileType.PrisonLv1 or TileType.PrisonLv2 => MissionType.Prison,
        TileType.BlindLv1 or TileType.BlindLv2 => MissionType.Ice,
        TileType.Multi01 => MissionType.Multi01,
        TileType.Web => MissionType.Web,
        TileType.Torch_Off => MissionType.Torch,
        TileType.Cave_Close or TileType.Cave_Open => MissionType.Cave,
        TileType.IronBox_Lv1 or TileType.IronBox_Lv2 => MissionType.IronBox,
        TileType.ComboLightParent => MissionType.ComboLight,
        _ => MissionType.None,
    };

    /// <summary>A cell that a jewel-tile goal has yet to cover.</summary>
    public static bool LacksJewelTile(CellData cell) =>
        cell.mBType is not (TileType.None or TileType.JewelTile) && !cell.mBType.IsConveyerCell() && !cell.mFType.IsPermanent();

    private static bool IsLeftOn(CellData cell, MissionType kind) => kind switch
    {
        MissionType.JewelTile => LacksJewelTile(cell),
        MissionType.bSlate => GoalOf(cell.mBType) == kind,
        _ => GoalOf(cell.mFType) == kind,
    };
}
