namespace Ambrune.Tools.Check;

/// <summary>
/// The random cells on which the blocks built before them, by the worst luck, together with the layout's fixed blocks, can
/// leave no colour that closes no run. The board is then built with a run in it, which pops at the first swap, whatever it is.
/// </summary>
internal sealed class OpeningColorAudit(MapData stage, IReadOnlyList<CellLayout> cells)
{
    private readonly int allowed = Enumerable.Range(0, BlockRules.Colors.Length)
        .Where(k => stage.miPossibleBlock[k] != 0)
        .Aggregate(0, (mask, k) => mask | (1 << k));

    public IEnumerable<string> Problems() =>
        from cell in cells
        where cell.Block == BlockType.Random && TileRules.IsPossibleBlockInCell(cell.Back, cell.Front)
        let closers = OpeningRuns.Closers(cell.Index, cells, MayHold).Select(colors => colors & allowed).ToList()
        where MostClosed(closers, 0, 0) == BitOperations.PopCount((uint)allowed)
        select $"every colour that it allows can close a run on the random block at {cell}";

    /// <summary>The most colours that the closers can take away at once, each of them showing one of its colours.</summary>
    private static int MostClosed(List<int> closers, int first, int taken) => first == closers.Count
        ? BitOperations.PopCount((uint)taken)
        : Enumerable.Range(0, BlockRules.Colors.Length)
            .Where(k => (closers[first] & (1 << k)) != 0)
            .Select(k => MostClosed(closers, first + 1, taken | (1 << k)))
            .Append(MostClosed(closers, first + 1, taken))
            .Max();

    private int MayHold(int index) => cells[index] switch
    {
        var cell when !TileRules.IsPossibleBlockInCell(cell.Back, cell.Front) => 0,
        { Block: BlockType.Random } => allowed,
        var cell => OpeningRuns.Mask(cell.Block.GetNormalBlockType()),
    };
}
