/*
 * Builds the tree for one map theme: the background picture, holding what the switch lists for
 * that theme. The small builders below it combine two ways of moving: a pose worked out from the
 * time t for motion on the spot, and a component such as MovingDeco, CloudAnimation or
 * TextureScroll for travel. The components do their work frame by frame, so nothing here is called
 * again once the tree stands.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The ten backgrounds of the world map, each with what moves in it.</summary>
public static class MapScenery
{
    /// <summary>Over the road and the nodes, under the characters.</summary>
    private const int Airborne = 8;

    private static readonly ParticleStyle Snow = new()
    {
        Sprites = ["map_snowflake"],
        Count = 44,
        Stream = true,
        Prewarmed = true,
        Life = 9,
        Area = new Vector2(World.Width, World.Height),
        Direction = (255, 275),
        Speed = (40, 80),
        Sway = 12,
        Size = (10, 24),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// A number without an arm of its own, 10 among them, gets the lanterns and fireflies.
    /// </summary>
    public static SceneObject Build(int theme) => Image($"Theme{theme}", ThemeArt.Map(theme)).Holding(theme switch
    {
        1 => [Clouds(y: 500), Butterfly(y: 240), Butterfly(y: -210)],
        2 => [Sailboat(), Gull(y: 470), Gull(y: 420)],
        3 => [Gull(y: 460)],
        4 => [Clouds(y: 470), Drifter("map_balloon", 70, y: 430, speed: 36, bob: 10)],
        5 => [Clouds(y: 510), Sails(110, 370, size: 94, speed: 40), Sails(-232, 354, size: 214, speed: 24), Butterfly(y: -60)],
        6 =>
        [
            Drifter("map_fish", 70, y: 430, speed: 65), Drifter("map_yellow_fish", 56, y: 330, speed: 50),
            Drifter("map_jellyfish", 90, y: 480, speed: 32, bob: 16), Veil("map_bubbles", TextureScroll.BubbleScroll()),
        ],
        7 =>
        [
            Image("Stars", "map_stars").At(0, 510).With(TextureScroll.SpaceScroll()),
            Drifter("map_ufo", 94, y: 330, speed: 70, bob: 12),
        ],
        8 => [Tumbleweed(y: 232), Gull(y: 480)],
        9 => [Emitter("Snow", Snow).AtDepth(Airborne)],
        _ => [Drifter("map_sky_lantern", 80, y: 380, speed: 28, bob: 14), Veil("map_fireflies", TextureScroll.CloudScroll(0.012f, 0.008f))],
    });

    /// <summary>
    /// Both bands drift at the same speed, one width apart: when the first reaches World.Width and
    /// jumps back to -World.Width, the second has come to 0 and fills the page.
    /// </summary>
    private static SceneObject Clouds(float y) => Group("Clouds", y, CloudBand(0), CloudBand(-World.Width));

    private static SceneObject CloudBand(float x) => Image("Band", "map_cloud_band").At(x, 0).With(new CloudAnimation(World.Width));

    private static SceneObject Veil(string sprite, TextureScroll scroll) => Image("Veil", sprite).AtDepth(Airborne).With(scroll);

    /// <summary>
    /// At 40 degrees a second the sails turn once in 9 seconds, at 24 once in 15.
    /// </summary>
    private static SceneObject Sails(float x, float y, float size, float speed) =>
        Image("Sails", "map_sails", size).At(x, y).Moving(t => new Pose(Rotation: -speed * t));

    private static SceneObject Sailboat() => Image("Boat", "map_sailboat", 72).At(-70, 372)
        .Moving(t => new Pose(X: 110 * Curves.Wave(t, 60, 0.15f), Y: 2 * Curves.Wave(t, 2), Rotation: 4 * Curves.Wave(t, 3)));

    private static SceneObject Butterfly(float y) => Drifter("map_butterfly", 36, y, speed: 55,
        t => new Pose(Y: 22 * Curves.Wave(t, 2.3f), ScaleX: 0.7f + (0.3f * Curves.Wave(t, 0.3f)))).AtDepth(Airborne);

    private static SceneObject Gull(float y) => Drifter("map_gull", 52, y, speed: 60,
        t => new Pose(Y: 8 * Curves.Wave(t, 3), ScaleY: 0.8f + (0.4f * Curves.Wave(t, 0.8f))));

    /// <summary>
    /// The absolute value folds the lower half of the wave upwards, so the weed hops from its
    /// height and does not sink below it.
    /// </summary>
    private static SceneObject Tumbleweed(float y) => Drifter("map_tumbleweed", 52, y, speed: 110,
        t => new Pose(Y: 18 * MathF.Abs(Curves.Wave(t, 1.3f)), Rotation: 200 * t));

    private static SceneObject Drifter(string sprite, float width, float y, float speed, float bob = 6) =>
        Drifter(sprite, width, y, speed, t => new Pose(Y: bob * Curves.Wave(t, 3)));

    /// <summary>
    /// MovingDeco moves the group while the motion poses the child, so the two do not overwrite
    /// each other. The sprite must stay the first child, because MovingDeco takes its width and
    /// flips it. Keep speed above 20, as a crossing may be up to 20 slower: the lantern's 28 can
    /// drop to 8.
    /// </summary>
    private static SceneObject Drifter(string sprite, float width, float y, float speed, Func<float, Pose> motion) =>
        Group("Drifter", y, Image("Sprite", sprite, width).Moving(motion)).With(new MovingDeco { SpeedValue = speed });
}
