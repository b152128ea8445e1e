namespace Ambrune.Tools.Stages;

/// <summary>The stages beside the program, in the order of the world map.</summary>
public static class ShippedStages
{
    public static MapData Get(int number) =>
        Shipped.Tables.Get<MapTable>(MapTable.Name).Get(Shipped.Tables.Get<WorldMapTable>(WorldMapTable.Name).Get(number)!.MapName)!;

    public static IEnumerable<(int Number, MapData Stage)> All => Enumerable.Range(1, Constant.MaxStage).Select(number => (number, Get(number)));
}
