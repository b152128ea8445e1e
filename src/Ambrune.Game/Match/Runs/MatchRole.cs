namespace Ambrune.Game.Match;

/// <summary>The part a cell plays in the runs of one match pass.</summary>
public enum MatchRole : byte
{
    None,
    Row,
    Column,

    /// <summary>Where a column run claimed a row run.</summary>
    Crossing,
    SwappedInRow,
    SwappedInColumn,

    /// <summary>The first cell of a long run that no swap made.</summary>
    Head,
}
