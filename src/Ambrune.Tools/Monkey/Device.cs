namespace Ambrune.Tools.Monkey;

/// <summary>The machine in the monkey's hands. It keeps one save through many launches and watches every frame of them.</summary>
internal sealed class Device
{
    private const int FramesBetweenSketches = 30 * World.FramesPerSecond;

    private readonly DriverOptions _options;
    private readonly Dice _dice;
    private readonly Sketchpad _sketchpad;
    private readonly TextWriter? _journal;
    private Watch _watch = null!;
    private long _nextSketch;

    public Device(DriverOptions options, Dice dice, Sketchpad sketchpad, TextWriter? journal)
    {
        (_options, _dice, _sketchpad, _journal) = (options, dice, sketchpad, journal);
        Start();
    }

    public GameDriver Driver { get; private set; } = null!;

    public Network Network { get; private set; } = null!;

    public GameManager Game => Driver.Game;

    public Input Input => Driver.World.Input;

    public long Frames { get; private set; }

    /// <summary>The screen or popup that the player faces.</summary>
    public Component? Front { get; private set; }

    /// <summary>The frame in which <see cref="Front"/> last changed.</summary>
    public long FrontSince { get; private set; }

    public Dictionary<Type, int> Visits { get; } = [];

    public bool KeepsJournal => _journal is not null;

    /// <summary>Starts the game anew. Whatever ran before is gone as if it had been killed.</summary>
    public void Launch()
    {
        var before = Holdings.Of(Game);
        Start();
        if (Holdings.Of(Game) is var after && after.LostSince(before))
            throw new FindingException(new Finding(IsStuck: false, "a restart lost something", $"from {before} to {after}"));
    }

    public void Note(string what) => _journal?.WriteLine($"{(double)Frames / World.FramesPerSecond,9:0.00}  {what}");

    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    public void ShiftClock(TimeSpan by) => _options.Clock.AdjustTime(_options.Clock.GetUtcNow() + by);

    private void Start()
    {
        Network = new Network(_dice);
        Driver = new GameDriver(_options with { Seed = _dice.Next(int.MaxValue), Providers = Network.Trouble });
        _watch = new Watch(Driver);
        Meet(Game.Front());
    }

    private void Step()
    {
        Frames++;
        Network.Step();
        Driver.Step();
        if (Game.Front() is var front && front != Front)
            Meet(front);
        if ((_watch.Look() ?? SketchWhenDue()) is { } finding)
            throw new FindingException(finding);
        if (Driver.Host.HasQuit)
        {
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
        if (Visits[kind] == 1)
            _nextSketch = Frames + _dice.Next(World.FramesPerSecond);
    }

    private Finding? SketchWhenDue()
    {
        if (Frames < _nextSketch)
            return null;

        _nextSketch = Frames + FramesBetweenSketches;
        return _sketchpad.Draw(Driver.World);
    }
}
