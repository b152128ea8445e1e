using System.Globalization;

namespace Ambrune.Game.Frame;

/// <summary>Whole numbers as they are written in tables and preferences, whatever the machine's culture.</summary>
public static class DecimalText
{
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static int? AsInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A count written in digits alone, without sign or spaces; null when it is none or too large for an int.</summary>
    public static int? AsCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The moment of a tick count, or null when the text is not one.</summary>
    public static DateTime? AsMoment(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;
}
