namespace Ambrune.Tools.Monkey;

/// <summary>Random play from the logo until the time is up or something is found. The same seed gives the same run.</summary>
public static class MonkeyRun
{
    /// <summary>On all cores, or as many threads as asked for; the results are in the order of the seeds.</summary>
    public static MonkeyResult[] PlayAll(int firstSeed, int seeds, double minutes, int threads = 0, TextWriter? journal = null)
    {
        var results = new MonkeyResult[seeds];
        var taken = -1;
        Parallel.For(0, Math.Min(seeds, threads > 0 ? threads : Environment.ProcessorCount), _ =>
        {
            using var sketchpad = new Sketchpad();
            while (Interlocked.Increment(ref taken) is var next && next < seeds)
                results[next] = Play(firstSeed + next, minutes, sketchpad, journal);
        });
        return results;
    }

    /// <param name="seed">Decides the save, the device and every antic.</param>
    /// <param name="minutes">Of game time.</param>
    /// <param name="sketchpad">This thread's.</param>
    /// <param name="journal">Is told every antic and every change of screen.</param>
    /// <param name="catalog">Other templates and scenes than the game's own.</param>
    public static MonkeyResult Play(int seed, double minutes, Sketchpad sketchpad, TextWriter? journal = null, Catalog? catalog = null)
    {
        var dice = new Dice(seed);
        var device = new Device(StartingPoints.Draw(dice) with { Catalog = catalog ?? GameSetup.Catalog }, dice, sketchpad, journal);
        Finding? finding = null;
        try
        {
            var antics = new Antics(device, dice);
            while (device.Frames < minutes * 60 * World.FramesPerSecond)
                antics.DoOne();
            antics.Insist();
        }
        catch (FindingException found)
        {
            finding = found.Finding with { Detail = $"{Describe(device.Game)} {found.Finding.Detail}" };
        }
        catch (Exception error)
        {
            var detail = $"{Describe(device.Game)}\n{error.StackTrace}";
            finding = new Finding(IsStuck: false, $"{error.GetType().Name}: {error.Message}", detail);
        }

        return new MonkeyResult(seed, device.Frames, device.Visits, finding);
    }

    private static string Describe(GameManager game) =>
        $"{game.World.SceneName} scene, stage {game.Counters.miStageNo} in {game.Turn.mgamestate}, "
        + $"focus [{string.Join(" < ", game.Popups.Items.Reverse().Select(item => item.Name))}], "
        + $"popups [{string.Join(", ", game.Roots.mPopupRoot.Children.Select(item => item.Name))}]";
}
