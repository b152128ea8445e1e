namespace Ambrune.Game.Match;

/// <summary>The direction in which the board is scanned for runs.</summary>
public enum SearchDir
{
    X,
    Y,
}
