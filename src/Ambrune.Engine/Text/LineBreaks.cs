namespace Ambrune.Engine;

/// <summary>Where a line may end: after spaces and hyphens, at unseen word marks, and between ideographs.</summary>
internal static class LineBreaks
{
    /// <summary>The zero-width space. Thai needs it between words; in Chinese and Japanese it keeps phrases whole.</summary>
    public const char WordMark = '\u200B';

    private const string NeverFirst = "!?.,:;%)]}»”’…‥、。，．：；！？）］｝」』】〉》・ー～〜々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶๆฯ";
    private const string NeverLast = "([{«“‘（［｛「『【〈《";

    public static bool IsBlank(char character) => character is ' ' or WordMark or '\u3000';

    public static bool AllowedBefore(string text, int index, bool betweenIdeographs)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsBlank(before))
            return index < 2 || !NeverLast.Contains(text[index - 2]);
        return betweenIdeographs && (IsIdeographic(before) || IsIdeographic(after))
            || before == '-' && char.IsLetter(after) && LettersFrom(text, index) > 2;
    }

    // One or two letters after a hyphen are a word that leans on the one before, such as the pronoun of "Combina-a":
    // alone at the start of a line it reads as another word.
    private static int LettersFrom(string text, int index)
    {
        var letters = 0;
        for (; index < text.Length && (char.IsLetter(text[index]) || text[index] == '-'); index++)
            letters += char.IsLetter(text[index]) ? 1 : 0;
        return letters;
    }

    // Hangul is left out: Korean has spaces and is broken at them.
    private static bool IsIdeographic(char character) =>
        character is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF01' and <= '\uFF9F';
}
