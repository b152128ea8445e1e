/*
 * Turns the current map data into cells with their first blocks. CreateCellBlockData reads and
 * checks the layout, hands the cells to the board, and then goes over them again for artifact
 * ends, paintings, groups and blocks. SettingCellOutLine looks up neighbouring views, so it needs
 * the cells to be in place.
 */
namespace Ambrune.Game.Board;

/// <summary>Makes the cells and the first blocks of the current stage.</summary>
public sealed class BoardBuilder(GameManager game)
{
    public bool IsConveyerStage { get; private set; }

    /// <exception cref="StageLayoutException">The stage cannot be built; the board is left empty.</exception>
    public void CreateCellBlockData()
    {
        var layout = StageLayout.Read(game.Board.mCurMapData);
        IsConveyerStage = layout.Any(cell => cell.Back.IsConveyerCell());
        // The whole set goes to the board before the loop, because Groups.SetUp looks up
        // neighbours that come later in the order.
        game.Board.SetCells([.. layout.Select(CreateCell)]);

        var collectsArtifacts = game.Missions.HasGoal(MissionType.Artifact) || game.Missions.HasGoal(MissionType.Artifact_B);
        foreach (var cell in game.Board.Cells)
        {
            if (collectsArtifacts && cell.mBType == TileType.Goal)
                cell.BecomeArtifactEnd();

            if (cell.mFType.isPaintingTile())
                game.Paintings.SettingPaintingChild(cell);

            game.Groups.SetUp(cell);
            PlaceBlock(cell, layout);
        }
    }

    public void SettingCellOutLine()
    {
        foreach (var cell in game.Board.Cells.Where(cell => cell.mBType != TileType.None))
            cell.View.SettingOutLine((dx, dy) => game.Board.GetCellData(cell.miX + dx, cell.miY + dy)?.View);
    }

    private CellData CreateCell(CellLayout layout)
    {
        var cell = game.World.Instantiate(BoardTemplates.Cell, game.Stage.mCellListObj).Attach(new CellData());
        cell.SetData(layout, game.Stage.BoardOrigin);
        if (layout.IsFloor)
            game.Stage.BindBoardInput(cell.Object);

        return cell;
    }

    private void PlaceBlock(CellData cell, IReadOnlyList<CellLayout> layout)
    {
        // A combo light may have covered this cell after its block code was read, so the cell
        // itself is asked and not the layout.
        if (!cell.IsPossibleBlockInCell())
            return;

        var code = layout[cell.miIdx].Block;
        cell.isEmptyCell = code == BlockType.Empty;
        if (!cell.isEmptyCell)
        {
            code = code == BlockType.Random ? game.Colors.GetRandomType_First(cell.miIdx, layout) : code;
            game.Board.AddBlockData(cell.miIdx, code, cell.LocalPosition).Object.Name = cell.BlockName;
        }
    }
}
