/*
 * Turns command-line options into a list of plays, has them played on several threads, and prints
 * a line for each stage, a line for each faulty play and a closing line of JSON. Run goes through
 * this in order: the tables are settled first, because the stages are looked up in them and the
 * players then use the same ones. Execute only adds the console as the output, so Run can write
 * elsewhere. Options must have passed Validate before Run, which relies on a stage range that
 * parses.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;
using Spectre.Console;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Autoplay;

/// <summary>Lets the bot play a range of stages and reports how it fared.</summary>
public sealed class AutoplayCommand : Command<AutoplayCommand.Options>
{
    /// <returns>The exit status: not 0 when a play was stuck or failed, or the stages could not be read.</returns>
    public static int Run(Options options, TextWriter output)
    {
        // Started before the tables are read, so the reported seconds cover reading and listing as
        // well as the plays.
        var clock = Stopwatch.StartNew();
        try
        {
            // The folder's tables are laid over the shipped ones, so it needs to hold only those
            // that differ.
            var tables = options.Tables is null ? Shipped.Tables : Shipped.Tables.With(ReadPacked(options.Tables));
            // ListPlays has already written why it gave null, so only the exit status is left to
            // set.
            if (ListPlays(options, tables, output) is not { } requests)
                return 1;
            // Zip pairs by position alone, which holds because PlayAll returns its results in the
            // order of the requests. Bare is negated because PlayAll asks whether to play on the
            // stage screen.
            var plays = requests.Zip(AutoplayRun.PlayAll(requests, tables, !options.Bare, options.Threads)).ToList();
            Report(plays, clock.Elapsed, output);
            return plays.Exists(play => play.Second.IsFaulty) ? 1 : 0;
        }
        catch (TableException error)
        {
            // Only trouble with tables ends up here. An exception inside a play is caught by the
            // Autoplayer and comes back as that play's result, so the other plays go on.
            output.WriteLine(error.Message);
            return 1;
        }
    }

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken) =>
        Run(options, Console.Out);

    private static (string Name, string Text)[] ReadPacked(string folder)
    {
        // The file name without its extension names the table and is also passed to Unpack, so it
        // must match the table that the file replaces. Subfolders are not searched.
        var cipher = new TableCipher(Shipped.Settings.TableKey);
        return
        [
            .. Directory.GetFiles(folder, "*.dat")
                .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Packed: File.ReadAllBytes(file)))
                .Select(table => (table.Name, PackedTables.Unpack(table.Name, table.Packed, cipher))),
        ];
    }

    /// <returns>Null, once said, when a stage asked for does not exist.</returns>
    private static List<PlayRequest>? ListPlays(Options options, TableLibrary tables, TextWriter output)
    {
        var (worldMap, maps) = (tables.Get<WorldMapTable>(WorldMapTable.Name), tables.Get<MapTable>(MapTable.Name));
        var requests = new List<PlayRequest>();
        // The null-forgiving mark rests on Options.Validate, which turns away any text that Parse
        // answers with null.
        foreach (var stageNo in StageRange.Parse(options.Stages)!)
        {
            // Two lookups in a row: the number finds a node of the world map, and the node's map
            // name finds the layout. A miss in either gives null.
            if ((worldMap.Get(stageNo) is { } node ? maps.Get(node.MapName) : null) is not { } stage)
            {
                output.WriteLine($"{WorldMapTable.Name}: there is no stage {stageNo}");
                return null;
            }

            // Each stage gets the same seeds: a first seed of 5 with 3 seeds plays 5, 6 and 7.
            // StageNo goes along because play on the screen opens the stage by its number, and the
            // report groups by it.
            for (var seed = options.FirstSeed; seed < options.FirstSeed + options.Seeds; seed++)
                requests.Add(new PlayRequest(stage, seed, options.Policy, options.Boosters) { StageNo = stageNo, AutoBoosters = options.AutoBoosters });
        }

        return requests;
    }

    private static void Report(List<(PlayRequest Request, PlayResult Result)> plays, TimeSpan elapsed, TextWriter output)
    {
        // Groups keep the order in which their stages first appear, and none is empty, so the
        // averages over a whole stage always have a play to work on.
        var stages = plays.GroupBy(play => play.Request.StageNo, play => play.Result).ToList();
        foreach (var stage in stages)
        {
            var wins = stage.Where(IsWon).ToList();
            // Counted over all plays, as the group holds only results and the star test also needs
            // the request's stage.
            var threeStars = plays.Count(play => play.Request.StageNo == stage.Key && IsThreeStarWin(play));
            // Average throws on an empty sequence, so the moves of wins are left out when there
            // are none, while the moves left fall back to 0. Wins with 5, 10 and 33 moves left
            // print as 16.0 moves left, and 30 or more in 1 of 3.
            output.WriteLine($"stage {stage.Key}: won {wins.Count} of {stage.Count()}"
                + (wins.Count > 0 ? $", wins in {wins.Average(play => play.MovesUsed):0.0} moves" : "")
                + $", {stage.Average(play => play.MovesUsed):0.0} moves a play, {stage.Average(play => play.Score):0} points"
                + $", three stars in {threeStars} of its {wins.Count} wins"
                + $", {wins.Select(play => (double)play.MovesLeft).DefaultIfEmpty(0).Average():0.0} moves left at a win"
                + $", {LongFinale} or more in {wins.Count(play => play.MovesLeft >= LongFinale)} of its {wins.Count} wins");
        }

        // The options in parentheses single out this one play; policy, boosters and tables are
        // those of the whole run.
        foreach (var (request, result) in plays.Where(play => play.Result.IsFaulty))
        {
            output.WriteLine($"{result.Outcome}: stage {request.StageNo}, seed {request.Seed} "
                + $"(--stages {request.StageNo} --first-seed {request.Seed} --seeds 1): {result.Problem}");
        }

        var results = plays.ConvertAll(play => play.Result);
        // Written last and on a single line. The property names become the JSON keys, so renaming
        // one changes the output for its readers. A stage counts as won with at least one win.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            plays = results.Count,
            wins = results.Count(IsWon),
            stages = stages.Count,
            stages_won = stages.Count(stage => stage.Any(IsWon)),
            stuck = results.Count(result => result.Outcome == Outcome.Stuck),
            errors = results.Count(result => result.Outcome == Outcome.Error),
            frames = results.Sum(result => result.Frames),
            seconds = Math.Round(elapsed.TotalSeconds, 3),
        }));
    }

    /// <summary>So many moves left at a win make the stage a formality and its finale long.</summary>
    public const int LongFinale = 30;

    private static bool IsWon(PlayResult result) => result.Outcome == Outcome.Won;

    /// <summary>The result popup gives three stars for the stage's target score or more.</summary>
    private static bool IsThreeStarWin((PlayRequest Request, PlayResult Result) play) =>
        IsWon(play.Result) && play.Result.Score >= play.Request.Stage.miS_Count;

    public sealed class Options : CommandSettings
    {
        [CommandOption("--stages <A-B>")]
        [Description("A stage number, or the first and the last.")]
        public string Stages { get; init; } = "";

        [CommandOption("--seeds <N>")]
        [Description("Plays of each stage.")]
        public int Seeds { get; init; } = 1;

        [CommandOption("--first-seed <SEED>")]
        [Description("The seed of each stage's first play.")]
        public int FirstSeed { get; init; } = 1;

        /// <summary>
        /// Without the option this is the enum's zero value.
        /// </summary>
        [CommandOption("--policy <POLICY>")]
        [Description("goal prefers moves that serve the goals; random takes any legal move.")]
        public Policy Policy { get; init; }

        [CommandOption("--boosters")]
        [Description("Use boosters now and then.")]
        public bool Boosters { get; init; }

        [CommandOption("--auto-boosters")]
        [Description("Start each stage with the four special blocks of the timed gifts.")]
        public bool AutoBoosters { get; init; }

        [CommandOption("--tables <DIR>")]
        [Description("A folder whose .dat files replace the tables and layouts of the same name.")]
        public string? Tables { get; init; }

        [CommandOption("--bare")]
        [Description("Play on the board alone, without the stage screen: faster, for tuning stages.")]
        public bool Bare { get; init; }

        /// <summary>
        /// Left out, it is 0, the same value that PlayAll takes as its own default.
        /// </summary>
        [CommandOption("--threads <N>")]
        [Description("Plays at a time; by default one for each core.")]
        public int Threads { get; init; }

        /// <summary>
        /// The first check that fails decides the message. Seeds below 1 are refused because the
        /// seed loop would then add no plays at all.
        /// </summary>
        public override ValidationResult Validate() =>
            StageRange.Parse(Stages) is null ? ValidationResult.Error(StageRange.Usage)
            : Seeds < 1 ? ValidationResult.Error("--seeds must be at least 1.")
            : Tables is not null && !Directory.Exists(Tables) ? ValidationResult.Error($"There is no folder {Tables}.")
            : ValidationResult.Success();
    }
}
