namespace Ambrune.Game.Stage;

/// <summary>The chick on the swing beside the side mission.</summary>
public sealed class RandomMissionAnim : SidekickAnim;
