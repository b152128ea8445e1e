/*
 * Reads the marked text once from left to right, with a stack of the colours now open. Plain and
 * Colors grow together, so an index into one fits the other: "a[ff0000]b[-]" gives "ab" with null
 * and red.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>A text with its "[rrggbb]...[-]" marks taken out, and the colour they give each character.</summary>
internal sealed record MarkedText(string Plain, IReadOnlyList<SKColor?> Colors)
{
    public static MarkedText Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text.AsSpan(i).StartsWith("[-]"))
            {
                open.TryPop(out _);
                // The loop's own increment skips the third character.
                i += 2;
            }
            else if (text.AsSpan(i) is ['[', _, _, _, _, _, _, ']', ..] mark
                && uint.TryParse(mark[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            {
                open.Push(new SKColor(0xFF000000 | rgb));
                i += 7;
            }
            else if (text[i] != '\r')
            {
                // A bracket that begins no valid mark also arrives here, and is kept as text.
                plain.Append(text[i] == '\t' ? ' ' : text[i]);
                colors.Add(open.TryPeek(out var color) ? color : null);
            }
        }
        return new MarkedText(plain.ToString(), colors);
    }
}
