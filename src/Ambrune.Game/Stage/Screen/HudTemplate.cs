/*
 * Builds the top bar: stall, mission grid, score bar with stars, move counter, rabbit and hanging
 * signs. It sets only the starting state; StageHud, SideMissionSign and StageBanners look up nodes
 * by path and change them during play. Names and nesting are therefore a contract with those
 * classes. Tweens that they control are created stopped.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The fruit stall at the top of the stage screen, and the signs that hang from it.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// BarWidth sets both the bar's clipping and the spread of the stars, which keeps the two
    /// aligned. SignY hangs the score and the side mission at one height.
    /// </summary>
    private const float BarWidth = 308, BarY = 432, SignY = 341;

    /// <summary>
    /// Sparks start on a ring of 130 and move inward by 130 × 0.5 s = 65, so they fade about
    /// halfway to the centre.
    /// </summary>
    private static readonly ParticleStyle Charge = new()
    {
        Sprites = ["fx_spark"],
        Colors = [Palette.Gold, Color.White],
        Count = 14,
        Stream = true,
        Life = 0.5f,
        Radius = 130,
        Speed = -130,
        Size = (20, 38),
        EndScale = 0.4f,
        FadeIn = 0.3f,
    };

    /// <summary>
    /// The bar's clip starts one full width to the left, which shows an empty bar; StageHud reads
    /// that offset as its zero point. StageHud also takes the children of StarAnchor in order, so
    /// the anchor may hold nothing but the stars, in the order they are earned.
    /// </summary>
    public static SceneObject TopBar() => Group("TopBar",
        SideMission(),
        Swing(),
        Score(),
        Image("Stall", "hud_stall").At(0, 522),
        StagePlaque(),
        Group("Mission", y: 516, Group("Grid").With(new Grid(102))),
        Group("ProgressBar", y: BarY, Image("Bar", "hud_bar"))
            .With(new Panel { ClipSize = new Vector2(BarWidth, 30), ClipOffset = new Vector2(-BarWidth, 0) }),
        Group("Star", y: BarY + 1, Group("StarAnchor", Star("Star1", 0.25f), Star("Star2", 0.6f), Star("Star3", 0.98f))),
        Group("MoveCount", x: 258, y: 488,
            Image("Apple", "hud_apple"),
            Kit.Outlined("Caption", 23, 112, 30, message: "Moves", outline: Palette.DeepRed).At(0, 28),
            Kit.Outlined("Label", 70, 128, 90, outline: Palette.DeepRed).At(0, -20)),
        Group("top_hud", CharacterFrame()),
        Group("BtnOption", x: 318, y: 600, Kit.RoundButton("BtnOption_Banner", "icon_pause", 72)));

    /// <summary>
    /// The shadow is a child of the number, so it moves along with it, but its text is separate:
    /// StageHud has to write both labels.
    /// </summary>
    private static SceneObject StagePlaque() => Group("Stage", y: 598,
        Image("Plaque", "hud_plaque", 230, 58),
        Kit.Outlined("text", 28, 124, 36, message: "CurrentStage", align: TextAlign.Right).At(-44, 2),
        StageNumber("Label").At(61, 2).AtDepth(1).Holding(StageNumber("Shadow").Tinted(Palette.DeepBrown).At(0, -3).AtDepth(-1)));

    /// <summary>
    /// Number and shadow share this so that their glyphs coincide. Left alignment makes the number
    /// grow away from the right-aligned caption.
    /// </summary>
    private static SceneObject StageNumber(string name) => Kit.Outlined(name, 28, 74, 36, align: TextAlign.Left);

    /// <summary>
    /// The share is a fraction of the bar, measured from its left end: 0.25 gives x = -77, 0.6
    /// gives 30.8. It only places the star; StageHud decides from the star count when to light it.
    /// </summary>
    private static SceneObject Star(string name, float share) =>
        Image(name, "StarGrey", 48).At(BarWidth * (share - 0.5f), 0)
            .Holding(Emitter("progress particle", StageLook.StarBurst).Hidden());

    /// <summary>
    /// The active aura reaches 1.4 times its size and zero alpha at 0.35 s, which is when
    /// StageBanners hides it again (AuraSeconds).
    /// </summary>
    private static SceneObject CharacterFrame() => Group("character_frame", x: -262, y: 492,
        Group("aura_charge", Kit.Rays("Rays", 300), Emitter("Sparks", Charge).AtDepth(1)).Hidden(),
        Image("Frame", "hud_frame"),
        Cast.StageRabbit("Rabbit").At(0, -76).Scaled(0.62f).With(new RabbitAnim()),
        Image("Wreath", "hud_wreath"),
        Image("aura_active", "fx_ring", 240).Tinted(Palette.Gold).Hidden()
            .Moving(static t => Pose.Scaled(0.7f + (2 * t), 1 - Curves.Ramp(t, 0.1f, 0.35f))));

    /// <summary>
    /// The tween sits on the group around the label, so the number pulses while plaque and ropes
    /// hang still.
    /// </summary>
    private static SceneObject Score() => Group("Score", x: 254, y: SignY,
        Image("LeftRope", "hud_rope").At(-56, 46),
        Image("RightRope", "hud_rope").At(56, 46),
        Image("Plaque", "hud_plaque", 188, 70).At(0, -2),
        Group("LabelObj", Kit.Outlined("Label", 32, 152, 42).Tinted(Palette.Gold))
            .With(WidgetTween.Scale(1, 1.14f, 0.1f).Swinging().Stopped()));

    /// <summary>
    /// Seat and chick lie below the group's origin, so turning the group swings them like a
    /// pendulum.
    /// </summary>
    private static SceneObject Swing() => Group("Swing", x: -282, y: 410,
        Image("Seat", "hud_swing").At(0, -52),
        Cast.StageChick("Chick").At(0, -92).Scaled(0.52f).With(new RandomMissionAnim()))
        .Moving(static t => new Pose(Rotation: 4 * Curves.Wave(t, 2.8f)));

    /// <summary>
    /// On appearing, the sign drops from 110 above its place within half a second; OutBack carries
    /// it slightly too low before it settles.
    /// </summary>
    private static SceneObject SideMission() => Group("RandomMissionCount", x: -32, y: SignY,
        Image("Sign", "hud_sign").At(0, 11),
        Group("ProgressBarAnchor", y: -1, Image("ProgressBar", "hud_sign_bar").Set<Sprite>(static bar => bar.FillAmount = 0)
            .With(WidgetTween.Tint(Color.White, Palette.Gold, 0.15f).Swinging().Stopped())),
        Kit.Outlined("Label", 22, 170, 30),
        SignIcon("GoalSprite", -127),
        SignIcon("RewardSprite", 127),
        Kit.Outlined("RewardLLabel", 19, 70, 26).At(127, -26))
        .Moving(static t => new Pose(Y: 110 * (1 - Curves.Ramp(t, 0, 0.5f, Ease.OutBack)))).Hidden();

    /// <summary>
    /// The size is fixed because the picture is named later, by SideMissionSign.PopIn. The same
    /// tween pops the icon in forwards and shrinks it away in reverse.
    /// </summary>
    private static SceneObject SignIcon(string name, float x) =>
        Image(name, "", 48, 48).At(x, 0).With(WidgetTween.Scale(0, 1, 0.3f, Ease.OutBack).Stopped());
}
