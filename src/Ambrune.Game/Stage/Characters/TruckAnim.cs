namespace Ambrune.Game.Stage;

/// <summary>The orchard truck under the advert offer.</summary>
public sealed class TruckAnim : SidekickAnim;
