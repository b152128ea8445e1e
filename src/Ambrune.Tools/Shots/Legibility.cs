namespace Ambrune.Tools;

/// <summary>Judges how a text came out in its label.</summary>
public static class Legibility
{
    // In interface units: about 14 pixels in a window that fits a 1080-line display.
    private const float SmallestSize = 18;

    // Below this share of its intended size a text looks out of place beside its neighbours.
    private const float SmallestShare = 0.7f;

    /// <summary>Null when the text reads well.</summary>
    public static string? FaultOf(Label label, TextBlock text) =>
        !text.Fits ? "does not fit"
        : text.Size < label.Style.Size && text.Size < Math.Max(SmallestSize, SmallestShare * label.Style.Size)
            ? $"has shrunk from {label.Style.Size:0} to {text.Size:0.#}"
        : null;
}
