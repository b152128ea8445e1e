/*
 * Sends stage events to analytics and, when a stage is cleared, milestone tokens to attribution,
 * all through the game's providers.
 */
using System.Collections.Immutable;

namespace Ambrune.Game.Stage;

/// <summary>What a stage reports to the analytics and attribution services.</summary>
internal static class StageEvents
{
    /// <summary>
    /// Each token belongs to the clear level beside it; the services know the tokens, so a pair
    /// must not be mixed up.
    /// </summary>
    private static readonly ImmutableArray<(int ClearLevel, string Token)> Milestones =
    [
        (1, "pha2nd"), (2, "ufoyim"), (3, "kormib"), (4, "v2ruxa"), (5, "84n7qe"),
        (10, "wadfeo"), (20, "yuhm3t"), (30, "ga82op"), (50, "7tobw4"), (100, "96hkew"),
    ];

    public static void LogStageEvent(this GameManager game, string name) => game.Providers.Analytics.LogEvent(
        name, "StageID", $"{Language.NameOfLocale(game.World.Host.Locale)}_{game.Counters.miStageNo}_{Constant.VERSION}");

    public static void LogStageClear(this GameManager game)
    {
        var counters = game.Counters;
        game.LogStageEvent("StageClear");
        game.Providers.Analytics.LogEvent("ScoreMoveLog", "Log",
            $"Stage : {counters.miStageNo}_Score : {counters.miStageScore}_MyMoveCount : {counters.logMoveCount}");
        // Tests the player's clear level, not the stage just played, and sends every milestone up
        // to it: level 12 sends six tokens, for 1 to 5 and 10.
        foreach (var (_, token) in Milestones.Where(milestone => game.Player.iClearLevel >= milestone.ClearLevel))
            game.Providers.Attribution.TrackEvent(token);
    }
}
