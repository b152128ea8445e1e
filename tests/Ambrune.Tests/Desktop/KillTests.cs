/*
 * Runs the real program in a virtual desktop, kills it around a purchase, the end of a stage or a
 * push reward, and reads the save it leaves. Each test hands Trial a function that makes one kill
 * for a seed and returns a word for how it fell; Trial runs these in parallel and prints a tally.
 * The order within a kill matters: the starting save is written before the window opens, the end
 * of the inner using block kills the program and waits for its end, and only then is the save
 * opened.
 */
namespace Ambrune.Tests.Desktop;

/// <summary>
/// Kills the real program while it earns and spends, and checks each save. For a long trial:
/// AMBRUNE_KILLS=200 ./test -class '*KillTests'
/// </summary>
public sealed class KillTests
{
    /// <summary>
    /// Gift is filled by Replace, since string.Format would take the JSON's own braces for
    /// placeholders and throw.
    /// </summary>
    private const string Receipt = "PurchaseResultPopup", Gift = """{ "from": "Grandma", "data": { "gold": "{0}" } }""";
    private const int StartingCoins = 500, ClearCoins = 10;

    /// <summary>
    /// Seeds run from 0 to Kills - 1, so the default of 3 meets each case of seed % 3 once. A value
    /// that is not a number throws while the class is initialised, which fails all its tests.
    /// </summary>
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("AMBRUNE_KILLS") ?? "3");

    private static readonly Vector2 StartButton = Place(GameSetup.Catalog.Scenes[SceneFlow.Title](), "Btn_Start");
    private static readonly Vector2 PushConfirm = Place([GameSetup.Catalog.Templates["Prefabs/UI/" + nameof(PushRewardPopup)]()], "BtnCheck");

    /// <summary>
    /// The trip notes a ledger before each deal and one after the last, so three deals give four
    /// ledgers, and the kill during the third may leave only the third or the fourth. An older
    /// ledger would mean that a deal whose receipt had already been closed was lost.
    /// </summary>
    [Fact]
    public void TheSaveHoldsTheStateBeforeOrAfterAWholeDeal() => Trial("the last deal", seed =>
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
        // LedgerOf starts a new game on the save, so what is compared is the state that a player
        // would find at the next launch.
        var (ledger, before, after) = (ShoppingTrip.LedgerOf(save), trip.Ledgers[^2], trip.Ledgers[^1]);
        // Were both sides alike, the check below could not tell a finished deal from one that
        // never happened.
        Assert.NotEqual(before, after);
        Assert.True(ledger == before || ledger == after, $"Trip {seed} left\n{ledger}\ninstead of\n{before}\nor\n{after}");
        return ledger == after ? "after" : "before";
    });

    [Fact]
    public void AClearedStageLandsWithItsStarsAndCoins() => Trial("the end of stage 1", seed =>
    {
        using var desktop = new VirtualDesktop();
        var game = DesktopSave.Player(seed, clearLevel: 0, coins: StartingCoins).Game;
        DesktopSave.Write(game, desktop.DataFile("save.db"));
        // Taken from the game in memory, so the comparison below also covers the writing and
        // loading of the prepared save.
        var (before, coins) = (StageLedger(game.Player), game.Player.iCoin);

        // A third are killed in the middle of the stage, the rest as the result comes.
        var movesBeforeKill = seed % 3 == 0 ? new Dice(seed).Range(2, 10) : int.MaxValue;
        using (var window = new RunningGame(desktop) { Poll = TimeSpan.FromMilliseconds(2) })
        {
            var stage = new HintedStage(window);
            window.Resize(180, 320);
            window.WaitFor("Map: page", () => window.Click(StartButton));
            window.WaitFor("Focus: " + HintedStage.Stage, stage.On("LobbyUI", () => window.Click(MapRoads.Stop(1, 0, mirrored: false))));
            // Each round waits for a further hint or the result, while Play makes the hinted swap.
            // The loop ends at the result or at the chosen number of swaps; int.MaxValue leaves
            // only the result.
            while (stage.Moves < movesBeforeKill && window.WaitForAny(["Hint: ", HintedStage.Result], stage.Play) != HintedStage.Result)
                continue;
            // Fewer swaps than the limit mean that the result ended the loop, so the kill follows
            // within 30 ms. Otherwise the stage is still being played, and the kill falls anywhere
            // in the next 1.5 seconds.
            Thread.Sleep(Random.Shared.Next(stage.Moves < movesBeforeKill ? 30 : 1500));
        }

        using var save = new SqlitePreferences(desktop.DataFile("save.db"));
        Assert.Null(save.SetAsideAs);
        var ledger = StageLedger(new GameDriver(DesktopSave.Today(save)).Game.Player);
        // The hints do not fix how many stars the stage gives, so one to three are accepted, but
        // everything must agree: from 500 coins, two stars need a star box of 2, 510 coins and one
        // clear. Stars saved without their coins match none of the three.
        var cleared = Enumerable.Range(1, 3).Select(stars =>
            $"clear level 1, stars {stars}, star box {stars}, coins {coins + ClearCoins}, clears 1");
        Assert.True(ledger == before || cleared.Contains(ledger), $"Stage {seed} left\n{ledger}\ninstead of\n{before}\nor a clear");
        return ledger == before ? "before" : "after";
    });

    [Fact]
    public void APushRewardFromTheInboxIsPaidOnce() => Trial("a push reward", seed =>
    {
        using var desktop = new VirtualDesktop();
        var game = DesktopSave.Player(seed, clearLevel: 3, coins: StartingCoins).Game;
        DesktopSave.Write(game, desktop.DataFile("save.db"));
        // The amount differs by seed, so seed 2 sends 102 coins.
        var (inbox, gold, coins) = (desktop.DataFile("inbox"), 100 + seed, game.Player.iCoin);
        Directory.CreateDirectory(inbox);
        using (var window = new RunningGame(desktop) { Poll = TimeSpan.FromMilliseconds(1) })
        {
            window.WaitFor("Focus: TitleUI");
            File.WriteAllText(Path.Combine(inbox, "gift.json"), Gift.Replace("{0}", DecimalText.Of(gold)));
            KillAroundAPush(window, seed);
        }

        var outcome = PushOutcome(desktop, gold, coins);

        // The next start takes what is left over, and nothing twice.
        using var save = new SqlitePreferences(desktop.DataFile("save.db"));
        Assert.Null(save.SetAsideAs);
        // Pointed at the killed program's data folder, this game finds a message still lying in
        // the inbox, and starting at the title gives it time to be read before the lobby.
        var options = DesktopSave.Today(save) with { DataFolder = desktop.DataFile(""), Scene = SceneFlow.Title };
        var driver = new GameDriver(options).Run(2).EnterLobby();
        if (driver.Top.TryGet<PushRewardPopup>() is not null)
            driver.Dismiss();
        // Wherever the kill fell, the sum is the same: with 500 coins and seed 2, the player ends
        // with 602 and nothing waiting.
        Assert.Equal((coins + gold, 0), (driver.Game.Player.iCoin, driver.Game.Days.PushRewardCoins));
        Assert.Empty(Directory.GetFiles(inbox));
        return outcome;
    });

    /// <summary>Around the file's reading, the save that follows, the file's removal, or the payment in the lobby.</summary>
    private static void KillAroundAPush(RunningGame game, int seed)
    {
        if (seed % 3 == 0)
        {
            // The inbox looks twice a second and takes a file that it has found the same twice.
            Thread.Sleep(Random.Shared.Next(1200));
            return;
        }
        // Seeds with remainder 1 are killed just after this line, around the save and the file's
        // removal; those with remainder 2 go on to the payment.
        game.WaitFor("Received a new message");
        if (seed % 3 == 2)
        {
            game.WaitFor("Focus: " + nameof(PushRewardPopup), () => game.Click(StartButton));
            game.WaitFor("Focus: LobbyUI", () => game.Click(PushConfirm));
        }
        Thread.Sleep(Random.Shared.Next(40));
    }

    /// <summary>Where the coins were when the program died; any other state lost them or paid them twice.</summary>
    private static string PushOutcome(VirtualDesktop desktop, int gold, int coins)
    {
        using var save = new SqlitePreferences(desktop.DataFile("save.db"));
        var game = new GameDriver(DesktopSave.Today(save)).Game;
        var unread = File.Exists(desktop.DataFile("inbox/gift.json"));
        var outcome = (game.Player.iCoin - coins, game.Days.PushRewardCoins) switch
        {
            (0, 0) when unread => "still in the inbox",
            (0, var waiting) when waiting == gold => unread ? "saved, the file not yet gone" : "waiting for the lobby",
            (var paid, 0) when paid == gold && !unread => "paid",
            var (paid, waiting) => $"{paid} paid and {waiting} waiting, with the file {(unread ? "there" : "gone")}",
        };
        return outcome;
    }

    private static string StageLedger(PlayerState player) =>
        $"clear level {player.iClearLevel}, stars {player.GetStarNum(1)}, star box {player.StarBoxCount}, "
        + $"coins {player.iCoin}, clears {player.GetUserActionCount(UserActionType.StageClear)}";

    /// <summary>Kills a program that often, one for each core at a time, and tells how the kills fell.</summary>
    private static void Trial(string around, Func<int, string> kill)
    {
        // Asked here because a skip thrown inside Parallel.For would come out wrapped in an
        // AggregateException and count as a failure.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        // Each seed writes only its own slot, so the parallel runs need no lock.
        var outcomes = new string[Kills];

        var onePerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, Kills, onePerCore, seed => outcomes[seed] = kill(seed));

        var tally = outcomes.CountBy(outcome => outcome).Select(pair => $"{pair.Value} {pair.Key}");
        TestContext.Current.TestOutputHelper!.WriteLine($"{Kills} kills around {around}: {string.Join(", ", tally)}.");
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
            // Arrays are compared by reference, so an earlier deal with the same clicks is not
            // taken for the last.
            if (deal == trip.Deals[^1])
                return;

            // The receipt has to open and go again before the next deal, whose clicks would
            // otherwise land on it.
            game.WaitFor("Focus: " + Receipt);
            game.Click(trip.ReceiptButton);
            game.WaitFor("Gone: " + Receipt);
        }
    }

    /// <summary>
    /// Read from a scene built without a window, in the interface units that Click expects. Single
    /// throws if the name is missing or occurs twice.
    /// </summary>
    private static Vector2 Place(SceneObject[] roots, string name) =>
        roots.SelectMany(root => root.Descendants()).Single(item => item.Name == name).ScreenPosition;
}
