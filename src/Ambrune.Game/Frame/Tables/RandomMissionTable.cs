/*
 * Turns each row into a side mission keyed by its first column. The reads follow the column order,
 * so they must change together with the record's parameters.
 */
namespace Ambrune.Game.Frame;

/// <summary>The side missions, numbered from 1 without gaps.</summary>
public sealed class RandomMissionTable : KeyedTable<int, RandomMissionData>
{
    public const string Name = "RandomMissionData_Kor";

    protected override RandomMissionData Read(TableRow row, ITableSource source) =>
        new(row.Int(), row.Int(), row.Int(), row.Int(), (RandomMissionType)row.Int(), row.Int(), (TotalRewardType)row.Int(), row.Int());

    protected override int KeyOf(RandomMissionData record) => record.Index;
}
