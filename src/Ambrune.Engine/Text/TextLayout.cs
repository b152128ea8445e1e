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

        // Centred lines look best when they are about equally long, so narrow them while that adds none.
        TextLayout Balanced(TextLayout layout, float share)
        {
            while (style.Align == TextAlign.Center && layout.Lines.Count > paragraphs.Count
                && At(share, layout.Extent.X - 1, splitWords: false) is var narrower
                && narrower.Lines.Count == layout.Lines.Count && narrower.Extent.X < layout.Extent.X)
                layout = narrower;
            return layout;
        }
    }

    public bool FitsIn(Vector2 box) => (box.X <= 0 || Extent.X <= box.X + 0.01f) && (box.Y <= 0 || Extent.Y <= box.Y + 0.01f);
}
