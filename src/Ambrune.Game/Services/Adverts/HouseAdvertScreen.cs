using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Services;

/// <summary>
/// Five seconds with the game's own characters. Then it waits for the player to close it, and the reward comes with that
/// click; closing it sooner earns nothing.
/// </summary>
public sealed class HouseAdvertScreen : ServiceScreen
{
    public const float Seconds = 5;

    /// <summary>Once closed it fades out over this time.</summary>
    public const float FadeSeconds = 0.3f;

    private const string Path = "Services/HouseAdvert";
    private const int Frames = (int)(Seconds * World.FramesPerSecond);

    // Every click and key is kept here until the fade is over, and so is a double click whose first click was the close.
    private static readonly int HeldFrames = (int)(MathF.Max(FadeSeconds, Input.DoubleClickSeconds) * World.FramesPerSecond);

    private static readonly IReadOnlyList<string> Fruit = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];

    private Action<bool> ended = null!;
    private AudioSource jingle = null!;
    private Label countdown = null!;
    private Sprite progress = null!;
    private int framesShown;
    private long closedOnFrame = -1;

    /// <summary>Its time is up: closing it now earns the reward.</summary>
    public bool IsWatched => framesShown >= Frames;

    /// <summary>The player has closed it: it fades out, then stays unseen for as long as a double click lasts.</summary>
    public bool IsClosing => closedOnFrame >= 0;

    /// <summary>The callback is told, when the player closes it, whether the advert was watched to its end.</summary>
    public static void Show(GameManager game, float volume, Action<bool> ended)
    {
        var screen = Open<HouseAdvertScreen>(game, Path);
        screen.ended = ended;
        if (!game.Sound.bEffectWaveMute)
            screen.jingle.PlayOneShot(game.World.Audio.Load(SoundPaths.Of(eSoundType.jingle_7)), volume);
    }

    protected override void OnCreate()
    {
        jingle = World.Audio.CreateSource();
        countdown = Object.Get<Label>("Top/Countdown/Label");
        progress = Object.Get<Sprite>("Bottom/Progress/Fill");
        Bind("Top/BtnClose", OnBackKey);
        ShowProgress();
    }

    protected override void OnBackKey()
    {
        if (IsClosing)
            return;

        // The reward is paid in a frame to come, and this screen covers the game until then: a second click lands here too.
        closedOnFrame = World.Frame;
        Object.FadeTo(0, FadeSeconds);
        ended(IsWatched);
    }

    protected override void OnDestroy() => jingle.Stop();

    protected override void OnFrame()
    {
        if (IsClosing)
        {
            World.Input.ConsumeBackKey();
            if (World.Frame - closedOnFrame >= HeldFrames)
                Object.Destroy();
            return;
        }

        base.OnFrame();
        if (IsClosing || IsWatched)
            return;

        framesShown++;
        ShowProgress();
        if (IsWatched)
        {
            // Nothing is left to count down or to ask for: the close button is all the player needs.
            Object["Top/Countdown"].Active = false;
            Object["Bottom/Hint"].Active = false;
        }
    }

    [Template(Path)]
    private static SceneObject Build() => Group("HouseAdvert",
            Image("Backdrop", "advert_backdrop"),
            Image("Logo", "logo_ambrune").At(0, 395).Moving(t => Pose.Scaled(Curves.Ramp(t, 0, 0.5f, Ease.OutBack))),
            Kit.Outlined("Slogan", 40, 620, 110, message: "advert_slogan", Palette.DeepBlue).At(0, 215)
                .Moving(t => new Pose(Alpha: Curves.Ramp(t, 0.4f, 0.8f))),
            Group("Fruit", [.. Fruit.Select(Juggled)]),
            Cast.Bear("Bear", Mood.Happy).At(-225, -320),
            Cast.Truck("Truck", Mood.Happy).At(225, -320).Moving(t => new Pose(X: 300 - 300 * Curves.Ramp(t, 0.2f, 1.2f, Ease.OutCubic))),
            Cast.Rabbit("Rabbit", RabbitPose.Cheer).Scaled(1.2f).At(0, -370),
            Cast.Chick("Chick", Mood.Happy).Scaled(0.85f).At(-135, -415),
            Group("Top", y: 580,
                Image("Countdown", "advert_badge").At(-300, 0).Holding(Kit.Outlined("Label", 44, 60, 60, outline: Palette.DeepBlue)),
                Kit.Outlined("Kind", 28, 300, 44, message: "advert_label", Palette.DeepBlue, TextAlign.Left).At(-98, 0),
                Kit.CloseButton().At(300, 0)),
            Group("Bottom", y: -560,
                Kit.Outlined("Hint", 30, 620, 60, message: "advert_reward_hint", Palette.DeepGreen).At(0, 58),
                Kit.ProgressBar("Progress", 520)))
        .OnPanel(PanelDepth).Touchable(World.Width, World.Height).With(new HouseAdvertScreen());

    // The fruit fly in one arc, evenly spaced, from the bear to the truck.
    private static SceneObject Juggled(string fruit, int place) => Image(fruit, fruit, 92).Moving(t =>
    {
        var along = (t / 2.4f + (float)place / Fruit.Count) % 1;
        var height = Curves.Arch(along, 0, 1);
        return new Pose(X: 500 * along - 250, Y: 240 * height - 140, Rotation: 40 - 80 * along, Alpha: MathF.Min(1, 4 * height));
    });

    private void ShowProgress()
    {
        countdown.Text = LM.Number((Frames - framesShown - 1) / World.FramesPerSecond + 1);
        progress.FillAmount = (float)framesShown / Frames;
    }
}
