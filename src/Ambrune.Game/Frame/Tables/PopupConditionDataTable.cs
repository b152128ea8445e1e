namespace Ambrune.Game.Frame;

/// <summary>The conditions of the offer popups, by index.</summary>
public sealed class PopupConditionDataTable : KeyedTable<int, PopupConditionData>
{
    public const string Name = "PopupConditionData_Kor";

    /// <summary>Where a rule's cool-down is saved.</summary>
    public static string CoolTimeKey(int row) => "PopupCoolTime" + DecimalText.Of(row);

    protected override PopupConditionData Read(TableRow row, ITableSource source) => new(
        row.Int(), row.Int(), row.Int(),
        (UserActionType)row.Int(), row.Int(),
        (UserActionType)row.Int(), row.Int(),
        row.Int(), row.Int() != 0, row.Int());

    protected override int KeyOf(PopupConditionData record) => record.Index;
}
