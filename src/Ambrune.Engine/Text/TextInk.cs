/*
 * Gives each glyph of a layout its place around the centre of the box, then gathers glyphs of the
 * same face and colour into runs. Paint draws the outlines of all runs first and the letters over
 * them, both through the private overload, which fills the glyphs and strokes their contours.
 * Places and bounds are worked out once, in the constructor.
 */
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>The glyphs of a layout in their places, and how they are painted.</summary>
internal sealed class TextInk
{
    // From the middle of a line down to its baseline, in ems: capitals and digits come out centred.
    private const float BaselineDrop = 0.37f;

    // The outline is thicker underneath, like the lip of a button.
    private const float LipShare = 0.6f;

    private readonly TextLayout layout;
    private readonly List<Run> runs = [];

    public TextInk(TextLayout layout, MarkedText text, TextAlign align, float boxWidth)
    {
        this.layout = layout;
        var placed = new List<(ShapedGlyph Glyph, SKPoint At)>();
        // The lines are centred on zero as a group. Two lines of size 30 at a line height of 1.28
        // have their middles at -19.2 and 19.2, and their baselines at -8.1 and 30.3.
        var y = (BaselineDrop - (layout.Lines.Count - 1) * layout.LineHeight / 2) * layout.Size;
        foreach (var line in layout.Lines)
        {
            var x = LeftOf(line.Width * layout.Size);
            foreach (var glyph in line.Glyphs)
            {
                placed.Add((glyph, new SKPoint(x + glyph.Offset.X * layout.Size, y + glyph.Offset.Y * layout.Size)));
                x += glyph.Advance * layout.Size;
            }
            y += layout.LineHeight * layout.Size;
        }
        // Places are absolute by now, so a run may gather glyphs from several lines.
        foreach (var run in placed.GroupBy(each => (each.Glyph.Face, Color: text.Colors[each.Glyph.Index])))
            runs.Add(new Run(run.Key.Face, run.Key.Color, [.. run.Select(each => each.Glyph.Id)], [.. run.Select(each => each.At)]));

        // Extent includes the outline on both sides; LeftOf wants the width of the bare text.
        var width = layout.Extent.X - 2 * layout.Outline;
        // The lip reaches further down than the outline does, hence the larger vertical margin:
        // for size 30 and outline 2 it is 15.2, against 8 at the sides.
        Bounds = SKRect.Inflate(
            SKRect.Create(LeftOf(width), -layout.Extent.Y / 2, width, layout.Extent.Y),
            layout.Outline + 0.2f * layout.Size, (1 + LipShare) * layout.Outline + 0.4f * layout.Size);

        float LeftOf(float width) => align switch
        {
            TextAlign.Left => layout.Outline - boxWidth / 2,
            TextAlign.Right => boxWidth / 2 - layout.Outline - width,
            _ => -width / 2,
        };
    }

    /// <summary>Holds all the ink, stacked accents included.</summary>
    public SKRect Bounds { get; }

    public void Paint(SKCanvas canvas, SKColor fill, SKColor outline)
    {
        if (layout.Outline > 0 && outline.Alpha > 0)
        {
            // The strokes are painted opaque into a layer, which is then faded as a whole. Drawn
            // directly, a translucent outline would be darker wherever strokes overlap.
            using var fade = new SKPaint { Color = outline };
            canvas.SaveLayer(fade);
            foreach (var run in runs)
            {
                Paint(canvas, run, outline.WithAlpha(255), layout.Outline, layout.Outline * LipShare);
                Paint(canvas, run, outline.WithAlpha(255), layout.Outline, 0);
            }
            canvas.Restore();
        }
        // This is a second loop so that no run's outline covers the letters of another.
        foreach (var run in runs)
            Paint(canvas, run, run.Color ?? fill, 0, 0);
    }

    private void Paint(SKCanvas canvas, Run run, SKColor color, float spread, float drop)
    {
        using var font = new SKFont(run.Face.Typeface, layout.Size)
        {
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        using var blob = builder.Build();
        if (blob == null)
            return;
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawText(blob, 0, drop, paint);
        paint.Style = SKPaintStyle.Stroke;
        // Half of a stroke falls outside the contour, so spread is doubled. At size 30, with a
        // rounding of 0.05 and a spread of 2, the stroke is 5.5 wide and reaches 2.75 beyond the
        // edge.
        paint.StrokeWidth = run.Face.Rounding * layout.Size + 2 * spread;
        canvas.DrawText(blob, 0, drop, paint);
    }

    private sealed record Run(FontFace Face, SKColor? Color, ushort[] Glyphs, SKPoint[] Positions);
}
