using Ambrune.Tools.Check;
using Ambrune.Tools.Stages;

namespace Ambrune.Tests.Stages;

public class CourseTests
{
    /// <summary>The bot's play of every stage on one seed that the tuning never saw.</summary>
    private static readonly Lazy<List<(PlayRequest Request, PlayResult Result)>> Course = new(() =>
    {
        var requests = ShippedStages.All.Select(entry => new PlayRequest(entry.Stage, Seed: 1) { StageNo = entry.Number }).ToList();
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

        Assert.InRange(ThreeStarShare(wins.Where(play => play.Request.StageNo <= 20)), 0.5, 0.95);
        Assert.InRange(ThreeStarShare(wins.Where(play => play.Request.StageNo > 20)), 0.25, 0.75);

        static double ThreeStarShare(IEnumerable<(PlayRequest Request, PlayResult Result)> wins) =>
            wins.Average(play => play.Result.Score >= play.Request.Stage.miS_Count ? 1.0 : 0);
    }

    [Theory]
    [InlineData(1, 5, 0.9)]
    [InlineData(6, 10, 0.7)]
    [InlineData(11, 20, 0.4)]
    public void APlayerWhoTakesAnyMoveStillWinsTheFirstStagesMostOfTheTime(int first, int last, double share)
    {
        var requests = (from number in Enumerable.Range(first, last - first + 1)
                        from seed in Enumerable.Range(1, 10)
                        select new PlayRequest(ShippedStages.Get(number), seed, Policy.Random) { StageNo = number }).ToList();

        var plays = AutoplayRun.PlayAll(requests);

        Assert.InRange(plays.Average(play => play.Outcome == Outcome.Won ? 1.0 : 0), share, 1);
    }

    [Theory]
    [InlineData(31, 30, "has ice, which are introduced at stage 31")]
    [InlineData(2, 451, "should introduce marbles")]
    public void AStageOutOfItsPlaceIsAFault(int stage, int place, string problem) =>
        Assert.Equal([problem], CourseCheck.Problems(place, ShippedStages.Get(stage)));

    [Theory]
    [InlineData(1, 50, "")]
    [InlineData(1, 51, "has 51 moves, not 12 to 50")]
    [InlineData(22, 40, "")]
    [InlineData(22, 41, "has 41 moves, not 12 to 40")]
    public void OnlyTheFirstStagesMayGiveMoreThanFortyMoves(int place, int moves, string problem) =>
        Assert.Equal(problem, string.Concat(CourseCheck.Problems(place, ShippedStages.Get(1) with { miMoveCount = moves })));
}
