namespace Ambrune.Tests.Desktop;

/// <summary>Kills the real program while it earns and spends. For a long trial: AMBRUNE_KILLS=200 ./test -class '*KillTests'</summary>
public sealed class KillTests
{
    private const string Receipt = "PurchaseResultPopup";

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("AMBRUNE_KILLS") ?? "3");

    private static readonly Vector2 StartButton = GameSetup.Catalog.Scenes[SceneFlow.Title]()
        .SelectMany(root => root.Descendants()).Single(item => item.Name == "Btn_Start").ScreenPosition;

    [Fact]
    public void TheSaveHoldsTheStateBeforeOrAfterAWholeDeal()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        var dealt = new bool[Kills];

        var onePerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, Kills, onePerCore, seed => dealt[seed] = Kill(seed));

        var after = dealt.Count(done => done);
        TestContext.Current.TestOutputHelper!.WriteLine($"{Kills} kills: {Kills - after} before the last deal, {after} after it.");
    }

    /// <returns>Whether the last deal had gone through.</returns>
    private static bool Kill(int seed)
    {
        using var desktop = new VirtualDesktop();
        var trip = new ShoppingTrip(seed, desktop.DataFile("save.db"));
        using (var game = new RunningGame(desktop))
        {
            Shop(game, trip);

            // Mostly within the few frames in which the click arrives and the save is written.
            Thread.Sleep(Random.Shared.Next(seed % 4 == 0 ? 500 : 25));
        }

        using var save = new SqlitePreferences(desktop.DataFile("save.db"));
        Assert.Null(save.SetAsideAs);
        var (ledger, before, after) = (ShoppingTrip.LedgerOf(save), trip.Ledgers[^2], trip.Ledgers[^1]);
        Assert.NotEqual(before, after);
        Assert.True(ledger == before || ledger == after, $"Trip {seed} left\n{ledger}\ninstead of\n{before}\nor\n{after}");
        return ledger == after;
    }

    /// <summary>Returns as soon as the last click is on its way.</summary>
    private static void Shop(RunningGame game, ShoppingTrip trip)
    {
        game.Resize(180, 320);
        game.WaitFor("Map: page", () => game.Click(StartButton));
        game.Click(trip.ShopButton);
        game.WaitFor("Focus: ShopPopup");
        foreach (var deal in trip.Deals)
        {
            Array.ForEach(deal, game.Click);
            if (deal == trip.Deals[^1])
                return;

            game.WaitFor("Focus: " + Receipt);
            game.Click(trip.ReceiptButton);
            game.WaitFor("Gone: " + Receipt);
        }
    }
}
