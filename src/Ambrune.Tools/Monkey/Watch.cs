namespace Ambrune.Tools.Monkey;

/// <summary>Looks at one launch of the game after every frame, for what must never be and what must not last.</summary>
public sealed class Watch(GameDriver driver)
{
    private const int FramesBetweenLooks = 6;

    private readonly long[] _soundAt = [.. Symptom.All.Select(_ => driver.World.Frame)];
    private Holdings _holdings = Holdings.Of(driver.Game);

    public Finding? Look()
    {
        var (before, frame) = (_holdings, driver.World.Frame);
        _holdings = Holdings.Of(driver.Game);
        if (_holdings.FindProblem(before) is { } problem)
            return new Finding(IsStuck: false, problem, $"from {before} to {_holdings}");
        if (frame % FramesBetweenLooks != 0)
            return null;

        // The other error lines are those of the failing services.
        if (driver.Errors.Find(line => line.StartsWith(GameTables.MissingMessage, StringComparison.Ordinal)) is { } missing)
            return new Finding(IsStuck: false, missing);
        driver.Errors.Clear();

        for (var i = 0; i < _soundAt.Length; i++)
        {
            var symptom = Symptom.All[i];
            if (!symptom.Shows(driver.Game))
                _soundAt[i] = frame;
            else if (frame - _soundAt[i] > symptom.Seconds * World.FramesPerSecond)
                return new Finding(IsStuck: true, symptom.What);
        }

        return null;
    }
}
