using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Stage;

/// <summary>The colours and small ornaments that the stage's screen and popups share.</summary>
internal static class StageLook
{
    public static Color DeepPlum => Color.Hex(0x35126b);

    public static ParticleStyle StarBurst { get; } = new()
    {
        Sprites = ["fx_star", "fx_spark"],
        Colors = [Palette.Gold, Color.White],
        Count = 14,
        Life = (0.5f, 0.9f),
        Speed = (180, 420),
        Drag = 4,
        Size = (16, 34),
        EndScale = 0.3f,
        Spin = (-240, 240),
    };

    public static ParticleStyle Confetti { get; } = new()
    {
        Sprites = ["fx_confetti"],
        Count = 44,
        Stream = true,
        Life = (2.6f, 3.4f),
        Area = new Vector2(World.Width, 40),
        Colors = [Palette.Gold, Color.Hex(0xff6f7d), Color.Hex(0x6cd4ff), Color.Hex(0x8fe64a), Color.Hex(0xd49bff)],
        Direction = (260, 280),
        Speed = (260, 440),
        Sway = 24,
        Size = (18, 30),
        Rotation = (0, 360),
        Spin = (-300, 300),
    };

    /// <summary>"Stage 12".</summary>
    public static string StageCaption(this GameManager game) => $"{LM.GetMsg("CurrentStage")} {game.Counters.miStageNo}";

    /// <summary>The player's coins; the popup fills in its "Label".</summary>
    public static SceneObject Purse() => Group("CoinBack",
        Image("Plaque", "hud_plaque", 240, 72).At(0, -3),
        Image("Coin", "Gold", 72).At(-104, 0),
        Kit.Outlined("Label", 32, 160, 44).At(16, 0));

    /// <summary>Swells from nothing, a little too far, once the delay after its appearing has passed.</summary>
    public static SceneObject PoppingIn(this SceneObject target, float delay = 0) =>
        target.Moving(t => Pose.Scaled(Curves.Ramp(t, delay, delay + 0.3f, Ease.OutBack)), realTime: true);

    public static SceneObject Bobbing(this SceneObject target, float height = 4) =>
        target.Moving(t => new Pose(Y: height * Curves.Wave(t, 1.8f)), realTime: true);
}
