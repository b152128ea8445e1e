namespace Ambrune.Tools.Stages;

/// <summary>The stages beside the program, in the order of the world map.</summary>
public static class ShippedStages
{
    public static MapData Get(int number) => Find(number) ?? throw new ArgumentOutOfRangeException(
        nameof(number), $"stage {number} is not on the world map or not in {MapTable.Name}");

    /// <summary>Those that the world map and the stage table hold; the check names what is missing.</summary>
    public static IEnumerable<(int Number, MapData Stage)> All =>
        from number in Enumerable.Range(1, Constant.MaxStage)
        let stage = Find(number)
        where stage is not null
        select (number, stage!);

    private static MapData? Find(int number) =>
        Shipped.Tables.Get<WorldMapTable>(WorldMapTable.Name).Get(number) is { } node
            ? Shipped.Tables.Get<MapTable>(MapTable.Name).Get(node.MapName)
            : null;
}
