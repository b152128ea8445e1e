/*
 * Compares what the stage screen shows with the state of the rules, and checks at which moments it
 * takes input. Tests of the banner or the first shuffle begin with Load or Open, which leave the
 * banner up; the others begin with Start, which waits until the board can be played. Moves are
 * made through the driver, and labels, sprites and poses are then read from the scene by path.
 */
using static Ambrune.Tests.Stage.OnStage;

namespace Ambrune.Tests.Stage;

public class StageScreenTests
{
    [Fact]
    public void The_goal_banner_holds_all_input_until_it_leaves_and_a_tap_shortens_its_stay()
    {
        var game = Load(Endless with { Goals = [(BlockType.RedBlock, 12), (BlockType.GreenBlock, 7)] });
        game.ClickAt(Vector2.Zero).Run(0.8f);
        var goals = game.Screen("GoalPush/NonPremium/Grid").Children;
        Assert.Equal(
            [("Red", "12"), ("Green", "7")],
            goals.Select(goal => (goal.Get<Sprite>("GoalIcon").Name, goal.Get<Label>("Label").Text)));
        // At 0.8 + 0.6 = 1.4 seconds the banner still stands despite the early tap, and the back
        // key has opened no pause popup over it.
        Assert.True(game.Back().Run(0.6f).Game.Stage.bShowMission);
        Assert.True(game.Shows<FieldUI>());

        // This later tap does shorten the stay: 0.65 seconds on, a swipe is taken.
        game.ClickAt(Vector2.Zero).Run(0.65f);
        Assert.True(game.TrySwipe());
    }

    [Fact]
    public void Running_timers_grant_their_blocks_while_input_waits()
    {
        var game = new GameDriver(Endless.Options);
        // The timers are added before the stage opens, since its banner shows them. The bomb timer
        // is left out and so keeps its black icon.
        game.Game.AutoBoosters.AddSpecialAutoBlockTime(SpecialAutoBlockType.Timer_Block_H, SpecialAutoBlockAddTimeType.MissionClear);
        game.Game.AutoBoosters.AddSpecialAutoBlockTime(SpecialAutoBlockType.Timer_Mirrorball, SpecialAutoBlockAddTimeType.Package);
        var timers = Endless.Open(game).Screen("GoalPush/Premium/SpecialAutoGrid");
        Assert.Equal("09m", timers.Get<Label>("Timer_Block_H/Time").Text);
        Assert.Equal("blackicon_bomb", timers.Get<Sprite>("Timer_Block_B").Name);

        game.RunUntil(() => !game.Game.Stage.bShowMission).Run(1);
        Assert.Equal([SBlockType.HLine, SBlockType.ColorBomb], game.SpecialBlocks());
        // The granted blocks are already on the board, yet a swipe is refused until a further
        // second has passed.
        Assert.False(game.TrySwipe());
        Assert.True(game.Run(1).TrySwipe());
    }

    /// <summary>
    /// Each axis is measured by itself against forty. (41, 50) passes on both and goes sideways to
    /// x 5; (30, -41) passes only upwards, where y grows to 5; (39, 39) passes on neither, though
    /// the drag is about 55 long.
    /// </summary>
    [Theory]
    [InlineData(41, 50, 5, 4)]
    [InlineData(30, -41, 4, 5)]
    [InlineData(-41, 0, 3, 4)]
    [InlineData(0, 41, 4, 3)]
    [InlineData(39, 39, 4, 4)]
    public void A_swipe_goes_the_way_in_which_it_passes_forty_and_sideways_first(float dx, float dy, int x, int y)
    {
        var game = Start(Endless);
        var block = game.Game.Board.GetBlockData(4, 4)!;
        var from = block.Object.ScreenPosition;
        game.World.Input.PointerDown(from);
        game.World.Input.PointerUp(from + new Vector2(dx, dy));
        // The block is found again by identity, so its cell index tells where the swipe took it.
        Assert.Equal(BoardGrid.GetIdx(x, y), game.Step().Game.Board.mBlockDataList.Single(other => other == block).miCellIdx);
    }

    [Fact]
    public void The_counters_follow_the_play_and_a_retry_sets_them_back()
    {
        var game = Start(Endless with { Goals = [(BlockType.RedBlock, 99), (BlockType.GreenBlock, 1)], ThreeStarScore = 2000 });
        var rules = game.Game;
        // A score of a thousand or more brings the thousands separator into the label. The text
        // expected below holds from 1,000 to 1,999.
        while (rules.Counters.miTargetScore < 1000)
            game.MakeMove().UntilPlayable().Run(2);

        var slots = game.Screen("Center/TopBar/Mission/Grid").Children;
        var (reds, greens) = (slots[0], slots[1]);
        var score = rules.Counters.miStageScore;
        Assert.Equal($"{20 - rules.Counters.logMoveCount}", game.Hud("MoveCount/Label"));
        Assert.Equal($"1,{score - 1000:000}", game.Hud("Score/LabelObj/Label"));
        Assert.Equal($"{rules.Missions.GetRemaining(0)}", reds.Get<Label>("Label").Text);
        Assert.Equal((true, ""), (greens["CheckIcon"].Active, greens.Get<Label>("Label").Text));
        Assert.Equal($"{rules.SideMissions.CurrentRandMissionAmount}/40", game.Hud("RandomMissionCount/Label"));
        // The bar is shifted by the share still missing: -154 at 1000 of 2000 points, and 0 at
        // 2000.
        Assert.Equal(-308 * (1 - (score / 2000f)), game.Screen("Center/TopBar/ProgressBar").Get<Panel>().ClipOffset.X, 0.01f);
        // The second star lights at 1200, which is 60 percent of the three-star score.
        Assert.Equal(score < 1200 ? 1 : 2, LitStars());

        game.Back().UntilPopup<PausePopupUI>().Click("Center/BtnRetry").UntilPlayable();
        Assert.Equal(("20", "0", 0), (game.Hud("MoveCount/Label"), game.Hud("Score/LabelObj/Label"), LitStars()));
        // The slots were fetched before the retry, so it has to reset these same objects,
        // including the green goal that was checked off.
        Assert.Equal(["99", "1"], slots.Select(slot => slot.Get<Label>("Label").Text));
        Assert.Empty(game.Errors);

        int LitStars() => game.Screen("Center/TopBar/Star/StarAnchor").Children.Count(star => star.Get<Sprite>().Name == "StarYellow");
    }

