/*
 * Searches the lines of the game's source with two patterns and reports each captured name that
 * the template catalogue or the track list lacks, at the line that spells it.
 */
using System.Text.RegularExpressions;

namespace Ambrune.Tools;

/// <summary>The templates and tracks that the code spells out exist, also those on paths that are rarely taken.</summary>
public sealed partial class LiteralCheck : IContentCheck
{
    public IEnumerable<Fault> Run() =>
    [
        .. Unknown(PopupTemplate(), "template", GameSetup.Catalog.Templates.ContainsKey),
        .. Unknown(Track(), "track", SoundPaths.Tracks.Contains),
    ];

    private static IEnumerable<Fault> Unknown(Regex pattern, string kind, Func<string, bool> exists) =>
        from line in Repository.GameSource
        from match in pattern.Matches(line.Text)
        let name = match.Groups[1].Value
        where !exists(name)
        select new Fault(line.File, line.Number, $"there is no {kind} \"{name}\"");

    /// <summary>
    /// Interpolated strings are passed over, and the text must end its expression: one followed by
    /// a plus sign is only part of a name.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"(Prefabs/UI/[^"]+)"[,);]""")]
    private static partial Regex PopupTemplate();

    [GeneratedRegex("""PlayBGM\("([^"]+)",""")]
    private static partial Regex Track();
}
