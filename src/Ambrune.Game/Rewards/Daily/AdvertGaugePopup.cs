/*
 * Runs a gauge in which each watched advert moves Progress on by one and pays that step's reward.
 * Subclasses supply the stored progress, the rewards and the card's pictures, while Card and
 * SetCheckObj share the object names that tie layout to state. Show draws the state and keeps
 * asking for an advert; a press on the button leads through OKAd to CB_RefreshADUI, which
 * advances, pays and redraws.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>A row of rewards, renewed daily, of which each advert earns the next.</summary>
public abstract class AdvertGaugePopup(int steps, AdType firstPlacement) : CounterPopup
{
    protected const int TimerMinutes = 30;

    private const float CheckSeconds = 3, GaugeWidth = 520;

    protected abstract int Progress { get; set; }

    /// <summary>
    /// Placements must follow one another in AdType, one per step. With 5 steps, progress 0 gives
    /// the first and 4 the fifth; the cap keeps a full gauge on the fifth.
    /// </summary>
    private AdType NextPlacement => firstPlacement + Math.Min(Progress, steps - 1);

    public void Show()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        SetCheckObj();
        AdBlockCheck();
        // Repeats while the popup is up, so an advert that was not ready at first is asked for
        // again.
        CallEvery(CheckSeconds, AdBlockCheck);
    }

    protected static SceneObject Card(
        string name, (string Header, string Text, string Button) messages, SceneObject picture, SceneObject[] prizes)
    {
        // Shares the width among the prizes: five give 104 each. There must be as many prizes as
        // steps, since SetCheckObj marks the ends by the step count.
        var pitch = GaugeWidth / prizes.Length;
        return Kit.Popup(name, height: 900,
            Group("Top", y: 440, Kit.Ribbon("Title", messages.Header)),
            Group("Center",
                picture.At(0, 250),
                Group("Msg", y: 66, Kit.Text("Label", 28, 520, 100, messages.Text)),
                Group("Steps", y: -96, [.. prizes.Select(Step)]).With(new Grid(pitch))),
            Group("Bottom", y: -330,
                Kit.GreenButton("BtnOK", messages.Button, width: 480, icon: "icon_advert"),
                Kit.CloseButton().At(286, 756)));

        // Places count from 0 but names and numbers from 1. The last gauge segment is the first
        // one's end piece, mirrored.
        SceneObject Step(SceneObject prize, int place) => Group($"Step_{place + 1}",
            Kit.Tile("Tile", pitch - 6, 170).Holding(Image("Next", "reward_next", pitch + 2, 178)),
            prize.Named("Prize"),
            Image("Gauge", "", pitch, 40).At(0, -122).Set<Sprite>(segment => segment.FlipX = place == prizes.Length - 1),
            Kit.Outlined("Number", 24, 40, 34).At(0, -121).Saying(LM.Number(place + 1)),
            Image("Check", "icon_check", 76).At(0, 20).PoppingIn());
    }

    protected abstract Reward[] RewardsOf(int step);

    protected virtual void SetCheckObj()
    {
        foreach (var (place, step) in Object["Center/Steps"].Children.Index())
        {
            // With progress 2 of 5, places 0 and 1 are earned and place 2 is highlighted as next;
            // at 5 none is highlighted.
            var (isEarned, isEnd) = (place < Progress, place == 0 || place == steps - 1);
            step["Check"].Active = isEarned;
            step["Prize"].Alpha = isEarned ? 0.4f : 1;
            step["Tile/Next"].Active = place == Progress;
            step.Get<Sprite>("Gauge").Name = $"rewardbar_{(isEarned ? "on" : "off")}{(isEnd ? "01" : "02")}";
        }

        // A full gauge only greys the button. It can still be pressed, and Choose then answers
        // with a message.
        Object.Get<Sprite>("Bottom/BtnOK/Back").Name = Progress < steps ? "kit_button_Green" : "kit_button_Grey";
        Object.Get<Label>("Bottom/BtnOK/Label").OutlineColor = Progress < steps ? Palette.DeepGreen : Palette.DeepGrey;
        Game.mLobbyUI?.UpdateText();
    }

    protected override void Choose(string button)
    {
        if (button == "BtnClose")
        {
            Game.Sound.PlayerEffectOneShot(eSoundType.BtnCancel);
            Close(CB_Close);
        }
        else if (Progress < steps)
        {
            OKAd();
        }
        else
        {
            Game.Tell(message: "ads_watch_complete");
        }
    }

    /// <summary>
    /// The first placement's advert is preferred whenever it is loaded, whatever the step; the
    /// step's own is the fallback.
    /// </summary>
    private void OKAd() =>
        Game.WatchAdvert(Game.Adverts.IsLoadedRewardAD(firstPlacement) ? firstPlacement : NextPlacement, CB_RefreshADUI);

    private void AdBlockCheck()
    {
        if (!Game.Adverts.IsLoadedRewardAD(firstPlacement))
            Game.Adverts.LoadRewardAD(NextPlacement);
    }

    private void CB_RefreshADUI()
    {
        // Advances first, because both following calls depend on it: the next advert is loaded for
        // the new step, and RewardsOf counts from 1, so the first advert pays step 1.
        Progress++;
        AdBlockCheck();
        Game.Give(RewardsOf(Progress));
        SetCheckObj();
    }

    private void CB_Close()
    {
        Game.ResumeMusic();
        Game.Popups.HidePopup(true);
    }
}
