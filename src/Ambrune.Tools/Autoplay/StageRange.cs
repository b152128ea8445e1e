namespace Ambrune.Tools.Autoplay;

/// <summary>The stages that a command works on.</summary>
internal static class StageRange
{
    public const string Usage = "--stages takes a stage number or a range such as 1-20.";

    /// <summary>Reads "7" or "1-20"; null for anything else.</summary>
    public static int[]? Parse(string text) => text.Split('-') is { Length: <= 2 } ends
        && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first >= 1 && first <= last && last <= Constant.MaxStage
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;
}
