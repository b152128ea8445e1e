namespace Ambrune.Game.Match;

/// <summary>What a match pass knows of one cell: its role and the lengths of the runs through it.</summary>
public readonly record struct MatchCode(MatchRole Role, int RowLength, int ColumnLength)
{
    /// <summary>The special block that appears on the cell.</summary>
    public SBlockType Special => Role switch
    {
        MatchRole.None or MatchRole.Row or MatchRole.Column => SBlockType.None,
        _ when RowLength == 5 || ColumnLength == 5 => SBlockType.ColorBomb,
        MatchRole.Crossing => SBlockType.Bomb,
        _ when RowLength == 4 => SBlockType.VLine,
        _ when ColumnLength == 4 => SBlockType.HLine,
        _ => SBlockType.None,
    };
}
