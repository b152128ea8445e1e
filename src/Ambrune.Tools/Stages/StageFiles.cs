/*
 * Turns finished stages into tab-separated text: one layout file for each stage, a row for each in
 * the stage table, and the pages of the world map. Save writes the layouts first, then merges the
 * rows into the existing table, and builds the world map anew from constants alone.
 */
using System.Collections.Immutable;

namespace Ambrune.Tools.Stages;

/// <summary>Writes stages as the plain tables that the build packs.</summary>
internal sealed class StageFiles(string content)
{
    /// <summary>The nine lines of a layout file.</summary>
    public static string LayoutOf(MapData stage)
    {
        ImmutableArray<string>[] layers = [stage.maBlock, stage.maBTile, stage.maFTile, stage.maDir, stage.maWarpIndex];
        // Each line holds one board row from all five layers side by side, so nine cells a layer
        // make 45 fields.
        return Lines(Enumerable.Range(0, BoardGrid.Size).Select(y => string.Join('\t', layers.SelectMany(layer => layer.Slice(y * BoardGrid.Size, BoardGrid.Size)))));
    }

    /// <summary>Adds or replaces these stages and keeps the others.</summary>
    public void Save(IReadOnlyList<MapData> stages)
    {
        foreach (var stage in stages)
            File.WriteAllText(Path.Combine(content, "stages", MapTable.LayoutNameOf(stage.mName) + ".tsv"), LayoutOf(stage));

        // New rows stand before the old ones because DistinctBy keeps the first with a given name;
        // the other way round, a stage made anew would keep its old row.
        var rows = stages.Select(RowOf).Concat(File.ReadAllLines(TablePath(MapTable.Name))).DistinctBy(row => row.Split('\t')[0]);
        File.WriteAllText(TablePath(MapTable.Name), Lines(rows.Order(StringComparer.Ordinal)));
        File.WriteAllText(TablePath(WorldMapTable.Name), Lines(Enumerable.Range(1, Constant.WORLDMAP_PAGE_CNT).Select(PageOf)));
    }

    private static string RowOf(MapData stage) => string.Join('\t', (IEnumerable<object>)
    [
        stage.mName,
        stage.miMoveCount,
        .. stage.m_ListMissionType.Select(kind => (int)kind),
        .. stage.miM_Value.Zip(stage.miM_Count, (value, count) => $"{value}\t{count}"),
        stage.miS_Count,
        .. stage.miPossibleBlock,
        stage.miSkillDisableCheck,
    ]);

    private static string PageOf(int page)
    {
        // With twenty nodes to a page, page 2 starts at stage 21.
        var first = ((page - 1) * Constant.WORLDMAP_NODE_CNT) + 1;
        var names = Enumerable.Range(first, Constant.WORLDMAP_NODE_CNT).Select(Draft.NameOf);
        return $"{page}\t{string.Join('\t', names)}\t{StageCounters.GetThemeIndexByStageIndex(first)}";
    }

    private static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));

    private string TablePath(string name) => Path.Combine(content, "tables", name + ".tsv");
}
