using System.Text.RegularExpressions;

namespace Ambrune.Tools;

/// <summary>Every language has the messages that English has, with the same placeholders, in characters that can be drawn.</summary>
public sealed partial class TranslationCheck(TableLibrary tables) : IContentCheck
{
    public TranslationCheck()
        : this(Shipped.Tables)
    {
    }

    public IEnumerable<Fault> Run()
    {
        using var typesetter = new Typesetter();
        var english = tables.Get<MessageTable>(Language.English.TableName);
        foreach (var language in Language.All)
        {
            var own = tables.Get<MessageTable>(language.TableName);
            foreach (var id in english.GetDic().Keys.Where(id => own.Get(id) is null))
                yield return Fault.InTable(language.TableName, 0, $"the message \"{id}\" is missing");

            foreach (var row in TextParse.MakeStringList(tables, language.TableName))
            {
                var (id, text) = (row.Fields[0], row.Fields[1]);
                if ((Mismatch(text, english.Get(id)?.mMessage) ?? Undrawable(text, language, typesetter)) is { } flaw)
                    yield return Fault.InTable(language.TableName, row.Number, $"the message \"{id}\" {flaw}");
            }
        }
    }

    private static string? Mismatch(string text, string? english) =>
        english is null ? "does not exist in English"
        : string.IsNullOrWhiteSpace(text) ? "is empty"
        : PlaceholdersOf(text) != PlaceholdersOf(english)
            ? $"has the placeholders \"{PlaceholdersOf(text)}\" where English has \"{PlaceholdersOf(english)}\""
        : null;

    /// <summary>
    /// Only the first character without a font is named. Runes are used rather than chars, so a
    /// character made of a surrogate pair is tested as a whole.
    /// </summary>
    private static string? Undrawable(string text, Language language, Typesetter typesetter) => text.EnumerateRunes()
        .Where(rune => !typesetter.Covers(rune, language.Locale))
        .Select(rune => $"has the character U+{rune.Value:X4}, which no font covers")
        .FirstOrDefault();

    /// <summary>
    /// The matches are sorted because a translation may reorder them: "{1} of {0}" and "{0}: {1}"
    /// both give "{0}{1}". Repeats are kept, so using {0} twice differs from using it once.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    // A lone brace counts too, because it makes formatting throw.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();
}
