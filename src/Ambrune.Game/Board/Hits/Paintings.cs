namespace Ambrune.Game.Board;

/// <summary>The pictures that still lie under dust.</summary>
public sealed class Paintings(GameManager game)
{
    private readonly List<Painting> covered = [];

    public int GetRemainPaint() => covered.Count;

    internal void Reset() => covered.Clear();

    /// <summary>A layout marks a painting by a front tile, which is no obstacle and goes. One that does not fit is dropped.</summary>
    internal void SettingPaintingChild(CellData parent)
    {
        var frame = parent.mFType;
        parent.mFType = TileType.None;
        parent.UpdateData();
        var indices = GroupShapes.PaintingCells(parent.miIdx, frame);
        if (indices.Contains(BoardGrid.NoCell))
            return;

        var cells = Array.ConvertAll(indices, index => game.Board.Cells[index]);
        var painting = new Painting(parent, frame, cells);
        Array.ForEach(cells, cell => cell.Painting = painting);
        covered.Add(painting);
        parent.View.ShowPainting(frame);
    }

    internal void CheckPaintCoveredByJewelDust(CellData cell)
    {
        if (cell.Painting is { IsCovered: false } painting && covered.Remove(painting))
        {
            var view = painting.Parent.View;
            game.Sound.PlayerEffectOneShot(eSoundType.Pang_Paint);
            game.Flights.CheckMissionBlockEffect(MissionType.Painting, BlockType.None, painting.Frame, view.PaintingCentre);
            view.HidePainting();
        }
    }
}
