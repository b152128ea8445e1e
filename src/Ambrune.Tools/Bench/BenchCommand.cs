/*
 * Runs BenchTour's legs under a FrameMeter, which times them, and prints one JSON line for a
 * script to read. The legs must keep their order, as each starts on the screen where the one
 * before it ended. After the timed legs, shipped stages are played in a row while the working set
 * is sampled, so that memory which is never given back shows as a rising series.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Bench;

/// <summary>Times the game from its logo to the end of a busy stage, then watches its memory. The last line is JSON.</summary>
public sealed class BenchCommand : Command<BenchCommand.Options>
{
    private const int RestingFrames = 1200, FramesPerPicture = 15, StagesPerReading = 10;
    /// <summary>
    /// A double, so that the divisions below keep their fraction until they are rounded.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        var tour = new BenchTour();
        // The casts cut off fractions; a scale of 0.5 gives 360 x 640.
        var viewport = new Viewport((int)(World.Width * options.Scale), (int)(World.Height * options.Scale));
        using var meter = new FrameMeter(tour.Driver, viewport, paced: !options.Hurry);

        Console.WriteLine(Lap.Heading);
        meter.Time("logo", tour.WatchLogo);
        meter.Time("title", tour.WatchTitle);
        meter.Time("loading the lobby", tour.EnterLobby);
        meter.Time("lobby, ten themes", tour.TurnPages);
        meter.Time("lobby popups", tour.OpenPopups);
        meter.Time("loading the stage", tour.EnterStage);
        meter.Time("goal banner", tour.WatchGoals);
        meter.Time("resting board", () => tour.Driver.Step(RestingFrames));

        // A pose gets its raster when it is first seen, and the rabbit takes a while to show all his ways of sleeping.
        meter.Skim(framesPerPicture: 3, () => tour.Driver.Run(120));
        // Measured after the long skim above, so that the making of first-seen rasters does not
        // count as idle allocation.
        var idleBytes = meter.BytesPerFrame(RestingFrames);
        meter.Time("pause popup", tour.PauseAndResume);
        // This lap is kept because the percentiles in the JSON come from it alone.
        var stage = meter.Time("busy stage, finale", tour.PlayBusyStage);
        meter.Time("result popup", tour.WatchResult);
        var blit = meter.BlitMilliseconds();

        var readings = new List<double>();
        for (var stageNo = 1; stageNo <= options.Stages; stageNo++)
        {
            meter.Skim(FramesPerPicture, () => tour.PlayStage(stageNo));
            // The default of 100 stages gives 10 readings; fewer than 10 stages give an empty
            // list.
            if (stageNo % StagesPerReading == 0)
                readings.Add(Math.Round(Environment.WorkingSet / Megabyte));
        }

        // Read last, so that the peak covers the whole run, the row of stages included.
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            logic_ms_p99 = stage.Logic.Percentile(99),
            draw_ms_p50 = stage.Drawing.Percentile(50),
            draw_ms_p99 = stage.Drawing.Percentile(99),
            blit_ms = blit,
            idle_bytes_per_frame = idleBytes,
            peak_mb = Math.Round(process.PeakWorkingSet64 / Megabyte),
            mb_every_10_stages = readings,
        }));
        return 0;
    }

    public sealed class Options : CommandSettings
    {
        [CommandOption("--stages <COUNT>")]
        [Description("How many stages are played in a row to watch the memory.")]
        [DefaultValue(100)]
        public int Stages { get; init; }

        [CommandOption("--scale <FACTOR>")]
        [Description("The size of the surface; 1 is 720 x 1280.")]
        [DefaultValue(1f)]
        public float Scale { get; init; }

        [CommandOption("--hurry")]
        [Description("Does not sleep between frames, which leaves less time for the work done ahead.")]
        public bool Hurry { get; init; }
    }
}
