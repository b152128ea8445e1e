namespace Ambrune.Game.Services;

/// <summary>Five seconds with the game's own characters. It closes by itself; closing it sooner earns nothing.</summary>
public sealed class HouseAdvertScreen : ServiceScreen
{
    public const float Seconds = 5;

    private const string Path = "Services/HouseAdvert";
    private const int Frames = (int)(Seconds * World.FramesPerSecond);

    private Action<bool> ended = null!;
    private AudioSource jingle = null!;
    private Label countdown = null!;
    private Sprite progress = null!;
    private int framesShown;

    /// <summary>The callback is told whether the advert was watched to its end.</summary>
    public static void Show(GameManager game, float volume, Action<bool> ended)
    {
        var screen = Open<HouseAdvertScreen>(game, Path);
        screen.ended = ended;
        if (!game.Sound.bEffectWaveMute)
        {
            screen.jingle.PlayOneShot(game.World.Audio.Load(SoundPaths.Of(eSoundType.jingle_7)), volume);
        }
    }

    protected override void OnCreate()
    {
        jingle = World.Audio.CreateSource();
        countdown = Object.Get<Label>("Top/Countdown/Label");
        progress = Object.Get<Sprite>("Bottom/Progress/Fill");
        Bind("Top/BtnClose", OnBackKey);
        ShowProgress();
    }

    protected override void OnBackKey() => End(watched: false);

    protected override void OnFrame()
    {
        if (++framesShown >= Frames)
        {
            End(watched: true);
            return;
        }

        ShowProgress();
        base.OnFrame();
    }

    private void ShowProgress()
    {
        countdown.Text = DecimalText.Of((Frames - framesShown - 1) / World.FramesPerSecond + 1);
        progress.FillAmount = (float)framesShown / Frames;
    }

    private void End(bool watched)
    {
        jingle.Stop();
        Object.Destroy();
        ended(watched);
    }
}
