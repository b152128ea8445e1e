/*
 * Runs the whole making of stages: it builds a plan from the designs and the seed, tunes the
 * chosen stages in parallel, replaces those whose layouts coincide, and saves them together at the
 * end. A stage that cannot be tuned throws before the save, so nothing is written then.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Stages;

/// <summary>Makes stages from the designs, tunes them with the bot and writes them into the content folder.</summary>
public sealed class StagesCommand : Command<StagesCommand.Options>
{
    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        var plan = new StagePlan(new Designs(Path.Combine(options.Content, "designs")), options.Seed);
        // Validate has already turned away a range that does not parse, so this is not null.
        var numbers = StageRange.Parse(options.Stages)!;
        Tuner NewTuner() => new(plan, new Autoplayer(), Console.Error.WriteLine);
        var stages = Work.Spread<int, MapData>("Tuning", numbers, () =>
        {
            // A Tuner keeps the fallback and the filter of its current stage in fields, so two
            // stages must not be tuned on one at the same time.
            var tuner = NewTuner();
            return number => tuner.Tune(number, _ => true);
        }, options.Threads);

        // Twins are mended afterwards and in order, so that the outcome does not depend on which thread was faster.
        var layouts = new HashSet<string>();
        for (var i = 0; i < stages.Length; i++)
        {
            // The earlier stage keeps its layout: if the third and the fifth are alike, the fifth
            // is tuned again and may take none of the layouts gathered so far.
            if (layouts.Contains(StageFiles.LayoutOf(stages[i])))
                stages[i] = NewTuner().Tune(numbers[i], stage => !layouts.Contains(StageFiles.LayoutOf(stage)));
            layouts.Add(StageFiles.LayoutOf(stages[i]));
        }

        new StageFiles(options.Content).Save(stages);
        Console.WriteLine($"Wrote {stages.Length} stages.");
        return 0;
    }

    public sealed class Options : CommandSettings
    {
        [CommandOption("--stages <A-B>")]
        [Description("The stages to make anew; edits to their files are lost.")]
        public string Stages { get; init; } = $"1-{Constant.MaxStage}";

        [CommandOption("--seed <N>")]
        [Description("The same seed, designs and rules give the same stages.")]
        public int Seed { get; init; } = 1;

        [CommandOption("--threads <N>")]
        [Description("Stages tuned at a time; by default one for each core.")]
        public int Threads { get; init; }

        [CommandOption("--content <DIR>")]
        [Description("The content folder.")]
        public string Content { get; init; } = "content";

        public override ValidationResult Validate() =>
            StageRange.Parse(Stages) is null ? ValidationResult.Error(StageRange.Usage) : ValidationResult.Success();
    }
}
