namespace Ambrune.Game.Frame;

/// <summary>A stage's place on the world map; its name is a key of the stage table.</summary>
public sealed record WorldMapNodeData(string MapName);
