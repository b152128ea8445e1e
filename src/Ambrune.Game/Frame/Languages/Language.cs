using System.Collections.Immutable;

namespace Ambrune.Game.Frame;

/// <summary>An interface language: its short code, its message table and the BCP 47 tag that picks its letter forms.</summary>
public sealed record Language(LanguageType Type, string Code, string TableName, string Locale)
{
    /// <summary>In the order of <see cref="LanguageType"/>.</summary>
    public static ImmutableArray<Language> All { get; } =
    [
        new(LanguageType.Korean, "Kr", "Message_Kor", "ko"),
        new(LanguageType.English, "En", "Message_Eng", "en"),
        new(LanguageType.Japanese, "Jp", "Message_Jpn", "ja"),
        new(LanguageType.China_CN, "zhCN", "Message_zh-CN", "zh-Hans"),
        new(LanguageType.China_TW, "zhTW", "Message_zh-TW", "zh-Hant"),
        new(LanguageType.Russia, "Ru", "Message_ru", "ru"),
        new(LanguageType.France, "Fr", "Message_fr-FR", "fr"),
        new(LanguageType.Spain, "Es", "Message_es-ES", "es"),
        new(LanguageType.Portugal, "Pt", "Message_pt-PT", "pt"),
        new(LanguageType.Germany, "De", "Message_de", "de"),
        new(LanguageType.Thailand, "Th", "Message_th", "th"),
        new(LanguageType.Vietnam, "Vi", "Message_vi", "vi"),
        new(LanguageType.Indonesia, "Id", "Message_id", "id"),
        new(LanguageType.Italy, "It", "Message_it", "it"),
    ];

    public static Language English => All[(int)LanguageType.English];

    /// <summary>The language for a system locale such as "de", "pt-BR" or "zh_TW.UTF-8"; English when we have none.</summary>
    public static Language OfLocale(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        var tag = parts switch
        {
            ["zh", "hans" or "cn" or "sg", ..] => "zh-Hans",
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-Hant",
            _ => parts[0],
        };
        return All.FirstOrDefault(language => language.Locale == tag) ?? English;
    }
}
