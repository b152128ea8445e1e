namespace Ambrune.Game.Rewards;

/// <summary>Hands purchases over to the store and grants those that complete, before the seller hears of them.</summary>
public sealed class InAppPurchaser(GameManager game) : IStoreListener
{
    private IReadOnlyList<StoreListing> pricetest = [];
    private Action? mPurchaseCallBack;

    public static InAppPurchaser Instance => GameManager.Instance.Purchaser;

    public static IReadOnlyList<string> kProductIDConsumable { get; } = [.. Product.All.Select(product => product.Id)];

    public bool IsNowPurchasing { get; private set; }

    /// <summary>The shops, the reward popups and the options take no input, because a purchase runs.</summary>
    public bool bCheckPurchase { get; private set; }

    public void Initialize() => game.Providers.Store.Initialize(kProductIDConsumable, this);

    /// <summary>The callback runs once, after the grant, and only when the purchase completes.</summary>
    public void BuyProductID(string productId, Action callback)
    {
        if (!game.Providers.Store.IsReachable)
        {
            ReleaseInput();
        }
        else if (Listed(productId) is null)
        {
            EndPurchase();
        }
        else
        {
            (IsNowPurchasing, bCheckPurchase, mPurchaseCallBack) = (true, true, callback);
            game.Providers.Store.Purchase(productId);
        }
    }

    public void ReleaseInput() => bCheckPurchase = false;

    public void OnInitialized(IReadOnlyList<StoreListing> products) => pricetest = products;

    public void ProcessPurchase(string productId)
    {
        // One that comes with no purchase running is one that the store held back.
        if (Product.Find(productId) is { } product)
            Deliver(product, wasHeldBack: !IsNowPurchasing && game.Stock.IsHeldBack(productId));

        var callback = mPurchaseCallBack;
        EndPurchase();
        callback?.Invoke();
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Debug.Log($"The purchase of {productId} ended: {reason}");
        EndPurchase();
        game.RequestServer.CloseLoadingCircle();
    }

    /// <summary>Counted from now, so that the shop offers neither more of a package nor a bonus that is on its way.</summary>
    public void OnPurchaseDeferred(string productId)
    {
        if (Product.Find(productId) is { } product)
            game.Stock.HoldBack(product);
        OnPurchaseFailed(productId, "deferred");
        game.Popups.Find<ShopPopupUI>()?.UpdatePackages();
        game.Popups.Find<CoinShopPopupUI>()?.Refresh();
    }

    public bool IsFirstPurchase(string productId) => game.Prefs.GetInt(FirstPurchaseKey(productId)) == 0;

    /// <summary>A purchase of the product asked for now comes with the first purchase's bonus: its coins twice.</summary>
    public bool GivesFirstBonus(Product product) => GivesFirstBonus(product, wasHeldBack: false);

    public string SetPriceText(string id) => Listed(id)?.PriceText ?? "";

    /// <summary>What the product would cost were it not so many percent off, in whole units.</summary>
    public string SetOriginPriceText(string id, int percent) =>
        Listed(id) is { } listing ? $"{LM.Number((int)((float)listing.Price / (100 - percent) * 100))} {listing.IsoCurrencyCode}" : "";

    private static string FirstPurchaseKey(string productId) => Constant.CASH_PRODUCT_FIRST_CHECK_HEAD + productId;

    private void RecordFirstPurchase(string productId) => game.Prefs.SetInt(FirstPurchaseKey(productId), 1);

    private StoreListing? Listed(string id) => pricetest.FirstOrDefault(listing => listing.Id == id);

    // The bonus belongs to the first purchase, which may be one still on its way.
    private bool GivesFirstBonus(Product product, bool wasHeldBack) =>
        product.IsCoinPack && IsFirstPurchase(product.Id) && (wasHeldBack || !game.Stock.IsHeldBack(product.Id));

    private void EndPurchase() => (IsNowPurchasing, bCheckPurchase, mPurchaseCallBack) = (false, false, null);

    // All the bookkeeping is done here, as a purchase that arrives at a later start has no seller to do it.
    private void Deliver(Product product, bool wasHeldBack)
    {
        game.Player.CountUserAction(UserActionType.BuyInappCount);

        var isFirst = GivesFirstBonus(product, wasHeldBack);
        foreach (var goods in product.Goods)
            (goods with { Amount = goods.Amount * (isFirst ? 2 : 1) }).GrantTo(game);
        if (isFirst)
            RecordFirstPurchase(product.Id);
        game.Stock.CountPurchase(product, wasHeldBack);
        game.mLobbyUI?.UpdateText();
        game.Providers.Attribution.TrackRevenue(product.Token, product.Revenue, "KRW");
    }
}
