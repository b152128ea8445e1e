namespace Ambrune.Game.Frame;

/// <summary>Green goes on, red leaves, blue and yellow offer something else, grey cannot be had.</summary>
public enum ButtonColor
{
    Green,
    Red,
    Blue,
    Yellow,
    Grey,
}
