/*
 * Checks that numbers are written in the player's language wherever coins, prices and scores
 * appear. The first test follows one amount from the lobby counter through the shop to the
 * purchase sheet; the second plays a stage until its score needs a thousands mark.
 */
using Ambrune.Tests.Rewards;
using static Ambrune.Tools.Shopping;

namespace Ambrune.Tests.Frame;

public sealed class NumberTests
{
    private const string Narrow = "\u202F";

    /// <summary>
    /// Spanish and Portuguese leave four digits together and group only from five on, so 4620 has
    /// no mark while 10 500 has one. The language decides the decimal mark of the price, but only
    /// Korean changes the currency.
    /// </summary>
    [Theory]
    [InlineData("en", "4,620", "10,500", "8.49 USD")]
    [InlineData("ja", "4,620", "10,500", "8.49 USD")]
    [InlineData("ko", "4,620", "10,500", "₩9,000")]
    [InlineData("zh-CN", "4,620", "10,500", "8.49 USD")]
    [InlineData("zh-TW", "4,620", "10,500", "8.49 USD")]
    [InlineData("th", "4,620", "10,500", "8.49 USD")]
    [InlineData("de", "4.620", "10.500", "8,49 USD")]
    [InlineData("it", "4.620", "10.500", "8,49 USD")]
    [InlineData("id", "4.620", "10.500", "8,49 USD")]
    [InlineData("vi", "4.620", "10.500", "8,49 USD")]
    [InlineData("fr", "4" + Narrow + "620", "10" + Narrow + "500", "8,49 USD")]
    [InlineData("ru", "4" + Narrow + "620", "10" + Narrow + "500", "8,49 USD")]
    [InlineData("es", "4620", "10" + Narrow + "500", "8,49 USD")]
    [InlineData("pt", "4620", "10" + Narrow + "500", "8,49 USD")]
    public void TheCounterTheShopAndThePurchaseSheetGroupDigitsAsTheLanguageDoes(string locale, string coins, string pack, string price)
    {
        var driver = new GameDriver(new() { Locale = locale }).Greeted();
        driver.Game.Player.iCoin = 4620;

        // The restart makes the counter start from the saved amount. Restart returns the driver to
        // go on with, so it must be assigned.
        driver = driver.Restart().Greeted();
        Assert.Equal(coins, driver.TextOf("Top/AnchorObj/Field_Gold/Label"));
        driver.Tap(ShopButton);
        var card = $"{CoinPacks}/Coin_3/First/Reward/";
        // The bonus label carries its own plus sign, so the two texts are joined with just a
        // space.
        Assert.Equal((coins, $"{pack} + {pack}"),
            (driver.TextOf("Field_Gold/Label"), $"{driver.TextOf(card + "Reward_Origin")} {driver.TextOf(card + "Reward_Bonus")}"));
        driver.Tap($"{CoinPacks}/Coin_3/Btn_Purchase");
        Assert.StartsWith(pack, driver.TextOf("PurchaseSheet/Center/Name"));
        Assert.Equal(price, driver.TextOf("PurchaseSheet/Center/Price"));
    }

    [Theory]
    [InlineData("en", ",")]
    [InlineData("de", ".")]
    [InlineData("fr", Narrow)]
    [InlineData("es", "")]
    public void TheScoreGroupsItsDigitsAsTheLanguageDoes(string locale, string mark)
    {
        var stage = new SampleStage();
        var driver = stage.Open(new GameDriver(stage.Options with { Locale = locale })).UntilPlayable();
        while (driver.Game.Counters.miStageScore < 1000)
            driver.MakeMove().UntilPlayable().Run(2);

        // The remainder is padded to three digits, so 1040 is expected as 1,040 and not 1,40. The
        // pattern has one mark, so it suits scores below a million, and in Spanish only those
        // below 10000.
        var (score, shown) = (driver.Game.Counters.miStageScore, driver.Game.mFieldUI!.Object["Center/TopBar/Score/LabelObj/Label"]);
        Assert.Equal($"{score / 1000}{mark}{score % 1000:000}", shown.Get<Label>().Text);
    }
}
