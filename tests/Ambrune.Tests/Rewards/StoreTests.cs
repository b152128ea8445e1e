/*
 * Plays purchases through the shop screens and compares what the purchase sheet, the receipt and
 * the player's balance say. Most tests follow one path: tap a product, confirm or leave the sheet,
 * then measure the gain. The store behind the driver can be made unreachable, refusing or late,
 * which covers purchases that do not complete normally. Two tests skip the screens and call the
 * purchaser directly for price texts and grants at the integer limit.
 */
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

public sealed class StoreTests
{
    private const string SmallPack = CoinPacks + "/Coin_1/Btn_Purchase", Banner = "CoinShop/ScrollBanner/BannerList/Banner_1";

    [Theory]
    [InlineData(1, 2000, "gv8nol", 2000)]
    [InlineData(2, 5500, "wq7ykr", 5000)]
    [InlineData(3, 10500, "bumx4e", 9000)]
    [InlineData(4, 32500, "nedu3k", 26100)]
    [InlineData(5, 68000, "o6tfw2", 53100)]
    [InlineData(6, 120000, "58m2p9", 90000)]
    public void A_coin_pack_pays_double_once(int cell, int coins, string token, int revenue)
    {
        // Cell 2 as an example: the first purchase pays 2 × 5,500 = 11,000 coins and reports 5,000
        // KRW, the second pays 5,500. The revenue is a figure of its own and does not follow from
        // the coins.
        var driver = Customer.InShop();
        var buy = driver.Find($"{CoinPacks}/Coin_{cell}/Btn_Purchase");

        Assert.Equal($"First time ×2 | {coins:#,0} | + {coins:#,0}", driver.Tap(buy).Sheet());
        Assert.Equal($"coins {2 * coins}", driver.Gain(() => driver.Confirm()));
        Assert.Equal($"coin_0{cell} {coins:#,0} + {coins:#,0}", driver.Receipt());
        Assert.Equal((token, revenue, "KRW", ""), ((LocalAttribution)driver.Game.Providers.Attribution).Events.Last());
        // The mark for the first purchase must go at once, and the next sheet must then carry no
        // bonus text.
        Assert.False(buy["First"].Active);
        Assert.Equal("", driver.Dismiss().Tap(buy).Sheet());
        Assert.Equal($"coins {coins}", driver.Gain(() => driver.Confirm()));
        Assert.Equal($"coin_0{cell} +{coins:#,0}", driver.Receipt());
        Assert.Equal($"{driver.Game.Player.iCoin:#,0}", driver.Dismiss().TextOf("Field_Gold/Label"));
        Assert.Equal(2, driver.Game.Player.GetUserActionCount(UserActionType.BuyInappCount));
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("refused")]
    [InlineData("offline")]
    [InlineData("unlisted")]
    public void A_purchase_that_fails_grants_nothing_and_locks_nothing(string how)
    {
        var driver = Customer.InShop();
        (driver.Store().IsReachable, driver.Store().Refuses) = (how != "offline", how == "refused");
        // An empty product list replaces the one loaded at the start, so the product is unknown
        // although the store can be reached.
        if (how == "unlisted")
            driver.Game.Purchaser.OnInitialized([]);

        Assert.Equal("", driver.Gain(() =>
        {
            driver.Tap($"{Banner}/Purchase_Button");
            // Offline and unlisted purchases end at the first tap, so there is no sheet to answer
            // in those two cases.
            if (how is "cancelled" or "refused")
                driver.Tap(how == "refused" ? "PurchaseSheet/Bottom/BtnConfirm" : "PurchaseSheet/Bottom/BtnCancel");
        }));
        Assert.Equal("0/3", driver.TextOf($"{Banner}/Count/Count_Label"));
        // A purchase flag left set would go on counting as a running purchase; the close button in
        // the next step shows that the shop can still be left.
        Assert.False(driver.Game.Purchaser.IsNowPurchasing);
        driver.Tap("Button/Btn_Close").AssertOn<LobbyUI>();
    }

    [Fact]
    public void A_purchase_held_back_arrives_once_at_the_next_start()
    {
        var driver = Customer.InShop();
        driver.Store().DeliversAtNextStart = true;
        // The balance is read after confirming, while the grant is still held back, so the 4,000
        // added later is the whole doubled pack of 2,000.
        var coins = driver.Tap(SmallPack).Confirm().Game.Player.iCoin;

        driver = driver.Restart().Step(2);
        Assert.Equal(coins + 4000, driver.Game.Player.iCoin);
        // The second restart shows that a delivered purchase is settled and not granted again.
        Assert.Equal(coins + 4000, driver.Restart().Step(2).Game.Player.iCoin);
    }

