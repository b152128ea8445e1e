namespace Ambrune.Game.Frame;

/// <summary>The pages of the world map, which turn a stage number into a layout name.</summary>
public sealed class WorldMapTable : TextParse
{
    public const string Name = "WorldMapData_Kor";

    private const int PageSize = Constant.WORLDMAP_NODE_CNT;

    private readonly Dictionary<int, WorldMapPageData> pages = [];

    public int miStageCount { get; private set; }

    public IReadOnlyDictionary<int, WorldMapPageData> mWorldMapDataDic => pages;

    /// <summary>The first page missing below the last one, or 0 when the pages run from 1 without a gap.</summary>
    public int MissingPage => Enumerable.Range(1, Math.Max(pages.Count, 1)).FirstOrDefault(page => !pages.ContainsKey(page));

    /// <summary>The node of a stage, counted from 1; null when no page holds it.</summary>
    public WorldMapNodeData? Get(int iStageIdx) =>
        iStageIdx > 0 && pages.TryGetValue((iStageIdx - 1) / PageSize + 1, out var page)
            ? page.NodeArr[(iStageIdx - 1) % PageSize]
            : null;

    protected override void SetData(IReadOnlyList<TableRow> rows, ITableSource source)
    {
        foreach (var row in rows)
        {
            var page = new WorldMapPageData(
                row.Int(), [.. Enumerable.Range(0, PageSize).Select(_ => new WorldMapNodeData(row.Text()))], row.Int());
            if (page.iThemeIdnex is < 1 or > Constant.ThemeCount)
                throw row.Fault(TableFault.ThemeUnknown, page.iPageIndex, page.iThemeIdnex, Constant.ThemeCount);

            // The lobby shows a page by its number, so a second one would never be seen.
            if (!pages.TryAdd(page.iPageIndex, page))
                throw row.Fault(TableFault.PageTwice, page.iPageIndex);

            miStageCount += PageSize;
        }
    }
}
