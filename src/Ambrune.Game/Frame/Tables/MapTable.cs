/*
 * Builds each stage from two sources: its row in the stage table, then a separate layout file
 * named after the stage. `Read` takes the row's columns and hands the unfinished record to
 * `GetMapCellData`, which returns a copy with the five layers filled in.
 */
using System.Collections.Immutable;

namespace Ambrune.Game.Frame;

/// <summary>Every stage with its layout, by layout name.</summary>
public sealed class MapTable : KeyedTable<string, MapData>
{
    public const string Name = "MapData_Kor";

    private const int LayerCount = 5;

    // A thousand layouts hold 405,000 fields but only a few hundred different texts.
    private readonly Dictionary<string, string> knownCodes = [];

    public static string LayoutNameOf(string mapName) => mapName + "_Kor";

    protected override MapData Read(TableRow row, ITableSource source)
    {
        // Each call takes the next column, so these reads must stay in column order: three goals
        // first, then three pairs of value and count.
        var name = row.Text();
        var moves = row.Int();
        ImmutableArray<MissionType> goals = [(MissionType)row.Int(), (MissionType)row.Int(), (MissionType)row.Int()];
        (int Value, int Count)[] targets = [(row.Int(), row.Int()), (row.Int(), row.Int()), (row.Int(), row.Int())];
        var stage = new MapData
        {
            mName = name,
            miMoveCount = moves,
            m_ListMissionType = goals,
            miM_Value = [.. targets.Select(target => target.Value)],
            miM_Count = [.. targets.Select(target => target.Count)],
            miS_Count = row.Int(),
            miPossibleBlock = [row.Int(), row.Int(), row.Int(), row.Int(), row.Int(), row.Int()],
            miSkillDisableCheck = row.Int(),
        };
        return GetMapCellData(stage, source);
    }

    protected override string KeyOf(MapData record) => record.mName;

    /// <summary>Deals the layout's fields to the layers in runs of nine; where its lines end does not matter.</summary>
    private MapData GetMapCellData(MapData stage, ITableSource source)
    {
        var name = LayoutNameOf(stage.mName);
        var layers = Enumerable.Range(0, LayerCount).Select(_ => new List<string>(Constant.CellCount + 1)).ToArray();
        var dealt = 0;
        foreach (var field in MakeStringList(source, name).SelectMany(row => row.Fields))
        {
            // Fields 0 to 8 go to layer 0, 9 to 17 to layer 1, and field 45 is back at layer 0,
            // since 45 / 9 % 5 = 0.
            var layer = layers[dealt++ / Constant.CELL_X % LayerCount];
            foreach (var code in field.Split(','))
                layer.Add(knownCodes.TryAdd(code, code) ? code : knownCodes[code]);
        }

        // The last layer gets its first entry from the 37th field, so a layout of 36 fields or
        // fewer is refused here.
        if (layers[^1].Count == 0)
            throw new TableException(name, 0, TableFault.LayoutTooShort, dealt, LayerCount * Constant.CellCount);

        // Every layer gets one empty code after its last entry.
        return stage with
        {
            maBlock = [.. layers[0], ""],
            maBTile = [.. layers[1], ""],
            maFTile = [.. layers[2], ""],
            maDir = [.. layers[3], ""],
            maWarpIndex = [.. layers[4], ""],
        };
    }
}
