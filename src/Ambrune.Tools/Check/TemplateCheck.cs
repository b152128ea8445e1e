/*
 * Makes each template and scene in a headless game of its own and looks at the result twice: for
 * sprite names that the shipped art lacks, and for error lines that the game wrote. Run lists the
 * names, a small function given to Inspect makes the objects, and Inspect turns missing names,
 * error lines and exceptions into faults.
 */
namespace Ambrune.Tools;

/// <summary>Every template and scene can be made, and all the sprites and messages in it exist.</summary>
public sealed class TemplateCheck : IContentCheck
{
    private const int SceneFrames = 5;

    public IEnumerable<Fault> Run() =>
    [
        .. Shipped.Art.Clashes.Select(name => new Fault("content/art", 0, $"two drawings are named \"{name}\"")),
        .. GameSetup.Catalog.Templates.Keys.Order().SelectMany(path => Inspect(path, driver => [driver.World.Instantiate(path)])),
        .. GameSetup.Catalog.Scenes.Keys.Order().SelectMany(name => Inspect(name, driver => Load(driver, name))),
    ];

    private static IEnumerable<SceneObject> Load(GameDriver driver, string scene)
    {
        // The table check names what keeps the tables from loading, and no scene can be made without them.
        if (driver.Game.Tables.LoadFailure is not null)
            return [];

        driver.Game.Counters.miStageNo = 1;
        driver.Game.Flow.FillPools();
        // Filling takes frames, so the scene waits for it. A wait that times out throws, and
        // Inspect reports it.
        driver.RunUntil(() => driver.Game.Flow.PoolsAreFilled).World.LoadScene(scene);
        return driver.Step(SceneFrames).World.Roots;
    }

    private static IEnumerable<Fault> Inspect(string name, Func<GameDriver, IEnumerable<SceneObject>> make)
    {
        var driver = new GameDriver();
        try
        {
            // The objects are made at once and only the walk for sprites is put off, so the error
            // lines from making them are there to be read below.
            var sprites = make(driver).SelectMany(root => root.Descendants().Prepend(root)).SelectMany(SpritesOf);
            // An error line that changes when the missing-message text is cut out leaves the id;
            // one that stays the same is reported whole.
            return
            [
                .. sprites.Distinct().Where(sprite => sprite.Length > 0 && !Shipped.Art.Contains(sprite))
                    .Select(sprite => Fault.AtLiteral($"there is no sprite \"{sprite}\"", sprite, name)),
                .. driver.Errors.Select(error => error.Replace(GameTables.MissingMessage, "") is var id && id != error
                    ? Fault.AtLiteral($"there is no message \"{id}\"", id, name)
                    : Fault.AtLiteral(error, name)),
            ];
        }
        catch (Exception failure)
        {
            return [Fault.AtLiteral($"\"{name}\" cannot be made: {failure.Message}", name)];
        }
    }

    /// <summary>
    /// A component type that names sprites needs an arm here, or its names go unchecked.
    /// </summary>
    private static IEnumerable<string> SpritesOf(SceneObject item) => item.Components.ToArray().SelectMany(component => component switch
    {
        FrameAnimation animation => [animation.Name, .. animation.Frames],
        Sprite sprite => [sprite.Name],
        Line line => [line.Sprite],
        Particles particles => particles.Style.Sprites,
        _ => (string[])[],
    });
}
