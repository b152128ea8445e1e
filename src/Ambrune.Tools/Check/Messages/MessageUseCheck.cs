using System.Text.RegularExpressions;

namespace Ambrune.Tools;

/// <summary>Every message that the game asks for exists, and it asks for every message that exists.</summary>
public sealed partial class MessageUseCheck(TableLibrary tables) : IContentCheck
{
    public MessageUseCheck()
        : this(Shipped.Tables)
    {
    }

    /// <summary>The ids that are put together or looked up while the game runs.</summary>
    private static IEnumerable<string> Computed =>
    [
        .. BoosterPack.All.SelectMany(pack => (string[])[pack.Name, pack.Title, pack.Explanation]),
        .. Lesson.All.Select(lesson => lesson.MessageId),
        .. Product.All.Select(product => product.Name),
        .. TableFault.All.Select(fault => fault.MessageId),
    ];

    public IEnumerable<Fault> Run()
    {
        var name = Language.English.TableName;
        var english = tables.Get<MessageTable>(name);
        var asked = Repository.GameSource.SelectMany(line => Request().Matches(line.Text))
            .SelectMany(request => request.Groups["id"].Captures.Select(id => id.Value)).Concat(Computed).ToHashSet();

        // An id may also reach its label through a parameter, so any text in quotes counts as a use.
        var spelled = Repository.ProgramSource.SelectMany(line => line.Text.Split('"')[1..]).ToHashSet();
        return
        [
            .. asked.Where(id => english.Get(id) is null).Select(id => Fault.AtLiteral($"there is no message \"{id}\"", id)),
            .. TextParse.MakeStringList(tables, name)
                .Where(row => !asked.Contains(row.Fields[0]) && !spelled.Contains(row.Fields[0]))
                .Select(row => Fault.InTable(name, row.Number, $"the message \"{row.Fields[0]}\" is never used")),
        ];
    }

    // An id in quotes, or a choice between two.
    [GeneratedRegex("""(?:GetMsg\(|\bmessage: )(?:[\w.]+ \? "(?<id>[^"]+)" : )?"(?<id>[^"]+)"[,)]""")]
    private static partial Regex Request();
}
