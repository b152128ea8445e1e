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
            if (!text.Fits)
            {
                problems.Add($"\"{label.Text.ReplaceLineEndings(" ")}\" does not fit {label.Object}");
            }
        };
        renderer.SavePng(driver.World, Path.Combine(folder, $"{set}-{name}.png"));
        problems.UnionWith(driver.Errors);
        Taken++;
    }

    public void Dispose() => renderer.Dispose();
}
