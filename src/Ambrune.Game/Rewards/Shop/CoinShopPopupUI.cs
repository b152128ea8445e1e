/*
 * A page that sells the coin packs and offers an advert for coins, then sends the player back to
 * where the coins ran short. Show stores the way back, starts the shop music and draws the page;
 * Choose receives the name of the tapped button and starts a purchase, an advert or the closing.
 * Purchases and adverts finish in callbacks that call Refresh, which reads prices and first
 * bonuses afresh. CB_Close restores the music, hides the popup and, after a short delay, opens
 * whatever Show was told about.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>The six coin packs and the coin advert on one page, after which the player returns to what was too dear.</summary>
public sealed class CoinShopPopupUI : CounterPopup
{
    internal const string Path = "Prefabs/UI/CoinShopPopup";

    private const float ReturnDelay = 0.2f;

    private bool mbOpenForMovecount;
    private int miBuyItemIndex;

    /// <summary>
    /// Btn1 stands for the last of Product.CoinPacks and the highest number for the first. Build,
    /// Refresh and Choose share this pairing, so a change of order here moves the icon, the price
    /// and the purchase together.
    /// </summary>
    private static IEnumerable<(string Button, Product Pack)> Rows =>
        Product.CoinPacks.Reverse().Select((pack, i) => ($"Btn{i + 1}", pack));

    public void Show(bool isOpenForMovecount, int iBuyItemIndex)
    {
        (mbOpenForMovecount, miBuyItemIndex) = (isOpenForMovecount, iBuyItemIndex);
        // This music loops until CB_Close hands back to the former one.
        Game.Sound.PlayBGM("shop", loop: true);
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        ShowInit();
        SetChildBtn(Object["ScrollView/Grid"]);
        SetChildBtn(Object["Button"]);
        Refresh();
    }

    /// <summary>
    /// Passed to BuyCoinPack as the step after delivery, so the purse and the bonus tags are
    /// redrawn only once the coins are there.
    /// </summary>
    public void RefreshTextUI()
    {
        Refresh();
        Object.Get<Purse>("Money").PlayGetCoin();
    }

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("CoinShopPopup", height: 1040,
        Kit.Ribbon("Top", message: "Shop_tab_01").At(0, 510),
        Group("ScrollView", y: 104,
            Group("Grid", [.. Rows.Select(row => Row(row.Button, row.Pack))]).With(new Grid(0, 116, columns: 1))),
        Kit.Text("Refund_Disc", 21, 440, 62, message: "Shop_notice").At(0, -436).Tinted(Palette.SoftInk),
        Group("Friends", y: -392,
            Cast.Bear("Bear", Mood.Happy).At(-150, 0).Scaled(0.58f),
            Image("Hoard", "coin_06", 160).At(0, 62),
            Cast.Chick("Chick", Mood.Happy).At(146, 0).Scaled(0.8f)),
        Purse.Build("Money").At(10, -522),
        Group("Button",
            Kit.Pressable("BtnAd", 540, 124,
                Image("ADBack", "shop_strip", 540, 116).Holding(
                    Image("Icon", "lobby_advert", 100).At(-206, 4),
                    Kit.Outlined("label", 34, 240, 84, message: "hot", outline: Palette.DeepBlue).At(-28, 3),
                    Image("Coin", "Gold", 52).At(124, 3),
                    Kit.Outlined("Amount", 36, 104, 50).At(202, 3).Saying($"+{LM.Number(Constant.RewardCoin)}"))).At(0, -322),
            Kit.CloseButton().At(286, 496))).With(new CoinShopPopupUI());

    private static SceneObject Row(string name, Product pack) => Kit.Pressable(name, 540, 112,
        Kit.Tile("Back", 540, 112),
        Image("Icon", pack.CoinIcon, 104).At(-206, 6),
        Kit.Heading("Amount", 28, 228, 46, pack.Name).At(-33, 16),
        Group("First", -34, -128, ShopLook.Tag("shop_tag", Palette.DeepRed, message: "Shop_products_header_01")),
        Image("Button", "kit_button_Green", 172, 78).At(170, 3).Holding(ShopLook.Price("Price", 172).At(0, 6)));

    /// <summary>
    /// Looks the row up by store id, not by place. Null means the catalogue has no such coin pack:
    /// the row on the page then shows no bonus tag, and tapping it does nothing.
    /// </summary>
    private ShopMDData? RowOf(Product pack) =>
        Game.Tables.mShopMDDataTable.Shelf(Catalogue.CoinPack).Find(row => row.PackageName == pack.Id);

    public void Refresh()
    {
        foreach (var (button, pack) in Rows)
        {
            var cell = Object["ScrollView/Grid"][button];
            cell.Write("Button/Price", Game.Purchaser.SetPriceText(pack.Id));
            cell["First"].Active = RowOf(pack) is { } row && Game.OffersFirstBonus(row);
            // The amount moves up from 4 to 22 when the bonus tag is on.
            cell["Amount"].Y = cell["First"].Active ? 22 : 4;
        }

        Object.ShowEither(Game.Adverts.IsShowRewardInCashShop, "Friends", "Button/BtnAd");
        Object.Get<Purse>("Money").UpdateText();
        // The lobby may be absent, in which case only this page is updated.
        Game.mLobbyUI?.UpdateText();
    }

    protected override void Choose(string button)
    {
        if (button == "BtnClose")
        {
            Game.Sound.PlayerEffectOneShot(eSoundType.BtnCancel);
            Close(CB_Close);
        }
        else if (button == "BtnAd")
        {
            OfferAdvert();
        }
        else if (RowOf(Rows.First(row => row.Button == button).Pack) is { } pack)
        {
            Game.BuyCoinPack(pack, RefreshTextUI);
        }
    }

    private void OfferAdvert()
    {
        // With no advert loaded, a tap only asks for one to be loaded; the player has to tap again
        // to watch it.
        if (!Game.Adverts.IsLoadedRewardAD(AdType.Ambrune_RN_100Gold))
        {
            if (Game.Adverts.AreRefused)
                Game.TellNoAdvertIsReady();

            Game.Adverts.LoadRewardAD(AdType.Ambrune_RN_100Gold);
            return;
        }

        // Set before the advert starts, so that it already holds when the callback comes.
        Game.Adverts.isGoldRewardAD = true;
        Game.Adverts.ShowRewardAD(OnAdvertPaid, AdType.Ambrune_RN_100Gold);
    }

    /// <summary>
    /// Adds no coins itself; it redraws the page and opens the popup for the reward.
    /// </summary>
    private void OnAdvertPaid()
    {
        Refresh();
        Game.Popups.ShowADRewardPopup(bCloseFade: false);
    }

    private void CB_Close()
    {
        var popups = Game.Popups;
        Game.ResumeMusic();
        popups.HidePopup(true);
        // The next popup waits until this one has been hidden for 0.2 seconds.
        World.Tweens.Delay(ReturnDelay, () =>
        {
            if (mbOpenForMovecount)
                popups.ShowNoMovesPopup();
            // The index is used unshifted, so 2 opens BoosterPack.All[2]; 0 and other values open
            // nothing. The check does not depend on the one above.
            if (miBuyItemIndex is >= 1 and <= 3)
                popups.ShowSkillShopPopup(BoosterPack.All[miBuyItemIndex]);
        });
    }
}
