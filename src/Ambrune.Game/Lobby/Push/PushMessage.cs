namespace Ambrune.Game.Lobby;

/// <summary>A message pushed to the game from outside.</summary>
/// <param name="Id">Names the message while it may come again, until it is settled; empty when it cannot come again.</param>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data, string Id = "");
