/*
 * Walks through the shop as a buyer: packages, daily specials, the gift of the day, the gift box,
 * and the way there from a stage. Most tests open the shop through Customer, act by tapping paths
 * in the scene, and compare the gain with what the sheet, receipt or label shows. Tests that need
 * other goods edit the catalogue's text before the game starts. The last two leave play aside, one
 * drawing the shop in each language to check its advert buttons and one running ShopCheck on
 * spoilt catalogues.
 */
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Rewards;

public sealed class ShopTests
{
    private const string PackageTab = "Button/Btn_Package", Special = Specials + "/Special_1";

    [Theory]
    [InlineData(0, 3, "×6 | ×6 | ×6 | ×6", "hammer 6, carpet 6, octopus 6, rainbow 6")]
    [InlineData(1, 2, "60m | 60m | 60m | 60m", "row-min 60, column-min 60, bomb-min 60, colour-min 60")]
    public void A_package_sells_up_to_its_limit(int place, int limit, string sheet, string goods)
    {
        var driver = Customer.InShop().Tap(PackageTab);
        // The banner is looked up once and used for every purchase, so its count and button must
        // change in place.
        var banner = driver.Find(Packages).Children[place];
        for (var bought = 0; bought < limit; bought++)
        {
            Assert.Equal(sheet, driver.Tap(banner["Purchase_Button"]).Sheet());
            Assert.Equal(goods, driver.Gain(() => driver.Confirm().Dismiss()));
        }

        Assert.Equal($"{limit}/{limit}", banner.Get<Label>("Count/Count_Label").Text);
        Assert.False(banner["Purchase_Button"].Active);
    }

    [Theory]
    [InlineData(11, 3, "coins -100, hammer 3", "bottom_btn_01 +3", 0)]
    [InlineData(14, 2, "coins -100, rainbow 2", "bottom_btn_04 +2", 0)]
    [InlineData(21, 30, "coins -100, row-min 30", "premium_icon_h 30m", 0)]
    [InlineData(22, 45, "coins -100, column-min 45", "premium_icon_v 45m", 0)]
    [InlineData(24, 20, "coins -100, colour-min 20", "bottom_btn_04 20m", 0)]
    [InlineData(31, 5, "coins -100", "morechance +5", 5)]
    public void A_special_sells_once_to_whoever_can_pay(int kind, int amount, string gain, string receipt, int moves)
    {
        var driver = Customer.InShop(Customer.WithSpecials((kind, amount))).Tap(PackageTab);
        var buy = driver.Find($"{Special}/Btn_Purchase");
        // The special costs 100, so 99 is the largest sum that must be refused.
        driver.Game.Player.iCoin = 99;
        Assert.Equal("", driver.Gain(() => driver.Tap(buy)));

        // With 200 coins the player could still pay after the first purchase, so the refusal of a
        // second one can only come from the special being sold.
        driver.Game.Player.iCoin = 200;
        Assert.Equal(gain, driver.Gain(() => driver.Tap(buy)));
        // Bonus moves are not among the holdings that Gain compares, which is why kind 31 shows
        // only the coins spent and is checked here.
        Assert.Equal((receipt, moves), (driver.Receipt(), driver.Game.Player.BonusMoveCount));
        Assert.False(driver.Dismiss().Find($"{Special}/Btn_Purchase").Active);
        // The hidden button cannot be tapped, so its handler is called directly to show that the
        // sale itself is barred as well.
        Assert.Equal("", driver.Gain(() => buy.Get<TouchArea>().OnClick!(buy)));
    }

