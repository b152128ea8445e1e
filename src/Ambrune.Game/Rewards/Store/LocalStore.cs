namespace Ambrune.Game.Rewards;

/// <summary>A store on this machine. It shows prices and asks for confirmation as a real one does, but charges nothing.</summary>
public sealed class LocalStore(GameManager game) : IStore
{
    private const string UndeliveredKey = "LocalStore_Undelivered";

    // In the order of Product.All.
    private static readonly decimal[] Dollars = [1.69m, 4.99m, 8.49m, 24.49m, 49.99m, 84.99m, 2.59m, 3.49m, 4.29m];

    private IStoreListener listener = null!;

    public bool IsReachable { get; set; } = true;

    /// <summary>Turns every confirmed purchase down, as a declined card would.</summary>
    public bool Refuses { get; set; }

    /// <summary>Keeps confirmed purchases back until the game starts again, as a broken connection would.</summary>
    public bool DeliversAtNextStart { get; set; }

    private string[] Undelivered
    {
        get => game.Prefs.GetString(UndeliveredKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => game.Prefs.SetString(UndeliveredKey, string.Join(',', value));
    }

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        listener.OnInitialized([.. Product.All.Zip(Dollars, Listing).Where(listing => productIds.Contains(listing.Id))]);
        while (Undelivered is [var owed, .. var rest])
        {
            Undelivered = rest;
            listener.ProcessPurchase(owed);
        }
    }

    public void Purchase(string productId) =>
        PurchaseSheet.Show(game, Product.Find(productId)!, confirmed => Settle(productId, confirmed));

    // Grouped as the player's language groups digits, and in won with its sign, as stores write it: "₩26,100", "8,49 USD".
    private StoreListing Listing(Product product, decimal dollars) => game.mCountryStr == "Kr"
        ? new(product.Id, $"₩{LM.Number(product.Revenue)}", product.Revenue, "KRW")
        : new(product.Id, $"{LM.Number(dollars)} USD", dollars, "USD");

    private void Settle(string productId, bool confirmed)
    {
        if (!confirmed || Refuses)
        {
            listener.OnPurchaseFailed(productId, confirmed ? "refused" : "cancelled");
        }
        else if (DeliversAtNextStart)
        {
            Undelivered = [.. Undelivered, productId];
            listener.OnPurchaseDeferred(productId);
        }
        else
        {
            listener.ProcessPurchase(productId);
        }
    }
}
