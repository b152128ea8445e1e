/*
 * Opens the two reward popups directly through Game.Popups, with no stage behind them, and checks
 * their lines and their callbacks. Each case shows a popup, runs half a second, reads the active
 * objects under Center/ItemGroup, closes it and counts the calls. One driver serves all cases of a
 * test, so a popup has to be gone, with a count of 0, before the next opens.
 */
namespace Ambrune.Tests.Stage;

public class RewardResultTests
{
    private static readonly PurchaseResultItem Coins = new(TotalRewardType.coin, 2000, "Gold", BonusValue: 500);
    private static readonly PurchaseResultItem Time = new(TotalRewardType.SpecailAuto_Time_1, 30, "premium_icon_h");
    private static readonly PurchaseResultItem Hammers = new(TotalRewardType.Booster_1, 6, "bottom_btn_01");

    [Fact]
    public void Each_line_shows_its_amount_and_the_callback_runs_once()
    {
        var game = new GameDriver();
        (PurchaseResultItem[] Items, string[] Texts)[] cases =
            [
            ([Coins], ["500 + 2,000"]), ([Hammers with { BonusValue = 1 }], ["+6"]), ([new(default, 0, "")], [""]),
            ([Coins, Time, Hammers], ["+2,000", "30m", "+6"]),
        ];
        foreach (var (items, texts) in cases)
        {
            var calls = 0;
            // A lone item goes to the overload that can show a bonus: Coins reads "500 + 2,000"
            // there, but only "+2,000" in the list of three.
            if (items is [var only])
                game.Game.Popups.ShowPurchaseResultPopup(only, fadeOff: true, () => calls++);
            else
                game.Game.Popups.ShowPurchaseResultPopup(items, fadeOff: true, () => calls++);
            var shown = game.Run(0.5f).Find("Center/ItemGroup").Descendants().Where(item => item.IsActiveInWorld);
            // Objects without a label give null and are dropped by OfType, while an empty label
            // stays, as the case with amount 0 expects.
            Assert.Equal(texts, shown.Select(item => item.TryGet<Label>()?.Text).OfType<string>());

            // The back key after OK is a second request to close, which must not run the callback
            // again.
            game.Click("Bottom/BtnOK").Back().Run(0.5f);
            Assert.Equal((1, 0), (calls, game.Game.Popups.Count));
        }
    }

    [Fact]
    public void The_premium_popup_shows_each_icon_with_its_text_and_hands_back_once_on_OK_or_the_back_key()
    {
        var game = new GameDriver();
        (string Icon, string Text)[][] cases =
            [[("coin_01", "+300"), ("premium_icon_h", "30m")], [("bottom_btn_01", "+1"), ("bottom_btn_03", "30m"), ("morechance", "+5")]];
        foreach (var pairs in cases)
        {
            var calls = 0;
            game.Game.Popups.ShowPremiumRewardPopup(pairs, () => calls++);
            var shown = game.Run(0.5f).Find("Center/ItemGroup").Descendants()
                .Where(line => line.IsActiveInWorld && line.Name.StartsWith("Item_", StringComparison.Ordinal));
            Assert.Equal(pairs, shown.Select(line => (line.Get<Sprite>("Icon").Name, line.Get<Label>("Value").Text)));

            Assert.Equal(0, calls);

            // The dimmer stays for the gauge popup beneath, from which it is opened.
            if (pairs.Length == 2)
                game.Click("Bottom/BtnOK");
            // Two pairs are closed by OK above and three by the first back key here; the presses
            // left over must not call back again.
            game.Back().Run(0.5f).Back().Run(0.5f);
            Assert.Equal((1, 0, true), (calls, game.Game.Popups.Count, game.Game.Roots.mImgPopupFade.Active));
        }
    }
}
