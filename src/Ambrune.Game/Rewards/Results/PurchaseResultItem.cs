namespace Ambrune.Game.Rewards;

/// <summary>One line of what the player received.</summary>
/// <param name="Type">What it is.</param>
/// <param name="Value">The amount; minutes for auto-booster time.</param>
/// <param name="spriteName">Its icon.</param>
/// <param name="BonusValue">Shown before the amount when the line stands alone.</param>
public sealed record PurchaseResultItem(TotalRewardType Type, int Value, string spriteName, int BonusValue = 0);
