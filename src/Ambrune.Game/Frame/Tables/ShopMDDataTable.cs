namespace Ambrune.Game.Frame;

/// <summary>The shop catalogue, every row in the order of the file.</summary>
public sealed class ShopMDDataTable : TextParse
{
    public const string Name = "ShopMdData_Sheet1";

    public IReadOnlyList<ShopMDData> listShopMDData { get; private set; } = [];

    /// <summary>The last row with this id, or null.</summary>
    public ShopMDData? Get(int id)
    {
        var found = listShopMDData.LastOrDefault(row => row.ID == id);
        if (found is null)
            Debug.LogError("없는 ShopMDData ID 접근");

        return found;
    }

    protected override void SetData(IReadOnlyList<TableRow> rows, ITableSource source) => listShopMDData = [.. rows.Select(Read)];

    private static ShopMDData Read(TableRow row) => new(
        row.Int(), row.Int(), row.Text(), (eMdType)row.Int(), row.Int(), row.Int(), row.Int(), row.Int(),
        row.Int(), row.Int(), row.Int(), row.Int(), row.Int(), row.Int(), row.Text(), row.Text());
}
