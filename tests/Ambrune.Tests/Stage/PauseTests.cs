/*
 * Plays a sample stage through clicks, the back key and window changes, and checks when the pause
 * popup comes, what it stops and what it leaves behind. The tests start from OnStage.Start, so the
 * goal banner is already gone. They then read the time scale, the popup on top and the popup
 * count. That count includes the stage screen itself: 1 is bare play, 2 is one popup above it.
 */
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
            // Asking for the popup again and leaving the window while already paused must stack
            // nothing, so the count stays at 2.
            game.UntilPopup<PausePopupUI>().Game.Popups.ShowPausePopup();
            LeaveWindow();
            Assert.Equal((0, 2), (game.World.TimeScale, game.Game.Popups.Count));
            resume();
            // The window is left again right after resuming. A pause from that would leave a
            // second popup and a time scale of 0.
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

    [Theory]
    [InlineData("BtnOption_NoBanner", true)]
    [InlineData("BtnSwap", false)]
    public void The_other_pause_button_pauses_too_and_a_button_the_screen_does_not_know_does_nothing(string name, bool pauses)
    {
        var game = Start(Endless);
        // The button is added while the game runs and registered by SetBtnObject, so the outcome
        // hangs on its name alone.
        var button = game.Screen("Center/TopBar/BtnOption").Add(Tree.Group(name).Touchable(72, 72).At(0, -100));
        game.Game.mFieldUI!.SetBtnObject(button);

        game.Click(button).Run(1);

        Assert.Equal((pauses, !pauses), (game.Shows<PausePopupUI>(), game.Shows<FieldUI>()));
    }

    [Theory]
    [InlineData("notice", 5)]
    [InlineData("booster shop", 15)]
    [InlineData("advert", 15)]
    public void What_covers_the_board_holds_its_idle_clock_and_keeps_it_from_pausing_when_the_window_is_left(string cover, float left)
    {
        var game = Start(Endless);
        game.Game.Player.SetItemNum(0, 0);
        var sounds = new List<string>();
        // The idle clock runs 15 seconds. These first ten leave 5 under a notice, while a click
        // sets the clock back to the full 15.
        Assert.False(TwinklesWithin(10));
        game.World.Audio.Started += (_, clip) => sounds.Add(clip.Name);

        // A notice comes without a click; a click restarts the count, though it opens a popup or an advert.
        if (cover == "notice")
            game.Game.Popups.ShowMsgPopup(MsgPopupType.OK, "Saved");
        else
            game.Click(cover == "advert" ? "Bottom/BottomBar/BtnAD" : "Bottom/BottomBar/BtnItem1");

        // Twenty seconds is longer than the whole clock, so one that ran on under the cover would
        // twinkle here.
        Assert.False(TwinklesWithin(20));
        game.World.Pause(true);
        game.World.Pause(false);
        Assert.Equal((cover == "advert" ? 1 : 2, false), (game.Game.Popups.Count, game.Shows<PausePopupUI>()));
        Assert.Empty(sounds.Intersect([nameof(eSoundType.Stage_Twinkle), nameof(eSoundType.Stage_Idle)]));

        game.Back();
        // Together with the next wait this pins the twinkle to a one-second window, for a notice
        // between 4.5 and 5.5 seconds after closing.
        Assert.False(TwinklesWithin(left - 0.5f));
        Assert.Equal(1, game.Game.Popups.Count);
        game.RunUntil(Twinkles, seconds: 1);

        bool Twinkles() => game.Game.Roots.mPoolEffectList.Children.Any(effect => effect.Active && effect.Name.Contains("Twinkle"));

        bool TwinklesWithin(float seconds)
        {
            for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++)
            {
                if (Twinkles())
                    return true;
                game.Step();
            }

            return false;
        }
    }

    [Fact]
    public void The_sound_switches_are_kept()
    {
        var game = Start(Endless).Back().UntilPopup<PausePopupUI>();
        // One click mutes the music, while two on the wave switch bring it back to where it was,
        // hence true and false after the restart.
        game.Click("Center/BtnBGM").Click("Center/BtnWave").Click("Center/BtnWave");
        Assert.Equal("icon_music_push", game.Find("Center/BtnBGM/Icon").Get<Sprite>().Name);
        var sound = game.Restart().Game.Sound;
        Assert.Equal((true, false), (sound.bgmMute, sound.bEffectWaveMute));
    }

    [Fact]
    public void Leaving_is_final_and_takes_the_popup_along()
    {
        var game = Start(Endless).Back().UntilPopup<PausePopupUI>();
        // The position is read before leaving, so that the second click can land where the retry
        // button stood. A StagePlay count of 1 then shows that no new play began.
        var retry = game.Find("Center/BtnRetry").ScreenPosition;
        game.Click("Center/BtnList").ClickAt(retry).Run(3);
        Assert.Equal((SceneFlow.Lobby, 1), (game.World.SceneName, game.Count(UserActionType.StagePlay)));
        Assert.Null(game.Game.Popups.Find<PausePopupUI>());
        Assert.Equal(1, game.World.TimeScale);
    }
}
