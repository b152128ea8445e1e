namespace Ambrune.Game.Match;

/// <summary>A collected item that is to fly to its goal slot.</summary>
/// <param name="Tile">The tile that the item looks like: a painting's frame, a painted slate, a gold bar.</param>
/// <param name="From">World position.</param>
/// <param name="Angle">Degrees; only a slice of gold is turned.</param>
internal readonly record struct MissionBlockData(
    int Slot, MissionType Goal, BlockType Block, TileType Tile, Vector2 From, int Angle = 0);
