/*
 * Tests which offer pops up in the lobby, what it pays, and what the shop check says of faulty
 * rows. Tables builds a small library from rules written in one line, and the tests either drive a
 * game on it or hand it to ShopCheck. Within a game CheckPopupCondition has to be called for an
 * offer to appear.
 */
namespace Ambrune.Tests.Rewards;

public sealed class OfferTests
{
    private const string Offers = """
        1 2 0 0 0 0 offer_gift
        2 2 0 0 0 0 offer_gift
        3 3 111 1800 22 2 offer_gift
        4 1 cr_{0}_mirrorball_3500 0 0 0 offer_gift
        5 3 many 1 12 1 offer_gift
        """;

    // A rule: index, offer, priority, counter, count, counter, count, reset, static, cool-down. Counters 2 and 7 stand at 5.
    [Theory]
    [InlineData("1 1 5 2 5 0 0 0 0 0|2 2 5 2 5 0 0 0 0 0", "22222")]
    [InlineData("1 1 7 2 5 0 0 0 0 3|2 2 5 2 5 0 0 0 0 0", "12221")]
    [InlineData("1 1 0 2 5 0 0 0 0 0|2 2 5 2 5 7 6 0 0 0", "-----")]
    [InlineData("1 1 9 2 5 7 5 1 0 0|2 2 5 7 5 0 0 0 0 0", "12222")]
    [InlineData("1 1 9 2 5 7 5 2 0 0|2 2 5 2 5 0 0 9 0 0", "12---")]
    [InlineData("1 1 9 2 5 0 0 99 0 0|2 2 5 101 1 0 0 0 0 2", "1--2-")]
    [InlineData("1 1 9 2 5 0 0 99 0 0|2 2 5 101 1 0 0 0 1 2", "12--2")]
    [InlineData("1 1 1 2 5 0 0 0 0 0|2 77 9 2 5 0 0 0 0 0|3 2 9 55 0 0 0 0 0 0", "11111")]
    public void Rules_choose_by_priority_then_reset_and_cool_down(string rules, string shown)
    {
        var driver = Customer.InLobby(new DriverOptions { Tables = Tables(rules) });
        driver.Game.Player.SetUserActionCount(UserActionType.StagePlay, 5);
        driver.Game.Player.SetUserActionCount(UserActionType.StageClear, 5);
        driver.Game.Player.SetUserActionCount(UserActionType.BuyInappCount, 1);

        // Each character stands for one check, with a dash where no offer appears. In "12221" the
        // cool-down of 3 keeps offer 1 away for three checks, and it returns on the fifth.
        Assert.Equal(shown, string.Concat(shown.Select(_ =>
        {
            driver.Game.Offers.CheckPopupCondition();
            var offer = driver.Top.TryGet<UserActionPopupUI>()?.mpopupdata_;
            // The offer is closed so that the next check starts from the lobby again.
            if (offer is not null)
                driver.Dismiss();
            return offer?.Index.ToString() ?? "-";
        })));
    }

    /// <summary>
    /// Offer 3 is a gift that either button pays but a bare Dismiss does not. Offer 4 is sold only
    /// through its picture, and offer 5 has an amount that is no number, so it pays nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "Bottom/BtnOK", "carpet 2, row-min 30")]
    [InlineData(3, "Bottom/BtnClose", "carpet 2, row-min 30")]
    [InlineData(3, null, "")]
    [InlineData(4, "Center/Texture", "rainbow 12")]
    [InlineData(4, "Bottom/BtnClose", "")]
    [InlineData(5, "Bottom/BtnOK", "")]
    public void An_offer_pays_and_leaves_the_lobby_usable(int offer, string? button, string gain)
    {
        var driver = Customer.InLobby(new DriverOptions { Tables = Tables($"1 {offer} 1 0 0 0 0 0 0 0") });
        driver.Game.Offers.CheckPopupCondition();

        Assert.Equal(gain, driver.Run(0.5f).Gain(() =>
        {
            _ = button is null ? driver.Dismiss() : driver.Tap(button);
            // Only a sale leaves a purchase waiting to be confirmed; the gifts are paid at once.
            if (driver.Game.Purchaser.IsNowPurchasing)
                driver.Confirm();
        }));
        if (gain != "")
        {
            // The table's 1800 is in seconds, so the receipt shows 30m.
            Assert.Equal(offer == 3 ? "premium_icon_h 30m, bottom_btn_02 +2" : "bottom_btn_04 +12", driver.Receipt());
            driver.Dismiss();
        }

        driver.Tap(Shopping.ShopButton).Tap("Button/Btn_Close").AssertOn<LobbyUI>();
    }

    /// <summary>
    /// Offer 77 is reported once for each language table that lacks it.
    /// </summary>
    [Fact]
    public void The_check_reports_rows_that_name_nothing() => Assert.Equal(
        [
            "1 PopupData_kor has no offer 77", "1 PopupData_en has no offer 77", "2 the rule names a counter that does not exist",
            "5 the gift names a reward that cannot be given",
        ],
        new ShopCheck(Tables("1 77 1 2 5 0 0 0 0 0|2 1 1 2 5 55 0 0 0 0")).Run().Select(fault => $"{fault.Line} {fault.Message}"));

    /// <summary>
    /// Spaces become tabs and bars become line ends, so no field may hold either. Only the English
    /// offers are replaced.
    /// </summary>
    private static TableLibrary Tables(string rules) => Shipped.Tables.With(
        (PopupConditionDataTable.Name, rules.Replace(' ', '\t').Replace('|', '\n') + "\n"),
        (PopupDataTable.NameFor(LanguageType.English), Offers.Replace(' ', '\t') + "\n"));
}
