/*
 * Tests the automatic player at three levels: a bare Autoplayer, AutoplayRun with or without the
 * screen, and the command that reads table files and prints its results. A request joins a stage,
 * a seed and a policy, and the tests compare results or sums over the same seeds. The command
 * tests write encrypted tables into a temporary folder, run the command on it and read the printed
 * lines. RestCheck, which looks for inconsistent boards, is tested by damaging a small one.
 */
using System.Text.Json;
using Ambrune.Tests.Board;
using static Ambrune.Tests.Match.PlayExtensions;

namespace Ambrune.Tests.Match;

public class AutoplayTests
{
    /// <summary>
    /// The slates lie where x is 0 to 3 and y is 5 to 7, so twelve of the 64 cells carry the goal.
    /// </summary>
    private static readonly MapData Paved = BoardPicture.Stage(Picture(8, 8, (x, y) => x < 4 && y > 4 ? "?+BSlateLv1" : "?"))
        .WithColors("RYGBP").WithGoal(MissionType.bSlate);

    [Fact]
    public void APlayDoesNotDependOnThePlaysBeforeIt()
    {
        var requests = Enumerable.Range(1, 6).Select(seed => new PlayRequest(Paved, seed, Policy.Random, Boosters: true)).ToList();
        var player = new Autoplayer();

        var inOneGame = requests.ConvertAll(player.Play);

        Assert.Equal(inOneGame, requests.ConvertAll(request => new Autoplayer().Play(request)));
        // Different seeds must give different results, otherwise the comparison above would prove
        // nothing about plays influencing each other.
        Assert.Distinct(inOneGame);
    }

    [Fact]
    public void APlayByPointerWithBoostersEndsAndRepeats()
    {
        var tables = new SampleStage { Moves = 25, Goals = [(BlockType.RedBlock, 60)] }.Options.Tables;
        var request = new PlayRequest(tables.Get<MapTable>(MapTable.Name).GetDic().Values.Single(), Seed: 1, Boosters: true);

        // The same request runs twice in one call, so anything the first play leaves behind would
        // show as a different second result.
        var results = AutoplayRun.PlayAll([request, request], tables, onScreen: true);

        Assert.False(results[0].IsFaulty, results[0].Problem);
        Assert.Equal(results[0], results[1]);
    }

