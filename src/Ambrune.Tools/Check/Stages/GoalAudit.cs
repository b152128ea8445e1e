/*
 * Judges a stage's colours, moves, score and goals against the cells of its board. Problems first
 * tests the stage as a whole, then passes each slot in use to Problem, which gives the first
 * reason against that goal or null. The arrays for kind, value and count are read by the same slot
 * number, so they must run in parallel.
 */
namespace Ambrune.Tools.Check;

/// <summary>The goals that the rules could never meet or show, or that are met before the first move.</summary>
internal sealed class GoalAudit(MapData stage, IReadOnlyList<CellLayout> cells)
{
    /// <summary>With fewer, refills match by themselves almost without end.</summary>
    private const int FewestColors = 3;

    private IEnumerable<int> Slots => Enumerable.Range(0, stage.m_ListMissionType.Length);

    public IEnumerable<string> Problems()
    {
        if (stage.miPossibleBlock.Count(flag => flag != 0) < FewestColors)
            yield return $"it allows fewer than {FewestColors} colours";

        if (stage.miMoveCount <= 0 || stage.miS_Count <= 0)
            yield return "its moves and its three-star score must be above 0";

        if (stage.m_ListMissionType.All(kind => kind == MissionType.None))
            yield return "it has no goal";

        foreach (var slot in Slots.Where(slot => stage.m_ListMissionType[slot] != MissionType.None))
        {
            if (Problem(slot) is { } problem)
                yield return $"its {stage.m_ListMissionType[slot]} goal {problem}";
        }
    }

    private string? Problem(int slot)
    {
        var (kind, value) = (stage.m_ListMissionType[slot], (BlockType)stage.miM_Value[slot]);
        // Arms are tried from the top, so a slot gives one problem at most. Unknown and unusable
        // kinds go first, then repeats, then missing counts. Score and Block must be settled
        // before the Serves arm, because their goals need no particular cell on the board.
        return kind switch
        {
            _ when !Enum.IsDefined(kind) => "is of no known kind",
            >= MissionType.fSlate_Red and <= MissionType.fSlate_Purple => "can never be met; ask for fSlate",
            _ when Slots.Take(slot).Any(earlier => Repeats(earlier, slot)) => "is asked for twice",
            MissionType.Score when slot > 0 => "is shown only in the first slot",
            MissionType.Score or MissionType.Block or MissionType.Artifact or MissionType.Artifact_B or MissionType.Bag
                or MissionType.BubbleShooter when stage.miM_Count[slot] <= 0 => "has no count",
            MissionType.Score => null,
            MissionType.Block => BlockProblem(value),
            MissionType.Ice when cells.Any(cell => cell.Front is TileType.BlindLv3 or TileType.BlindLv4) =>
                "does not count ice above level 2",
            MissionType.JewelTile when cells.FirstOrDefault(StaysBare) is { } cell => $"can never cover {cell}",
            _ when !cells.Any(cell => Serves(cell, kind, value)) => "has nothing on the board to work on",
            _ => null,
        };
    }

    /// <summary>
    /// Block and DisColor goals are told apart by their value, so two Block goals for different
    /// colours may stand together. For other kinds the value is ignored: a second Bag goal is a
    /// repeat whatever its value.
    /// </summary>
    private bool Repeats(int earlier, int slot) =>
        stage.m_ListMissionType[earlier] == stage.m_ListMissionType[slot]
        && (stage.m_ListMissionType[slot] is not (MissionType.Block or MissionType.DisColor)
            || stage.miM_Value[earlier] == stage.miM_Value[slot]);

    private string? BlockProblem(BlockType value)
    {
        // An unused slot counts as another kind as well, so a count left over in a slot of kind
        // None is reported.
        if (Slots.Any(slot => stage.m_ListMissionType[slot] is not (MissionType.Block or MissionType.DisColor)
            && stage.miM_Count[slot] != 0))
        {
            return "can never be met beside a slot of another kind whose count is not 0";
        }

        // The judge waits for every slot's count, and a locked block is counted when it breaks.
        if (Slots.Any(slot => stage.m_ListMissionType[slot] == MissionType.DisColor
            && stage.miM_Count[slot] > CountOnBoard((BlockType)stage.miM_Value[slot])))
        {
            // With 4 such blocks on the board, a count of 5 can never be reached, and the Block
            // goal waits with it.
            return "can never be met beside a DisColor goal that counts more blocks than the board has";
        }

        // Bombs from AllBomb to ColorBomb are accepted without a look at the stage, while a plain
        // colour needs its flag in miPossibleBlock, found by its place in Colors. IsPlainColor is
        // tested first because IndexOf gives -1 for a block outside Colors, which would break the
        // lookup.
        var appears = value is >= BlockType.AllBomb and <= BlockType.ColorBomb
            || (value.IsPlainColor() && stage.miPossibleBlock[BlockRules.Colors.IndexOf(value)] != 0);
        return appears ? null : $"asks for {value}, which the stage does not make";
    }

    /// <summary>
    /// A block counts only where the back and front tiles allow one in the cell.
    /// </summary>
    private int CountOnBoard(BlockType block) =>
        cells.Count(cell => cell.Block == block && TileRules.IsPossibleBlockInCell(cell.Back, cell.Front));

    /// <summary>A floor that a jewel goal counts but that never becomes plain.</summary>
    private bool StaysBare(CellLayout cell) => !cell.Front.IsPermanent() && cell.Back switch
    {
        TileType.Goal => !stage.m_ListMissionType.Any(kind => kind is MissionType.Artifact or MissionType.Artifact_B),
        _ => cell.Back is >= TileType.Warp_Up and <= TileType.Warp_Right,
    };

    /// <summary>
    /// Says whether a cell gives a goal something to work on. Kinds without an arm of their own
    /// fall to GoalPieces, where a match in any of the cell's three layers is enough.
    /// </summary>
    private static bool Serves(CellLayout cell, MissionType kind, BlockType value) => kind switch
    {
        MissionType.Artifact or MissionType.Artifact_B => cell.Back == TileType.Goal,
        MissionType.JewelTile => cell.Back == TileType.JewelTile,
        MissionType.DisColor => value.isColorDisBlock() && cell.Block == value,
        MissionType.Bag => cell.Front == TileType.Bag,
        MissionType.BubbleShooter => cell.Front == TileType.BubbleShooter,
        MissionType.GoldBar => cell.Front.IsGoldBar(),
        MissionType.Crayon => cell.Front.IsCrayon(),
        MissionType.Painting => cell.Front.isPaintingTile(),
        _ => GoalPieces.GoalOf(cell.Back) == kind || GoalPieces.GoalOf(cell.Front) == kind || GoalPieces.GoalOf(cell.Block) == kind,
    };
}
