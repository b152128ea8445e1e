/*
 * Draws the options that a run's driver starts with, all from the run's own dice so that a seed
 * repeats them. Draw picks locale, clock and tables, launches a driver in three runs of four to
 * let Advance change its player, and gives the options back with the logo as the scene.
 */
using Microsoft.Extensions.Time.Testing;

namespace Ambrune.Tools.Monkey;

/// <summary>The device, the stages and the save that a run begins with.</summary>
internal static class StartingPoints
{
    private static readonly DateTimeOffset FirstDay = new(2025, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // The shipped stages take minutes and hardly ever come to a dead end, so some runs play stages that end quickly.
    private static readonly TableLibrary[] QuickStages =
    [
        new SampleStage { Moves = 4, Goals = [(BlockType.RedBlock, 3)], ThreeStarScore = 300, SideMissionCount = 3 }.Options.Tables,
        new SampleStage { Moves = 2 }.Options.Tables,
        new SampleStage { Moves = 6, Rows = ["????", "????", "????"] }.Options.Tables,
        new SampleStage { Rows = ["RG", "BY"] }.Options.Tables,
    ];

    public static DriverOptions Draw(Dice dice)
    {
        var options = new DriverOptions
        {
            Locale = dice.Pick(Language.All).Locale,
            Clock = new FakeTimeProvider(FirstDay.AddMinutes(dice.Next(365 * 24 * 60))),
            Tables = dice.OneIn(3) ? dice.Pick(QuickStages) : Shipped.Tables,
            AgreesToAdverts = null,
        };
        // AgreesToAdverts is set only on the copy for this driver; the options that are returned
        // keep null.
        if (!dice.OneIn(4))
            Advance(new GameDriver(options with { AgreesToAdverts = !dice.OneIn(6) }).Game.Player, dice);
        return options with { Scene = SceneFlow.Logo };
    }

    /// <summary>
    /// Each list is drawn in full before Pick takes one entry, so adding a choice shifts all later
    /// draws of the seed. The lists mix ordinary values with extremes, such as coins within 99 of
    /// int.MaxValue.
    /// </summary>
    private static void Advance(PlayerState player, Dice dice)
    {
        player.HasAcceptedTerms = true;
        player.iClearLevel = dice.Pick([dice.Next(25), dice.Next(Constant.MaxStage), Constant.MaxStage - dice.Next(3)]);
        player.iCoin = dice.Pick([0, dice.Next(1000), dice.Next(50_000), int.MaxValue - dice.Next(100)]);
        player.StarBoxCount = dice.Pick([dice.Next(12), dice.Next(Constant.MaxStarCount)]);
        for (var booster = 0; booster < PlayerState.BoosterCount; booster++)
            player.SetItemNum(booster, dice.Pick([0, 1, dice.Next(30)]));
    }
}