    [Fact]
    public void The_draw_ends_on_a_small_catalogue_and_is_repeated_when_a_pick_has_gone()
    {
        var driver = Customer.InShop();
        var picks = driver.Game.Stock.GetCoinProductData();
        Assert.Equal(6, picks.DistinctBy(row => row.MDType).Count());

        // One pick's ID is renamed to 999 while the preferences with the saved draw are kept, so
        // the new game meets a pick that no longer exists and must still offer six.
        var without = Customer.WithCatalogue(text => text.Replace($"\n{picks[2].ID}\t", "\n999\t"));
        var redrawn = new GameDriver(without with { Preferences = driver.Options.Preferences }).Game.Stock.GetCoinProductData();
        Assert.Equal(6, redrawn.Count);

        // Two of these three specials share kind 11, and a kind is drawn only once, so two cards
        // appear and the draw must end without filling all its places.
        driver = Customer.InShop(Customer.WithSpecials((11, 1), (11, 2), (21, 10)));
        Assert.Equal(2, driver.Find(Specials).Children.Count(card => card.Active));
    }

    /// <summary>
    /// The gift returns at noon and at midnight. At 10:30 there is an hour and a half to go and at
    /// 14:00 ten hours, and the label is already a minute lower.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5, "row-min 30", "01:29")]
    [InlineData(2, 1.5, "column-min 30", "01:29")]
    [InlineData(3, 5, "bomb-min 30", "09:59")]
    [InlineData(4, 5, "colour-min 20", "09:59")]
    public void The_gift_of_the_day_is_given_once_and_says_when_it_returns(int kind, double hoursAfterNine, string gain, string wait)
    {
        var driver = Customer.InLobby();
        driver.Options.Clock.Advance(TimeSpan.FromHours(hoursAfterNine));
        driver.EnterLobby().Game.Days.Coinshop_TodayGift_RewardType = kind;

        // Tapping without watching the advert gives nothing and must leave the gift there for the
        // next line.
        Assert.Equal("", driver.Gain(() => driver.Tap(ShopButton).Tap($"{TodayGift}/Btn_TodayGift").Dismiss()));
        Assert.Equal(gain, driver.Gain(() => driver.Watch($"{TodayGift}/Btn_TodayGift").Dismiss()));
        Assert.False(driver.Find($"{TodayGift}/Btn_TodayGift").Active);
        Assert.Equal(wait, driver.TextOf($"{TodayGift}/Btn_TodayGift_DIsable/Text"));
    }

    [Fact]
    public void A_player_who_has_not_yet_seen_the_lobby_gets_a_gift_for_the_advert()
    {
        // The stage is started without a visit to the lobby, so the shop opens before a gift was
        // chosen there.
        var driver = Stage.OnStage.Start(Stage.OnStage.Hopeless);
        driver.Game.Popups.ShowShopPopup();

        // Any timer will do, but the minutes may be 20 or 30 because the colour timer gives only
        // 20.
        Assert.Matches(@"^\w+-min [23]0$", driver.Gain(() => driver.Run(0.5f).Watch($"{TodayGift}/Btn_TodayGift")));
        Assert.Empty(driver.Errors);
    }

