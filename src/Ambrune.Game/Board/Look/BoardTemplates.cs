/*
 * Builds the object trees for blocks, popped pieces, goal flights and the bubble projectile. A
 * Template attribute ties each builder to a path; code that instantiates the path adds behaviour
 * and chooses pictures afterwards, so several images start nameless or hidden. Motion is given as
 * functions of time alone, which keeps no state between frames.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The pictures of cells, blocks and the things that fly from them. Whoever makes one adds its rules.</summary>
public static class BoardTemplates
{
    /// <summary>
    /// The paths are const because attribute arguments must be. Builder and caller meet through the
    /// same string, as BoardBuilder does with Cell.
    /// </summary>
    public const string Cell = "Prefabs/UI/Cell";
    public const string Block = "Prefabs/UI/Block";
    public const string PangBlock = "Prefabs/UI/PangBlock";
    public const string PangBlock2 = "Prefabs/UI/PangBlock2";
    public const string PangBomb = "Prefabs/UI/PangBomb";
    public const string PangBomb2 = "Prefabs/UI/PangBomb2";

    /// <summary>
    /// Serves as height as well as width, so the pictures and touch areas made from it are square.
    /// </summary>
    private const float CellSize = Constant.CELL_WIDTH;
    private const float FruitSize = 68;

    /// <summary>
    /// At a speed of at most 55 over a life of 0.35, a spark strays only about 19 units from the
    /// fuse.
    /// </summary>
    private static readonly ParticleStyle Fuse = new()
    {
        Sprites = ["fx_spark"],
        Colors = [EffectPalette.Gold, EffectPalette.Cream, EffectPalette.Flame],
        Count = 5,
        Stream = true,
        Prewarmed = true,
        Life = 0.35f,
        Direction = (-30, 150),
        Speed = (10, 55),
        Size = (16, 26),
        EndScale = 0.2f,
        Spin = (-300, 300),
    };

    /// <summary>
    /// The fan is just 8 degrees wide. At 700 to 950 over a life of 0.3, a spark covers 210 to 285
    /// units, less than the 330 of the trail picture that it goes with.
    /// </summary>
    private static readonly ParticleStyle Wake = new()
    {
        Sprites = ["fx_spark", "fx_star"],
        Colors = [EffectPalette.Gold, Color.White],
        Count = 9,
        Stream = true,
        Life = 0.3f,
        Area = new Vector2(44, 10),
        Direction = (266, 274),
        Speed = (700, 950),
        Size = (16, 30),
        EndScale = 0.4f,
        Spin = (-300, 300),
    };

    private static readonly ParticleStyle Suds = new()
    {
        Sprites = ["fx_bubble"],
        Count = 5,
        Stream = true,
        Life = 0.5f,
        Radius = 20,
        Speed = (30, 60),
        Size = (10, 20),
    };

    private static readonly string[] LadyBugFrames = ["Marble_Icon", "Marble_Icon_1"];
    private static readonly string[] BirdFrames = ["Cave_Airplane", "Cave_Airplane_1"];

    /// <summary>
    /// Both pictures share one depth, but SpriteImg and the spark start hidden, so a fresh block
    /// has only BaseImg on view, and what that shows follows from the Name it is given. Touch
    /// covers the full cell, not just the 68 units of the fruit.
    /// </summary>
    [Template(Block)]
    private static SceneObject BuildBlock() => Group("Block",
        Group("BaseImg").With(new BlockPicture { Size = new Vector2(FruitSize) }).AtDepth(CellDepth.Block),
        Group("SpriteImg").With(new FrameAnimation { Size = new Vector2(CellSize) }).AtDepth(CellDepth.Block).Hidden(),
        Emitter("boomSpark", Fuse).At(25, 25).AtDepth(CellDepth.Block + 1).Hidden())
        .Tagged("Block").Touchable(CellSize, CellSize);

    /// <summary>Points up.</summary>
    [Template(PangBlock)]
    private static SceneObject BuildLinePiece() => Image("PangBlock", "", 84, 84).AtDepth(2).Holding(
        Group("Trail").AtDepth(-1).Hidden()
            .With(new Sprite { Name = "fx_trail", Size = new(64, 330), Pivot = new(0.5f, 1), Color = EffectPalette.Cream })
            .With(new Particles(Wake))
            .Moving(static time => new Pose(ScaleY: Curves.Ramp(time, -0.02f, 0.28f))));

    /// <summary>Points left and swells to three cells. In flight it hangs back, so that its crest meets the pops.</summary>
    [Template(PangBlock2)]
    private static SceneObject BuildWave() => Group("PangBlock2",
        Group("SpriteAnim", [.. FruitSprites.All.Select(fruit => Image(fruit.Plain, fruit.Wave).Hidden())]).AtDepth(2)
            .Moving(static time => new Pose(
                X: (100 * Curves.Ramp(time, 0.5f, 0.66f)) - (35 * Curves.Ramp(time, 0, 0.4f, Ease.OutCubic)),
                ScaleX: 1 + (0.08f * Curves.Wave(time, 0.12f)),
                ScaleY: Curves.Ramp(time, 0, 0.3f, Ease.OutBack))));

    [Template(PangBomb)]
    private static SceneObject BuildBombPiece() => Image("PangBomb", "", CellSize, CellSize);

    /// <summary>
    /// Each call of the shared builder makes a separate tree, so renaming this one leaves PangBomb
    /// as it was.
    /// </summary>
    [Template(PangBomb2)]
    private static SceneObject BuildDoubleBombPiece() => BuildBombPiece().Named("PangBomb2");

    /// <summary>Smaller than a cell, because a flight doubles it and many fly at once.</summary>
    [Template(EffectTemplates.GoalFlight)]
    private static SceneObject BuildGoalItem() => Group("MissionBlockEffect",
        Image("Sprite", "", CellSize, CellSize).Scaled(0.75f),
        Group("SpriteAnim", Flapping("LadyBug", LadyBugFrames, CellSize), Flapping("Bird", BirdFrames, 42)),
        Group("Painting", Image("small", "Painting_2x2", 80).Hidden(), Image("big", "Painting_3x3", 100).Hidden()));

    /// <summary>
    /// The stone makes a full turn in 1.2 seconds (360 / 300). The bubble flattens as it widens,
    /// 1.1 by 0.9 when the wave is at 1, so its area hardly changes.
    /// </summary>
    [Template(EffectTemplates.Projectile)]
    private static SceneObject BuildBubble() => Group("BubbleShooterProjectile",
        Image("Stone", "BSlateLv1", 32).Moving(static time => new Pose(Rotation: time * 300)),
        Image("Bubble", "fx_bubble").With(new Particles(Suds)).Moving(static time =>
            new Pose(ScaleX: 1 + (0.1f * Curves.Wave(time, 0.3f)), ScaleY: 1 - (0.1f * Curves.Wave(time, 0.3f)))));

    /// <summary>
    /// Starts hidden, so a goal flight shows neither creature until one is chosen.
    /// </summary>
    private static SceneObject Flapping(string name, string[] frames, float size) =>
        Group(name).With(new FrameAnimation { Frames = frames, Size = new Vector2(size) }).Hidden();
}
