/*
 * Provides the frame for a popup that pays coins on closing. Show opens it and registers the
 * buttons under Bottom, and Card lays it out with the subclass's buttons beside the close button.
 * Back key, close button and confirm button all meet in OnClickCheckBtn, whose Close call ends in
 * CB_Close, where the subclass's GetAttendReward pays.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Greets the player with coins, which are granted whichever way the popup is closed.</summary>
public abstract class CoinBonusPopup : UIContainer
{
    protected SceneObject m_Reward_Label => Object["Center/Reward/Label"];

    public virtual void Show()
    {
        ShowInit();
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenAttendPopup);
        SetChildBtn(Object["Bottom"]);
    }

    /// <summary>
    /// Buttons must come in through this parameter to land under Bottom, the group that Show
    /// registers for clicks.
    /// </summary>
    protected static SceneObject Card(string name, RabbitPose pose, string message, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Popup(name, height: 760,
            Group("Top", y: 370, Kit.Ribbon("Result", message: "DailyBonus_Title")),
            Group("Deco_Win", y: 116,
                Image("Scene", "reward_orchard"),
                Kit.Rays("Rays", 330).At(92, 14),
                Cast.Rabbit("illust", pose).At(-146, -166).Scaled(0.98f),
                Image("Heap", "coin_03", 230).At(96, -30),
                Image("RewardIcon", "Gold", 124).At(96, 76).Bobbing(7),
                RewardLook.Sparkles(240, 240).At(92, 20)),
            Group("Center",
                Group("Reward", 96, -8, Kit.Outlined("Label", 72, 290, 94).Tinted(Palette.Gold)).PoppingIn(0.25f),
                Kit.Text("Msg", 30, 520, 104, message).At(0, -134)),
            Group("Bottom", y: -262, Kit.CloseButton().At(286, 618)).Holding(buttons));

    protected abstract void GetAttendReward();

    /// <summary>
    /// Pays before the popup is hidden. An override must call this, or nothing is granted.
    /// </summary>
    protected virtual void CB_Close()
    {
        GetAttendReward();
        Game.Popups.HidePopup(true);
    }

    protected override void OnBackKey() => OnClickCheckBtn();

    protected override void OnClick(SceneObject clicked)
    {
        // Only the sound depends on the button; a subclass must catch its other buttons before
        // calling this.
        Game.Sound.PlayerEffectOneShot(clicked.Name == "BtnClose" ? eSoundType.BtnCancel : eSoundType.BtnOK);
        OnClickCheckBtn();
    }

    private void OnClickCheckBtn() => Close(CB_Close);
}
