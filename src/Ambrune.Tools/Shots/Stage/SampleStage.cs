namespace Ambrune.Tools;

/// <summary>A made-up stage on the real stage screen, for pictures and tests that must not depend on the shipped stages.</summary>
public sealed record SampleStage
{
    private const string MapName = "Sample";
    private const string ColorLetters = "ROYGBP";

    /// <summary>The default teaches nothing and brings no letter.</summary>
    public int StageNo { get; init; } = 9;

    public int Moves { get; init; } = 20;

    /// <summary>Up to three colours to collect.</summary>
    public (BlockType Color, int Count)[] Goals { get; init; } = [(BlockType.RedBlock, 99)];

    public int ThreeStarScore { get; init; } = 3000;

    public int SkillDisableCheck { get; init; }

    /// <summary>Rows of colour letters from the top left, "?" for any colour. Blanks and the rest of the grid are holes.</summary>
    public string[] Rows { get; init; } = [.. Enumerable.Repeat("?????????", BoardGrid.Size)];

    /// <summary>The blue blocks that the only side mission asks for; it pays 10 coins.</summary>
    public int SideMissionCount { get; init; } = 40;

    /// <summary>Options under which every stage is this one.</summary>
    public DriverOptions Options => new()
    {
        Tables = Shipped.Tables.With(
            (MapTable.Name, Line([MapName, Moves, .. Slots(_ => [(int)MissionType.Block], [0]),
                .. Slots(goal => [(int)goal.Color, goal.Count], [0, 0]), ThreeStarScore, 1, 1, 1, 1, 1, 1, SkillDisableCheck])),
            (MapTable.LayoutNameOf(MapName), string.Concat(Enumerable.Range(0, BoardGrid.Size).Select(LayoutLine))),
            (WorldMapTable.Name, string.Concat(Enumerable.Range(1, Constant.WORLDMAP_PAGE_CNT)
                .Select(page => Line([page, .. Enumerable.Repeat(MapName, Constant.WORLDMAP_NODE_CNT), 1])))),
            (RandomMissionTable.Name, Line([1, 1, Constant.MaxStage, 1, (int)RandomMissionType.N_Block_4, SideMissionCount,
                (int)TotalRewardType.coin, 10]))),
    };

    /// <summary>Loads the stage; the goal banner is on its way in.</summary>
    public GameDriver Open(GameDriver driver)
    {
        ScreenHands.OpenStage(driver, StageNo);
        return driver.Step();
    }

    private static string Line(object[] fields) => string.Join('\t', fields) + '\n';

    private IEnumerable<object> Slots(Func<(BlockType Color, int Count), object[]> used, object[] unused) =>
        Enumerable.Range(0, 3).SelectMany(slot => slot < Goals.Length ? used(Goals[slot]) : unused);

    private string LayoutLine(int y)
    {
        bool IsFloor(int x, int row) => row < Rows.Length && x < Rows[row].Length && Rows[row][x] != ' ';
        IEnumerable<object> Layer(Func<int, int> code) => Enumerable.Range(0, BoardGrid.Size).Select(x => (object)code(x));
        return Line([
            .. Layer(x => IsFloor(x, y) && Rows[y][x] != '?' ? (int)BlockRules.Colors[ColorLetters.IndexOf(Rows[y][x])] : 0),
            .. Layer(x => IsFloor(x, y) ? (int)TileType.Normal : 0),
            .. Layer(_ => 0),
            .. Layer(x => IsFloor(x, y + 1) ? BoardGrid.GetIdx(x, y + 1) : -1),
            .. Layer(_ => 0)]);
    }
}
