using System.ComponentModel;
using System.Text;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Stages;

/// <summary>Draws how often the bot wins each stage, on seeds that the tuning never saw.</summary>
public sealed class ChartCommand : Command<ChartCommand.Options>
{
    private const int Rows = 4, StagesPerRow = Constant.MaxStage / Rows;
    private const int Margin = 50, BarWidth = 4, RowHeight = 150, RowPitch = 200;
    private const double Hard = 0.3, Easy = 0.85;

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        var requests = ShippedStages.All
            .SelectMany(entry => Enumerable.Range(1, options.Seeds).Select(seed => new PlayRequest(entry.Stage, seed) { StageNo = entry.Number }))
            .ToList();
        var plays = requests.Zip(AutoplayRun.PlayAll(requests, threads: options.Threads), (request, result) => (request.Stage, Result: result)).ToList();
        var rates = plays.Chunk(options.Seeds).Select(stage => stage.Average(play => play.Result.Outcome == Outcome.Won ? 1.0 : 0)).ToList();
        var scores = plays.Where(play => play.Result.Outcome == Outcome.Won).Select(play => (double)play.Result.Score / play.Stage.miS_Count).ToList();

        File.WriteAllText(options.File, Draw(rates, options.Seeds));
        Console.WriteLine($"Won: {rates.Average():P0} of all plays; the worst of the first ten stages {rates.Take(10).Min():P0}, of all {rates.Min():P0}.");
        Console.WriteLine($"Stages below {Hard:P0}: {rates.Count(rate => rate < Hard)}; above {Easy:P0}: {rates.Count(rate => rate > Easy)}.");
        Console.WriteLine($"Wins with a star: {scores.Average(share => share >= 0.25 ? 1.0 : 0):P1}; with three: {scores.Average(share => share >= 1 ? 1.0 : 0):P1}.");
        return plays.Exists(play => play.Result.IsFaulty) || rates.Min() == 0 ? 1 : 0;
    }

    private static string Draw(List<double> rates, int seeds)
    {
        var (width, height) = ((2 * Margin) + (StagesPerRow * BarWidth), Margin + (Rows * RowPitch));
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" font-size="12" fill="#5a3a1e">
            <rect width="{width}" height="{height}" fill="#fffaf0"/>
            <text x="{Margin}" y="28" font-size="16">The bot's wins in {seeds} plays of each stage, without boosters. Green stages are handmade or introduce an element.</text>

            """);
        for (var row = 0; row < Rows; row++)
        {
            var floor = Margin + (row * RowPitch) + RowHeight;
            foreach (var (column, rate) in rates.Skip(row * StagesPerRow).Take(StagesPerRow).Index())
            {
                var (stage, x) = ((row * StagesPerRow) + column + 1, Margin + (column * BarWidth));
                var teaches = stage <= Constant.WORLDMAP_NODE_CNT || Elements.All.Any(element => element.FirstStage == stage);
                svg.AppendLine($"""<path d="M{x} {floor}v-{rate * RowHeight:0}h{BarWidth - 1}V{floor}" fill="{(teaches ? "#3c9e2e" : "#f08a24")}"/>""");
                if (stage % 25 == 0)
                    svg.AppendLine($"""<text x="{x}" y="{floor + 16}" text-anchor="middle">{stage}</text>""");
            }

            foreach (var level in new[] { Hard, Easy })
            {
                var y = floor - (level * RowHeight);
                svg.AppendLine($"""<path d="M{Margin} {y}H{width - Margin}" stroke="#5a3a1e" stroke-dasharray="3"/><text x="10" y="{y + 4}">{level:P0}</text>""");
            }
        }

        return svg.AppendLine("</svg>").ToString();
    }

    public sealed class Options : CommandSettings
    {
        [CommandArgument(0, "<FILE>")]
        [Description("The SVG file to write.")]
        public required string File { get; init; }

        [CommandOption("--seeds <N>")]
        [Description("Plays of each stage.")]
        public int Seeds { get; init; } = 20;

        [CommandOption("--threads <N>")]
        [Description("Plays at a time; by default one for each core.")]
        public int Threads { get; init; }
    }
}
