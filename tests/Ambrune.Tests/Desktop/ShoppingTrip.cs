namespace Ambrune.Tests.Desktop;

/// <summary>A few random deals in the shop, rehearsed without a window to learn where to click and what each leaves in the save.</summary>
public sealed class ShoppingTrip
{
    private const string CoinTab = "Button/Btn_CoinShop", PackageTab = "Button/Btn_Package", Confirm = "PurchaseSheet/Bottom/BtnConfirm";
    private const string Accept = "Bottom/BtnOK";
    private const int MostDeals = 4;

    private readonly GameDriver rehearsal;

    /// <summary>Writes the save from which the trip starts: today's bonus is taken and today's specials are drawn.</summary>
    public ShoppingTrip(int seed, string savePath)
    {
        rehearsal = DesktopSave.Player(seed, clearLevel: 3, coins: 9000);
        ShopButton = rehearsal.Find(Shopping.ShopButton).ScreenPosition;
        rehearsal.Tap(Shopping.ShopButton);
        DesktopSave.Write(rehearsal.Game, savePath);

        var (dice, specialsBought) = (new Dice(seed), 0);
        for (var deals = dice.Range(1, MostDeals + 1); deals > 0; deals--)
        {
            Ledgers.Add(LedgerOf(rehearsal.Game));
            Deals.Add(Rehearse(dice.Next(2) == 0 && specialsBought < 3
                ? [PackageTab, $"{Shopping.Specials}/Special_{++specialsBought}/Btn_Purchase"]
                : [CoinTab, $"{Shopping.CoinPacks}/Coin_{dice.Range(1, 7)}/Btn_Purchase", Confirm]));
        }

        Ledgers.Add(LedgerOf(rehearsal.Game));
    }

    public Vector2 ShopButton { get; }

    public Vector2 ReceiptButton { get; private set; }

    /// <summary>The clicks of each deal. The last click closes the deal and opens its receipt.</summary>
    public List<Vector2[]> Deals { get; } = [];

    /// <summary>The state before each deal, and after the last.</summary>
    public List<string> Ledgers { get; } = [];

    /// <summary>Both sides of every deal, as a new launch on a save finds them.</summary>
    public static string LedgerOf(IPreferences save) => LedgerOf(new GameDriver(DesktopSave.Today(save)).Game);

    private static string LedgerOf(GameManager game)
    {
        var (player, specials) = (game.Player, game.Tables.mShopMDDataTable.Shelf(Catalogue.DailySpecial));
        var timers = Reward.Timers.Where(timer => game.AutoBoosters.TimeLeft(timer) > TimeSpan.FromMinutes(5));
        return $"coins {player.iCoin}, spent {player.GetUserActionCount(UserActionType.UseCoin)}, moves {player.BonusMoveCount}, "
            + $"boosters {string.Join(' ', Enumerable.Range(0, PlayerState.BoosterCount).Select(player.GetItemNum))}, "
            + $"timers {string.Join(' ', timers)}, "
            + $"specials {string.Join(' ', specials.Where(game.Stock.IsSoldOut).Select(row => row.ID))}, "
            + $"purchases {player.GetUserActionCount(UserActionType.BuyInappCount)}, "
            + $"first bonuses left {Product.All.Count(product => game.Purchaser.IsFirstPurchase(product.Id))}";
    }

    private Vector2[] Rehearse(string[] buttons)
    {
        var clicks = Array.ConvertAll(buttons, button =>
        {
            var place = rehearsal.Find(button).ScreenPosition;
            rehearsal.Click(button);
            return place;
        });
        ReceiptButton = rehearsal.Find(Accept).ScreenPosition;
        rehearsal.Tap(Accept);
        return clicks;
    }
}