    [Fact]
    public void PlayingForTheGoalsTakesFarFewerMovesThanPlayingAtRandom()
    {
        // Both policies play the same twelve seeds, and the sum evens out lucky boards. If goal
        // play used 100 moves in all, random play would have to use more than 200.
        Assert.True(MovesUsed(Policy.Goal) * 2 < MovesUsed(Policy.Random));

        static int MovesUsed(Policy policy) => AutoplayRun
            .PlayAll([.. Enumerable.Range(1, 12).Select(seed => new PlayRequest(Paved with { miMoveCount = 60 }, seed, policy))])
            .Sum(result => result.MovesUsed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTimedGiftsShortenAStageOnTheBoardAndOnTheScreen(bool onScreen)
    {
        var tables = new SampleStage { Moves = 30, Goals = [(BlockType.RedBlock, 30)] }.Options.Tables;
        var stage = tables.Get<MapTable>(MapTable.Name).GetDic().Values.Single();

        Assert.True(MovesUsed(autoBoosters: true) < MovesUsed(autoBoosters: false));

        int MovesUsed(bool autoBoosters)
        {
            var requests = Enumerable.Range(1, 4).Select(seed => new PlayRequest(stage, seed) { AutoBoosters = autoBoosters }).ToList();
            var plays = AutoplayRun.PlayAll(requests, tables, onScreen);
            // A faulty play could end early and pass for a quick one, so faults are ruled out
            // before the moves are added up.
            Assert.DoesNotContain(plays, play => play.IsFaulty);
            return plays.Sum(play => play.MovesUsed);
        }
    }

    [Fact]
    public void ABoardThatNeverComesToRestIsReportedAsStuck()
    {
        // Swapping the last two blocks lines up three reds. Refills can only be red, so the row
        // keeps matching and never settles.
        var result = new Autoplayer().Play(new PlayRequest(BoardPicture.Stage("R R G R").WithColors("R"), Seed: 1));

        Assert.Equal(Outcome.Stuck, result.Outcome);
    }

    [Fact]
    public void TheRestCheckSeesEachKindOfDamage()
    {
        Assert.Null(ProblemAfter(_ => { }));
        Assert.Contains("shares", ProblemAfter(play => play.BlockAt(1, 0).miCellIdx = 0));
        Assert.Contains("off its cell", ProblemAfter(play => play.BlockAt(1, 0).Object.Y += 30));
        Assert.Contains("empty", ProblemAfter(play => play.BlockAt(1, 0).Delete()));
        Assert.Contains("counters", ProblemAfter(play => play.Game.Specials.iSpecialPang--));

        // Each damage gets a fresh board, so one fault cannot hide or cause the next message. The
        // call that does nothing shows that the undamaged board passes.
        static string? ProblemAfter(Action<Play> damage)
        {
            var play = Play.Board("R G");
            damage(play);
            return RestCheck.FindProblem(play.Game);
        }
    }

    [Fact]
    public void TheCommandPlaysReplacedTablesAndFailsOnAStageThatCannotBeBuilt()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        const string Row = "\t9\t1\t0\t0\t0\t100\t0\t0\t0\t0\t500\t1\t1\t1\t1\t1\t0\t0";
        // A world map line holds a page number, twenty stage names and a closing number. One Sound
        // and nineteen Looped make stage 1 playable and stage 2 the broken one.
        Write(folder, "WorldMapData_Kor", $"1\tSound{string.Concat(Enumerable.Repeat("\tLooped", 19))}\t1");
        Write(folder, "MapData_Kor", $"Sound{Row}\nLooped{Row}");
        Write(folder, "Sound_Kor", LayoutText(Paved));
        // Each of the two cells gives the other's index as its link, 0 to 1 and 1 to 0, which
        // makes a loop.
        Write(folder, "Looped_Kor", LayoutText(BoardPicture.Stage("R+=1 G+=0")));
        var output = new StringWriter();

        var status = AutoplayCommand.Run(
            new AutoplayCommand.Options { Stages = "1-2", Seeds = 2, Tables = folder, Bare = true }, output);

        Directory.Delete(folder, recursive: true);
        // The summary is the last line, as JSON. The trailing line break is trimmed first, or the
        // last piece would be empty.
        var summary = JsonSerializer.Deserialize<Dictionary<string, double>>(output.ToString().TrimEnd().Split('\n')[^1])!;
        // Two stages with two seeds make four plays. Both plays of stage 1 win, so one stage is
        // won, and both plays of stage 2 are errors, not stuck boards.
        Assert.Equal([4, 2, 2, 1, 0, 2],
            ((string[])["plays", "wins", "stages", "stages_won", "stuck", "errors"]).Select(key => summary[key]));
        Assert.Contains("stage 2, seed 2", output.ToString());
        Assert.Equal(1, status);
    }

    [Fact]
    public void EachStagesLineCountsTheWinsThatEarnThreeStarsAndTheMovesTheyLeave()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        static string Row(int moves, int threeStars) => $"\t{moves}\t1\t0\t0\t0\t100\t0\t0\t0\t0\t{threeStars}\t1\t1\t1\t1\t1\t0\t0";
        Write(folder, "WorldMapData_Kor", $"1\tEasy\tHard\tLong{string.Concat(Enumerable.Repeat("\tEasy", 17))}\t1");
        // All three stages share one layout. Hard differs from Easy only in the score for three
        // stars, and Long only in having 40 moves instead of 9.
        Write(folder, "MapData_Kor", $"Easy{Row(9, 100)}\nHard{Row(9, 1_000_000)}\nLong{Row(40, 100)}");
        foreach (var name in (string[])["Easy", "Hard", "Long"])
            Write(folder, name + "_Kor", LayoutText(Paved));
        var output = new StringWriter();

        AutoplayCommand.Run(new AutoplayCommand.Options { Stages = "1-3", Seeds = 3, Tables = folder, Bare = true }, output);

        Directory.Delete(folder, recursive: true);
        var lines = output.ToString().Split('\n');
        Assert.All(lines[..3], line => Assert.Contains("won 3 of 3", line));
        Assert.Contains(", three stars in 3 of its 3 wins, ", lines[0]);
        Assert.Contains(", three stars in 0 of its 3 wins, ", lines[1]);
        Assert.EndsWith(", 30 or more in 0 of its 3 wins", lines[0]);
        Assert.EndsWith(", 30 or more in 3 of its 3 wins", lines[2]);

        // The same seeds play the same moves, so the longer stage leaves each win 31 moves more.
        Assert.Equal(MovesLeft(lines[0]) + 31, MovesLeft(lines[2]), precision: 1);
        // A win that spends at least one of 9 moves leaves 8 at most. With 31 added, the long
        // stage keeps 31 to 39, which is why each of its wins counts as 30 or more.
        Assert.InRange(MovesLeft(lines[0]), 0, 8);

        // Reads the number before the fixed phrase. Invariant culture keeps the decimal point
        // valid on any machine, and a line without the phrase makes the parse throw, which fails
        // the test.
        static double MovesLeft(string line) => double.Parse(
            System.Text.RegularExpressions.Regex.Match(line, @", ([0-9.]+) moves left at a win,").Groups[1].Value,
            System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Tables are read in encrypted form, so the text is encrypted with the shipped settings' key
    /// and saved under the table's name.
    /// </summary>
    private static void Write(string folder, string name, string text) => File.WriteAllBytes(Path.Combine(folder, name + ".dat"),
        new TableCipher(Shipped.Settings.TableKey).Encrypt(System.Text.Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Line y holds row y of all five layers side by side, tab-separated, so each line has five
    /// times BoardGrid.Size values. The order of the layers is part of the format.
    /// </summary>
    private static string LayoutText(MapData stage) =>
        string.Join('\n', Enumerable.Range(0, BoardGrid.Size).Select(y => string.Join('\t',
        new[] { stage.maBlock, stage.maBTile, stage.maFTile, stage.maDir, stage.maWarpIndex }
            .SelectMany(layer => layer.Slice(y * BoardGrid.Size, BoardGrid.Size)))));
}