    [Fact]
    public void The_gift_box_holds_nine_prizes_and_reveals_the_one_it_paid()
    {
        var driver = Customer.InShop();
        var seen = new HashSet<string>();
        // The loop stops once nine different prizes are seen, and the limit of 200 keeps it from
        // running on if one never comes up.
        for (var day = 0; day < 200 && seen.Count < 9; day++)
        {
            // Opening the box pays at once. The reveal that follows must add nothing.
            var gain = driver.Gain(driver.Find("CoinShop").Get<ShopGifts>().OpenGiftBox);
            Assert.Equal("", driver.Gain(() => driver.Run(0.5f).Click("Button/Get_Btn").Dismiss().Run(0.7f)));
            var prize = driver.Find("RewardImg/Reward");
            // Gain and picture are joined into one entry, so a prize shown with the wrong icon or
            // amount would not match the list below.
            seen.Add($"{gain} = {prize.Get<Sprite>("Reward_Icon").Name} {prize.Get<Label>("Reward_Label").Text}");
            driver.Tap("Button/Get_Btn");
        }

        Assert.Equal(
        [
            "bomb-min 30 = bottom_btn_03 30m", "carpet 2 = bottom_btn_02 2", "coins 400 = Gold 400", "colour-min 30 = bottom_btn_04 30m",
            "column-min 30 = premium_icon_v 30m", "hammer 3 = bottom_btn_01 3", "octopus 2 = bottom_btn_03 2",
            "rainbow 1 = bottom_btn_04 1", "row-min 30 = premium_icon_h 30m",
        ], seen.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_player_short_of_coins_in_a_stage_is_led_to_the_shop_and_back()
    {
        var driver = Stage.OnStage.Start(Stage.OnStage.Hopeless);
        driver.Game.Player.iCoin = 0;
        // Without coins or a booster of the first kind, the tap on the booster leads to buying
        // one, and from there to the shop.
        driver.Game.Player.SetItemNum(0, 0);
        driver.ClickBooster(BoosterPack.All[0]).Run(0.5f).Tap("Button/BtnBuy").AssertOn<ShopPopupUI>();

        driver.Dismiss().PlayOut().UntilPopup<NoMovesPopupUI>().Tap("Button/BtnPlayOn").Tap("Bottom/BtnYes").Run(0.5f);
        // The first Dismiss closes the receipt and the second the shop, which brings back the
        // popup for playing on, now with enough coins to pay.
        driver.Tap($"{CoinPacks}/Coin_1/Btn_Purchase").Confirm().Dismiss().Dismiss().Tap("Button/BtnPlayOn").AssertOn<FieldUI>();
        Assert.Equal((3500, 5), (driver.Game.Player.iCoin, driver.Game.Counters.miMoveCount));
    }

    /// <summary>
    /// One case for each language, since a longer translation may run into the icon.
    /// </summary>
    public static TheoryData<string> Locales => [.. Language.All.Select(language => language.Locale)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void The_words_on_an_advert_button_keep_clear_of_its_icon(string locale)
    {
        var driver = Customer.InShop(new() { Locale = locale });
        var (seen, faults) = (new List<string>(), new List<string>());
        using var renderer = new Renderer(Shipped.Art);
        // The callback runs for the labels set while the picture is drawn, and it notes their
        // paths as well as their faults.
        renderer.TextSet = (label, text) =>
        {
            seen.Add(label.Object.Path);
            if (Legibility.FaultBeside(label, text, Shipped.Art) is { } fault)
                faults.Add($"\"{label.Text}\" {fault}");
        };
        using var picture = renderer.Snapshot(driver.World);

        // Both advert labels must have been drawn, or an empty list of faults would prove nothing.
        Assert.Contains(seen, path => path.EndsWith($"{TodayGift}/Btn_TodayGift/Text", StringComparison.Ordinal));
        Assert.Contains(seen, path => path.EndsWith("CoinShop/Gift/Gift_Btn_On/Gift_Btn_Text", StringComparison.Ordinal));
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("cr_aos_coin2000_2000\t1\t2000", "cr_aos_coin2000_2000\t1\t2500", "not what the product grants")]
    [InlineData("\t1\t5500\tnone", "\t0\t5500\tnone", "first-purchase bonus")]
    [InlineData("cr_aos_skillpack_2600", "cr_aos_nothing", "no product")]
    [InlineData("\t50\t3\t", "\t100\t3\t", "discount")]
    [InlineData("\t4\tnone\t2", "\t4\tnone\t1", "different kinds")]
    public void The_check_finds_a_catalogue_that_would_mislead(string from, string to, string complaint)
    {
        // The shipped catalogue must pass first, so that a complaint below can only come from the
        // edit.
        Assert.Empty(new ShopCheck().Run());
        // If the text to replace is no longer in the catalogue, nothing changes and the next
        // assertion fails, so these cases must follow the table.
        var tables = Customer.WithCatalogue(text => text.Replace(from, to)).Tables;
        Assert.Contains(new ShopCheck(tables).Run(), fault => fault.Message.Contains(complaint));
    }
}
