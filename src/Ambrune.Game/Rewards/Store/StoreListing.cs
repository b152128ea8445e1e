namespace Ambrune.Game.Rewards;

/// <summary>A product's price in the player's currency, as the store gives it.</summary>
public sealed record StoreListing(string Id, string PriceText, decimal Price, string IsoCurrencyCode);
