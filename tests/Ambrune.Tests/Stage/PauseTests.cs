using static Ambrune.Tests.Stage.OnStage;

namespace Ambrune.Tests.Stage;

public class PauseTests
{
    [Fact]
    public void The_button_the_back_key_and_leaving_the_window_each_stop_the_game_once()
    {
        var game = Start(Endless);
        (Action Pause, Action Resume)[] ways =
        [
            (() => game.Click("Center/TopBar/BtnOption/BtnOption_Banner"), () => game.Click("Center/BtnClose")),
            (() => game.Back(), () => game.Click("Center/BtnX")),
            (LeaveWindow, () => game.Back().Back()),
        ];
        foreach (var (pause, resume) in ways)
        {
            pause();
            game.UntilPopup<PausePopupUI>();
            LeaveWindow();
            Assert.Equal((0, 2), (game.World.TimeScale, game.Game.Popups.Count));
            resume();
            LeaveWindow();
            game.UntilPlayable();
            Assert.Equal((1, 1), (game.World.TimeScale, game.Game.Popups.Count));
        }

        void LeaveWindow()
        {
            game.World.Pause(true);
            game.World.Pause(false);
        }
    }

    [Fact]
    public void The_sound_switches_are_kept()
    {
        var game = Start(Endless).Back().UntilPopup<PausePopupUI>();
        game.Click("Center/BtnBGM").Click("Center/BtnWave").Click("Center/BtnWave");
        Assert.Equal("icon_music_push", game.Find("Center/BtnBGM/Icon").Get<Sprite>().Name);
        var sound = game.Restart().Game.Sound;
        Assert.Equal((true, false), (sound.bgmMute, sound.bEffectWaveMute));
    }

    [Fact]
    public void Leaving_is_final_and_takes_the_popup_along()
    {
        var game = Start(Endless).Back().UntilPopup<PausePopupUI>();
        var retry = game.Find("Center/BtnRetry").ScreenPosition;
        game.Click("Center/BtnList").ClickAt(retry).Run(3);
        Assert.Equal((SceneFlow.Lobby, 1), (game.World.SceneName, game.Count(UserActionType.StagePlay)));
        Assert.Null(game.Game.Popups.Find<PausePopupUI>());
        Assert.Equal(1, game.World.TimeScale);
    }
}
