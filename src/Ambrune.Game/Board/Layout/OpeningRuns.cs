namespace Ambrune.Game.Board;

/// <summary>
/// The colours that would close a run of three on a cell of a board that is built row by row from the top left. The cells
/// before it hold their blocks; those to its right and below are known only from the layout. Colours are masks over
/// <see cref="BlockRules.Colors"/>.
/// </summary>
public static class OpeningRuns
{
    public static int Mask(BlockType color) => color.IsPlainColor() ? 1 << color.ColorIndex() : 0;

    /// <summary>
    /// For each neighbour on which a run through the cell would close, the colours that it may have: the block to the left and
    /// the block above, each with what lies on its other side or beyond the cell, and the first of two equal blocks to the right
    /// and below.
    /// </summary>
    /// <param name="placed">The colours that the block already built on an earlier cell may have.</param>
    public static IEnumerable<int> Closers(int index, IReadOnlyList<CellLayout> layout, Func<int, int> placed)
    {
        int Before(int steps, (int X, int Y) side) => At(steps, side) is var cell and not BoardGrid.NoCell ? placed(cell) : 0;

        int After(int steps, (int X, int Y) side, bool onlyWhereItStands = true) =>
            At(steps, side) is var cell and not BoardGrid.NoCell && (!onlyWhereItStands || Stands(layout[cell]))
                ? Mask(layout[cell].Block.GetNormalBlockType())
                : 0;

        int At(int steps, (int X, int Y) side) => BoardGrid.Step(index, (steps * side.X, steps * side.Y));

        yield return Before(1, (-1, 0)) & (Before(2, (-1, 0)) | After(1, (1, 0)));
        yield return After(1, (1, 0)) & After(2, (1, 0));

        // The block below is read from the layout whatever lies on its cell.
        yield return Before(1, (0, -1)) & (Before(2, (0, -1)) | After(1, (0, 1), onlyWhereItStands: false));
        yield return After(1, (0, 1)) & After(2, (0, 1));
    }

    /// <summary>A layout block that will be there to match: on a floor, free or caged.</summary>
    private static bool Stands(CellLayout cell) =>
        cell is { IsFloor: true, Front: TileType.None or TileType.PrisonLv1 or TileType.PrisonLv2 };
}
