/*
 * Pairs a Skia typeface with a HarfBuzz font read from the same data, so that the glyph ids the
 * shaper finds can be drawn with Typeface. Has looks a character up in the font's own map, and
 * Shape turns a slice of text into glyphs in ems, appended to the caller's list.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ambrune.Engine;

/// <summary>A typeface with its shaper.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface, float rounding)
    {
        Typeface = typeface;
        Rounding = rounding;
        unitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        shaper = new Font(face);
        shaper.SetScale((int)unitsPerEm, (int)unitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>The width, in ems, of a round pen drawn along each glyph. It gives every script the same plump, soft letters.</summary>
    public float Rounding { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(string text, int start, int length, string locale, List<ShapedGlyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // The slice is given within the whole text, so clusters come back as indexes into that
        // text and not into the slice.
        buffer.AddUtf16(text, start, length);
        buffer.Language = new Language(locale);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = positions[i].XAdvance / unitsPerEm;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            // With a Rounding of 0.05 a letter's advance grows by 0.03 em to make room for the
            // pen; a mark without advance is moved back by the same 0.03, to stay over its letter.
            var spacing = advance > 0 ? Rounding * 0.6f : 0;
            offset.X -= advance > 0 ? 0 : Rounding * 0.6f;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance + spacing, offset));
        }
    }

    public void Dispose() => shaper.Dispose();
}
