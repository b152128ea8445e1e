/*
 * Tests how goals are counted, shown and judged, and how side missions are drawn and paid. Most
 * tests build a one-row stage from a picture, destroy pieces directly with Pop or FrontDeath, and
 * wait with Until or Takes. They look at both the mission counts used for judging and the numbers
 * and ticks on the screen, which for collected items follow a flight to the panel. The later tests
 * pass side missions in by hand or draw them from a replaced table.
 */
using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

public class GoalTests
{
    /// <summary>
    /// Pieces are counted, not their levels: FSlateLv4, FSlate_Red and FSlate_Blue_Lv2 leave 3. Not
    /// every state counts, though: three levels of ice leave 2, and an unlit and a lit torch leave
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(MissionType.bSlate, "BSlateLv1 BSlateLv3 JewelDust_Lv1", 2)]
    [InlineData(MissionType.fSlate, "FSlateLv4 FSlate_Red FSlate_Blue_Lv2 BSlateLv1", 3)]
    [InlineData(MissionType.DisBlock, "DisBLv04 DisColor_Red Marble_On", 2)]
    [InlineData(MissionType.Marble, "Marble_Off Marble_On Letter_Lock", 2)]
    [InlineData(MissionType.Ice, "BlindLv1 BlindLv2 BlindLv3", 2)]
    [InlineData(MissionType.Torch, "Torch_Off Torch_On .", 1)]
    [InlineData(MissionType.Cave, "Cave_Open Cave_Close .", 2)]
    [InlineData(MissionType.JewelTile, "JewelTile . BSlateLv1 Bag FSlateLv1", 3)]
    public void AGoalIsOpenWhileItsPiecesAreOnTheBoard(MissionType goal, string picture, int left)
    {
        var missions = Play.Stage(BoardPicture.Stage(picture).WithGoal(goal)).Game.Missions;

        Assert.Equal((left, Ret_Mission.None), (missions.GetRemaining(0), missions.CheckMission(0)));
    }

    [Fact]
    public void BlockGoalsCountDownByColourAndByKindAndStopAtZero()
    {
        var play = Play.Stage(BoardPicture.Stage("R| R R G|")
            .WithGoals((MissionType.Block, 2, BlockType.RedBlock), (MissionType.Block, 2, BlockType.AllVLine)));

        // Three reds fall against a goal of two, so the first number stops at 0 instead of -1.
        // Only one of them is a vertical line block, so the second goal still needs one and the
        // stage is not clear.
        play.Pop(0, 0).Pop(1, 0).Pop(2, 0);
        Assert.Equal([0, 1, 0], play.Screen.GoalNumbers);
        Assert.Equal([true, false, false], play.Screen.GoalTicks);
        Assert.Equal(Ret_Mission.None, play.Game.Missions.JudgeAll());

        play.Pop(3, 0);
        Assert.Equal(Ret_Mission.Clear, play.Game.Missions.JudgeAll());
    }

    [Fact]
    public void ACollectedItemIsPaidForWhenItLandsAndCountedJustAfter()
    {
        var play = Play.Stage(BoardPicture.Stage("DisBLv01 R").WithGoal(MissionType.DisBlock)).Pop(0, 0);
        var item = play.Game.Effects.MissionBlockEffectList.Items.Single(each => each.Active);

        // The popped red gives 10 points at once. The item's 20 come only when it lands, about
        // 1.31 seconds later.
        play.Takes(1.31f, () => play.Game.Counters.miTargetScore == 10 + 20);
        Assert.Equal(play.Screen.GetGoalPositionByMissionIndex(0), item.WorldPosition);
        // The item has landed and paid, but the panel still shows 1. The number drops to 0 within
        // the next tenth of a second, as the item is switched off.
        Assert.Equal(1, play.Screen.GoalNumbers[0]);

        play.Takes(0.1f, () => !item.Active);
        Assert.Equal((0, true, true),
            (play.Screen.GoalNumbers[0], play.Screen.GoalTicks[0], play.Game.Missions.mbAllBlockCreateCheck));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AnItemThatLandsAfterTheLastMoveTicksNothingOnAStageThatIsLost(int moves, bool ticked)
    {
        // The goal of a million points stays out of reach, so the stage cannot be won. With 0
        // moves it is lost while the item still flies, and the late landing must not tick the
        // second goal.
        var stage = BoardPicture.Stage("DisBLv01 R").WithGoals((MissionType.Score, 1_000_000, 0), (MissionType.DisBlock, 0, 0));
        var play = Play.Stage(stage with { miMoveCount = moves }).Pop(0, 0);

        play.Until(() => !play.Game.Flights.IsBusy);

        Assert.Equal([false, ticked, false], play.Screen.GoalTicks);
    }

    [Fact]
    public void MoreItemsThanThePoolHoldsAreAllCounted()
    {
        var play = Play.Stage(BoardPicture.Stage("Bag R").WithGoal(MissionType.Bag, 500));
        // All hundred items are released in one frame, before any can return to the pool. The goal
        // must fall from 500 to 400 and the score reach 100 times 20, even for items that get no
        // flight of their own.
        for (var i = 0; i < 100; i++)
            play.CellAt(0, 0).FrontDeath(false, SkillType.None, BlockType.None);

        play.Until(() => !play.Game.Flights.IsBusy);

        Assert.Equal((400, 2000), (play.Screen.GoalNumbers[0], play.Game.Counters.miTargetScore));
    }

    [Fact]
    public void ASlateLaidByABubbleRaisesTheSlateGoalOnThePanel()
    {
        var play = Play.Stage(BoardPicture.Stage("BubbleShooter R BSlateLv1")
            .WithGoals((MissionType.bSlate, 0, 0), (MissionType.BubbleShooter, 5, 0)));

        play.CellAt(0, 0).FrontDeath(false, SkillType.None, BlockType.None);

        play.Takes(1.1f / 1.5f, () => play.CellAt(1, 0).mBType == TileType.BSlateLv1);
        // The slate goal follows the board: one slate at the start and one laid by the bubble make
        // 2.
        Assert.Equal(2, play.Screen.GoalNumbers[0]);
    }

    [Fact]
    public void ABubbleThatLandsAfterEveryGoalWasTickedDoesNotUndoTheWin()
    {
        var play = Play.Stage(BoardPicture.Stage("BubbleShooter R")
            .WithGoals((MissionType.bSlate, 0, 0), (MissionType.BubbleShooter, 1, 0)));
        play.CellAt(0, 0).FrontDeath(false, SkillType.None, BlockType.None);
        // The shooter goal is completed by hand while the bubble is in the air. No slate lies on
        // the board yet, so all goals pass, and the slate laid afterwards must not reopen them.
        play.Game.Counters.miMissionbubleShooterCount = 1;
        Assert.True(play.Game.Missions.CheckMissionCount());

        play.Until(() => play.CellAt(1, 0).mBType == TileType.BSlateLv1);

        Assert.Equal(Outcome.Won, play.Finish().Screen.Ending);
    }

    [Fact]
    public void TheTwoBlocksOfACombinationCountOnce()
    {
        var play = Play.Stage(BoardPicture.Stage("R| R-").WithGoal(MissionType.Block, 9, BlockType.RedBlock));
        play.Game.SideMissions.Begin(SideMission(9, TotalRewardType.coin));

        play.Swipe(0, 0, Direction.Right).Until(() => play.Game.Specials.IsHolding);

        Assert.Equal("x x", play.ClearedByEffects());
        // Both reds are swapped together and then swept by their own effects, but each may be
        // counted only once, so both counts are 2 and not more.
        Assert.Equal((2, 2), (play.Game.SideMissions.CurrentRandMissionAmount, play.Game.Missions.GetMissionBlockCount(0)));
    }

    /// <summary>
    /// The reward amount is 3: coins go from 500 to 503, or moves from 20 to 23. For a block
    /// reward, the G left over by the match turns special.
    /// </summary>
    [Theory]
    [InlineData(TotalRewardType.coin, 503, 20, SBlockType.None)]
    [InlineData(TotalRewardType.MoveCount, 500, 23, SBlockType.None)]
    [InlineData(TotalRewardType.S_Block_1, 500, 20, SBlockType.HLine)]
    [InlineData(TotalRewardType.S_Block_4, 500, 20, SBlockType.ColorBomb)]
    public void ASideMissionPaysAtOnceAndIsReplacedASecondLater(TotalRewardType reward, int coins, int moves, SBlockType gift)
    {
        var play = Play.Board("R R R G");
        play.Game.SideMissions.Begin(SideMission(2, reward));

        play.Game.Matches.CheckMatch();

        // Read without letting any time pass after the match, which proves that the reward does
        // not wait for the second the mission stays on show.
        Assert.Equal((coins, moves, gift), (play.Game.Player.iCoin, play.Game.Counters.miMoveCount, play.BlockAt(3, 0).mSType));
        play.Takes(1, () => !play.Screen.bAutoSpecialBlockProgress);
        Assert.NotEqual(RandomMissonProgress.ready, play.Game.SideMissions.CurrentRandomMissonProgress);
        Assert.Equal(0, play.Game.SideMissions.CurrentRandMissionAmount);
    }

    [Fact]
    public void ASideMissionFitsItsStageOutlastsItAndIsNotDrawnTwiceRunning()
    {
        // Two red blocks in stages 1 to 5, or three yellow ones in stages 6 to 9.
        var tables = Shipped.Tables.With((RandomMissionTable.Name, "1\t1\t5\t1\t1\t2\t100\t3\n2\t6\t9\t999\t2\t3\t100\t3"));
        var session = new StageSession(tables);
        var (game, missions) = (session.Game, session.Game.SideMissions);

        Begin(stageNo: 5);
        game.Board.GetBlockData(0)!.Death(bEffect: true, bSplash: true);
        // Stage 6 belongs to the other mission's range, but the unfinished one carries over with
        // its count of 1.
        Begin(stageNo: 6);
        Assert.Equal((RandomMissionType.N_Block_1, 1), (missions.CurrentRandMissonType, missions.CurrentRandMissionAmount));

        game.Board.GetBlockData(0)!.Death(bEffect: true, bSplash: true);
        // The second red completes the mission. Stage 5 allows only that same one, which may not
        // be drawn twice running, so there is none.
        Begin(stageNo: 5);
        Assert.Equal(RandomMissonProgress.none, missions.CurrentRandomMissonProgress);

        Begin(stageNo: 6);
        Assert.Equal((RandomMissionType.N_Block_2, 0), (missions.CurrentRandMissonType, missions.CurrentRandMissionAmount));

        void Begin(int stageNo)
        {
            // The stage number is set before the stage is reset and begun, because the draw
            // depends on it.
            game.Counters.miStageNo = stageNo;
            game.Flow.ResetStage(BoardPicture.Stage("R"));
            session.Screen.StartStage();
            game.Turn.BeginPlay();
        }
    }

    /// <summary>
    /// Valid for stages 1 to 1000, so the stage number cannot rule it out. The final 3 is the size
    /// of the reward.
    /// </summary>
    private static RandomMissionData SideMission(int redBlocks, TotalRewardType reward) =>
        new(999, 1, 1000, 1, RandomMissionType.N_Block_1, redBlocks, reward, 3);
}
