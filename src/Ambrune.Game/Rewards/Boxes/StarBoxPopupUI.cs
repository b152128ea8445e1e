/*
 * Sells a chest's contents for stars in three stages: Show offers it, Open draws and animates two
 * rewards, and GetReward charges the stars and grants the goods. Drawing changes nothing on the
 * player; payment waits for GetReward, which is reached from the advert's callback or from Leave.
 * The isGranted flag lets only the first of those calls through. Closing runs from Leave through
 * ClickCloseButton to CB_Close, whether or not anything was granted.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Trades collected stars for two rewards, which an advert can double.</summary>
public sealed class StarBoxPopupUI : UIContainer
{
    internal const string Path = "Prefabs/UI/StarBoxPopup";

    private const float anitime = 0.4f;

    /// <summary>
    /// Empty until Open draws; CB_GetReward replaces it with doubled amounts before they are
    /// granted.
    /// </summary>
    private Reward[] rewards = [];
    private bool isGranted;

    /// <summary>
    /// The order matters: SetReward pairs these with the rewards by position.
    /// </summary>
    private SceneObject[] Prizes => [Object["Prizes/Reward_1"], Object["Prizes/Reward_2"]];

    public void Show()
    {
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["Button"]);
        Object.Write("Cost/Label", LM.Number(Game.Player.GetStarBoxGoalCount()));
        Object.Delay(0.2f, () => Object["Button/Get_Btn"].Active = true);
    }

    protected override void OnBackKey() => Leave();

    protected override void OnClick(SceneObject clicked)
    {
        if (clicked.Name == "Get_Btn")
            Open();
        else if (clicked.Name == "AD_Btn")
            OfferDoubling();
        else
            Leave();
    }

    [Template(Path)]
    private static SceneObject Build() => RewardLook.Unboxing("StarBoxPopup", message: "star_box_title",
            PresentBox.StarChest("present_box"),
            Group("Prizes", RewardLook.Prize("Reward_1"), RewardLook.Prize("Reward_2")),
            Kit.GreenButton("Get_Btn", message: "Open_Present_Box", width: 340).At(0, -400).Hidden(),
            Kit.GreenButton("Reward_Btn", message: "Get_Present", width: 300).At(136, -400).Hidden(),
            Kit.YellowButton("AD_Btn", width: 240, icon: "icon_advert").At(-166, -400).Hidden())
        .Holding(Kit.Plate("Cost", 170, 64).At(10, 190)
            .Holding(Image("Star", "StarYellow", 92).At(-74, 4), Kit.Outlined("Label", 40, 100, 54).At(18, 0)))
        .With(new StarBoxPopupUI());

    /// <summary>
    /// The draw happens at the press, so the icons and captions are in place before the prizes are
    /// revealed. Get_Btn goes away here, which keeps a second press from drawing again.
    /// </summary>
    private void Open()
    {
        rewards = StarBoxDraw.Draw(World.Random);
        SetReward();
        Object["Button/Get_Btn"].Active = Object["Cost"].Active = false;
        Object.Write("Button/AD_Btn/Label", "×2");
        PresentBox.Open(Object["present_box"]);
        Game.Sound.PlayerEffectOneShot(eSoundType.Box_Open);

        // Looked up once, because the tween below uses both objects on every update.
        var prizes = Prizes;
        Object.Delay(anitime, () => Array.ForEach(prizes, RewardLook.Reveal));
        // The prizes rise in mirrored paths for 0.64 seconds and end at (150, 171) and (-150,
        // 171). The collecting buttons follow 0.4 seconds later, so neither can be pressed while
        // the prizes are still moving.
        Object.Value(0, 150, anitime * 1.6f, v => (prizes[0].Position, prizes[1].Position) = (new(v, 1.14f * v), new(-v, 1.14f * v)))
            .Then().Delay(anitime, () =>
            {
                Game.Sound.PlayerEffectOneShot(eSoundType.Box_Show);
                Object["Button/Reward_Btn"].Active = Object["Button/AD_Btn"].Active = true;
            });
    }

    private void SetReward()
    {
        foreach (var (prize, reward) in Prizes.Zip(rewards))
        {
            prize.Get<Sprite>("Reward_Icon").Name = reward.Icon;
            prize.Write("Reward_Label", reward.Caption("X"));
        }
    }

    private void OfferDoubling()
    {
        Game.Adverts.isGoldRewardAD = false;
        Game.WatchAdvert(AdType.Ambrune_RN_StarBox, CB_GetReward);
    }

    /// <summary>
    /// Doubles before granting, so 50 coins are paid and logged as 100. The popup stays open with
    /// Reward_Btn moved to the centre; pressing it then only closes, since GetReward finds the
    /// rewards granted.
    /// </summary>
    private void CB_GetReward()
    {
        rewards = [.. rewards.Select(reward => reward with { Amount = 2 * reward.Amount })];
        SetReward();
        Object["Button/AD_Btn"].Active = false;
        Object["Button/Reward_Btn"].X = 0;
        GetReward(doubled: true);
    }

    private void GetReward(bool doubled)
    {
        if (isGranted)
            return;

        // In one frame with the goods, so that no save holds the one without the other.
        isGranted = true;
        Game.Player.PayForStarBox();
        foreach (var reward in rewards)
            GrantReward(reward, doubled);
        // Whichever of these screens exist show the star count from before the payment, so they
        // are refreshed after it.
        Game.mLobbyUI?.SetStarBoxCountLabel();
        Game.mFieldUI?.UpdateText();
        Game.Popups.Find<ResultPopupUI>()?.SetStarBoxCountLabel();
    }

    private void GrantReward(Reward reward, bool doubled)
    {
        reward.GrantTo(Game);
        // Boosters are numbered from 1 for the log: Booster_1 becomes item_1.
        var item = reward.IsBooster ? $"item_{reward.Type - TotalRewardType.Booster_1 + 1}" : "coin";
        Game.LogGrant(doubled, "starboxpopup", item, reward.Amount);
    }

    /// <summary>Collects the rewards if they have come out of the box; before that, leaving costs nothing.</summary>
    private void Leave()
    {
        // An active prize is the sign that the box has been opened; after a doubled grant this
        // call changes nothing.
        if (Prizes[0].Active)
            GetReward(doubled: false);
        ClickCloseButton();
    }

    private void ClickCloseButton()
    {
        Object.CancelTweens();
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnCancel);
        Object["present_box"].Active = false;
        Close(CB_Close);
    }

    private void CB_Close()
    {
        // A result popup beneath still needs the dimmer.
        Game.Popups.HidePopup(bFadeOff: Game.Popups.Find<ResultPopupUI>() is null);
        // The lobby's coin display needs refreshing only if a coin reward was really granted, not
        // merely drawn.
        if (isGranted && rewards.Any(reward => reward.Type == TotalRewardType.coin))
            Game.mLobbyUI?.UpdateCoinAmount();
    }
}
