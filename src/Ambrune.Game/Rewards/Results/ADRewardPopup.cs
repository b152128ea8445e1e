namespace Ambrune.Game.Rewards;

/// <summary>The notice that an advert has paid its coins.</summary>
public sealed class ADRewardPopup : UIContainer
{
    internal const string Path = "Prefabs/UI/ADRewardPopup";

    private bool bFadeOff;

    public void Show(bool fadeOff)
    {
        bFadeOff = fadeOff;
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Bottom"]);
        Object.Get<Sprite>("Center/Item_1/Icon").Name = "kit_coins_2";
        Object.Get<Label>("Center/Item_1/Value").Text = $"+{LM.Number(Constant.RewardCoin)}";
    }

    protected override void OnBackKey() => Close(CB_Close);

    protected override void OnClick(SceneObject clicked) => Close(CB_Close);

    [Template(Path)]
    private static SceneObject Build() =>
        RewardCard.Build("ADRewardPopup", "AdvertRewardTitle", "item_gift_result_button", RewardCard.Line(1, 300).Scaled(1.6f))
            .With(new ADRewardPopup());

    private void CB_Close() => Game.Popups.HidePopup(bFadeOff);
}
