using System.Collections.Immutable;
using System.Globalization;

namespace Ambrune.Tools.Stages;

/// <summary>A stage on the drawing board: its cells and goals, without moves or a target score.</summary>
internal sealed class Draft(int number)
{
    private const int GoalSlots = 3;

    public int Number => number;

    public BlockType[] Blocks { get; } = new BlockType[BoardGrid.CellCount];

    public TileType[] Backs { get; } = new TileType[BoardGrid.CellCount];

    public TileType[] Fronts { get; } = new TileType[BoardGrid.CellCount];

    public List<Goal> Goals { get; } = [];

    /// <summary>The colours in play are the first <see cref="ColorCount"/> of these.</summary>
    public IReadOnlyList<BlockType> Palette { get; set; } = [];

    public int ColorCount { get; set; } = 5;

    /// <summary>How many colours of the palette the stage's obstacles and goals need.</summary>
    public int FewestColors { get; set; } = 4;

    public Direction Fall { get; set; } = Direction.Down;

    /// <summary>Whether blocks fall across the gaps of a column, in place of new ones entering below each gap.</summary>
    public bool HasWarps { get; set; }

    public static IEnumerable<int> Cells => Enumerable.Range(0, BoardGrid.CellCount);

    public static string NameOf(int stage) => $"Stage{stage:0000}";

    public bool IsFloor(int cell) => cell != BoardGrid.NoCell && Backs[cell] != TileType.None;

    /// <summary>A floor cell with an ordinary block that can be swapped.</summary>
    public bool IsFree(int cell) => IsFloor(cell) && Fronts[cell] == TileType.None && Blocks[cell] == BlockType.Random;

    /// <summary>Puts a tile into its layer; the upper left tile of a group or painting brings the rest with it.</summary>
    public void Lay(int cell, TileType tile)
    {
        (tile.IsExistFrontTile() || tile.isPaintingTile() ? Fronts : Backs)[cell] = tile;
        foreach (var (offset, member) in GroupShapes.Members(tile))
            Fronts[BoardGrid.Step(cell, offset)] = member;
        if (tile.isPaintingTile())
            Array.ForEach(GroupShapes.PaintingCells(cell, tile), under => Backs[under] = TileType.JewelDust_Lv1);
    }

    /// <summary>Lays a clockwise belt round a rectangle.</summary>
    public void LayBelt(int x, int y, int width, int height)
    {
        foreach (var (cell, tile) in Belt(x, y, width, height))
            Backs[cell] = tile;
    }

    public static IEnumerable<(int Cell, TileType Tile)> Belt(int x, int y, int width, int height) =>
        from row in Enumerable.Range(0, height)
        from column in Enumerable.Range(0, width)
        let tile = (Top: row == 0, Bottom: row == height - 1, Left: column == 0, Right: column == width - 1) switch
        {
            { Top: true, Left: true } => TileType.Conveyor_UpRight,
            { Top: true, Right: true } => TileType.Conveyor_RightDown,
            { Bottom: true, Right: true } => TileType.Conveyor_DownLeft,
            { Bottom: true, Left: true } => TileType.Conveyor_LeftUp,
            { Top: true } => TileType.Conveyor_Right,
            { Right: true } => TileType.Conveyor_Down,
            { Bottom: true } => TileType.Conveyor_Left,
            { Left: true } => TileType.Conveyor_Up,
            _ => TileType.None,
        }
        where tile != TileType.None
        select (BoardGrid.GetIdx(x + column, y + row), tile);

    public MapData ToStage(int moves, int targetScore)
    {
        var backs = (TileType[])Backs.Clone();
        var links = Cells.Select(NextInFall).ToArray();
        var collects = Goals.Any(goal => goal.Kind is MissionType.Artifact or MissionType.Artifact_B);
        foreach (var cell in Cells.Where(IsFloor))
        {
            if (links[cell] < 0 && collects)
                backs[cell] = TileType.Goal;
            else if (links[cell] >= 0 && links[cell] != BoardGrid.Step(cell, Fall.Offset()))
                (backs[cell], backs[links[cell]]) = (TileType.Warp_Down, TileType.Warp_Up);
        }

        var slots = Goals.Concat(new Goal[GoalSlots]).Take(GoalSlots).ToList();
        return new MapData
        {
            mName = NameOf(number),
            miMoveCount = moves,
            m_ListMissionType = [.. slots.Select(goal => goal.Kind)],
            miM_Value = [.. slots.Select(goal => (int)goal.Value)],
            miM_Count = [.. slots.Select(goal => goal.Count)],
            miS_Count = targetScore,
            miPossibleBlock = [.. BlockRules.Colors.ToArray().Select(color => Palette.Take(ColorCount).Contains(color) ? 1 : 0)],
            miSkillDisableCheck = 0,
            maBlock = Layer(cell => (int)(TileRules.IsPossibleBlockInCell(Backs[cell], Fronts[cell]) ? Blocks[cell] : BlockType.Empty)),
            maBTile = Layer(cell => (int)backs[cell]),
            maFTile = Layer(cell => (int)Fronts[cell]),
            maDir = Layer(cell => links[cell]),
            maWarpIndex = Layer(cell => backs[cell] is TileType.Warp_Down or TileType.Warp_Up ? 1 : 0),
        };
    }

    /// <summary>A chain ends at a tile that never goes, so that new blocks enter behind it and nothing stays empty.</summary>
    private int NextInFall(int cell)
    {
        if (!IsFloor(cell) || Fronts[cell].IsPermanent())
            return CellLayout.NoLink;
        var next = BoardGrid.Step(cell, Fall.Offset());
        while (HasWarps && next != BoardGrid.NoCell && !IsFloor(next))
            next = BoardGrid.Step(next, Fall.Offset());
        return IsFloor(next) ? next : CellLayout.NoLink;
    }

    private static ImmutableArray<string> Layer(Func<int, int> code) =>
        [.. Cells.Select(cell => code(cell).ToString(CultureInfo.InvariantCulture))];
}
