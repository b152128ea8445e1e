namespace Ambrune.Game.Frame;

/// <summary>What an offer popup does.</summary>
public enum PopupDataFunction
{
    None = 0,
    Function1 = 1,
    Function2 = 2,
    Function3 = 3,
    Function4 = 4,
}
