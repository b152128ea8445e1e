namespace Ambrune.Engine;

/// <summary>How a text is set. The size and the outline's thickness are in interface units, and shrink together.</summary>
public readonly record struct TextStyle(
    float Size, TextAlign Align = TextAlign.Center, bool Wrap = true, float Outline = 0, bool Bold = true);
