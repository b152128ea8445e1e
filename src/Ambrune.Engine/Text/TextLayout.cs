namespace Ambrune.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed record TextLayout(List<TextLine> Lines, float Size, float Outline, bool SplitsWords)
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.96f;

    /// <summary>In ems. Thai stacks marks above and below its letters, and needs the room.</summary>
    public float LineHeight { get; } = Lines.Exists(line => line.Text.ContainsAnyInRange('\u0E00', '\u0E7F')) ? 1.45f : 1.28f;

    public Vector2 Extent => new(Lines.Max(line => line.Width) * Size + 2 * Outline, (1 + (Lines.Count - 1) * LineHeight) * Size);

    /// <summary>The largest layout, up to the style's size, that the box holds. A side of 0 sets no limit.</summary>
    public static TextLayout Fit(List<Paragraph> paragraphs, TextStyle style, Vector2 box)
    {
        var width = style.Wrap && box.X > 0 ? box.X : float.PositiveInfinity;
        for (var share = 1f; share > SmallestShare; share *= ShrinkStep)
        {
            var layout = At(share, width, splitWords: false);
            if (layout.FitsIn(box))
                return Balanced(layout, share);
        }
        for (var share = 1f; share > SmallestShare; share *= ShrinkStep)
        {
            var layout = At(share, width, splitWords: true);
            if (layout.FitsIn(box))
                return layout;
        }
        return At(SmallestShare, width, splitWords: true);

        TextLayout At(float share, float width, bool splitWords)
        {
            var (size, outline) = (style.Size * share, style.Outline * share);
            var lines = paragraphs.SelectMany(each => each.Wrap((width - 2 * outline) / size, splitWords));
            return new TextLayout([.. lines], size, outline, splitWords);
        }

        // Centred lines look best when they are about equally long, so each paragraph is narrowed while that adds no
        // line to it: balanced over the whole label, a paragraph just wider than the box would leave its last word alone.
        TextLayout Balanced(TextLayout layout, float share)
        {
            if (style.Align != TextAlign.Center || layout.Lines.Count == paragraphs.Count)
                return layout;
            var (size, outline) = (style.Size * share, style.Outline * share);
            var lines = paragraphs.SelectMany(each => Narrowest(each, (width - 2 * outline) / size, 1 / size));
            return new TextLayout([.. lines], size, outline, SplitsWords: false);
        }
    }

    /// <summary>The lines of a paragraph at the least width, down by steps in ems, that gives it no more of them.</summary>
    private static List<TextLine> Narrowest(Paragraph paragraph, float width, float step)
    {
        var lines = paragraph.Wrap(width, splitWords: false).ToList();
        while (lines.Count > 1 && paragraph.Wrap(lines.Max(line => line.Width) - step, splitWords: false).ToList() is var narrower
            && narrower.Count == lines.Count && narrower.Max(line => line.Width) < lines.Max(line => line.Width))
            lines = narrower;
        return lines;
    }

    public bool FitsIn(Vector2 box) => (box.X <= 0 || Extent.X <= box.X + 0.01f) && (box.Y <= 0 || Extent.Y <= box.Y + 0.01f);
}
