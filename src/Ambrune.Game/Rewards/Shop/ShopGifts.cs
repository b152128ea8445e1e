/*
 * Hands out two rewards after an advert and shows whether each is still to be had. Which gift is
 * due and whether it was taken are kept in Game.Days, so this component holds no state of its own.
 * The shop calls Refresh on opening and whenever a half day has passed, and passes ClaimTodayGift
 * and OpenGiftBox as the steps that follow the adverts. Both renew the shop first, then give the
 * reward, mark it as taken and redraw their own button.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The coin tab's two rewards for an advert: the gift of the half day and the day's gift box.</summary>
public sealed class ShopGifts : ShopPart
{
    public const string TodayGift = "CoinShop/Product/Drag/TodayGift";

    /// <summary>
    /// Only scales the draw in OpenGiftBox; a larger value would not change the odds.
    /// </summary>
    private const int Midnight = 24, DrawsPerPrize = 10000;
    private const float ButtonX = 218, ButtonWidth = ShopLook.GiftButtonWidth;

    /// <summary>
    /// The order is fixed by Coinshop_TodayGift_RewardType: 1 is the first entry and 4 the last, so
    /// moving entries changes what a number already held gives.
    /// </summary>
    private static readonly Reward[] TodayGifts =
        [Reward.Minutes(0, 30), Reward.Minutes(1, 30), Reward.Minutes(2, 30), Reward.Minutes(3, 20)];

    private static readonly Reward[] BoxPrizes =
    [
        Reward.Coins(400), Reward.Boosters(0, 3), Reward.Boosters(1, 2), Reward.Boosters(2, 2), Reward.Boosters(3, 1),
        Reward.Minutes(0, 30), Reward.Minutes(1, 30), Reward.Minutes(2, 30), Reward.Minutes(3, 30),
    ];

    /// <summary>
    /// Kinds 1 to 4 become places 0 to 3; any other number gives null, which callers have to
    /// handle.
    /// </summary>
    private Reward? Today => Game.Days.Coinshop_TodayGift_RewardType is >= 1 and <= 4 and var kind ? TodayGifts[kind - 1] : null;

    public static SceneObject BuildTodayGift() => Image("TodayGift", "shop_strip").Holding(
        Group("Reward", -270, 2,
            Image("Dish", "reward_dish", 96),
            Image("Icon_Reward", "icon_clock", 76).Bobbing(2),
            Kit.Outlined("Reward_Value", 34, 100, 46).At(100, 0).Tinted(Palette.Gold)),
        Kit.Outlined("Title", 32, 216, 80, message: "Shop_giftbox02_header", outline: Palette.DeepBlue).At(-10, 3),
        ShopLook.AdvertButton("Btn_TodayGift", "Text", message: "Shop_giftbox02_button_01").At(ButtonX, 1),
        RewardLook.Spent("Btn_TodayGift_DIsable", "Text", ButtonWidth, 78).At(ButtonX, 1).Holding(Image("Clock", "icon_clock", 40).At(-80, 5)));

    public static SceneObject BuildGiftBox() => Image("Gift", "shop_strip_purple", 668, 124).Holding(
        Kit.Rays("Rays", 170).At(-262, 10),
        PresentBox.Gift("Box").Scaled(0.42f).At(-262, -46),
        Kit.Outlined("Gift_Title", 32, 288, 42, message: "Shop_giftbox01_desc_01", outline: Palette.Dusk).At(-40, 30)
            .Tinted(Palette.Gold),
        Kit.Outlined("Gift_Desc", 19, 288, 54, message: "Shop_giftbox01_desc_02", outline: StageLook.DeepPlum).At(-40, -18),
        ShopLook.AdvertButton("Gift_Btn_On", "Gift_Btn_Text", message: "Shop_giftbox01_button_01").At(ButtonX, 1),
        RewardLook.Spent("Gift_Btn_Off", "Gift_Btn_Text", ButtonWidth, 78).At(ButtonX, 1));

    public void Refresh()
    {
        // Also for a player who stayed in the lobby across noon, or a new player who comes here from the first stage.
        Game.Days.CheckHalfOfDay();
        // Follows the half day check, so both rows are drawn from the state it leaves.
        UpdateTodayGift();
        UpdateGiftBox();
    }

    /// <summary>The advert may have ended in a later half day than it began, for whose gift it then counts.</summary>
    public void ClaimTodayGift()
    {
        // Comes before the flag is set and Today is read, because renewing runs the half day
        // check.
        Shop.Renew();
        // Marks the gift before it is looked up, so a kind without a gift also uses up the claim
        // and shows an empty result.
        Game.Days.Coinshop_TodayGift_Check = true;
        if (Today is { } gift)
        {
            Game.Give([gift]);
        }
        else
        {
            Debug.LogError("Coinshop TodayGift Reward Type Error");
            Game.Popups.ShowPurchaseResultPopup(new PurchaseResultItem(default, 0, ""), fadeOff: false);
        }

        UpdateTodayGift();
    }

    public void OpenGiftBox()
    {
        Shop.Renew();
        // Each entry has the same chance: with 9 prizes the draw runs from 0 to 89999, and 25000 /
        // 10000 = 2 picks the third. An entry listed twice would come twice as often.
        var prize = BoxPrizes[World.Random.Next(BoxPrizes.Length * DrawsPerPrize) / DrawsPerPrize];
        prize.GrantTo(Game);
        // Only coins alter the balance shown in the purse and the lobby, so other prizes skip
        // this.
        if (prize.Type == TotalRewardType.coin)
            Shop.OnCoinsChanged();
        Game.Popups.ShowCoinshopGiftRewardPopup(prize);
        Game.Days.Coinshop_GiftBox_Check = true;
        UpdateGiftBox();
    }

    private void UpdateTodayGift()
    {
        // This row is found from the shop's root, as its path begins with CoinShop, while the gift
        // box is found below this component.
        var row = Shop.Object[TodayGift];
        // With no valid kind the icon and the amount stay as they were last drawn.
        if (Today is { } gift)
        {
            row.Get<Sprite>("Reward/Icon_Reward").Name = gift.Icon;
            row.Write("Reward/Reward_Value", gift.Caption("+"));
        }

        // Never below zero, so once the time has come the text stays at 00:00 until the shop
        // renews; 2 hours and 5 minutes read 02:05.
        var wait = Game.Days.NextGiftTime - World.Now is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;
        row.ShowEither(Game.Days.Coinshop_TodayGift_Check, "Btn_TodayGift_DIsable", "Btn_TodayGift");
        row.Write("Btn_TodayGift_DIsable/Text", $"{wait.Hours:00}:{wait.Minutes:00}");
    }

    private void UpdateGiftBox()
    {
        // The box counts down to midnight, not to the half day that the other gift waits for.
        var (box, wait) = (Object["Gift"], Until(Midnight));
        box.ShowEither(Game.Days.Coinshop_GiftBox_Check, "Gift_Btn_Off", "Gift_Btn_On");
        box.Write("Gift_Btn_Off/Gift_Btn_Text",
            RewardLook.Format(message: "Shop_giftbox01_button_02", $"{wait.Hours:00}", $"{wait.Minutes:00}"));
    }
}
