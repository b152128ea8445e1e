namespace Ambrune.Game.Services;

/// <summary>What is handed to the platform for keeping.</summary>
public sealed record SavedGame(TimeSpan PlayedTime, string Description, byte[] Contents);
