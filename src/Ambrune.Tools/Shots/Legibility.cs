namespace Ambrune.Tools;

/// <summary>Judges how a text came out in its label.</summary>
public static class Legibility
{
    // In interface units: about 14 pixels in a window that fits a 1080-line display.
    private const float SmallestSize = 18;

    // Below this share of its intended size a text looks out of place beside its neighbours.
    private const float SmallestShare = 0.85f;

    // In interface units, outline included: less than this and the words seem to touch the picture.
    private const float SmallestGap = 5;

    /// <summary>Null when the text reads well.</summary>
    public static string? FaultOf(Label label, TextBlock text) =>
        !text.Fits ? "does not fit"
        : text.Size < label.Style.Size && text.Size < Math.Max(SmallestSize, SmallestShare * label.Style.Size)
            ? $"has shrunk from {label.Style.Size:0} to {text.Size:0.#}"
        : null;

    /// <summary>Null when the text keeps clear of the icon at its side, such as the one on a button.</summary>
    public static string? FaultBeside(Label label, TextBlock text, ArtLibrary art)
    {
        if (label.Object.Parent?.Find("Icon") is not { Active: true } icon || icon.TryGet<Sprite>() is not { } sprite
            || art.Find(sprite.Shown) is not { } drawing)
            return null;
        var (words, picture) = (Span(label, text), Span(icon.X, drawing.Fit(sprite.Size).X));
        var box = Span(label.Object.X, label.Size.X);
        if (picture.Middle >= box.Left && picture.Middle <= box.Right)
            return null;
        var gap = picture.Middle < box.Left ? words.Left - picture.Right : picture.Left - words.Right;
        return gap < SmallestGap ? $"comes within {gap:0.#} of its icon" : null;
    }

    private static (float Left, float Right, float Middle) Span(float middle, float width) =>
        (middle - (width / 2), middle + (width / 2), middle);

    private static (float Left, float Right, float Middle) Span(Label label, TextBlock text)
    {
        var (x, box, width) = (label.Object.X, label.Size.X, text.Extent.X);
        return label.Style.Align switch
        {
            TextAlign.Left when box > 0 => Span(x - (box / 2) + (width / 2), width),
            TextAlign.Right when box > 0 => Span(x + (box / 2) - (width / 2), width),
            _ => Span(x, width),
        };
    }
}
