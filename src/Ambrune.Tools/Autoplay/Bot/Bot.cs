namespace Ambrune.Tools.Autoplay;

/// <summary>Chooses moves and boosters. It has chance of its own, so that its choices do not disturb the game's.</summary>
public sealed class Bot(GameManager game, Policy policy, int seed)
{
    private const int Hammer = 0;
    private const int Rainbow = 3;
    private const double BoosterChance = 0.2;

    // A player does not always see the very best move.
    private const float Misjudgement = 0.15f;

    private readonly Random random = new(seed);
    private readonly MoveFinder finder = new(game);

    /// <returns>Null when the board has no move.</returns>
    public Move? ChooseMove()
    {
        var moves = finder.FindAll();
        if (moves.Count == 0)
            return null;
        if (policy == Policy.Random)
            return moves[random.Next(moves.Count)];

        var values = new BoardValues(game);
        return moves.MaxBy(move => new MoveAppraisal(game, values, move).Appraise(finder) * Blur());
    }

    /// <summary>Now and then, a booster that the player owns and a cell that takes it.</summary>
    public (int Booster, CellData Cell)? ChooseBooster()
    {
        var booster = random.Next(PlayerState.BoosterCount);
        if (random.NextDouble() >= BoosterChance || game.Player.GetItemNum(booster) <= 0)
            return null;

        var cells = game.Board.Cells.Where(cell => Takes(cell, booster)).ToList();
        if (cells.Count == 0)
            return null;
        if (policy == Policy.Random)
            return (booster, cells[random.Next(cells.Count)]);

        var values = new BoardValues(game);
        return (booster, cells.MaxBy(cell => HitValue(values, cell) * Blur())!);
    }

    private float Blur() => 1 - Misjudgement * random.NextSingle();

    private float HitValue(BoardValues values, CellData cell) =>
        cell.mFType == TileType.None && game.Board.GetBlockData(cell.miIdx) is { } block
            ? values.Pop(cell, block)
            : values.Front(cell);

    private bool Takes(CellData cell, int booster) => cell.mBType != TileType.None && !cell.IsExtendCell() && booster switch
    {
        Hammer => game.Boosters.CanHammer(cell),
        Rainbow => game.Board.GetBlockData(cell.miIdx) is { } block && game.Boosters.CanRainbow(block),
        _ => true,
    };
}
