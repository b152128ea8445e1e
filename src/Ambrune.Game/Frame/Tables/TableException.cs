using System.Globalization;

namespace Ambrune.Game.Frame;

/// <summary>A table that cannot be read. Rows count from 1; row 0 is the file as a whole. The message is in English.</summary>
public sealed class TableException(string table, int row, TableFault fault, params object[] values)
    : Exception(Tell(table, row, fault, values, each => each.English, count => count.ToString(CultureInfo.InvariantCulture)))
{
    public string Table { get; } = table;

    public int Row { get; } = row;

    /// <summary>What is wrong, in English, without the table and the row.</summary>
    public string Reason { get; } = string.Format(CultureInfo.InvariantCulture, fault.English, values);

    /// <summary>The whole failure in the words of a language, with its numbers written as that language writes them.</summary>
    public string ToldIn(Func<TableFault, string> words, Func<decimal, string> number) =>
        Tell(Table, Row, fault, values, words, number);

    private static string Tell(
        string table, int row, TableFault fault, object[] values, Func<TableFault, string> words, Func<decimal, string> number)
    {
        string Fill(TableFault said, params object[] places) => string.Format(
            CultureInfo.InvariantCulture, words(said), [.. places.Select(place => place is int count ? number(count) : place)]);

        var reason = Fill(fault, values);
        return row > 0 ? Fill(TableFault.InRow, table, row, reason) : Fill(TableFault.InFile, table, reason);
    }
}
