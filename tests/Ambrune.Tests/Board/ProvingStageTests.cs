using Ambrune.Tools.Check;

namespace Ambrune.Tests.Board;

/// <summary>
/// A short run over the tables in ProvingStages: a stage for each obstacle and goal, then mixes of them. For a long run, pack
/// that folder with "./tool pack" and hand the result to "./tool autoplay --tables".
/// </summary>
public class ProvingStageTests
{
    private static readonly TableLibrary Tables = Shipped.Tables.With(
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Board", "ProvingStages"))
            .Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))),
    ]);

    private static MapTable Stages => Tables.Get<MapTable>(MapTable.Name);

    public static TheoryData<string> Names => [.. Stages.GetDic().Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundStageIsPlayedToItsEndAndCanBeWon(string name)
    {
        var stage = Stages.Get(name)!;
        var player = new Autoplayer(Tables);
        var plays = (
            from policy in new[] { Policy.Goal, Policy.Random }
            from boosters in new[] { false, true }
            from seed in Enumerable.Range(1, 3)
            select player.Play(new PlayRequest(stage, seed, policy, boosters))).ToList();

        Assert.Empty(StageAudit.Problems(stage));
        Assert.DoesNotContain(plays, play => play.IsFaulty);
        Assert.Contains(plays, play => play.Outcome == Outcome.Won);
    }
}
