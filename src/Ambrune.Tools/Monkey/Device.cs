/*
 * Runs one game after another on the same clock and preferences, and looks for findings after each
 * frame. Wait leads to Step, which moves the network and the game, notes a change of front, asks
 * the watch and the sketchpad, and relaunches a game that has quit. Start builds the network,
 * driver and watch of a launch, while the frame count and visits carry on across launches. A
 * finding leaves as a FindingException.
 */
namespace Ambrune.Tools.Monkey;

/// <summary>The machine in the monkey's hands. It keeps one save through many launches and watches every frame of them.</summary>
internal sealed class Device
{
    private const int FramesBetweenSketches = 30 * World.FramesPerSecond;

    private readonly DriverOptions options;
    private readonly Dice dice;
    private readonly Sketchpad sketchpad;
    private readonly TextWriter? journal;
    private Watch watch = null!;
    private long nextSketch;

    public Device(DriverOptions options, Dice dice, Sketchpad sketchpad, TextWriter? journal)
    {
        (this.options, this.dice, this.sketchpad, this.journal) = (options, dice, sketchpad, journal);
        Start();
    }

    public GameDriver Driver { get; private set; } = null!;

    public Network Network { get; private set; } = null!;

    public GameManager Game => Driver.Game;

    public Input Input => Driver.World.Input;

    /// <summary>
    /// Frames that a driver runs while it starts are not counted, as they do not pass through Step.
    /// </summary>
    public long Frames { get; private set; }

    /// <summary>The screen or popup that the player faces.</summary>
    public Component? Front { get; private set; }

    /// <summary>The frame in which <see cref="Front"/> last changed.</summary>
    public long FrontSince { get; private set; }

    public Dictionary<Type, int> Visits { get; } = [];

    public bool KeepsJournal => journal is not null;

    /// <summary>Starts the game anew. Whatever ran before is gone as if it had been killed.</summary>
    public void Launch()
    {
        // Start replaces Game, so the holdings have to be taken first.
        var before = Holdings.Of(Game);
        Start();
        if (Holdings.Of(Game) is var after && after.LostSince(before))
            throw new FindingException(new Finding(IsStuck: false, "a restart lost something", $"from {before} to {after}"));
    }

    public void Note(string what) => journal?.WriteLine($"{(double)Frames / World.FramesPerSecond,9:0.00}  {what}");

    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>
    /// AdjustTime can also take the clock back, which Advance refuses.
    /// </summary>
    public void ShiftClock(TimeSpan by) => options.Clock.AdjustTime(options.Clock.GetUtcNow() + by);

    private void Start()
    {
        Network = new Network(dice);
        // The copied options share the clock and preferences, which is how the save outlives a
        // launch.
        Driver = new GameDriver(options with { Seed = dice.Next(int.MaxValue), Providers = Network.Trouble });
        watch = new Watch(Driver);
        Meet(Game.Front());
    }

    private void Step()
    {
        Frames++;
        Network.Step();
        Driver.Step();
        if (Game.Front() is var front && front != Front)
            Meet(front);
        if ((watch.Look() ?? SketchWhenDue()) is { } finding)
            throw new FindingException(finding);
        if (Driver.Host.HasQuit)
        {
            // Launch puts a new game in place within this step, so a caller's Wait goes on in it.
            Driver.World.Quit();
            Launch();
        }
    }

    private void Meet(Component? front)
    {
        (Front, FrontSince) = (front, Frames);
        if (front?.GetType() is not { } kind)
            return;

        Note($"-> {kind.Name}");
        Visits[kind] = Visits.GetValueOrDefault(kind) + 1;
        // A kind met for the first time is due for a sketch within a second, whatever was left of
        // the usual interval.
        if (Visits[kind] == 1)
            nextSketch = Frames + dice.Next(World.FramesPerSecond);
    }

    private Finding? SketchWhenDue()
    {
        if (Frames < nextSketch)
            return null;

        nextSketch = Frames + FramesBetweenSketches;
        return sketchpad.Draw(Driver.World);
    }
}
