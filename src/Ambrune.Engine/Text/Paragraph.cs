/*
 * Splits a stretch of text into runs of one font, shapes them once, and then breaks the glyphs
 * into lines as often as asked. The constructor fills the glyph list, in text order; Wrap only
 * reads it, so it can be called again with other widths. Glyph indexes point into the whole text,
 * which is why that is kept.
 */
using System.Globalization;
using System.Text;

namespace Ambrune.Engine;

/// <summary>The shaped glyphs of the text between two line feeds. Measures are in ems, so one shaping serves every size.</summary>
internal sealed class Paragraph
{
    private readonly string text;
    private readonly bool marksItsWords;
    private readonly List<ShapedGlyph> glyphs = [];

    public Paragraph(string text, Range range, FontLibrary fonts, string locale, bool bold)
    {
        this.text = text;
        var (start, length) = range.GetOffsetAndLength(text.Length);
        marksItsWords = text.AsSpan(range).Contains(LineBreaks.WordMark);
        var end = start;
        FontFace? face = null;
        foreach (var rune in text.AsSpan(start, length).EnumerateRunes())
        {
            // A combining mark stays in the font of the character before it, since glyphs of two
            // separate runs cannot be joined by the shaper.
            var wanted = face != null && ClingsToPrevious(rune) ? face : fonts.FaceFor(rune.Value, locale, bold);
            if (wanted != face)
            {
                face?.Shape(text, start, end - start, locale, glyphs);
                (face, start) = (wanted, end);
            }
            end += rune.Utf16SequenceLength;
        }
        face?.Shape(text, start, end - start, locale, glyphs);
    }

    /// <summary>Fills lines up to a width. A word wider than that gets a line to itself, unless words may be split.</summary>
    public IEnumerable<TextLine> Wrap(float width, bool splitWords)
    {
        // A lastBreak equal to start means that this line has no place to break yet.
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var beginsCluster = i > start && glyphs[i].Index != glyphs[i - 1].Index && glyphs[i].Advance > 0;
            if (beginsCluster && LineBreaks.AllowedBefore(text, glyphs[i].Index, betweenIdeographs: !marksItsWords))
                lastBreak = i;
            used += glyphs[i].Advance;
            // Blanks may hang over the edge, because Line trims them. A word too wide goes on
            // until a break turns up, or is cut here at a cluster if that is allowed.
            if (used <= width || IsBlank(i) || lastBreak == start && !(splitWords && beginsCluster))
                continue;
            // With glyphs of one em and a width of 5, "ab cdef" overflows at "e": the line ends
            // before "c", and measuring starts again from there.
            var end = lastBreak > start ? lastBreak : i;
            yield return Line(start, end);
            (start, lastBreak, used, i) = (end, end, 0, end - 1);
        }
        // This also gives an empty paragraph its one empty line.
        yield return Line(start, glyphs.Count);
    }

    private static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private bool IsBlank(int glyph) => LineBreaks.IsBlank(text[glyphs[glyph].Index]);

    private TextLine Line(int start, int end)
    {
        // The index just past the line's characters; -1 stands for the end of the text.
        var after = end < glyphs.Count ? glyphs[end].Index : text.IndexOf('\n', end > 0 ? glyphs[end - 1].Index : 0);
        while (end > start && IsBlank(end - 1))
            after = glyphs[--end].Index;
        return new TextLine(glyphs[start..end], end > start ? text[glyphs[start].Index..(after < 0 ? text.Length : after)] : "");
    }
}
