namespace Ambrune.Tools.Stages;

/// <summary>The ways in which two elements would get in each other's way.</summary>
[Flags]
internal enum ElementGroups
{
    None = 0,

    /// <summary>Needs the floor for itself.</summary>
    Floor = 1,

    /// <summary>Its goal has a count, and a goal of blocks cannot be met beside another count.</summary>
    Counted = 2,

    /// <summary>Changes, cuts or depends on the way blocks fall.</summary>
    Fall = 4,

    /// <summary>Grows when it is left alone.</summary>
    Spreading = 8,

    /// <summary>Shares the goal of pots, or that of front slates, or that of gold bars.</summary>
    Pots = 16,
    Slates = 32,
    Gold = 64,
}
