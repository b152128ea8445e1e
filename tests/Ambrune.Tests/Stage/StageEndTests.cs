/*
 * Follows a stage past its last move: the result, the ways to fail, what is booked and reported,
 * and where the buttons lead. Clear plays a stage to its result popup, and because it first waits
 * for play it can be chained after a click on retry or next. Counts and coins build up on one
 * driver, so the order of plays within a test matters. Restart, or a new driver given the old
 * Preferences, shows what is kept.
 */
using static Ambrune.Tests.Stage.OnStage;

namespace Ambrune.Tests.Stage;

public class StageEndTests
{
    [Fact]
    public void A_clear_is_booked_and_the_best_stars_outlast_a_restart_and_a_worse_play()
    {
        var game = Clear(Start(Easy));
        var stars = game.Find("Deco_Win/Stars").Children;
        Assert.Equal(3, stars.Count(star => star.Active && star.Get<Sprite>().Name == "Clear_StarYellow"));
        Assert.Equal("3/10", game.TextOf("Bottom/BtnStarCount/Label"));
        Assert.Contains(("StageClear", "StageID", "English_9_1.0.9"), ((LocalAnalytics)game.Game.Providers.Analytics).Events);
        Assert.Equal(
            ["pha2nd", "ufoyim", "kormib", "v2ruxa", "84n7qe"],
            ((LocalAttribution)game.Game.Providers.Attribution).Events.Select(sent => sent.Token));

        // A million points are out of reach, so the second play earns fewer stars. Stage 9 must
        // still hold 3, and the star box must not grow.
        var harder = Easy with { ThreeStarScore = 1_000_000 };
        game.World.Quit();
        // Handing on the same Preferences makes the new driver the same player after a restart
        // rather than a new one.
        game = Clear(harder.Open(new GameDriver(harder.Options with { Preferences = game.Options.Preferences })));
        var player = game.Game.Player;
        Assert.True(game.Find("Deco/Rabbit_Win_Normal").Active);
        Assert.Equal((3, 3, 520, 9), (player.GetStarNum(9), player.StarBoxCount, player.iCoin, player.iClearLevel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Clears_and_failures_in_a_row_are_counted_as_streaks()
    {
        var game = Clear(Clear(Start(Easy)).Click("Center/BtnRetry"));
        // The first clear only begins a streak, so two clears count as one repeat.
        Assert.Equal((2, 1), (game.Count(UserActionType.StageClear), game.Count(UserActionType.StageRepeatedClear)));

        for (var failures = 1; failures <= 2; failures++)
        {
            game.Click("Center/BtnRetry").UntilPlayable();
            // With no moves left and mbCheckMission off, the game comes to NoMovesPopupUI without
            // a move being played; the back key then gives the stage up.
            game.Game.Counters.miMoveCount = 0;
            game.Game.Turn.Judge.mbCheckMission = false;
            game.UntilPopup<NoMovesPopupUI>().Back().UntilPopup<ResultPopupUI>();
            // The first failure gives (0, 0), as it also ends the streak of clears; the second
            // gives (0, 1).
            Assert.Equal(
                (0, failures - 1), (game.Count(UserActionType.StageRepeatedClear), game.Count(UserActionType.StageRepeatedFail)));
        }
    }

    [Theory]
    [InlineData("de-AT", "German_9_1.0.9")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional_9_1.0.9")]
    [InlineData("nl-NL", "nl_9_1.0.9")]
    public void A_stage_is_reported_with_the_language_of_the_system(string locale, string id)
    {
        // The play is reported as the stage opens, so there is no wait for the banner. The region
        // is dropped from "de-AT", decides the script for "zh_TW", and "nl-NL" is reported by its
        // bare code.
        var game = Easy.Open(new GameDriver(Easy.Options with { Locale = locale }));
        Assert.Contains(("StagePlay", "StageID", id), ((LocalAnalytics)game.Game.Providers.Analytics).Events);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/review", false)]
    [InlineData("https://example.org/review", true)]
    public void Liking_the_letter_keeps_no_pause_from_the_next_stage_whether_or_not_its_page_takes_the_window(
        string page, bool takesWindow)
    {
        var stage = Easy with { StageNo = 60 };
        var pages = Shipped.Settings.Pages with { StoreReview = Shipped.Settings.Pages.StoreReview with { Address = page } };
        var game = stage.Open(new GameDriver(stage.Options with { Settings = Shipped.Settings with { Pages = pages } }));
        Clear(game).Click("Center/BtnNext").UntilPopup<StoreSuggestionPopup>().Click("Button/BtnOK");

        // Losing the window to the opened page must not count as the player leaving the game.
        if (takesWindow)
        {
            game.World.Pause(true);
            game.Run(1).World.Pause(false);
            Assert.False(game.Shows<PausePopupUI>());
        }

        // That exemption must not outlast the letter: the next time the window is left, with or
        // without a page before, the game pauses.
        game.UntilPlayable().World.Pause(true);
        Assert.True(game.Shows<PausePopupUI>());
        Assert.Equal(page.Length > 0, game.Host.Opened.Count == 1);
    }

    [Fact]
    public void Next_goes_on_and_brings_the_letter_once_from_stage_ten()
    {
        var game = Clear(Start(Easy)).Click("Center/BtnNext").UntilPlayable();
        Assert.Equal("10", game.Hud("Stage/Label"));

        Clear(game).Click("Center/BtnNext").UntilPopup<StoreSuggestionPopup>().Back().Back().Run(1);
        Assert.Equal("11", game.Hud("Stage/Label"));

        // Reaching play straight from the result shows that the letter stays away after a restart
        // too, even on a stage where a new player would get it.
        game = Clear((Easy with { StageNo = 60 }).Open(game.Restart())).Click("Center/BtnNext").UntilPlayable();
        Assert.Equal(("61", "Stage 61"), (game.Hud("Stage/Label"), game.TextOf("Bottom/StageLabel")));
        Assert.Equal("stage_theme_04", game.Screen("BG/theme").Children.Single(theme => theme.Active).Get<Sprite>().Name);
    }

    /// <summary>
    /// At stage 1000 the next button leads to the lobby as well. The clicks that follow aim at
    /// buttons of the closing popup, and a StagePlay count of 1 shows that they started nothing.
    /// </summary>
    [Theory]
    [InlineData(9, "Top/BtnClose")]
    [InlineData(1000, "Center/BtnNext")]
    public void The_way_back_to_the_map_is_final(int stageNo, string button)
    {
        var game = Clear(Start(Easy with { StageNo = stageNo }));
        game.Click(button).Click("Center/BtnRetry").Click("Center/BtnNext").Back().Run(3);
        Assert.Equal((SceneFlow.Lobby, stageNo), (game.World.SceneName, game.Game.Counters.miStageNo));
        Assert.Equal(1, game.Count(UserActionType.StagePlay));
        Assert.Null(game.Game.Popups.Find<ResultPopupUI>());
    }

    [Fact]
    public void Five_more_moves_are_had_for_coins_or_a_whole_advert_and_then_the_stage_is_given_up()
    {
        var game = Start(Hopeless);
        // The first five moves take all the coins, so the second request can only bring a message,
        // and closing that returns to the same choice.
        game.PlayOut().UntilPopup<NoMovesPopupUI>().Click("Button/BtnPlayOn").UntilPlayable();
        Assert.Equal(("5", 0), (game.Hud("MoveCount/Label"), game.Game.Player.iCoin));

        game.PlayOut().UntilPopup<NoMovesPopupUI>().Click("Button/BtnPlayOn").UntilPopup<MsgPopupUI>();
        game.Back().UntilPopup<NoMovesPopupUI>();
        Assert.True(game.Game.Roots.mImgPopupFade.Active);
        // Backing out of the advert after a second pays nothing: the counter stays at 0 until one
        // is watched to its end.
        game.Click("Button/BtnRewardAD").Run(1).Back().Run(1);
        Assert.Equal("0", game.Hud("MoveCount/Label"));
        game.Click("Button/BtnRewardAD").WatchAdvert().UntilPlayable();
        Assert.Equal(("5", 0), (game.Hud("MoveCount/Label"), game.Game.Player.iCoin));

        game.PlayOut().UntilPopup<NoMovesPopupUI>().Back().Back().UntilPopup<ResultPopupUI>();
        Assert.Equal((true, false), (game.Find("Deco_Lose").Active, game.Find("Center/BtnNext").Active));
        // One failure is booked although the moves ran out three times, and only the stage screen
        // and the result are left open.
        Assert.Equal((1, 2), (game.Count(UserActionType.StageFail), game.Game.Popups.Count));
    }

    [Fact]
    public void A_dead_end_leads_to_the_failure_where_an_advert_pays_coins()
    {
        // Six blocks of six different colours can never make three alike, so no shuffle helps.
        var game = Load(Endless with { Rows = ["ROY", "GBP"] });
        game.UntilPopup<DeadEndPopupUI>().Game.Popups.ShowDeadEndPopup();
        Assert.Equal(2, game.Game.Popups.Count);
        game.Click("Bottom/BtnCheck").UntilPopup<ResultPopupUI>();
        Assert.True(game.Find("Deco_Lose").Active);

        // The advert adds 100 to the 500 coins held at the start, then leads back to the result.
        game.Click("Bottom/ADBtn").WatchAdvert().UntilPopup<ADRewardPopup>().Click("Bottom/BtnOK").UntilPopup<ResultPopupUI>();
        Assert.Equal(600, game.Game.Player.iCoin);
    }

    /// <summary>
    /// A stage that runs out of moves would stop at NoMovesPopupUI instead, so the stage given has
    /// to be one that PlayOut can win.
    /// </summary>
    private static GameDriver Clear(GameDriver game) => game.UntilPlayable().PlayOut().UntilPopup<ResultPopupUI>();
}
