namespace Ambrune.Tools.Monkey;

/// <summary>Looks at one launch of the game after every frame, for what must never be and what must not last.</summary>
public sealed class Watch(GameDriver driver)
{
    private const int FramesBetweenLooks = 6;

    private readonly long[] soundAt = [.. Symptom.All.Select(_ => driver.World.Frame)];
    private Holdings holdings = Holdings.Of(driver.Game);

    public Finding? Look()
    {
        var (before, frame) = (holdings, driver.World.Frame);
        holdings = Holdings.Of(driver.Game);
        if (holdings.FindProblem(before) is { } problem)
            return new Finding(IsStuck: false, problem, $"from {before} to {holdings}");
        var isLook = frame % FramesBetweenLooks == 0;

        // The other error lines are those of the failing services.
        if (driver.Errors.Find(line => line.StartsWith(GameTables.MissingMessage, StringComparison.Ordinal)) is { } missing)
            return new Finding(IsStuck: false, missing);
        driver.Errors.Clear();

        for (var i = 0; i < soundAt.Length; i++)
        {
            var symptom = Symptom.All[i];
            if (!isLook && !symptom.IsFleeting)
                continue;
            if (!symptom.Shows(driver.Game))
                soundAt[i] = frame;
            else if (frame - soundAt[i] > symptom.Seconds * World.FramesPerSecond)
                return new Finding(IsStuck: true, symptom.What);
        }

        return null;
    }
}
