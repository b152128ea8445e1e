namespace Ambrune.Game.Rewards;

/// <summary>Hears the answers of an <see cref="IStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreListing> products);

    /// <summary>When this returns, the store regards the product as delivered.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);

    /// <summary>Paid for, and to be delivered later, perhaps at a later start.</summary>
    void OnPurchaseDeferred(string productId);
}
