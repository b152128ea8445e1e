using System.Collections.Immutable;

namespace Ambrune.Tools.Autoplay;

/// <summary>
/// A stage written as a picture, one word to a cell from the top left; the rest of the grid is holes. A word is one or more of
/// these, joined by "+":
/// <list type="bullet">
/// <item>R O Y G B P: a colour; followed by | a column line, by - a row line, by * a bomb. @ is a colour bomb.</item>
/// <item>"." a filler, orange and purple in a chequer. "?" a random colour. "_" no block. "#" a hole.</item>
/// <item>The name of a <see cref="TileType"/> or <see cref="BlockType"/>. A tile alone gets a filler where a block fits.</item>
/// <item>"=" and a fall link, in place of the usual fall to the next cell that is no hole.</item>
/// </list>
/// </summary>
public static class BoardPicture
{
    public const string ColorLetters = "ROYGBP";
    public const string SpecialMarks = "|-*";

    /// <summary>The stage has 20 moves, all six colours and a score goal that no test reaches.</summary>
    public static MapData Stage(string picture, Direction fall = Direction.Down)
    {
        var rows = Words(picture);
        var cells = Enumerable.Range(0, BoardGrid.CellCount)
            .Select(index => ReadCell(index, WordAt(index % BoardGrid.Size, index / BoardGrid.Size)))
            .ToArray();
        return new MapData
        {
            mName = "Picture",
            miMoveCount = 20,
            m_ListMissionType = [MissionType.Score, MissionType.None, MissionType.None],
            miM_Value = [0, 0, 0],
            miM_Count = [1_000_000, 0, 0],
            miS_Count = 1000,
            miPossibleBlock = [1, 1, 1, 1, 1, 1],
            miSkillDisableCheck = 0,
            maBlock = Layer(index => (int)cells[index].Block),
            maBTile = Layer(index => (int)cells[index].Back),
            maFTile = Layer(index => (int)cells[index].Front),
            maDir = [.. cells.Select((cell, index) => cell.Link ?? DecimalText.Of(NextFloor(index)))],
            maWarpIndex = Layer(_ => 0),
        };

        string WordAt(int x, int y) => rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? "#";

        int NextFloor(int index)
        {
            var next = cells[index].Back == TileType.None ? BoardGrid.NoCell : BoardGrid.Step(index, fall.Offset());
            while (next != BoardGrid.NoCell && cells[next].Back == TileType.None)
                next = BoardGrid.Step(next, fall.Offset());

            return next == BoardGrid.NoCell ? CellLayout.NoLink : next;
        }
    }

    /// <summary>The same stage with other goals.</summary>
    public static MapData WithGoals(this MapData stage, params (MissionType Kind, int Count, BlockType Value)[] goals) => stage with
    {
        m_ListMissionType = [.. Enumerable.Range(0, 3).Select(slot => goals.ElementAtOrDefault(slot).Kind)],
        miM_Count = [.. Enumerable.Range(0, 3).Select(slot => goals.ElementAtOrDefault(slot).Count)],
        miM_Value = [.. Enumerable.Range(0, 3).Select(slot => (int)goals.ElementAtOrDefault(slot).Value)],
    };

    public static MapData WithGoal(this MapData stage, MissionType kind, int count = 0, BlockType value = 0) =>
        stage.WithGoals((kind, count, value));

    /// <summary>The same stage with only these colours, such as "RB", for new blocks.</summary>
    public static MapData WithColors(this MapData stage, string letters) =>
        stage with { miPossibleBlock = [.. ColorLetters.Select(letter => letters.Contains(letter) ? 1 : 0)] };

    /// <summary>Rows end at a line break or, for a picture on one line, at "/".</summary>
    public static string[][] Words(string picture) =>
        [.. picture.Split('\n', '/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    private static ImmutableArray<string> Layer(Func<int, int> code) =>
        [.. Enumerable.Range(0, BoardGrid.CellCount).Select(index => DecimalText.Of(code(index)))];

    private static (BlockType Block, TileType Back, TileType Front, string? Link) ReadCell(int index, string word)
    {
        var block = index % 2 == 0 ? BlockType.OrangeBlock : BlockType.PurpleBlock;
        var (back, front, link) = (TileType.Normal, TileType.None, (string?)null);
        foreach (var part in word.Split('+'))
        {
            switch (part)
            {
                case ".":
                    break;
                case "#":
                    back = TileType.None;
                    break;
                case "_" or "?" or "@":
                    block = part switch { "_" => BlockType.Empty, "?" => BlockType.Random, _ => BlockType.Bomb01 };
                    break;
                case ['=', .. var text]:
                    link = text;
                    break;
                case [var letter, .. { Length: <= 1 } mark]:
                    block = BlockRules.Colors[ColorLetters.IndexOf(letter)] + (mark == "" ? 0 : SpecialMarks.IndexOf(mark[0]) + 1);
                    break;
                case var _ when Enum.TryParse<TileType>(part, out var tile):
                    var isFront = tile.IsExistFrontTile() || tile.isPaintingTile() || tile == TileType.Painting_Child;
                    (back, front) = isFront ? (back, tile) : (tile, front);
                    break;
                default:
                    block = Enum.Parse<BlockType>(part);
                    break;
            }
        }

        return (block, back, front, link);
    }
}
