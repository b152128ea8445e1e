/*
 * Books one finished stage into the player's counters, stars and coins. Both methods read the old
 * streak flags through CountStreak before they set the new ones, and that order must stay.
 */
namespace Ambrune.Game.Stage;

/// <summary>Writes the end of a stage into the player's records.</summary>
internal static class ResultBook
{
    public const int ClearCoins = 10;

    public static void BookClear(GameManager game)
    {
        var (player, stage, stars) = (game.Player, game.Counters.miStageNo, game.Counters.GetStarCount());
        game.LogStageClear();
        player.CountUserAction(UserActionType.StageClear);
        CountStreak(player, player.IsStageRepeatedClear, UserActionType.StageRepeatedClear, UserActionType.StageRepeatedFail);
        (player.IsStageRepeatedClear, player.IsStageRepeatedFail) = (true, false);
        // Only a better result replaces the record, but the star box gains the stars of every
        // clear. With a best of 3, a clear with 1 star leaves the record alone and adds 1 to the
        // box.
        if (stars > player.GetStarNum(stage))
            player.SetStarNum(stage, stars);
        player.StarBoxCount += stars;
        player.AddCoins(ClearCoins);
        game.Milestones.UpdateClearCheck(stage);
    }

    public static void BookFailure(GameManager game)
    {
        var player = game.Player;
        game.LogStageEvent("StageFail");
        player.CountUserAction(UserActionType.StageFail);
        CountStreak(player, player.IsStageRepeatedFail, UserActionType.StageRepeatedFail, UserActionType.StageRepeatedClear);
        (player.IsStageRepeatedClear, player.IsStageRepeatedFail) = (false, true);
    }

    /// <summary>
    /// The first result of a new kind only resets the other streak, and counting begins with the
    /// second. Three clears in a row after a failure therefore count as 2.
    /// </summary>
    private static void CountStreak(PlayerState player, bool goesOn, UserActionType streak, UserActionType broken)
    {
        if (goesOn)
            player.CountUserAction(streak);
        else
            player.SetUserActionCount(broken, 0);
    }
}
