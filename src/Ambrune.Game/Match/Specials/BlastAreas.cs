namespace Ambrune.Game.Match;

/// <summary>The cells that each blast hits, in the order of the hits, as steps from its centre.</summary>
public static class BlastAreas
{
    public static IReadOnlyList<(int X, int Y)> Bomb { get; } =
        [(-1, 0), (1, 0), (-1, 1), (-1, -1), (0, -1), (0, 1), (1, 1), (1, -1), (2, 0), (-2, 0), (0, 2), (0, -2)];

    public static IReadOnlyList<(int X, int Y)> Octopus { get; } = [(0, 0), .. Bomb];

    public static IReadOnlyList<(int X, int Y)> DoubleBomb { get; } =
    [
        (0, 0), (-1, 0), (1, 0), (-1, 1), (-1, -1), (0, -1), (0, 1), (1, 1), (1, -1),
        (2, 0), (2, -1), (2, 1), (-2, 0), (-2, -1), (-2, 1), (0, 2), (-1, 2), (1, 2), (0, -2), (-1, -2), (1, -2),
        (0, 3), (0, -3), (3, 0), (-3, 0),
    ];
}
