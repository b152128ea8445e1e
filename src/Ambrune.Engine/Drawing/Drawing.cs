using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ambrune.Engine;

/// <summary>
/// One SVG drawing. Its size is read at once; the rest is parsed when it is first rasterised, and what cannot be parsed paints
/// nothing. Safe on any thread.
/// </summary>
public sealed class Drawing
{
    private readonly Func<string> readSource;
    private readonly Action<string> damaged;
    private readonly Lazy<SKPicture> picture;

    /// <param name="damaged">Told once why the rest cannot be parsed, if it cannot.</param>
    internal Drawing(string name, Func<string> readSource, Action<string> damaged)
    {
        (Name, this.readSource, this.damaged) = (name, readSource, damaged);
        using var reader = XmlReader.Create(new StringReader(readSource()));
        reader.MoveToContent();
        Size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        if (reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom])
            Slice = new SKRect(Number(left), Number(top), Number(right), Number(bottom));
        picture = new Lazy<SKPicture>(Parse);
    }

    public string Name { get; }

    /// <summary>The natural size in interface units.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the four borders that keep their size when the drawing is stretched.</summary>
    private SKRect? Slice { get; }

    /// <summary>Completes a size: a side that is 0 follows the drawing's shape.</summary>
    public Vector2 Fit(Vector2 size) => size switch
    {
        { X: 0, Y: 0 } => Size,
        { X: 0 } => Size * (size.Y / Size.Y),
        { Y: 0 } => Size * (size.X / Size.X),
        _ => size,
    };

    /// <summary>Paints the drawing over so many pixels. Of them, a sliced one's borders take a given number to the unit.</summary>
    public void Paint(SKCanvas canvas, int width, int height, float density = 1)
    {
        if (Slice is { } slice)
            PaintSlices(canvas, slice, new Vector2(width, height) / density, width, height);
        else
            Paint(canvas, SKRect.Create(Size.X, Size.Y), SKRect.Create(width, height));
    }

    internal Raster Describe(int width, int height, float density) =>
        new(width, height, canvas => Paint(canvas, width, height, density), inBands: true);

    internal void ParseAhead() => _ = picture.Value;

    private void PaintSlices(SKCanvas canvas, SKRect slice, Vector2 size, int width, int height)
    {
        // In a box too small for the borders, all four shrink together, so that corners stay round.
        var shrink = MathF.Min(1, MathF.Min(size.X / (slice.Left + slice.Right), size.Y / (slice.Top + slice.Bottom)));
        var (scaleX, scaleY) = (shrink * width / size.X, shrink * height / size.Y);
        float[] fromX = Cuts(slice.Left, slice.Right, Size.X);
        float[] fromY = Cuts(slice.Top, slice.Bottom, Size.Y);
        float[] toX = [0, MathF.Round(slice.Left * scaleX), width - MathF.Round(slice.Right * scaleX), width];
        float[] toY = [0, MathF.Round(slice.Top * scaleY), height - MathF.Round(slice.Bottom * scaleY), height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Paint(
                    canvas,
                    new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]));
            }
        }
    }

    /// <summary>Where borders meet, a sliver is still left between them to be stretched.</summary>
    private static float[] Cuts(float first, float last, float length) => [0, MathF.Min(first, length - last - 0.1f), length - last, length];

    private void Paint(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(picture.Value);
        canvas.Restore();
    }

    /// <summary>Records the parsed picture anew, so that the parser's far larger model of it can be let go.</summary>
    private SKPicture Parse()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        try
        {
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.FromSvg(readSource()) ?? throw new InvalidDataException("it is not valid SVG."));
        }
        catch (Exception error)
        {
            // Whatever the parser meets in a damaged file, only this sprite goes missing.
            damaged(error.Message);
        }
        return recorder.EndRecording();
    }

    private float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new InvalidDataException($"The drawing \"{Name}\" needs plain numbers for its width, height and slices.");
}
