using System.Collections.Immutable;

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
