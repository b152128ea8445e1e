namespace Ambrune.Game.Match;

/// <summary>The state of the side mission: just completed, running, or none fits the stage.</summary>
public enum RandomMissonProgress
{
    ready,
    ing,
    none,
}
