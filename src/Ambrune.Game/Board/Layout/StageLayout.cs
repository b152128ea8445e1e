/*
 * Turns the text layers of a MapData into one CellLayout per board cell, or throws at the first
 * fault. Read parses the cells, checks fall links and belts, and only then derives predecessors,
 * chain starts and combo light fronts, replacing records in the shared cells array as it goes. The
 * order matters: GetCellStartIndex walks back without a step limit and ends only because
 * RefuseLinkLoops ran first.
 */
using System.Collections.Immutable;

namespace Ambrune.Game.Board;

/// <summary>Reads a stage's layers into linked cells, and refuses data that would leave a board hanging.</summary>
public sealed class StageLayout
{
    private const string NoCreatePrefix = "x";

    private readonly MapData stage;
    private readonly CellLayout[] cells = new CellLayout[BoardGrid.CellCount];

    private StageLayout(MapData stage) => this.stage = stage;

    /// <exception cref="StageLayoutException">The stage cannot be built.</exception>
    public static IReadOnlyList<CellLayout> Read(MapData stage) => new StageLayout(stage).Read();

    private CellLayout[] Read()
    {
        // An empty list is refused as well, since All is true for it.
        if (stage.miPossibleBlock.All(flag => flag == 0))
            throw Refuse("it allows no colour");

        var fed = new List<int>();
        for (var index = 0; index < BoardGrid.CellCount; index++)
        {
            cells[index] = ReadCell(index, out var prefixed);
            if (!prefixed)
                fed.Add(index);
        }

        RefuseLinkLoops();
        RefuseOpenBelts();

        SetAllCellPrevIndex(fed);
        SetAllCellStartIndex();
        JoinComboLights();
        return cells;
    }

    /// <summary>A link is "N", "x_N" (closed to new blocks) or "L_N" (takes new blocks even when another cell feeds it).</summary>
    private CellLayout ReadCell(int index, out bool prefixed)
    {
        var link = Entry(stage.maDir, index, "fall link");
        var parts = link.Split('_');
        prefixed = parts.Length == 2;
        // "12" leaves the predecessor to be found later, and "x_12" fixes it at NoCreate. "3_12"
        // keeps it at NoLink, so the cell starts a chain of its own even if another leads into it;
        // the 3 only has to be a number.
        var closed = prefixed && parts[0] == NoCreatePrefix;
        var next = DecimalText.AsInt(prefixed ? parts[1] : link);
        if (next is not (>= CellLayout.NoLink and < BoardGrid.CellCount)
            || (prefixed && !closed && DecimalText.AsInt(parts[0]) is null))
        {
            throw Refuse($"the fall link \"{link}\" of {BoardGrid.Describe(index)} names no cell");
        }

        // Read only to refuse a missing or non-numeric entry; the value is dropped.
        Code(stage.maWarpIndex, index, "warp");
        var back = (TileType)Code(stage.maBTile, index, "back tile");
        var front = (TileType)Code(stage.maFTile, index, "front tile");
        // A cell that cannot hold a block gets Empty without a look at its block entry, so a bad
        // entry there refuses nothing.
        var block = TileRules.IsPossibleBlockInCell(back, front) ? (BlockType)Code(stage.maBlock, index, "block") : BlockType.Empty;
        var prev = closed ? CellLayout.NoCreate : CellLayout.NoLink;
        return new CellLayout(index, block, back, front) { Next = next.Value, Prev = prev };
    }

    private string Entry(ImmutableArray<string> layer, int index, string what) =>
        index < layer.Length ? layer[index] : throw Refuse($"{BoardGrid.Describe(index)} has no {what}");

    private int Code(ImmutableArray<string> layer, int index, string what) =>
        DecimalText.AsInt(Entry(layer, index, what))
        ?? throw Refuse($"the {what} \"{layer[index]}\" of {BoardGrid.Describe(index)} is not a number");

    private void RefuseLinkLoops()
    {
        foreach (var cell in cells)
        {
            // With 5 → 6 → 5, the walk from 5 comes back to 5 and is refused. The step limit ends
            // a walk that runs into a loop further on, which is reported from the loop's own
            // cells.
            var at = cell.Next;
            for (var steps = 0; at >= 0 && steps < BoardGrid.CellCount; steps++)
                at = at != cell.Index ? cells[at].Next : throw Refuse($"the fall links loop through {cell}");
        }
    }

    /// <summary>Belts form closed loops exactly when each leads onto a belt that no other leads onto.</summary>
    private void RefuseOpenBelts()
    {
        var reached = new HashSet<int>();
        foreach (var belt in cells.Where(cell => cell.Back.IsConveyerCell()))
        {
            var exit = BoardGrid.Step(belt.Index, belt.Back.BeltExit().Offset());
            if (exit == BoardGrid.NoCell || !cells[exit].Back.IsConveyerCell() || !reached.Add(exit))
                throw Refuse($"the belt at {belt} is not part of a closed loop");
        }
    }

    /// <summary>Where several cells lead into one, the first of them is its predecessor.</summary>
    private void SetAllCellPrevIndex(List<int> fed)
    {
        // FindIndex gives -1 when no cell leads here, which is the value of NoLink.
        foreach (var index in fed)
            cells[index] = cells[index] with { Prev = Array.FindIndex(cells, cell => cell.Next == index) };
    }

    private void SetAllCellStartIndex()
    {
        for (var index = 0; index < BoardGrid.CellCount; index++)
            cells[index] = cells[index] with { Start = GetCellStartIndex(index) };
    }

    private int GetCellStartIndex(int index)
    {
        // With unprefixed links 3 → 12 → 21 and nothing leading into 3, all three start at 3. If 3
        // is closed, all three get NoCreate.
        while (cells[index].Prev >= 0)
            index = cells[index].Prev;

        return cells[index].Prev == CellLayout.NoCreate ? CellLayout.NoCreate : index;
    }

    /// <summary>A combo light covers its three other cells whatever the layout puts there.</summary>
    private void JoinComboLights()
    {
        // The query reads the array while the loop changes it: a second parent that lies under an
        // earlier light has become a child by the time it is reached, and heads nothing.
        foreach (var parent in cells.Where(cell => cell.Front == TileType.ComboLightParent))
        {
            foreach (var (offset, front) in GroupShapes.Members(parent.Front))
            {
                var member = BoardGrid.Step(parent.Index, offset);
                if (member == BoardGrid.NoCell)
                    throw Refuse($"the combo light at {parent} reaches over the edge");

                cells[member] = cells[member] with { Front = front };
            }
        }
    }

    private StageLayoutException Refuse(string problem) => new(stage.mName, problem);
}
