using System.Collections.Immutable;
using System.Globalization;
using System.Text;

namespace Ambrune.Game.Frame;

/// <summary>An interface language: its short code, message table, the BCP 47 tag that picks its letter forms, its name.</summary>
public sealed record Language(LanguageType Type, string Code, string TableName, string Locale, string Name)
{
    /// <summary>In the order of <see cref="LanguageType"/>.</summary>
    public static ImmutableArray<Language> All { get; } =
    [
        new(LanguageType.Korean, "Kr", "Message_Kor", "ko", "Korean"),
        new(LanguageType.English, "En", "Message_Eng", "en", "English"),
        new(LanguageType.Japanese, "Jp", "Message_Jpn", "ja", "Japanese"),
        new(LanguageType.China_CN, "zhCN", "Message_zh-CN", "zh-Hans", "ChineseSimplified"),
        new(LanguageType.China_TW, "zhTW", "Message_zh-TW", "zh-Hant", "ChineseTraditional"),
        new(LanguageType.Russia, "Ru", "Message_ru", "ru", "Russian"),
        new(LanguageType.France, "Fr", "Message_fr-FR", "fr", "French"),
        new(LanguageType.Spain, "Es", "Message_es-ES", "es", "Spanish"),
        new(LanguageType.Portugal, "Pt", "Message_pt-PT", "pt", "Portuguese"),
        new(LanguageType.Germany, "De", "Message_de", "de", "German"),
        new(LanguageType.Thailand, "Th", "Message_th", "th", "Thai"),
        new(LanguageType.Vietnam, "Vi", "Message_vi", "vi", "Vietnamese"),
        new(LanguageType.Indonesia, "Id", "Message_id", "id", "Indonesian"),
        new(LanguageType.Italy, "It", "Message_it", "it", "Italian"),
    ];

    public static Language English => All[(int)LanguageType.English];

    /// <summary>The language for a system locale such as "de", "pt-BR" or "zh_TW.UTF-8"; English when we have none.</summary>
    public static Language OfLocale(string locale) => WithTag(TagOf(locale)) ?? English;

    /// <summary>What reports call the language of a system locale; its tag when it is none of ours.</summary>
    public static string NameOfLocale(string locale) => WithTag(TagOf(locale))?.Name ?? TagOf(locale);

    /// <summary>A count or an amount as this language writes it: "12,500" in English, "12.500" in German, "12 500" in French.</summary>
    public string Number(decimal value)
    {
        // Spanish and Portuguese leave four digits whole ("2000"), as their style books do. The narrow no-break
        // space is the one of the shop's texts, and it keeps a number on one line.
        var (mark, point, groupedFrom) = Locale switch
        {
            "ru" or "fr" => ('\u202F', ',', 4),
            "es" or "pt" => ('\u202F', ',', 5),
            "de" or "it" or "id" or "vi" => ('.', ',', 4),
            _ => (',', '.', 4),
        };
        var invariant = Math.Abs(value).ToString(CultureInfo.InvariantCulture).Split('.');
        var (whole, text) = (invariant[0], new StringBuilder(value < 0 ? "-" : ""));
        for (var i = 0; i < whole.Length; i++)
        {
            if (i > 0 && (whole.Length - i) % 3 == 0 && whole.Length >= groupedFrom)
                text.Append(mark);
            text.Append(whole[i]);
        }
        return invariant.Length > 1 ? text.Append(point).Append(invariant[1]).ToString() : text.ToString();
    }

    private static Language? WithTag(string tag) => All.FirstOrDefault(language => language.Locale == tag);

    private static string TagOf(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        return parts switch
        {
            ["zh", "hans" or "cn" or "sg", ..] => "zh-Hans",
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-Hant",
            _ => parts[0],
        };
    }
}
