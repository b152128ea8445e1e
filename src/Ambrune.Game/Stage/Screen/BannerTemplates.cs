/*
 * Builds the object trees for the shows that break into play, all of them out of sight until they
 * are switched on. StageScene hangs each tree in the field once, and the same objects are then
 * reused for every show. StageBanners finds the logo, the rabbit and the shuffle banner by their
 * names here, so renaming or regrouping a node breaks its lookups. Curves given to Moving run by
 * themselves, while position moves come from StageBanners.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The pictures of the stage's shows: clear logo, fever flowers, shuffle banner, the blast of two colour bombs.</summary>
internal static class BannerTemplates
{
    public const float BunnyStart = -1100;

    /// <summary>
    /// Must stay above the styles that use it, because static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly Color[] Rainbow =
        [Color.Hex(0xff5a66), Color.Hex(0xffa53a), Palette.Gold, Color.Hex(0x7fe04a), Color.Hex(0x55b8ff), Color.Hex(0xc47dff)];

    private static readonly ParticleStyle Blossoms = new()
    {
        Sprites = ["stage_flower"],
        Count = 26,
        Stream = true,
        Life = (2.4f, 3),
        Area = new Vector2(World.Width, 40),
        Direction = (84, 96),
        Speed = (420, 560),
        Sway = 30,
        Size = (40, 84),
        Spin = (-120, 120),
        FadeOut = 0.15f,
    };

    /// <summary>
    /// The negative speed draws the streaks inward from their ring: 660 × 0.45 s covers 297, so
    /// those born at radius 300 end near the centre.
    /// </summary>
    private static readonly ParticleStyle Gathering = new()
    {
        Sprites = ["fx_streak"],
        Colors = Rainbow,
        Count = 36,
        Stream = true,
        Life = 0.45f,
        Radius = (300, 420),
        Speed = -660,
        Size = (60, 130),
        EndScale = 0.3f,
        Aligned = true,
        FadeIn = 0.3f,
        Additive = true,
    };

    /// <summary>
    /// Sprites, end scale and spin still come from StageLook.StarBurst, so a change there shows
    /// here too.
    /// </summary>
    private static readonly ParticleStyle Scattering = StageLook.StarBurst with
    {
        Colors = Rainbow,
        Count = 60,
        Life = (0.7f, 1.3f),
        Speed = (500, 1700),
        Drag = 2.5f,
        Size = (30, 70),
    };

    public static SceneObject FeverFlowers() => Emitter("fever_flower", Blossoms).At(0, -700).Hidden();

    /// <summary>
    /// Both fades are a rise minus a later fall: at 1 s the alpha is 1 - 0, at 2.5 s it is 1 - 1.
    /// That end matches ClearShowSeconds and the end of the logo's flight in StageBanners, so the
    /// times must change together.
    /// </summary>
    public static SceneObject ClearLogo() => Group("ClearLogo",
        Shade("black BG", Palette.Dusk.Faded(0.7f), World.Width + 80, World.Height + 80)
            .Moving(static t => new Pose(Alpha: Curves.Ramp(t, 0, 0.2f) - Curves.Ramp(t, 2.1f, 2.5f))),
        Emitter("Confetti", StageLook.Confetti with { Prewarmed = true }).At(0, 680)
            .Moving(static t => new Pose(Alpha: Curves.Ramp(t, 0, 0.3f) - Curves.Ramp(t, 2.1f, 2.5f))),
        Group("bunny jump", Cast.Rabbit("Rabbit", RabbitPose.Jump).At(0, -130).Scaled(1.4f)),
        Group("ScaleObj", Group("Logo", y: -60,
            Image("Medal", "stage_clear_logo"),
            LogoStar("Left", -88, 92, 76, 0.35f),
            LogoStar("Right", 88, 92, 76, 0.55f),
            LogoStar("Middle", 0, 116, 108, 0.45f),
            Kit.Outlined("Label", 68, 540, 92, message: "StageClear", outline: Palette.DeepRed).At(0, -20),
            Emitter("Sparks", Scattering with { Count = 30, Delay = 0.2f })))
            .With(new Animator(("logo_pop", static t => Pose.Scaled(Curves.Ramp(t, 0, 0.9f, Ease.OutElastic)))))).Hidden();

    /// <summary>
    /// "anim" and "fewmove" are alternatives under one label, and ShowShuffle picks one and writes
    /// the text. The slide-in tween sits on the root and starts stopped.
    /// </summary>
    public static SceneObject Shuffle() => Group("Shuffle",
        Group("anim",
            Image("Band", "stage_band"),
            Group("Whirl", x: -240, y: 2,
                Image("Arrows", "stage_shuffle", 150).Moving(static t => new Pose(Rotation: -260 * t)),
                Image("Fruit", "Red", 58).Bobbing())),
        Group("fewmove",
            Image("Band", "stage_band_warning"),
            Cast.Rabbit("Rabbit", RabbitPose.Worried).At(-240, -78).Scaled(0.9f)),
        Kit.Outlined("Label", 48, 490, 124, outline: StageLook.DeepPlum).At(106, 4))
        .With(WidgetTween.Position(new Vector2(-780, -60), new Vector2(0, -60), 0.45f, Ease.OutCubic).Stopped()).Hidden();

    /// <summary>
    /// The wave hangs from the second emitter, so activating that one starts both. At 0.8 s it has
    /// grown to 3.6 times its 480 and faded out.
    /// </summary>
    public static SceneObject DoubleColorBomb() => Group("ColorBomb02Effect",
        Emitter("ColorBomb02_WaitingParticle", Gathering).Hidden(),
        Emitter("ColorBomb02_AfterParticle", Scattering).Hidden().Holding(
            Image("Wave", "fx_rainbow", 480).Moving(static t => Pose.Scaled(4.5f * t, 1 - Curves.Ramp(t, 0.3f, 0.8f)))));

    /// <summary>
    /// The tilt follows from the place: x = -88 gives 17.6 degrees, 88 gives -17.6, and the middle
    /// star stays upright.
    /// </summary>
    private static SceneObject LogoStar(string name, float x, float y, float size, float delay) =>
        Image(name, "Clear_StarYellow", size).At(x, y).Rotated(-x / 5).PoppingIn(delay);
}
