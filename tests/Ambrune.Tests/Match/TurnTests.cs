/*
 * Checks the course of a stage: what a move costs, when a stage is won, lost or warned about, the
 * finale, the stars and the idle twinkle. Points go into miTargetScore at once, while
 * miStageScore, the score on the screen, climbs towards it, and a win on score waits for the
 * climb. Several tests therefore add points straight through Counters and then run the game until
 * Screen.Ending is set.
 */
using Ambrune.Tests.Board;

namespace Ambrune.Tests.Match;

public class TurnTests
{
    /// <summary>Swiping (2, 1) up pops three red blocks; the green ones keep a move on the board.</summary>
    private const string OneMatch = "R R B # G / Y B R # G / # # # G B / Y # # Y G";

    private static MapData Stage(int moves) => BoardPicture.Stage(OneMatch) with { miMoveCount = moves };

    private static Play MakeTheMatch(MapData stage) => Play.Stage(stage).Swipe(2, 1, Direction.Up);

    [Fact]
    public void OnlyASwapThatMatchesCostsAMove()
    {
        // Swapping R and Y in the first column lines up nothing, so the blocks go back and all 20
        // moves remain; the second swipe costs one and pays 3 times 10.
        var play = Play.Board(OneMatch).Swipe(0, 0, Direction.Down).Settle();
        play.Shows("R R B / Y B R");
        Assert.Equal(20, play.Game.Counters.miMoveCount);

        play.Swipe(2, 1, Direction.Up).Settle().Shows("n n n / Y B B");
        Assert.Equal((19, 30), (play.Game.Counters.miMoveCount, play.Game.Counters.miTargetScore));
    }

    [Fact]
    public void RunningOutOfMovesEndsTheStageWithoutABannerBehindThePopup()
    {
        var play = MakeTheMatch(Stage(moves: 1)).Wait(5);

        Assert.Equal((GameState.ResultFail, Outcome.OutOfMoves), (play.Game.Turn.mgamestate, play.Screen.Ending));
        Assert.False(play.Game.Missions.bFewMoveState);
        Assert.Equal(1, play.Game.Player.GetUserActionCount(UserActionType.MoveCountZero));

        // Five more moves bring the stage back to waiting for input, and the warning of few moves
        // is booked once in total over both waits.
        play.Game.Turn.Continue(5);
        play.Wait(5);
        Assert.Equal((GameState.InputWait, 5), (play.Game.Turn.mgamestate, play.Game.Counters.miMoveCount));
        Assert.Equal(1, play.Game.Player.GetUserActionCount(UserActionType.FewMove));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(20)]
    public void AScoreGoalWaitsForTheShownScoreAndSoDoesTheWarningOfFewMoves(int moves)
    {
        // The 5000 points added by hand need the match's 30 to meet the goal. With a single move,
        // the win must also take precedence over running out of moves while the shown score
        // climbs.
        var play = MakeTheMatch(Stage(moves).WithGoal(MissionType.Score, 5030));
        play.Game.Counters.UpdateMission_Score(5000);

        play.Until(() => play.Screen.Ending is not null);

        Assert.Equal((Outcome.Won, false), (play.Screen.Ending, play.Game.Missions.bFewMoveState));
        Assert.Equal(play.Game.Counters.miTargetScore, play.Game.Counters.miStageScore);
    }

    /// <summary>
    /// The first board has two blocks of each colour, so no shuffle could make a match; the second
    /// has four of each, so a shuffle could. The win must come before either verdict.
    /// </summary>
    [Theory]
    [InlineData("R G B / G B R")]
    [InlineData("R O Y G B P / Y G B P R O / B P R O Y G / R O Y G B P")]
    public void AStageWonOnScoreIsNeitherShuffledNorADeadEndWhileTheScoreRollsUp(string noMove)
    {
        var play = Play.Stage(BoardPicture.Stage(noMove).WithGoal(MissionType.Score, 500)).AwaitInput();
        play.Game.Counters.UpdateMission_Score(500);

        var states = new HashSet<GameState>();
        play.Until(() =>
        {
            // Collected at every check, as a shuffle could have come and gone before the ending.
            states.Add(play.Game.Turn.mgamestate);
            return play.Screen.Ending is not null;
        });

        Assert.Equal(Outcome.Won, play.Screen.Ending);
        Assert.DoesNotContain(GameState.ShuffleWait, states);
    }

