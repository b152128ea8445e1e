namespace Ambrune.Game.Match;

/// <summary>The mood of the characters that watch a stage.</summary>
public enum eCharacterState
{
    Idle,
    Combo01,
    Combo02,
    Combo03,
    Sleep,
    Fever,
    Boost,
    Sad,
    FewMove,
    End,
}
