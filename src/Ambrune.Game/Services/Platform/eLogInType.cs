namespace Ambrune.Game.Services;

/// <summary>What a sign-in is for.</summary>
public enum eLogInType
{
    Null,
    Title,
    Achieve,
    LeaderBoard,
    Save,
    Load,
    Option,
}
