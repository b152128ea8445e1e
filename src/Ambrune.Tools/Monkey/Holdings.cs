namespace Ambrune.Tools.Monkey;

/// <summary>What the player owns between two frames, which is what a save holds when the game is killed there.</summary>
internal readonly record struct Holdings(int Coins, int Stars, int Boosters, int FewestBoosters, long TimerTicks, int BonusMoves, int Moves)
{
    private static readonly SpecialAutoBlockType[] Timers = Enum.GetValues<SpecialAutoBlockType>();

    public static Holdings Of(GameManager game)
    {
        var (player, boosters, fewest, ticks) = (game.Player, 0, 0, 0L);
        for (var booster = 0; booster < PlayerState.BoosterCount; booster++)
            (boosters, fewest) = (boosters + player.GetItemNum(booster), Math.Min(fewest, player.GetItemNum(booster)));
        foreach (var timer in Timers)
            ticks += game.AutoBoosters.GetTicks(timer);
        return new Holdings(player.iCoin, player.StarBoxCount, boosters, fewest, ticks, player.BonusMoveCount, game.Counters.miMoveCount);
    }

    /// <summary>A launch may deliver a purchase that was owed, but takes nothing.</summary>
    public bool LostSince(in Holdings before) =>
        Coins < before.Coins || Stars < before.Stars || Boosters < before.Boosters || BonusMoves < before.BonusMoves;

    /// <returns>What is wrong with the step from the frame before, or null.</returns>
    public string? FindProblem(in Holdings before)
    {
        var gotGoods = Coins > before.Coins || Boosters > before.Boosters || TimerTicks != before.TimerTicks
            || BonusMoves > before.BonusMoves || Moves > before.Moves;
        return Coins < 0 || Stars < 0 || FewestBoosters < 0 ? "a balance is negative"
            : Coins < before.Coins && !gotGoods ? "coins were taken in a frame that gave nothing for them"
            : Stars < before.Stars && !gotGoods ? "stars were taken in a frame that gave nothing for them"
            : null;
    }
}
