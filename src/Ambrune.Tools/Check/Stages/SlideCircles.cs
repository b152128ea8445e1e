namespace Ambrune.Tools.Check;

/// <summary>
/// Looks for a round trip of falls and slides. Blocks slide only into cells cut off from their refill, and where such cells lead
/// back to each other the board never comes to rest.
/// </summary>
internal sealed class SlideCircles(IReadOnlyList<CellLayout> cells)
{
    private readonly bool spreads = cells.Any(cell => cell.Front is TileType.Multi01 or TileType.Web);
    private readonly bool beltsCarryTiles = cells.Any(cell => cell.Back.IsConveyerCell() && cell.Front != TileType.None);
    private readonly HashSet<int> visited = [];
    private readonly HashSet<int> path = [];

    /// <summary>A cell on such a trip, or null.</summary>
    public CellLayout? Find() => cells.Where(cell => cell.IsFloor).Select(Visit).FirstOrDefault(found => found is not null);

    private CellLayout? Visit(CellLayout cell)
    {
        if (!visited.Add(cell.Index))
            return path.Contains(cell.Index) ? cell : null;

        path.Add(cell.Index);
        var found = Exits(cell).Where(exit => exit.IsFloor).Select(Visit).FirstOrDefault(inner => inner is not null);
        path.Remove(cell.Index);
        return found;
    }

    private IEnumerable<CellLayout> Exits(CellLayout cell)
    {
        if (cell.Next >= 0)
            yield return cells[cell.Next];

        foreach (var step in new[] { Slides.Step(cell.Fall, firstSide: true), Slides.Step(cell.Fall, firstSide: false) })
        {
            var index = BoardGrid.Step(cell.Index, step);
            if (index != BoardGrid.NoCell && cells[index] is { Prev: >= 0 } hole && MayBeCutOff(hole)
                && !(Slides.Reverses(step, hole.Fall) && MayTakeSlides(cell)))
            {
                yield return hole;
            }
        }
    }

    /// <summary>The game refuses a slide that the opposite slide could undo.</summary>
    private bool MayTakeSlides(CellLayout cell) => cell.Prev >= 0 && MayBeCutOff(cell);

    private bool MayBeCutOff(CellLayout cell) => cell.Prev switch
    {
        CellLayout.NoLink => false,
        CellLayout.NoCreate => true,
        _ => MayBeCovered(cells[cell.Prev]) || MayBeCutOff(cells[cell.Prev]),
    };

    private bool MayBeCovered(CellLayout cell) =>
        spreads || !cell.IsFloor || cell.Front.IsExistFrontTile() || (beltsCarryTiles && cell.Back.IsConveyerCell());
}
