/*
 * Looks for boards that load but would mislead the player. For each cell, Codes tests the tile and
 * block values, Links the path by which blocks fall in, and Groups the pieces that span several
 * cells. Runs and SlideCircles then judge the board as a whole. Cells are looked up by index, so
 * the list must be in index order.
 */
namespace Ambrune.Tools.Check;

/// <summary>The faults of a board that can be built but would not play as it looks.</summary>
internal sealed class LayoutAudit(IReadOnlyList<CellLayout> cells)
{
    public IEnumerable<string> Problems() =>
        cells.SelectMany(cell => Codes(cell).Concat(Links(cell)).Concat(Groups(cell)))
            .Concat(Runs())
            .Concat(new SlideCircles(cells).Find() is { } cell
                ? [$"falls and slides lead in a circle through {cell}, so the board refuses a slide there and a hole may stay open"]
                : []);

    private static IEnumerable<string> Codes(CellLayout cell)
    {
        if (!IsBackTile(cell.Back))
            yield return $"{cell} has the back tile {cell.Back}, which is no floor";

        // The front must stand on floor and be a known front tile or a painting; on a hole, any
        // front tile is a fault.
        if (cell.Front != TileType.None && !(cell.IsFloor && (cell.Front.IsExistFrontTile() || cell.Front.isPaintingTile())))
            yield return $"{cell} cannot carry the front tile {cell.Front}";

        if (cell.Block is < BlockType.Random or (>= BlockType.AllBomb and <= BlockType.AllHLine)
            or BlockType.Max or > BlockType.Letter_Unlock)
        {
            yield return $"{cell} has the block {cell.Block}, which is no block";
        }

        if (cell.Block is BlockType.MarbleLv2_On or BlockType.MarbleLv2_Off)
            yield return $"{cell} has a level-2 marble, which has no picture and which nothing removes";

        // Groups, extensions and paintings are tied to fixed neighbouring cells, so a belt may not
        // hold them.
        if (cell.Back.IsConveyerCell() && (IsGroupTile(cell.Front) || cell.Front.IsMapExtend() || cell.Front.isPaintingTile()))
            yield return $"the belt at {cell} cannot carry {cell.Front}";
    }

    private static bool IsBackTile(TileType back) => back.IsJewelDust() || back
        is TileType.None or TileType.Normal or TileType.Goal or TileType.JewelTile
        or (>= TileType.BSlateLv1 and <= TileType.BSlateLv3)
        or (>= TileType.Conveyor_Up and <= TileType.Warp_Right);

    private static bool IsGroupTile(TileType front) => front.IsGoldBar() || front.IsCrayon() || front.IsComboLight();

    private IEnumerable<string> Links(CellLayout cell)
    {
        if (!cell.IsFloor)
            yield break;

        // An empty cell is accepted when it has a front tile or when no refill can reach it.
        if (cell.Block == BlockType.Empty && !cell.Front.IsExistFrontTile() && IsRefilled(cell))
            yield return $"{(cell.Prev < 0 ? "the spawn cell " : "")}{cell} starts empty although a refill reaches it";

        // A negative Prev is no index, so it must be ruled out before the lookup.
        if (cell.Prev >= 0 && !cells[cell.Prev].IsFloor)
            yield return $"{cell} is fed by the hole {cells[cell.Prev]}, through which nothing falls";
    }

    /// <summary>
    /// Climbs the Prev links towards the source. NoLink marks a spawn cell and means yes; any other
    /// negative value means no. A hole or a front tile on the way up blocks the flow, so everything
    /// below it counts as not refilled. The links must not form a circle, or the climb would not
    /// end.
    /// </summary>
    private bool IsRefilled(CellLayout cell) => cell.Prev < 0
        ? cell.Prev == CellLayout.NoLink
        : cells[cell.Prev] is { IsFloor: true } above && !above.Front.IsExistFrontTile() && IsRefilled(above);

    private IEnumerable<string> Groups(CellLayout cell)
    {
        // A front tile with members is the parent of its group, and every member must stand at its
        // offset from it. A member that would fall off the board is reported as lacking.
        foreach (var (offset, front) in GroupShapes.Members(cell.Front))
        {
            if (At(BoardGrid.Step(cell.Index, offset))?.Front != front)
                yield return $"the group at {cell} lacks its {front}";
        }

        // The reverse test: a group piece without members of its own must be claimed by some
        // parent, or it is a stray.
        if (IsGroupTile(cell.Front) && GroupShapes.Members(cell.Front).Length == 0 && !cells.Any(parent => Owns(parent, cell)))
            yield return $"{cell} has {cell.Front} but belongs to no group";

        if (cell.Front.isPaintingTile()
            && !GroupShapes.PaintingCells(cell.Index, cell.Front).All(index => At(index)?.Back.IsJewelDust() == true))
        {
            yield return $"the painting at {cell} is not wholly under dust";
        }

        // Reported at the shared cell, so two paintings that overlap in three dust cells give
        // three faults.
        if (cell.Back.IsJewelDust() && cells.Count(parent => Paints(parent, cell)) > 1)
            yield return $"two paintings share {cell}";

        if (cell.Front.IsMapExtend() && !CanBeOpened(cell))
            yield return $"the extension at {cell} has no cell on the side from which it opens";
    }

    private static bool Owns(CellLayout parent, CellLayout cell) => GroupShapes.Members(parent.Front)
        .Any(member => member.Front == cell.Front && BoardGrid.Step(parent.Index, member.Offset) == cell.Index);

    private static bool Paints(CellLayout parent, CellLayout cell) =>
        parent.Front.isPaintingTile() && GroupShapes.PaintingCells(parent.Index, parent.Front).Contains(cell.Index);

    /// <summary>
    /// An extension opens from the cell it is attached to, so the search steps back against the
    /// side's offset. If the matching side has the offset (1, 0), the cell at (-1, 0) must be floor
    /// without a permanent front.
    /// </summary>
    private bool CanBeOpened(CellLayout extension) => BoardGrid.Sides.ToArray().Any(side =>
        TileRules.ExtensionOn(side) == extension.Front
        && At(BoardGrid.Step(extension.Index, (-side.Offset().X, -side.Offset().Y))) is { IsFloor: true } from
        && !from.Front.IsPermanent());

    /// <summary>A run that is there from the start pops at the first swap, whatever the swap is.</summary>
    private IEnumerable<string> Runs() =>
        from cell in cells
        from step in new[] { (X: 1, Y: 0), (X: 0, Y: 1) }
        let color = ColorAt(cell.Index)
        where color != BlockType.Random
            && ColorAt(BoardGrid.Step(cell.Index, step)) == color
            && ColorAt(BoardGrid.Step(cell.Index, (2 * step.X, 2 * step.Y))) == color
        select $"three {color}s stand in a line from {cell}";

    /// <summary>
    /// Random stands for no colour here, which Runs never accepts as the start of a line. It is
    /// given for cells off the board and for those whose front lies from BlindLv1 to Multi01.
    /// </summary>
    private BlockType ColorAt(int index) =>
        At(index) is { Front: not (>= TileType.BlindLv1 and <= TileType.Multi01) } cell
            ? cell.Block.GetNormalBlockType()
            : BlockType.Random;

    /// <summary>
    /// Null for NoCell lets callers step past the edge: their patterns and comparisons then fail to
    /// match instead of throwing.
    /// </summary>
    private CellLayout? At(int index) => index == BoardGrid.NoCell ? null : cells[index];
}