    [Fact]
    public void A_finished_side_mission_pays_and_its_sign_goes_when_the_goals_are_met()
    {
        var game = Start(Endless with { Moves = 60, Goals = [(BlockType.RedBlock, 60)], SideMissionCount = 3 });
        var sign = game.Screen("Center/TopBar/RandomMissionCount");
        Assert.Equal(("Blue", "Gold"), (sign.Get<Sprite>("GoalSprite").Name, sign.Get<Sprite>("RewardSprite").Name));
        // The player starts with 500 coins, so the first change means that the side mission has
        // paid.
        while (game.Game.Player.iCoin == 500)
            game.MakeMove().UntilPlayable();
        Assert.Equal("3/3", game.Hud("RandomMissionCount/Label"));

        // 999 cannot be reached in the moves left, so the sign can only go because the goals are
        // met.
        game.Game.SideMissions.Begin(game.Game.Tables.mRandomMissionTable.GetDic()[1] with { M_Amount = 999 });
        Assert.Equal((true, "0/999"), (sign.Active, game.Hud("RandomMissionCount/Label")));
        Assert.False(game.PlayOut().Screen("Center/TopBar/RandomMissionCount").Active);
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_behind_the_banner_for_free()
    {
        // No swap makes a match here, but there are four blocks of each colour, so a shuffle can.
        var game = Load(Endless with { Rows = ["ROYGBP", "YGBPRO", "BPROYG", "ROYGBP"] });
        game.RunUntil(() => game.Screen("Shuffle/anim").IsActiveInWorld);
        Assert.True(game.Back().Shows<FieldUI>());

        game.UntilPlayable();
        Assert.False(game.Screen("Shuffle").Active);
        // The shuffle costs no move: the count is still 20, and the first real move makes it 19.
        Assert.Equal("20", game.Hud("MoveCount/Label"));
        Assert.Equal("19", game.MakeMove().UntilPlayable().Hud("MoveCount/Label"));
    }

    [Fact]
    public void The_characters_doze_off_worry_and_celebrate()
    {
        var game = Start(Endless with { Moves = 6, Goals = [(BlockType.RedBlock, 12)] });
        var rabbit = game.Screen("Center/TopBar/top_hud/character_frame/Rabbit");
        var bear = game.Screen("Bottom/Bear");
        (string, string) Poses() => (rabbit.Children.Single(pose => pose.Active).Name, bear.Children.Single(pose => pose.Active).Name);

        game.Run(5);
        Assert.Equal(("sleep", "Idle"), Poses());
        // Eight idle seconds in all: asleep at five, awake again at eight.
        game.Run(3);
        Assert.Equal(("idle", "Idle"), Poses());
        game.MakeMove().RunUntil(() => Poses() == ("combo01", "Surprise"), seconds: 1).Run(0.35f);
        Assert.Equal("Idle", Poses().Item2);
        // One of six moves is spent, and the warning comes with five left. Six more idle seconds
        // would have put the rabbit to sleep, so the worried pose takes precedence.
        game.RunUntil(() => game.Screen("Shuffle/fewmove").IsActiveInWorld).UntilPlayable().Run(6);
        Assert.Equal(("FewMove", "FewMove"), Poses());

        // The extra moves let PlayOut reach the twelve red blocks, as the celebration needs a win.
        game.Game.Turn.Continue(30);
        game.PlayOut().UntilPopup<ResultPopupUI>();
        Assert.Equal(("fanfare", "Happy"), Poses());
        game.Click("Center/BtnRetry").UntilPlayable();
        Assert.Equal(("idle", "Idle"), Poses());
    }

    [Fact]
    public void The_bot_plays_a_stage_with_boosters_through_the_pointer()
    {
        var tables = (Endless with { Moves = 40, Goals = [(BlockType.RedBlock, 40)] }).Options.Tables;
        var stage = tables.Get<MapTable>(MapTable.Name).GetDic().Values.Single();
        var result = new Autoplayer(tables).PlayOnScreen(new PlayRequest(stage, Seed: 3, Boosters: true) { StageNo = 9 });
        // A win is not enough: the empty problem text shows that the play ran without a fault.
        Assert.Equal((Outcome.Won, ""), (result.Outcome, result.Problem));
    }
}
