namespace Ambrune.Engine;

/// <summary>One line of a wrapped text.</summary>
internal sealed record TextLine(List<ShapedGlyph> Glyphs, string Text)
{
    /// <summary>In ems.</summary>
    public float Width { get; } = Glyphs.Sum(glyph => glyph.Advance);
}
