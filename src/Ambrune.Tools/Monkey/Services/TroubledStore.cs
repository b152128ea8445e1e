namespace Ambrune.Tools.Monkey;

/// <summary>A store that starts late, is out of reach, refuses a payment or delivers only at the next start.</summary>
internal sealed class TroubledStore(LocalStore sound, Network network) : IStore
{
    public bool IsReachable => !network.Fails();

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) =>
        network.Answer(() => sound.Initialize(productIds, listener));

    public void Purchase(string productId)
    {
        (sound.Refuses, sound.DeliversAtNextStart) = (network.Fails(), network.Fails());
        network.Answer(() => sound.Purchase(productId));
    }
}
