using Ambrune.Tools.Check;
using Ambrune.Tools.Stages;

namespace Ambrune.Tests.Stages;

public class CourseTests
{
    [Fact]
    public void EveryStagePlaysToAnEnd()
    {
        var requests = ShippedStages.All.Select(entry => new PlayRequest(entry.Stage, Seed: 1) { StageNo = entry.Number }).ToList();

        var plays = requests.Zip(AutoplayRun.PlayAll(requests)).ToList();

        Assert.Empty(plays.Where(play => play.Second.IsFaulty).Select(play => $"stage {play.First.StageNo}: {play.Second.Problem}"));
        Assert.InRange(plays.Count(play => play.Second.Outcome == Outcome.Won), 500, 800);
    }

    [Theory]
    [InlineData(31, 30, "has ice, which are introduced at stage 31")]
    [InlineData(1, 451, "should introduce marbles")]
    public void AStageOutOfItsPlaceIsAFault(int stage, int place, string problem) =>
        Assert.Equal([problem], CourseCheck.Problems(place, ShippedStages.Get(stage)));
}
