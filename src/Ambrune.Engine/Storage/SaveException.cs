namespace Ambrune.Engine;

/// <summary>The save cannot be used. The message is one line for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
