namespace Ambrune.Game.Rewards;

/// <summary>The two halves of the shop. A name is also that of the tab's root object.</summary>
public enum eShopTab
{
    CoinShop,
    Package,
}
