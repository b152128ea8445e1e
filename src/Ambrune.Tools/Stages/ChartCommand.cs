/*
 * Plays the shipped stages once per seed through AutoplayRun, turns the results into shares per
 * stage, and writes them as an SVG chart with a short console summary. Execute does the playing
 * and counting, then hands three lists to Draw, which only builds text. These lists carry no stage
 * numbers: position 0 stands for stage 1, so ShippedStages.All has to come in stage order without
 * gaps, and the results in the order of the requests.
 */
using System.ComponentModel;
using System.Text;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Stages;

/// <summary>Draws how often the bot wins each stage, on seeds that the tuning never saw.</summary>
public sealed class ChartCommand : Command<ChartCommand.Options>
{
    /// <summary>
    /// The division is whole, so if MaxStage were no multiple of Rows, the last stages would be
    /// missing from the chart.
    /// </summary>
    private const int Rows = 4, StagesPerRow = Constant.MaxStage / Rows;
    private const int Margin = 50, BarWidth = 4, RowHeight = 150, RowPitch = 200;
    /// <summary>
    /// Both limits are exclusive in the summary: with 20 seeds, 6 wins give exactly 0.3 and do not
    /// count as below it.
    /// </summary>
    private const double Hard = 0.3, Easy = 0.85;
    private const string Teaching = "#3c9e2e", Made = "#f08a24", ThreeStars = "#ffd83a", AnyMove = "#2f6fd0";

    /// <summary>The stages on which the chart also shows how a player who takes any legal move fares.</summary>
    private const int AnyMoveStages = 2 * StagePlan.CarriedUntil;

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        // All seeds of a stage stand next to each other, which is what lets Chunk(options.Seeds)
        // cut the results back into stages.
        var requests = ShippedStages.All
            .SelectMany(entry => Enumerable.Range(1, options.Seeds).Select(seed => new PlayRequest(entry.Stage, seed) { StageNo = entry.Number }))
            .ToList();
        var plays = requests.Zip(AutoplayRun.PlayAll(requests, threads: options.Threads), (request, result) => (request.Stage, Result: result)).ToList();
        var rates = plays.Chunk(options.Seeds).Select(stage => stage.Average(play => IsWon(play.Result) ? 1.0 : 0)).ToList();
        // The share is taken of the wins, not of the plays: 10 wins in 20 with 4 at the target
        // score give 0.4. Without DefaultIfEmpty, Average would throw for a stage that was never
        // won.
        var threeStars = plays.Chunk(options.Seeds)
            .Select(stage => stage.Where(play => IsWon(play.Result)).Select(play => play.Result.Score >= play.Stage.miS_Count ? 1.0 : 0).DefaultIfEmpty(0).Average())
            .ToList();
        var scores = plays.Where(play => IsWon(play.Result)).Select(play => (double)play.Result.Score / play.Stage.miS_Count).ToList();
        // Filtering keeps the order and every seed of a stage, so these results can be chunked the
        // same way.
        var anyMoveRequests = requests.Where(request => request.StageNo <= AnyMoveStages).Select(request => request with { Policy = Policy.Random }).ToList();
        var anyMoveRates = AutoplayRun.PlayAll(anyMoveRequests, threads: options.Threads).Chunk(options.Seeds)
            .Select(stage => stage.Average(play => IsWon(play) ? 1.0 : 0)).ToList();

