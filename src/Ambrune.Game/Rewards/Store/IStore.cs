namespace Ambrune.Game.Rewards;

/// <summary>Sells consumable products for money. It answers on the game's thread.</summary>
public interface IStore
{
    bool IsReachable { get; }

    /// <summary>Lists the products, and delivers what was paid for in an earlier run but never arrived.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    void Purchase(string productId);
}
