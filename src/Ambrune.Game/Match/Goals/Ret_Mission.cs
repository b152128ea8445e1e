namespace Ambrune.Game.Match;

/// <summary>The judgement of one goal: undecided, met, or unmet with no moves left.</summary>
public enum Ret_Mission
{
    None,
    Clear,
    Fail,
}
