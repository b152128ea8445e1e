/*
 * Reads one offer popup from each row, keyed by its first column. `NameFor` picks the file: Korean
 * has its own, every other language shares the English one.
 */
namespace Ambrune.Game.Frame;

/// <summary>The contents of the offer popups, by index.</summary>
public sealed class PopupDataTable : KeyedTable<int, PopupData>
{
    public static string NameFor(LanguageType language) => language == LanguageType.Korean ? "PopupData_kor" : "PopupData_en";

    protected override PopupData Read(TableRow row, ITableSource source) =>
        new(row.Int(), (PopupDataFunction)row.Int(), row.Text(), row.Int(), row.Text(), row.Int(), row.Text());

    protected override int KeyOf(PopupData record) => record.Index;
}
