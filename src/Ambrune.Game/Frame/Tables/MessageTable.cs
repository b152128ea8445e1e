namespace Ambrune.Game.Frame;

/// <summary>The interface texts of one language, by message id.</summary>
public sealed class MessageTable : KeyedTable<string, MessageData>
{
    /// <summary>A copy in which the messages that another file also has take their texts from it. No message is added.</summary>
    public MessageTable LoadLanguageFile(ITableSource source, string name)
    {
        var other = LoadFile<MessageTable>(source, name);
        var copy = new MessageTable();
        foreach (var message in GetDic().Values)
            copy.Add(other.Get(message.mId) ?? message);

        return copy;
    }

    protected override MessageData Read(TableRow row, ITableSource source) => new(row.Text(), row.Text());

    protected override string KeyOf(MessageData record) => record.mId;
}
