/*
 * Runs the monkey from the command line and prints what came of it. Execute passes the parsed
 * options to Run, which plays all seeds through MonkeyRun.PlayAll and then writes a table of
 * screen visits, a line for each run with a finding and last a JSON summary. Spectre calls
 * Options.Validate before Execute, so Run relies on options that have been checked already.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;
using Spectre.Console;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Monkey;

/// <summary>Lets the monkey loose, and reports where it has been and what it found.</summary>
public sealed class MonkeyCommand : Command<MonkeyCommand.Options>
{
    private const double FramesPerMinute = 60.0 * World.FramesPerSecond;

    /// <returns>The exit status: not 0 when anything was found.</returns>
    public static int Run(Options options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var results = MonkeyRun.PlayAll(options.FirstSeed, options.Seeds, options.Minutes, options.Threads, options.Trace ? output : null);
        // The list starts from Screens.All and not from the visits, so a screen that no run
        // reached still gets a row, with a count of 0 that is printed as never.
        var visits = Screens.All.Select(screen => (screen.Name, Count: results.Sum(run => run.Visits.GetValueOrDefault(screen)))).ToList();
        foreach (var (screen, count) in visits)
            output.WriteLine($"{screen,-32}{(count > 0 ? count : "never"),8}");

        var faulty = results.Where(run => run.Finding is not null).ToList();
        foreach (var (run, finding) in faulty.Select(run => (run, run.Finding!)))
        {
            output.WriteLine($"{(finding.IsStuck ? "Stuck" : "Error")}: {finding.What}, in minute {run.Frames / FramesPerMinute:0.0} "
                + $"(--first-seed {run.Seed} --seeds 1 --minutes {options.Minutes} --trace): {finding.Detail}");
        }

        // The hours are game time summed over the runs, while the seconds are real time for all of
        // them together.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            runs = results.Length,
            stuck = faulty.Count(run => run.Finding!.IsStuck),
            errors = faulty.Count(run => !run.Finding!.IsStuck),
            screens = visits.Count,
            screens_reached = visits.Count(screen => screen.Count > 0),
            hours = Math.Round(results.Sum(run => run.Frames) / FramesPerMinute / 60, 2),
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        }));
        return faulty.Count > 0 ? 1 : 0;
    }

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken) =>
        Run(options, Console.Out);

    public sealed class Options : CommandSettings
    {
        [CommandOption("--seeds <N>")]
        [Description("Runs, each from a save of its own.")]
        public int Seeds { get; init; } = 8;

        [CommandOption("--minutes <M>")]
        [Description("Game time of each run.")]
        public double Minutes { get; init; } = 10;

        [CommandOption("--first-seed <SEED>")]
        [Description("The seed of the first run.")]
        public int FirstSeed { get; init; } = 1;

        /// <summary>
        /// PlayAll takes 0 or less as the processor count, and starts no more threads than there
        /// are seeds.
        /// </summary>
        [CommandOption("--threads <N>")]
        [Description("Runs at a time; by default one for each core.")]
        public int Threads { get; init; }

        [CommandOption("--trace")]
        [Description("Print every antic and every change of screen of a single run.")]
        public bool Trace { get; init; }

        /// <summary>
        /// The test is !(Minutes &gt; 0) because NaN fails every comparison and would slip past
        /// Minutes &lt;= 0. A trace is held to one run because parallel runs would mix their lines
        /// in the one writer.
        /// </summary>
        public override ValidationResult Validate() =>
            Seeds < 1 ? ValidationResult.Error("--seeds must be at least 1.")
            : !(Minutes > 0) ? ValidationResult.Error("--minutes must be above 0.")
            : Trace && Seeds > 1 ? ValidationResult.Error("--trace needs --seeds 1.")
            : ValidationResult.Success();
    }
}