    [Fact]
    public void The_carousel_turns_every_seven_seconds_except_while_a_purchase_runs()
    {
        var driver = Customer.InShop();
        var carousel = driver.Find("CoinShop/ScrollBanner").Get<BannerCarousel>();

        int After(float seconds)
        {
            driver.Run(seconds);
            return carousel.iCurBannerIdx;
        }

        // 6 seconds are short of the seven, and 6 + 1.5 = 7.5 are past them, so the index goes
        // from 0 to 1.
        Assert.Equal([0, 1], [After(6), After(1.5f)]);
        driver.Run(4).Click("CoinShop/ScrollBanner/Arrow/Arrow_Left").Click("CoinShop/ScrollBanner/Arrow/Arrow_Left");
        // The arrows restart the interval. Without that, the 4.5 seconds already run since the
        // last turn plus these 6 would pass seven and turn the banner.
        Assert.Equal([0, 0], [After(0), After(6)]);

        driver.Tap(SmallPack);
        // Twenty seconds would be enough for two turns, so an unchanged index shows that the open
        // sheet holds the carousel.
        Assert.Equal(0, After(20));
        Assert.False(driver.Top.Get<ShopPopupUI>().IsOpenForBusiness);
        driver.Dismiss().AssertOn<ShopPopupUI>();
        Assert.Equal(1, After(7));
    }

    [Fact]
    public void Leaving_the_window_pauses_a_stage_only_when_no_purchase_runs()
    {
        var driver = Stage.OnStage.Start(Stage.OnStage.Endless);
        // The purchase is left open here, so the loss of focus that follows comes from the
        // purchase itself and must not open the pause popup. Confirming it below ends that
        // exception.
        driver.Game.Purchaser.BuyProductID("cr_aos_mirrorball_3500", () => { });
        driver.World.Pause(true);
        driver.World.Pause(false);
        driver.Run(0.5f).AssertOn<FieldUI>();

        driver.Confirm().World.Pause(true);
        driver.AssertOn<PausePopupUI>();
    }

    [Fact]
    public void The_former_price_is_cut_to_whole_units()
    {
        var purchaser = new GameDriver().Game.Purchaser;
        purchaser.OnInitialized([new("won", "₩4,000", 4000, "KRW"), new("euro", "2,99 €", 2.99m, "EUR")]);

        // The former price is the current one divided by what remains after the discount: 4,000 /
        // 0.8 = 5,000, and 2.99 / 0.5 = 5.98, cut to 5 and not rounded to 6. An unknown product
        // gives an empty text.
        Assert.Equal(
            ["5,000 KRW", "5 EUR", "", "2,99 €", ""],
            [
                purchaser.SetOriginPriceText("won", 20), purchaser.SetOriginPriceText("euro", 50),
                purchaser.SetOriginPriceText("none", 20), purchaser.SetPriceText("euro"), purchaser.SetPriceText("none"),
            ]);
    }

    [Fact]
    public void No_grant_overflows()
    {
        var game = new GameDriver().Step().Game;
        game.Player.iCoin = int.MaxValue - 1;
        game.Player.SetItemNum(3, int.MaxValue - 1);
        // Both balances start one below the limit, so any grant of more than one would overflow
        // unless it is capped. The unknown product must pass through without an exception.
        foreach (var product in InAppPurchaser.kProductIDConsumable.Append("unknown"))
            game.Purchaser.ProcessPurchase(product);

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Player.iCoin, game.Player.GetItemNum(3)));
        Assert.Equal(9, game.Player.GetUserActionCount(UserActionType.BuyInappCount));
    }

    [Fact]
    public void The_coin_shop_uses_up_the_first_bonus_and_offers_its_advert_once()
    {
        var driver = Customer.InLobby();
        driver.Game.Popups.ShowCoinShopPopup(isOpenForMovecount: false, iBuyItemIndex: 3);

        // This button sells the same product as the second pack of the main shop, as the receipt's
        // coin_02 shows, and it shares the bonus for the first purchase.
        Assert.Equal("First time ×2 | 5,500 | + 5,500", driver.Run(0.5f).Tap("ScrollView/Grid/Btn5").Sheet());
        Assert.Equal("coins 11000", driver.Gain(() => driver.Confirm()));
        Assert.Equal("coin_02 5,500 + 5,500", driver.Receipt());
        Assert.Equal("coins 5500", driver.Gain(() => driver.Dismiss().Tap("ScrollView/Grid/Btn5").Confirm().Dismiss()));
        Assert.Equal("coins 100", driver.Gain(() => driver.Watch("Button/BtnAd").Dismiss()));
        Assert.False(driver.Find("Button/BtnAd").Active);
        // Closing the coin shop uncovers the booster shop for item 3, with its price of 1,200.
        Assert.Equal("1,200", driver.Dismiss().TextOf("Button/BtnBuy/Label"));
    }

    [Fact]
    public void The_coin_shops_advert_says_where_adverts_are_turned_on_once_they_are_refused()
    {
        var driver = Customer.InLobby(new() { AgreesToAdverts = false });
        driver.Game.Popups.ShowCoinShopPopup(isOpenForMovecount: false, iBuyItemIndex: 3);

        // The tap must neither pay nor fail silently: the gain stays empty and a message explains
        // why.
        Assert.Equal("", driver.Run(0.5f).Gain(() => driver.Tap("Button/BtnAd").Run(0.5f)));
        Assert.StartsWith("Adverts are off.", driver.TextOf("Center/Msg/Label"));
    }
}
