using System.Text;
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Shapes, wraps and shrinks texts into boxes, and remembers those in recent use. For one thread at a time.</summary>
public sealed class Typesetter : IDisposable
{
    private const int GenerationSize = 256;

    private readonly FontLibrary fonts = new();

    // Whatever is not asked for during a whole generation is dropped, so a ticking score does not fill the memory.
    private Dictionary<Request, TextBlock> recent = [], older = [];

    /// <summary>Sets a text that may hold "[rrggbb]...[-]" marks, for a BCP 47 locale. A box side of 0 sets no limit.</summary>
    public TextBlock Set(string text, TextStyle style, Vector2 box, string locale)
    {
        var request = new Request(text, style, box, locale);
        if (recent.TryGetValue(request, out var block))
            return block;
        if (!older.Remove(request, out block))
            block = Compose(request);
        if (recent.Count == GenerationSize)
        {
            older.Clear();
            (recent, older) = (older, recent);
        }
        return recent[request] = block;
    }

    /// <summary>Whether an installed font can draw a character, or it is one that needs no drawing.</summary>
    public bool Covers(Rune rune, string locale) =>
        rune.Value is '\n' or LineBreaks.WordMark || fonts.FaceFor(rune.Value, locale, bold: true).Has(rune.Value);

    public void Dispose() => fonts.Dispose();

    /// <summary>Sets and paints a text for nobody, so that the first real one finds the fonts listed and the code compiled.</summary>
    internal static void WarmUp()
    {
        using var typesetter = new Typesetter();
        foreach (var bold in (bool[])[true, false])
        {
            var text = typesetter.Set("A few [ff0000]words[-] to wrap", new TextStyle(30, Outline: 2, Bold: bold), new(150, 70), "en");
            using var raster = text.Describe(1, SKColors.White, SKColors.Black);
            raster.Paint();
        }
    }

    private TextBlock Compose(Request request)
    {
        var text = MarkedText.Parse(request.Text);
        var paragraphs = new List<Paragraph>();
        foreach (var range in text.Plain.AsSpan().Split('\n'))
            paragraphs.Add(new Paragraph(text.Plain, range, fonts, request.Locale, request.Style.Bold));
        return new TextBlock(TextLayout.Fit(paragraphs, request.Style, request.Box), text, request.Style.Align, request.Box);
    }

    private readonly record struct Request(string Text, TextStyle Style, Vector2 Box, string Locale);
}
