namespace Ambrune.Tests.Rewards;

/// <summary>One start of the game, at a moment of the local clock.</summary>
/// <param name="StaysAcrossNoon">The player waits in the lobby until after noon, then opens the shop again.</param>
/// <param name="BuysTimers">The player buys the timer pack if it is for sale, so that the timers run across the night.</param>
/// <param name="LeavesShopOpen">The player shops before the coming noon or midnight and leaves the shop open across it.</param>
internal sealed record CalendarRun(DateTime Local, bool StaysAcrossNoon = false, bool BuysTimers = false, bool LeavesShopOpen = false);
