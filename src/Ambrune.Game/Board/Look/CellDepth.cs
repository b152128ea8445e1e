namespace Ambrune.Game.Board;

/// <summary>The order in which the layers of the board are drawn, above the floor at 0.</summary>
internal static class CellDepth
{
    public const int Painting = 2, Back = 3, Shade = 4, Block = 5, Marker = 9, Front = 10, Sign = 12;
}
