/*
 * Lays figures out in grids on a plain sheet and photographs each sheet twice, so that movement
 * shows as a difference between the two pictures. Take lists the figures, small helpers put them
 * into the state to be shown, and Sheet places them in a game without a scene.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tools;

/// <summary>Model sheets of every character in every pose, each at two moments of its movement.</summary>
public sealed class CastShots : IShotSet
{
    public string Name => "cast";

    public void Take(Camera camera)
    {
        Sheet(camera, "rabbit", columns: 4, scale: 0.8f, drop: 0.9f,
            Enum.GetValues<RabbitPose>().Select(pose => Cast.Rabbit("Rabbit", pose)));
        Sheet(camera, "friends", columns: 3, scale: 0.85f, drop: 0.9f, Enum.GetValues<Mood>().SelectMany(mood =>
            new[] { Cast.Bear("Bear", mood), Cast.Chick("Chick", mood), Cast.Truck("Truck", mood) }));
        // Costumes gives five figures for a colour, so with five columns each colour fills one
        // row; the rabbit and the truck start the last.
        Sheet(camera, "walkers", columns: 5, scale: 0.9f, drop: 0.7f,
        [
            .. Enum.GetValues<OctopusColor>().SelectMany(Costumes), Cast.WalkingRabbit("Rabbit"), Cast.WalkingTruck("Truck"),
        ]);
        Sheet(camera, "boosters", columns: 2, scale: 1, drop: 0.55f,
        [
            OnFruit(Cast.Hammer("Raised")), OnFruit(Showing(Cast.Hammer("Striking"), 1)),
            Group("Dive", Cast.OctopusTrail("Trail"), Cast.OctopusBomb("Diver")), Cast.OctopusSplash("Splash"),
            Cast.CarpetAcross("Across"), Cast.CarpetDown("Down"),
        ]);
        Sheet(camera, "title", columns: 3, scale: 0.8f, drop: 0.55f,
        [
            .. Enumerable.Range(1, 9).Select(Cast.TitleCharacter),
            Image("Icon", "app_icon"), Image("Logo", "logo_ambrune", 540).At(150, 0),
        ]);
    }

    private static IEnumerable<SceneObject> Costumes(OctopusColor color) =>
        Enumerable.Range(0, 5).Select(costume => Showing(Cast.WalkingOctopus("Octopus", color), costume));

    private static SceneObject OnFruit(SceneObject booster) => Group("Cell", Image("Fruit", "Orange", 75), booster);

    /// <summary>
    /// Changes the figure it is given and returns it. Child 0 is switched off first and the wanted
    /// one on after it, so that asking for child 0 also works.
    /// </summary>
    private static SceneObject Showing(SceneObject figure, int child)
    {
        figure.Children[0].Active = false;
        figure.Children[child].Active = true;
        return figure;
    }

    /// <summary>Lays the figures out in a grid, each origin at a share <paramref name="drop"/> of the way down its cell.</summary>
    private static void Sheet(Camera camera, string name, int columns, float scale, float drop, IEnumerable<SceneObject> figures)
    {
        var all = figures.ToList();
        // Rounds up, so that a part-filled row counts: the 11 figures of "title" in 3 columns give
        // (11 + 2) / 3 = 4 rows.
        var rows = (all.Count + columns - 1) / columns;
        var cell = new Vector2(World.Width / (float)columns, World.Height / (float)rows);
        var sheet = Group("Sheet", Shade("Paper", new Color(0.62f, 0.83f, 0.74f, 1))).OnPanel(0);
        foreach (var (i, figure) in all.Index())
        {
            // Places count from the middle of the sheet, with y upwards. In "title", with 3
            // columns, 4 rows and a drop of 0.55, the first figure stands 1 cell left of the
            // middle and 2 - 0 - 0.55 = 1.45 cells above it.
            var place = cell * new Vector2((i % columns) - ((columns - 1) / 2f), (rows / 2f) - (i / columns) - drop);
            sheet.Add(Group("Place", place.X, place.Y, figure).Scaled(scale));
        }

        var driver = camera.Start(new DriverOptions { Scene = null });
        driver.World.Add(sheet);
        driver.Run(0.32f);
        camera.Shoot(driver, name);
        // Adds to the first run, so the second picture is taken about 0.97 seconds after the
        // start.
        driver.Run(0.65f);
        camera.Shoot(driver, name + "-later");
    }
}
