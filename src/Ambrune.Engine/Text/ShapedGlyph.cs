namespace Ambrune.Engine;

/// <summary>A glyph for the characters from <paramref name="Index"/> on. Measures are in ems, y down.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);
