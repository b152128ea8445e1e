/*
 * Builds two kinds of box on one frame and opens them. Build makes the body, the glow, a hidden
 * particle emitter and an animator with an idle and an open state, while Gift and StarChest add
 * their own lids. Lids and glow work out their pose from the seconds since the opening, which they
 * read through the Opened function. Open therefore only has to switch the animator's state and
 * show the emitter.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Boxes that fidget until they are opened. Each stands on its origin.</summary>
internal static class PresentBox
{
    /// <summary>Seconds into the opening at which the lid gives way.</summary>
    private const float Pop = 0.32f;

    /// <summary>
    /// The delay starts at Pop because Open activates the emitter at once, while the lid still
    /// holds for 0.32 seconds.
    /// </summary>
    private static readonly ParticleStyle Fountain = new()
    {
        Sprites = ["fx_star", "fx_spark", "fx_confetti"],
        Colors = [Palette.Gold, Color.White, Color.Hex(0xff8fb8), Color.Hex(0x6cd4ff)],
        Count = 40,
        RealTime = true,
        Delay = (Pop, Pop + 0.15f),
        Life = (0.9f, 1.5f),
        Direction = (50, 130),
        Speed = (500, 1050),
        Gravity = 1300,
        Size = (22, 46),
        Spin = (-300, 300),
    };

    /// <summary>
    /// The lid flies off as flown goes from 0 to 1: at 0.5 it is 115 to the right, 165 up, turned
    /// by -25 and at alpha 0.75.
    /// </summary>
    public static SceneObject Gift(string name) => Build(name, "gift_box", opened =>
    [
        Image("Lid", "gift_lid").At(0, 232).Moving(_ => Curves.Ramp(opened(), Pop, Pop + 0.5f, Ease.OutQuad) is var flown and > 0
            ? new Pose(X: 230 * flown, Y: 330 * flown, Rotation: -50 * flown, Alpha: 1 - flown * flown)
            : Pose.Rest),
    ]);

    /// <summary>
    /// Two sprites act as one lid: the closed one folds flat from 0.24 to 0.32 seconds and the open
    /// one unfolds from there until 0.57, so they change over at Pop.
    /// </summary>
    public static SceneObject StarChest(string name) => Build(name, "star_box", opened =>
    [
        Image("OpenLid", "star_box_open").At(0, 242).AtDepth(-1)
            .Moving(_ => Hinged(Curves.Ramp(opened(), Pop, Pop + 0.25f, Ease.OutBack))),
        Image("Lid", "star_box_lid").At(0, 200).Moving(_ => Hinged(1 - Curves.Ramp(opened(), Pop - 0.08f, Pop))),
    ]);

    public static void Open(SceneObject box)
    {
        box.Get<Animator>().Play("Open");
        box["Fountain"].Active = true;
    }

    // A lid is 150 high and keeps its lower edge on the box.
    private static Pose Hinged(float raised) => new(Y: -60 * (1 - raised), ScaleY: raised);

    private static SceneObject Build(string name, string sprite, Func<Func<float>, SceneObject[]> lids)
    {
        var animator = new Animator(("Idle", Fidgeting), ("Open", Bursting)) { RealTime = true };
        return Group(name, Image("Box", sprite).At(0, 92))
            .Holding(lids(Opened))
            .Holding(
                Image("Light", "kit_glow", 380, 260).At(0, 200).Moving(_ => new Pose(Alpha: Curves.Ramp(Opened(), Pop, Pop + 0.2f))),
                Emitter("Fountain", Fountain).At(0, 170).Hidden())
            .With(animator);

        // Gives 0 in the idle state, which keeps lids and glow at rest until Open is called.
        float Opened() => animator.State == "Open" ? animator.StateTime : 0;
    }

    private static Pose Fidgeting(float t) => new(Rotation: 4 * Curves.Arch(t % 2, 1.3f, 1.9f) * Curves.Wave(t, 0.2f));

    private static Pose Bursting(float t)
    {
        // Negative before Pop and positive after it, so the box squashes and then stretches: at
        // -0.18 it is 1.18 wide and 0.82 high.
        var stretch = 0.1f * Curves.Arch(t, Pop, Pop + 0.25f) - 0.18f * Curves.Arch(t, 0, Pop);
        return new Pose(ScaleX: 1 - stretch, ScaleY: 1 + stretch);
    }
}
