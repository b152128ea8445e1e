namespace Ambrune.Game.Frame;

/// <summary>The settings cannot be used. The message is one line for the player.</summary>
public sealed class SettingsException(string reason) : Exception($"{GameSettings.FileName} beside the program cannot be used: {reason}");
