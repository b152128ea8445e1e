/*
 * Lets the bot play the shipped stages and holds their win rates, stars and lengths against the
 * bounds of the tuning; the last two theories try the rules of CourseCheck on single stages.
 * Course has one play of each stage, and Stretch has many plays of the first sixty. Both are lazy
 * and static, so the costly plays run once, for the first test that asks, and are shared by the
 * rest. Most tests gather a sentence per stage out of line and expect none, so a failure names the
 * stages.
 */
using Ambrune.Tools.Check;
using Ambrune.Tools.Stages;

namespace Ambrune.Tests.Stages;

public class CourseTests
{
    /// <summary>The bot's play of every stage on one seed that the tuning never saw.</summary>
    private static readonly Lazy<List<(PlayRequest Request, PlayResult Result)>> Course = new(() =>
    {
        var requests = ShippedStages.All.Select(entry => new PlayRequest(entry.Stage, Seed: 1) { StageNo = entry.Number }).ToList();
        // Zip pairs by position, so PlayAll has to return its results in the order of the
        // requests.
        return [.. requests.Zip(AutoplayRun.PlayAll(requests))];
    });

    [Fact]
    public void EveryStagePlaysToAnEnd()
    {
        var plays = Course.Value;

        Assert.Empty(plays.Where(play => play.Result.IsFaulty).Select(play => $"stage {play.Request.StageNo}: {play.Result.Problem}"));
        Assert.InRange(plays.Count(play => play.Result.Outcome == Outcome.Won), 500, 800);
    }

    [Fact]
    public void ThreeStarsRewardMostWinsOfTheFirstStagesAndManyAfter()
    {
        var wins = Course.Value.Where(play => play.Result.Outcome == Outcome.Won).ToList();

        // The share is taken of wins only, and Average throws on an empty sequence, so both groups
        // need at least one win.
        Assert.InRange(ThreeStarShare(wins.Where(play => play.Request.StageNo <= 20)), 0.5, 0.95);
        Assert.InRange(ThreeStarShare(wins.Where(play => play.Request.StageNo > 20)), 0.25, 0.75);

        static double ThreeStarShare(IEnumerable<(PlayRequest Request, PlayResult Result)> wins) =>
            wins.Average(play => play.Result.Score >= play.Request.Stage.miS_Count ? 1.0 : 0);
    }

    /// <summary>
    /// Each of the first stages played so often by the bot and by a player who takes any legal move, on seeds that the tuning
    /// never saw. The bounds below sit three standard errors of so many plays beyond what the stages are tuned for, so that
    /// the luck of the seeds cannot break them, and a stage that is really out of line cannot pass.
    /// </summary>
    private const int FirstStretch = 60, BotPlays = 100, AnyMovePlays = 200;

    /// <summary>
    /// Sixty stages times 100 + 200 plays make 18,000 in all. The seeds count up from 1, so the
    /// figures can be repeated. Goal plays keep their request, because the three-star score is read
    /// from its stage.
    /// </summary>
    private static readonly Lazy<Dictionary<int, Record>> Stretch = new(() =>
    {
        var requests = (from policy in new[] { Policy.Goal, Policy.Random }
                        from number in Enumerable.Range(1, FirstStretch)
                        from seed in Enumerable.Range(1, policy == Policy.Goal ? BotPlays : AnyMovePlays)
                        select new PlayRequest(ShippedStages.Get(number), seed, policy) { StageNo = number }).ToList();
        var plays = requests.Zip(AutoplayRun.PlayAll(requests)).ToList();
        return Enumerable.Range(1, FirstStretch).ToDictionary(number => number, number => new Record(
            [.. plays.Where(play => play.First.StageNo == number && play.First.Policy == Policy.Goal)],
            [.. plays.Where(play => play.First.StageNo == number && play.First.Policy == Policy.Random).Select(play => play.Second)]));
    });

    [Fact]
    public void APlayerWhoTakesAnyMoveIsCarriedThroughEachOfTheFirstStages()
    {
        // The slack lowers each floor by what chance may take over 200 plays: 0.9 becomes about
        // 0.84, 0.7 about 0.60 and 0.4 about 0.30.
        var faults = from number in Enumerable.Range(1, Constant.WORLDMAP_NODE_CNT)
                     let floor = number switch { <= 5 => 0.9, <= 10 => 0.7, _ => 0.4 }
                     let rate = Stretch.Value[number].AnyMoveWinRate
                     where rate < floor - Slack(floor, AnyMovePlays)
                     select $"stage {number} is won {rate:P0} by a player who takes any move, not {floor:P0}";

        Assert.Empty(faults);
    }

