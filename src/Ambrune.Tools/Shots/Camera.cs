using SkiaSharp;

namespace Ambrune.Tools;

/// <summary>Takes the pictures of one shot set and notes what is wrong in them.</summary>
public sealed class Camera(string folder, string set, string locale) : IDisposable
{
    private readonly Renderer renderer = new(Shipped.Art);
    private readonly SortedSet<string> problems = [];

    public int Taken { get; private set; }

    public IEnumerable<string> Problems => [.. problems, .. renderer.MissingSprites.Select(sprite => $"there is no sprite \"{sprite}\"")];

    /// <summary>Starts a game in the language that was asked for.</summary>
    public GameDriver Start(DriverOptions? options = null) => new((options ?? new DriverOptions()) with { Locale = locale });

    public void Shoot(GameDriver driver, string name)
    {
        renderer.TextSet = (label, text) =>
        {
            if ((Legibility.FaultOf(label, text) ?? Legibility.FaultBeside(label, text, Shipped.Art)) is { } fault)
                problems.Add($"\"{label.Text.ReplaceLineEndings(" ")}\" {fault} in {label.Object}");
        };
        renderer.SavePng(driver.World, Path.Combine(folder, $"{set}-{name}.png"));
        problems.UnionWith(driver.Errors);
        Taken++;
    }

    /// <summary>One picture of several moments, counted in seconds from now, each a square from the middle of the screen.</summary>
    public void ShootStrip(GameDriver driver, string name, params float[] moments) =>
        ShootStrip(driver, name, SKRect.Create(0, (World.Height - World.Width) / 2, World.Width, World.Width), moments);

    /// <summary>The same for any square, given in pixels from the top left of the screen.</summary>
    public void ShootStrip(GameDriver driver, string name, SKRect square, params float[] moments)
    {
        const int Side = 360, Columns = 4;
        using var strip = SKSurface.Create(new SKImageInfo(Columns * Side, (moments.Length + Columns - 1) / Columns * Side));
        var start = driver.World.Time;
        foreach (var (index, moment) in moments.Index())
        {
            driver.RunUntil(() => driver.World.Time >= start + moment);
            using var frame = renderer.Snapshot(driver.World);
            var place = SKRect.Create(index % Columns * Side, index / Columns * Side, Side, Side);
            strip.Canvas.DrawImage(frame, square, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var image = strip.Snapshot();
        Save(image, name);
        problems.UnionWith(driver.Errors);
    }

    /// <summary>Saves a picture that was put together from several.</summary>
    public void Save(SKImage picture, string name)
    {
        using var png = picture.Encode();
        File.WriteAllBytes(Path.Combine(folder, $"{set}-{name}.png"), png.ToArray());
        Taken++;
    }

    public void Dispose() => renderer.Dispose();
}
