/*
 * Picks a font face for a character, locale and weight, and keeps every face it has loaded.
 * FaceFor answers from its cache or calls Choose, which goes through the locale's families by way
 * of Load and then asks the system for a match. The faces belong to one dictionary, and the other
 * only points into it.
 */
using SkiaSharp;

namespace Ambrune.Engine;

/// <summary>Chooses an installed font for each character: the game's favourites first, then whatever the system has.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const string Latin = "M PLUS 1";

    /// <summary>
    /// Null marks a family that was not found, so it is not searched for again. Rounding is part of
    /// the key because one family can need two pens: regular Latin has 0.015 for "vi" and 0.035
    /// elsewhere.
    /// </summary>
    private readonly Dictionary<(string Family, bool Bold, float Rounding), FontFace?> faces = [];
    private readonly Dictionary<(int CodePoint, string Locale, bool Bold), FontFace> chosen = [];

    public FontFace FaceFor(int codePoint, string locale, bool bold)
    {
        if (!chosen.TryGetValue((codePoint, locale, bold), out var face))
            chosen[(codePoint, locale, bold)] = face = Choose(codePoint, locale, bold);
        return face;
    }

    public void Dispose()
    {
        // The faces in the other dictionary are these same instances, so they must not be disposed
        // a second time through it.
        foreach (var face in faces.Values)
            face?.Dispose();
    }

    // Han characters are written differently in each country, so beyond ASCII the language's own font comes first.
    private static string[] Families(int codePoint, string locale) => (codePoint < 0x80 ? "" : locale) switch
    {
        "zh-Hans" or "zh" => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        "ko" => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        "ja" => ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        _ => [Latin, "Noto Sans", "Noto Sans Thai", "Segoe UI", "Helvetica Neue"],
    };

    private static float Rounding(string family, bool bold, string locale) => family switch
    {
        // A broad pen would run the stacked accents of Vietnamese together.
        Latin when locale == "vi" => 0.015f,
        Latin => bold ? 0.05f : 0.035f,
        "Noto Sans" => bold ? 0.055f : 0.045f,
        "Noto Sans Thai" => bold ? 0.03f : 0.04f,
        _ => bold ? 0.018f : 0.038f,
    };

    private static SKFontStyle Style(string family, bool bold) => new(
        bold ? SKFontStyleWeight.Bold : family == Latin ? SKFontStyleWeight.Medium : SKFontStyleWeight.Normal,
        SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private FontFace Choose(int codePoint, string locale, bool bold)
    {
        foreach (var family in Families(codePoint, locale))
        {
            // A family that is installed but lacks this character is passed over, yet stays loaded
            // for others.
            if (Load(family, bold, locale, () => SKFontManager.Default.MatchFamily(family, Style(family, bold))) is { } face
                && face.Has(codePoint))
                return face;
        }
        var any = SKFontManager.Default.MatchCharacter(null, Style("", bold), [locale], codePoint) ?? SKTypeface.Default;
        // The match is not tested with Has, so a character that no font holds still gets a face.
        // If a face is already cached under the family's name, that one is returned and the match
        // goes unused.
        return Load(any.FamilyName, bold, locale, () => any) ?? Load("", bold, locale, () => SKTypeface.Default)!;
    }

    private FontFace? Load(string family, bool bold, string locale, Func<SKTypeface?> find)
    {
        var rounding = Rounding(family, bold, locale);
        // The empty family name never yields null: it falls back to the default typeface without
        // rounding. The last call in Choose relies on this.
        if (!faces.TryGetValue((family, bold, rounding), out var face))
            faces[(family, bold, rounding)] = face = find() is { GlyphCount: > 0 } typeface ? new FontFace(typeface, rounding)
                : family == "" ? new FontFace(SKTypeface.Default, 0) : null;
        return face;
    }
}
