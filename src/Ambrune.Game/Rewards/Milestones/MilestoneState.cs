namespace Ambrune.Game.Rewards;

/// <summary>Where a milestone stands. The numbers are what is stored.</summary>
public enum MilestoneState
{
    Locked = 0,
    Takeable = 1,
    Taken = 2,
}
