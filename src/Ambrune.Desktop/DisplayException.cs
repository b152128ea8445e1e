namespace Ambrune.Desktop;

/// <summary>There is nothing to show the game on. The message is one line for the player.</summary>
internal sealed class DisplayException(string reason) : Exception($"The game needs a display and could not open a window: {reason}");
