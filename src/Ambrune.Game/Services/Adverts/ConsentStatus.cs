namespace Ambrune.Game.Services;

/// <summary>Whether the player still has to be asked. <see cref="Obtained"/> is any answer, a refusal too.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
