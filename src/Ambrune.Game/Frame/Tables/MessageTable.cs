namespace Ambrune.Game.Frame;

/// <summary>The interface texts of one language, by message id.</summary>
public sealed class MessageTable : KeyedTable<string, MessageData>
{
    protected override MessageData Read(TableRow row, ITableSource source) => new(row.Text(), row.Text());

    protected override string KeyOf(MessageData record) => record.mId;
}
