namespace Ambrune.Game.Frame;

/// <summary>A table whose records are found by key. Of several rows with one key, the first counts.</summary>
public abstract class KeyedTable<TKey, TRecord> : TextParse
    where TKey : notnull
    where TRecord : class
{
    private readonly Dictionary<TKey, TRecord> records = [];

    public int miCount => records.Count;

    public TRecord? Get(TKey key) => records.GetValueOrDefault(key);

    /// <summary>All records, in the order of the file.</summary>
    public IReadOnlyDictionary<TKey, TRecord> GetDic() => records;

    protected sealed override void SetData(IReadOnlyList<TableRow> rows, ITableSource source)
    {
        foreach (var row in rows)
            Add(Read(row, source));
    }

    protected void Add(TRecord record) => records.TryAdd(KeyOf(record), record);

    protected abstract TRecord Read(TableRow row, ITableSource source);

    protected abstract TKey KeyOf(TRecord record);
}
