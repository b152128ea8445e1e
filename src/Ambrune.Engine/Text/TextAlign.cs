namespace Ambrune.Engine;

/// <summary>Where the lines of a text stand in its box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
