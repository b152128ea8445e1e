/*
 * Tries to load the tables of one library and turns what goes wrong into faults. Run works in two
 * rounds: it first reads the tables one by one, and compares the world map with the page count and
 * the stage table only when that round found nothing. Read goes from the raw text to the rows and
 * then to the whole table, and falls back on loading row by row to find more than the first bad
 * row.
 */
namespace Ambrune.Tools;

/// <summary>Every table loads, row by row; no key is used twice; the world map has all its pages and names real stages.</summary>
public sealed class TableCheck(TableLibrary tables) : IContentCheck
{
    public TableCheck()
        : this(Shipped.Tables)
    {
    }

    public IEnumerable<Fault> Run()
    {
        List<Fault> unreadable =
        [
            .. Language.All.SelectMany(language => Read<MessageTable>(language.TableName)),
            .. Read<MapTable>(MapTable.Name),
            .. Read<WorldMapTable>(WorldMapTable.Name),
            .. Read<RandomMissionTable>(RandomMissionTable.Name),
            .. Read<PopupConditionDataTable>(PopupConditionDataTable.Name),
            .. Read<PopupDataTable>(PopupDataTable.NameFor(LanguageType.Korean)),
            .. Read<PopupDataTable>(PopupDataTable.NameFor(LanguageType.English)),
            .. Read<ShopMDDataTable>(ShopMDDataTable.Name),
        ];
        // Pages and UnknownStages get their tables outside FailureOf, so a table that does not
        // load would throw out of them.
        return unreadable.Count > 0 ? unreadable : [.. Pages(), .. UnknownStages()];
    }

    private IEnumerable<Fault> Read<T>(string name) where T : TextParse, new()
    {
        if (FailureOf(() => tables.ReadText(name)) is { } missing)
            return [Fault.InTable(name, 0, missing.Reason)];

        var rows = TextParse.MakeStringList(tables, name);
        // The first row with a key counts as its owner. With one key in rows 3, 7 and 9, rows 7
        // and 9 are reported, both pointing to row 3.
        List<Fault> repeated = [.. rows.GroupBy(row => row.Fields[0]).SelectMany(group => group.Skip(1).Select(row =>
            Fault.InTable(name, row.Number, $"the key \"{group.Key}\" is already used in line {group.First().Number}")))];
        if (FailureOf(() => tables.Get<T>(name)) is not { } failure)
            return repeated;

        // A fault between rows, such as a key written twice in two ways, shows only in the whole table.
        List<Fault> alone = [.. rows.SelectMany(row => ReadAlone<T>(name, row))];
        return repeated.Count + alone.Count > 0 ? [.. repeated, .. alone] : [Fault.InTable(name, failure.Row, failure.Reason)];
    }

    // The loader stops at the first bad row, so each row gets a table of its own.
    private IEnumerable<Fault> ReadAlone<T>(string name, TableRow row) where T : TextParse, new()
    {
        // A line break inside a field would end the row early, so it goes in as a bar.
        var line = string.Join('\t', row.Fields).Replace('\n', '|') + "\n";
        // The new table has just this row, so a failure in it is given the row's number in the
        // full table. A failure in another table keeps its own.
        return FailureOf(() => tables.With((name, line)).Get<T>(name)) is { } failure
            ? [Fault.InTable(failure.Table, failure.Table == name ? row.Number : failure.Row, failure.Reason)]
            : [];
    }

    private IEnumerable<Fault> Pages()
    {
        var (map, walked) = (tables.Get<WorldMapTable>(WorldMapTable.Name), Constant.WORLDMAP_PAGE_CNT);
        if (map.MissingPage > 0)
            yield return Fault.InTable(WorldMapTable.Name, 0, $"page {map.MissingPage} is missing");
        else if (map.mWorldMapDataDic.Count != walked)
            yield return Fault.InTable(WorldMapTable.Name, 0, $"the map walks {walked} pages, not {map.mWorldMapDataDic.Count}");
    }

    private IEnumerable<Fault> UnknownStages()
    {
        var stages = tables.Get<MapTable>(MapTable.Name);
        // The row given is the page's place in the dictionary, counted from 1, not its key.
        return tables.Get<WorldMapTable>(WorldMapTable.Name).mWorldMapDataDic.Values.SelectMany((page, i) => page.NodeArr
            .Where(node => stages.Get(node.MapName) is null)
            .Select(node => Fault.InTable(WorldMapTable.Name, i + 1, $"there is no stage \"{node.MapName}\"")));
    }

    private static TableException? FailureOf(Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (TableException failure)
        {
            return failure;
        }
    }
}