    [Fact]
    public void ThatPlayersWinsFallGentlyToTheLevelOfTheCourse()
    {
        var rates = Enumerable.Range(1, FirstStretch).Select(number => Stretch.Value[number].AnyMoveWinRate).ToList();
        // Rates count from 0, so stage 11 is rates[10] and is held against stages 8 to 10. The
        // factor 1.15 is about the root of 1 + 1/3, since the average of three stages varies too.
        // After an average of 0.5 a stage may fall to about 0.23.
        var faults = from number in Enumerable.Range(11, FirstStretch - 10)
                     let before = rates.Skip(number - 4).Take(3).Average()
                     where rates[number - 1] < before - 0.15 - (1.15 * Slack(before, AnyMovePlays))
                     select $"stage {number} is won {rates[number - 1]:P0} by a player who takes any move, after {before:P0} on the three before it";

        Assert.Empty(faults);
        // These are stages 56 to 60, where a player without a plan should win at most one play in
        // five.
        Assert.InRange(rates.Skip(FirstStretch - 5).Average(), 0, 0.2);
        Assert.InRange(rates.Skip(Constant.WORLDMAP_NODE_CNT).Take(10).Average(), 0.35, 0.85);
    }

    [Fact]
    public void ThePlayerWithAPurposeStillWorksForEachWin()
    {
        var faults = new List<string>();
        foreach (var (number, record) in Stretch.Value)
        {
            // The averages over wins need at least one win on each stage, as Average throws on
            // none.
            var wins = record.Goal.Where(play => play.Second.Outcome == Outcome.Won).ToList();
            var (movesLeft, longFinales) = (wins.Average(play => play.Second.MovesLeft), wins.Average(play => play.Second.MovesLeft >= 30 ? 1.0 : 0));
            var (winRate, moves) = (wins.Count / (double)record.Goal.Count, record.Goal.Average(play => play.Second.MovesUsed));
            var threeStars = wins.Average(play => play.Second.Score >= play.First.Stage.miS_Count ? 1.0 : 0);
            var threeStarFloor = number <= Constant.WORLDMAP_NODE_CNT ? 0.5 : 0.25;
            if (movesLeft > 25 + 2)
                faults.Add($"stage {number} leaves {movesLeft:0.0} moves at a win");
            // The bound is 0.1 + 0.09, so up to 19 percent of the wins may leave thirty moves or
            // more.
            if (longFinales > 0.1 + Slack(0.1, BotPlays))
                faults.Add($"stage {number} leaves 30 or more moves in {longFinales:P0} of its wins");
            if (moves < 8 - 0.6)
                faults.Add($"stage {number} is played in {moves:0.0} moves");
            // Only the first fifty stages are held to this, and 0.8 less its slack of 0.12 lets a
            // rate of 68 percent pass.
            if (number <= 50 && winRate < 0.8 - Slack(0.8, BotPlays))
                faults.Add($"stage {number} is won {winRate:P0} by the bot");
            // The floor of 0.5 comes down to 0.35 with its slack, and that of 0.25 to about 0.12.
            if (threeStars < threeStarFloor - Slack(threeStarFloor, BotPlays))
                faults.Add($"stage {number} gives three stars in {threeStars:P0} of its wins");
        }

        Assert.Empty(faults);
    }

    /// <summary>Three standard errors of a share measured on so many plays.</summary>
    private static double Slack(double share, int plays) => 3 * Math.Sqrt(share * (1 - share) / plays);

    private sealed record Record(List<(PlayRequest First, PlayResult Second)> Goal, List<PlayResult> AnyMove)
    {
        public double AnyMoveWinRate => AnyMove.Average(play => play.Outcome == Outcome.Won ? 1.0 : 0);
    }

    /// <summary>
    /// Stage 31 one place early brings ice too soon, and stage 2 at place 451 lacks the marbles due
    /// there. Exactly one problem is expected of each.
    /// </summary>
    [Theory]
    [InlineData(31, 30, "has ice, which are introduced at stage 31")]
    [InlineData(2, 451, "should introduce marbles")]
    public void AStageOutOfItsPlaceIsAFault(int stage, int place, string problem) =>
        Assert.Equal([problem], CourseCheck.Problems(place, ShippedStages.Get(stage)));

    /// <summary>
    /// Only the move count of stage 1 is changed, so any text comes from the limit, which is 50 at
    /// place 1 and 40 at place 22. Joining the problems turns none into an empty string.
    /// </summary>
    [Theory]
    [InlineData(1, 50, "")]
    [InlineData(1, 51, "has 51 moves, not 12 to 50")]
    [InlineData(22, 40, "")]
    [InlineData(22, 41, "has 41 moves, not 12 to 40")]
    public void OnlyTheFirstStagesMayGiveMoreThanFortyMoves(int place, int moves, string problem) =>
        Assert.Equal(problem, string.Concat(CourseCheck.Problems(place, ShippedStages.Get(1) with { miMoveCount = moves })));
}