    [Fact]
    public void TheFinalePaysForEveryMoveLeftAndLeavesNoSpecialBlock()
    {
        // A score goal of 0 is met from the start, so the finale begins without a move.
        var play = Play.Stage(BoardPicture.Stage("R G B @+BlindLv2 / # # # # # / # # # # Marble_On")
            .WithGoal(MissionType.Score, 0) with
        { miMoveCount = 10 }).AwaitInput();
        play.Game.Counters.miStageNo = 7;

        play.Until(() => play.Game.Finale.mbFinaleProgressing);
        play.Takes(0.3f, () => play.Game.Counters.miMoveCount == 0);
        // There are ten moves but only three plain blocks to turn into lines; the moves left over
        // still pay, at about 100 points each.
        Assert.All([0, 1, 2], x => Assert.True(play.BlockAt(x, 0).mSType.IsLine()));
        Assert.InRange(play.Game.Counters.miTargetScore, 1000, 1020);

        play.Until(() => play.Screen.Ending is not null);
        Assert.Equal((Outcome.Won, 7), (play.Screen.Ending, play.Game.Player.iClearLevel));
        Assert.False(play.Game.Specials.IsExistSBlock() || play.Game.Finale.mbFinaleProgressing);

        // The fireworks are no move of the player's: none is booked, and the marble is still lit.
        Assert.Equal((0, BlockType.Marble_On), (play.Game.Counters.logMoveCount, play.BlockAt(4, 2).mType));
    }

    /// <summary>
    /// A gap of 100 gives a step of 5 and 101 gives 10. A finished stage triples the step, 45 to
    /// 135, but it stops at the gap, so 3 gives 3.
    /// </summary>
    [Theory]
    [InlineData(100, false, 5)]
    [InlineData(101, false, 10)]
    [InlineData(1501, false, 45)]
    [InlineData(1501, true, 135)]
    [InlineData(3, true, 3)]
    public void TheShownScoreClimbsFasterTheFurtherBehindItIs(int gap, bool isComplete, int step)
    {
        var game = Play.Board("R").Game;
        game.Turn.mbStageComplete = isComplete;
        game.Counters.UpdateMission_Score(gap);

        game.Counters.UpdateScore();

        Assert.Equal(step, game.Counters.miStageScore);
    }

    [Fact]
    public void StarsComeAtAQuarterThreeFifthsAndAllOfTheTarget()
    {
        var counters = Play.Board("R").Game.Counters;

        // With a target of 1000 the limits are 250, 600 and 1000, and reaching a limit exactly
        // already earns its star.
        Assert.Equal([0, 1, 1, 2, 2, 3], ((int[])[249, 250, 599, 600, 999, 1000]).Select(score =>
        {
            counters.miStageScore = score;
            return counters.GetStarCount();
        }));
    }

    [Fact]
    public void BoughtMovesServeOneStageStart()
    {
        var game = Play.Board("R").Game;
        var counters = game.Counters;
        game.Player.BonusMoveCount = 5;

        // The first reset adds the five to the usual 20 and uses them up.
        counters.Reset();
        Assert.Equal(25, counters.miMoveCount);
        counters.Reset();
        Assert.Equal(20, counters.miMoveCount);
    }

    [Fact]
    public void AnIdleBoardTwinklesEveryFifteenSeconds()
    {
        var play = Play.Board(OneMatch).AwaitInput();

        Assert.Equal(15, play.Until(IsTwinkling), 0.05f);
        play.Until(() => play.Game.Turn.Twinkle.input_wait_time == 0);
        // The wait covers 5 of the 15 seconds and lets the first twinkle's effects go; any still
        // active would end Until at once.
        Assert.Equal(10, play.Wait(5).Until(IsTwinkling), 0.05f);

        bool IsTwinkling() => play.Game.Roots.mPoolEffectList.Children.Any(effect => effect.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageThatIsBeingLeftIsNotWonBehindTheCover(bool forTheLobby)
    {
        var play = Play.Stage(BoardPicture.Stage("R G R / B R Y").WithGoal(MissionType.Score, 50)).AwaitInput();
        play.Game.Counters.UpdateMission_Score(50);

        if (forTheLobby)
            play.Game.Scenes.CB_ResultUI_GoLobby();
        else
            play.Game.Scenes.CB_ResultUI_Retry();

        // The items are evaluated in order, so completion is read after the half second in which
        // the shown score reaches its goal.
        Assert.Equal((50, false), (play.Wait(0.5f).Game.Counters.miStageScore, play.Game.Turn.mbStageComplete));
    }
}
