namespace Ambrune.Game.Rewards;

/// <summary>The shop: its two tabs, the purse and the way out. Each shelf looks after itself.</summary>
public sealed class ShopPopupUI() : CounterPopup("Btn_Close")
{
    private Action? mCloseCallback;
    private DateTime shownHalfDay;

    private BannerCarousel Carousel => Object.Get<BannerCarousel>("CoinShop/ScrollBanner");

    private ShopGifts Gifts => Object.Get<ShopGifts>("CoinShop");

    private PackageTab Packages => Object.Get<PackageTab>("Package");

    public void Show(Action? cb)
    {
        ShowInit();
        (mCloseCallback, shownHalfDay) = (cb, Game.Days.HalfDay);
        Game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        Packages.Fill();
        Carousel.Fill(Game.Tables.mShopMDDataTable.Shelf(Catalogue.Package));
        Object.Get<CoinShelf>("CoinShop/Product/Drag/Coin").Fill();
        Gifts.Refresh();
        Object["Common/Caution"].Active = Game.mCountryStr == "Kr";
        foreach (var parent in (string[])["Button", "CoinShop/ScrollBanner/Arrow", ShopGifts.TodayGift, "CoinShop/Gift", "Common"])
            SetChildBtn(Object[parent]);
        SetShopTab(eShopTab.CoinShop);
        UpdateCoin();
    }

    public void SetShopTab(eShopTab shown)
    {
        foreach (var tab in Enum.GetValues<eShopTab>())
        {
            Object[$"{tab}"].Active = tab == shown;
            Object[$"Button/Btn_{tab}"].ShowEither(tab == shown, $"Btn_{tab}_On_Text", $"Btn_{tab}_Off_Text");
        }

        Object.Get<ScrollView>(shown == eShopTab.CoinShop ? "CoinShop/Product" : "Package").ScrollTo(0);
    }

    /// <summary>
    /// Renews the gifts, the packages and the specials as the next opening would, once a noon or a midnight has passed since
    /// the shop showed them; gives whether it did.
    /// </summary>
    public bool Renew()
    {
        if (Game.Days.HalfDay == shownHalfDay)
            return false;

        shownHalfDay = Game.Days.HalfDay;
        Gifts.Refresh();
        Packages.Renew();
        Carousel.UpdateData();
        return true;
    }

    /// <summary>A purchase held back has changed the packages' counts or the coin packs' bonus.</summary>
    public void UpdatePackages()
    {
        Packages.SettingPackageTabText();
        Carousel.UpdateData();
        Object.Get<CoinShelf>("CoinShop/Product/Drag/Coin").Fill();
    }

    public void UpdateCoin()
    {
        var purse = Object.Get<Purse>("Field_Gold");
        purse.PlayGetCoin();
        purse.UpdateText();
    }

    /// <summary>The balance has changed, here and in the lobby beneath.</summary>
    public void OnCoinsChanged()
    {
        UpdateCoin();
        Game.mLobbyUI?.UpdateCoinAmount();
    }

    protected override void OnFrame() => Renew();

    protected override void Choose(string button)
    {
        // A tap that comes as the gifts renew was meant for those of the half day before.
        if (button is "Btn_TodayGift" or "Gift_Btn_On" && Renew())
            return;

        switch (button)
        {
            case "Btn_CoinShop":
                Carousel.UpdateData();
                SetShopTab(eShopTab.CoinShop);
                break;
            case "Btn_Package":
                Packages.SettingPackageTabText();
                SetShopTab(eShopTab.Package);
                break;
            case "Arrow_Left" or "Arrow_Right":
                Carousel.Turn(button == "Arrow_Right" ? 1 : -1);
                break;
            case "Btn_TodayGift":
                Game.WatchAdvert(AdType.Ambrune_RN_todaygift, Gifts.ClaimTodayGift);
                break;
            case "Gift_Btn_On" when Game.Adverts.IsLoadedRewardAD(AdType.Ambrune_RN_100chest):
                Game.Adverts.ShowRewardAD(Gifts.OpenGiftBox, AdType.Ambrune_RN_100chest);
                break;
            case "Gift_Btn_On":
                Game.TellNoAdvertIsReady();
                break;
            case "Caution_Btn":
                Game.OpenPage(Game.Settings.Pages.PurchaseCaution);
                break;
            case "Btn_Close":
                Close(CB_Close);
                break;
        }
    }

    private void CB_Close()
    {
        Game.Popups.HidePopup(true);
        mCloseCallback?.Invoke();
    }
}
