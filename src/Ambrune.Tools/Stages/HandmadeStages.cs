/*
 * Turns a text file into drafts, one line at a time. A stage line opens a draft, and the lines
 * after it add goals, falls, belts and picture rows to that draft until the next stage line. Keys
 * belong to the whole reader, so a symbol keeps its meaning in later stages until it is defined
 * again, and must be defined before a row uses it.
 */
namespace Ambrune.Tools.Stages;

/// <summary>Reads the stages that are designed by hand; the file's head explains its words.</summary>
internal sealed class HandmadeStages
{
    /// <summary>
    /// The position of a letter is its index in BlockRules.Colors, so both must keep the same
    /// order: R is 0 and P is 5.
    /// </summary>
    private const string ColorLetters = "ROYGBP";

    private readonly List<Draft> drafts = [];
    private readonly Dictionary<char, string[]> keys = ColorLetters.ToDictionary(letter => letter, letter => new[] { $"{ColorOf(letter)}" });
    private int row;

    /// <summary>
    /// Before the first stage line this throws an ArgumentOutOfRangeException, which Read reports
    /// with the line's number.
    /// </summary>
    private Draft Current => drafts[^1];

    public static IReadOnlyDictionary<int, Draft> Read(string path)
    {
        var reader = new HandmadeStages();
        // Lines are numbered before blank ones and remarks are dropped, so the number in an error
        // is the one an editor shows.
        foreach (var (index, line) in File.ReadLines(path).Index().Where(entry => entry.Item.Length > 0 && !entry.Item.StartsWith("//")))
        {
            try
            {
                reader.ReadLine(line);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or KeyNotFoundException)
            {
                throw new InvalidDataException($"{path}:{index + 1}: {fault.Message}");
            }
        }

        return reader.drafts.ToDictionary(draft => draft.Number);
    }

    private void ReadLine(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["stage", var number, var colors]:
                drafts.Add(new Draft(int.Parse(number)) { Palette = [.. colors.Select(ColorOf)], ColorCount = colors.Length });
                row = 0;
                break;
            case ["goal", var kind, .. var rest]:
                Current.Goals.Add(new Goal(
                    Enum.Parse<MissionType>(kind),
                    rest is [.., var count] ? int.Parse(count) : 0,
                    rest is [var block, _] ? Enum.Parse<BlockType>(block) : default));
                break;
            case ["fall", var direction]:
                Current.Fall = Enum.Parse<Direction>(direction);
                break;
            case ["warps"]:
                Current.HasWarps = true;
                break;
            case ["belt", var x, var y, var width, var height]:
                Current.LayBelt(int.Parse(x), int.Parse(y), int.Parse(width), int.Parse(height));
                break;
            case ["key", [var symbol], .. var names]:
                keys[symbol] = names;
                break;
            // Comes after the words, so a line that fits one of them is not taken for a row; a row
            // too many falls through to the error.
            case { Length: BoardGrid.Size } symbols when row < BoardGrid.Size:
                for (var x = 0; x < BoardGrid.Size; x++)
                    Draw(BoardGrid.GetIdx(x, row), symbols[x][0]);
                row++;
                break;
            default:
                throw new FormatException("This line is neither a known word nor a row of the picture.");
        }
    }

    private void Draw(int cell, char symbol)
    {
        // Any symbol but '-' needs floor beneath it; '.' is floor and nothing more.
        if (symbol != '-' && !Current.IsFloor(cell))
            Current.Lay(cell, TileType.Normal);
        foreach (var name in symbol is '-' or '.' ? [] : keys[symbol])
        {
            // A name is tried as a tile first and as a block only if that fails.
            if (Enum.TryParse<TileType>(name, out var tile))
                Current.Lay(cell, tile);
            else
                Current.Blocks[cell] = Enum.Parse<BlockType>(name);
        }
    }

    private static BlockType ColorOf(char letter) => ColorLetters.Contains(letter)
        ? BlockRules.Colors[ColorLetters.IndexOf(letter)]
        : throw new FormatException($"{letter} is no colour.");
}
