namespace Ambrune.Game.Services;

/// <summary>How a step with a saved game ended.</summary>
public enum SavedGameStatus
{
    Success,
    AuthenticationError,
    InternalError,
}
