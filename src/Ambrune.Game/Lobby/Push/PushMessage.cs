namespace Ambrune.Game.Lobby;

/// <summary>A message pushed to the game from outside.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