        // Written before the verdict, so the chart is there to look at even when the command
        // returns 1.
        File.WriteAllText(options.File, Draw(rates, threeStars, anyMoveRates, options.Seeds));
        Console.WriteLine($"Won: {rates.Average():P0} of all plays; the worst of the first ten stages {rates.Take(10).Min():P0}, of all {rates.Min():P0}.");
        Console.WriteLine($"Stages below {Hard:P0}: {rates.Count(rate => rate < Hard)}; above {Easy:P0}: {rates.Count(rate => rate > Easy)}.");
        Console.WriteLine($"Wins with a star: {scores.Average(share => share >= 0.25 ? 1.0 : 0):P1}; with three: {scores.Average(share => share >= 1 ? 1.0 : 0):P1}.");
        // One faulty play or one stage without a single win is enough for exit code 1.
        return plays.Exists(play => play.Result.IsFaulty) || rates.Min() == 0 ? 1 : 0;
    }

    private static bool IsWon(PlayResult result) => result.Outcome == Outcome.Won;

    private static string Draw(List<double> rates, List<double> threeStars, List<double> anyMoveRates, int seeds)
    {
        var (width, height) = ((2 * Margin) + (StagesPerRow * BarWidth), Margin + (Rows * RowPitch) + 80);
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" font-size="12" fill="#5a3a1e">
            <rect width="{width}" height="{height}" fill="#fffaf0"/>
            <text x="{Margin}" y="28" font-size="16">How often each stage is won, in {seeds} plays of it on seeds that the tuning never saw, without boosters.</text>

            """);
        var legend = Margin + (Rows * RowPitch) + 10;
        (string Mark, string Text)[] keys =
        [
            ($"""<path d="M0 -10h8v12h-8z" fill="{Teaching}"/>""", "the bot's wins: a handmade stage, or one that introduces an element"),
            ($"""<path d="M0 -10h8v12h-8z" fill="{Made}"/>""", "the bot's wins: a stage made from the designs"),
            ($"""<circle cx="4" cy="-4" r="3" fill="{ThreeStars}" stroke="#5a3a1e" stroke-width="0.8"/>""", "the share of the bot's wins that earn three stars"),
            ($"""<path d="M-2 -4h12" stroke="{AnyMove}" stroke-width="2"/>""", $"a player who takes any legal move, stages 1 to {AnyMoveStages}"),
            ($"""<path d="M-2 -4h12" stroke="#5a3a1e" stroke-dasharray="3"/>""", $"{Hard:P0} and {Easy:P0}"),
        ];
        // Fills two columns, line by line: index 3 lands in the right column of the second line.
        foreach (var (index, (mark, text)) in keys.Index())
            svg.AppendLine($"""<g transform="translate({Margin + ((index % 2) * 540)} {legend + ((index / 2) * 22)})">{mark}<text x="16">{text}</text></g>""");
        for (var row = 0; row < Rows; row++)
        {
            // The y of the row's zero line. In SVG y grows downwards, so shares are subtracted
            // from it: row 0 has its floor at 200 and its top at 50.
            var floor = Margin + (row * RowPitch) + RowHeight;
            foreach (var (column, rate) in rates.Skip(row * StagesPerRow).Take(StagesPerRow).Index())
            {
                var (stage, x) = ((row * StagesPerRow) + column + 1, Margin + (column * BarWidth));
                var teaches = stage <= Constant.WORLDMAP_NODE_CNT || Elements.All.Any(element => element.FirstStage == stage);
                // A rate of 0.5 rises 75 from the floor; drawing one unit less than BarWidth
                // leaves a gap between neighbours.
                svg.AppendLine($"""<path d="M{x} {floor}v-{rate * RowHeight:0}h{BarWidth - 1}V{floor}" fill="{(teaches ? Teaching : Made)}"/>""");
                svg.AppendLine($"""<circle cx="{x + (BarWidth / 2.0):0.0}" cy="{floor - (threeStars[stage - 1] * RowHeight):0}" r="1.6" fill="{ThreeStars}" stroke="#5a3a1e" stroke-width="0.5"/>""");
                if (stage % 25 == 0)
                    svg.AppendLine($"""<text x="{x}" y="{floor + 16}" text-anchor="middle">{stage}</text>""");
            }

            // Rows beyond AnyMoveStages get an empty list here, and a line needs at least two
            // points.
            var anyMove = anyMoveRates.Skip(row * StagesPerRow).Take(StagesPerRow).Index()
                .Select(point => $"{Margin + (point.Index * BarWidth) + (BarWidth / 2.0):0.0},{floor - (point.Item * RowHeight):0}").ToList();
            if (anyMove.Count > 1)
                svg.AppendLine($"""<polyline points="{string.Join(' ', anyMove)}" fill="none" stroke="{AnyMove}" stroke-width="1.5"/>""");

            foreach (var level in new[] { Hard, Easy })
            {
                var y = floor - (level * RowHeight);
                svg.AppendLine($"""<path d="M{Margin} {y}H{width - Margin}" stroke="#5a3a1e" stroke-dasharray="3"/><text x="10" y="{y + 4}">{level:P0}</text>""");
            }

            foreach (var level in new[] { 0.0, 1.0 })
            {
                var y = floor - (level * RowHeight);
                svg.AppendLine($"""<path d="M{Margin - 4} {y}H{width - Margin}" stroke="#5a3a1e" stroke-opacity="{(level == 0 ? 1 : 0.3)}"/><text x="10" y="{y + 4}">{level:P0}</text>""");
            }
        }

        return svg.AppendLine("</svg>").ToString();
    }

    public sealed class Options : CommandSettings
    {
        [CommandArgument(0, "<FILE>")]
        [Description("The SVG file to write.")]
        public required string File { get; init; }

        /// <summary>
        /// Also the chunk size in Execute, so it must be at least 1; Chunk throws on less.
        /// </summary>
        [CommandOption("--seeds <N>")]
        [Description("Plays of each stage.")]
        public int Seeds { get; init; } = 20;

        [CommandOption("--threads <N>")]
        [Description("Plays at a time; by default one for each core.")]
        public int Threads { get; init; }
    }
}
