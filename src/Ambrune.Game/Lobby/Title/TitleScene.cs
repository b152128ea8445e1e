/*
 * Lays out the title screen and leaves its timing to TitleUI, which finds the objects by their
 * names and paths, so a rename here must be made there too. The characters under Deco start 1000
 * units off the middle, and TitleUI moves them in. The swinging tweens are built stopped, and
 * TitleUI plays them once the entrance is over.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>The title screen's template, with the cast waiting outside the picture.</summary>
internal static class TitleScene
{
    private const float Wings = 1000;

    private static readonly ParticleStyle Petals = new()
    {
        Sprites = ["title_petal"],
        Count = 18,
        Stream = true,
        Prewarmed = true,
        Life = 7,
        Area = new Vector2(World.Width, World.Height),
        Direction = (225, 255),
        Speed = (50, 90),
        Sway = 18,
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-90, 90),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Range(4, 6) is a start and a count: it gives characters 4 to 9, the six that TitleUI bursts
    /// out.
    /// </summary>
    [Scene(SceneFlow.Title)]
    private static SceneObject[] Build() =>
    [
        Group("UI Root",
            Group("TitleUI",
                    Image("Back", "title_backdrop"),
                    Emitter("Petals", Petals),
                    Group("TitleLogo", Group("Character", 10, -474, [.. Greeters()]).AtDepth(3)),
                    Group("Deco",
                        Bobbing(Cast.TitleCharacter(1).At(0, Wings).AtDepth(1), 0, 58, 0.9f),
                        Bobbing(Cast.TitleCharacter(2).At(-Wings, -289), -209, -289, 1.2f),
                        Bobbing(Cast.TitleCharacter(3).At(Wings, -280), 197, -280, 0.7f))
                        .Holding([.. Enumerable.Range(4, 6).Select(number => Cast.TitleCharacter(number).At(0, Wings))]),
                    Image("Logo", "logo_ambrune").At(0, 430).Moving(t => new Pose(Y: 6 * Curves.Wave(t, 3))),
                    Group("Bottom", y: -520, StartButton(), LoadingCircle.Build()).AtDepth(4))
                .OnPanel(0)
                .With(new TitleUI(), new Foresight { Sprites = [ThemeArt.Map(1), ThemeArt.Road(1), ThemeArt.Stage(1)] })),
    ];

    /// <summary>
    /// All are hidden, and TitleUI shows one child of the group at random. The colours repeat after
    /// three, so the fourth costume has the first one's colour again.
    /// </summary>
    private static IEnumerable<SceneObject> Greeters() => ((string[])["beach", "cloud", "western", "winter"])
        .Select((costume, i) => Cast.Octopus(costume, (OctopusColor)(i % 3), costume).Scaled(0.55f).Hidden());

    /// <summary>
    /// The glint repeats every 1.9 seconds, with its arch in the last 0.4: at t = 3.6 the remainder
    /// is 1.7, the middle of the arch. The pulse between alpha 1 and 0.9 waits, since TitleUI first
    /// fades in the same alpha.
    /// </summary>
    private static SceneObject StartButton() => Kit.GreenButton("Btn_Start", message: "title_start", width: 420, height: 120)
        .Holding(Image("TitleImg", "title_glint").Moving(t => new Pose(Alpha: Curves.Arch(t % 1.9f, 1.5f, 1.9f))))
        .With(new WidgetTween(0.8f, Ease.InOutSine, (button, t) => button.Alpha = 1 - (0.1f * t)).Swinging().Stopped());

    /// <summary>
    /// The x and y must match the place to which TitleUI moves the character, or it jumps when the
    /// bobbing starts.
    /// </summary>
    private static SceneObject Bobbing(SceneObject character, float x, float y, float seconds) =>
        character.With(WidgetTween.Position(new Vector2(x, y), new Vector2(x, y + 10), seconds, Ease.InOutSine).Swinging().Stopped());
}
