namespace Ambrune.Tools.Autoplay;

/// <summary>What each kind of hit on each cell is worth to a player who wants the stage's goals. Taken once a turn.</summary>
public sealed class BoardValues
{
    /// <summary>One step towards a goal; popping an ordinary block is worth 1.</summary>
    public const float GoalStep = 10;

    private const float Obstacle = 2.5f;
    private const int NoWayDown = 12;

    private readonly GameManager game;
    private readonly bool[] isOpen = new bool[(int)MissionType.ComboLight + 1];
    private readonly List<BlockType> wantedBlocks = [];
    private readonly float[] place = new float[BoardGrid.CellCount];

    public BoardValues(GameManager game)
    {
        this.game = game;
        var missions = game.Missions;
        for (var slot = 0; slot < missions.GetMissionTypeCnt(); slot++)
        {
            var kind = missions.GetMissionType(slot);
            var reached = kind == MissionType.Score ? game.Counters.miTargetScore : 0;
            if (missions.GetRemaining(slot) <= reached)
                continue;

            isOpen[(int)kind] = true;
            if (kind is MissionType.Block or MissionType.DisColor)
                wantedBlocks.Add(missions.GetMissionValue(slot));
        }

        ValuePlaces();
    }

    public float Goal(MissionType kind) => isOpen[(int)kind] ? GoalStep : 0;

    /// <summary>What the goals that ask for blocks give for this one.</summary>
    public float Wanted(BlockType type, SBlockType special)
    {
        var value = 0f;
        foreach (var wanted in wantedBlocks)
        {
            if (Missions.CheckBlockTypeMission(wanted, special, type))
                value += wanted is >= BlockType.AllBomb and <= BlockType.ColorBomb ? 3 * GoalStep : GoalStep / 2;
        }

        return value;
    }

    /// <summary>A block dying on a cell without a front tile, or a blocker losing a level there.</summary>
    public float Pop(CellData cell, BlockData block)
    {
        var value = 1 + Goal(MissionType.Score) / 4 + Wanted(block.mType, block.mSType) + place[cell.miIdx];
        if (!block.mType.IsPlainColor())
            value += Obstacle + Goal(GoalPieces.GoalOf(block.mType)) * (block.mType == BlockType.Marble_On ? 2 : 1);
        return value + Back(cell) / (block.IsDisBlock() ? 2 : 1);
    }

    public float Back(CellData cell) => cell.mBType switch
    {
        >= TileType.BSlateLv1 and <= TileType.BSlateLv3 =>
            Goal(MissionType.bSlate) + Goal(MissionType.BubbleShooter) + Goal(MissionType.JewelTile) / 2,
        TileType.JewelDust_Lv1 or TileType.JewelDust_Lv2 => Goal(MissionType.Painting),
        _ => 0,
    };

    /// <summary>A hit that the cell's front tile answers to.</summary>
    public float Front(CellData cell)
    {
        var own = cell.mFType switch
        {
            TileType.None or TileType.Torch_On => 0,
            TileType.Bag => Goal(MissionType.Bag),
            TileType.Torch_Off => Goal(MissionType.Torch),
            TileType.BubbleShooter => Goal(MissionType.BubbleShooter) * 0.7f,
            TileType.Multi01 or TileType.Web => 2 * Obstacle + Goal(GoalPieces.GoalOf(cell.mFType)),
            _ when cell.mFType.IsComboLight() => Obstacle + Goal(MissionType.ComboLight) * (1 + cell.Group!.miBigCellHitCnt),
            _ when cell.mFType.IsGoldBar() => Obstacle + Goal(MissionType.GoldBar),
            _ when cell.IsCrayonTile() => Obstacle + Goal(MissionType.Crayon),
            _ when cell.IsExtendCell() => GoalStep,
            _ => Obstacle + Goal(GoalPieces.GoalOf(cell.mFType)),
        };
        if (own == 0)
            return 0;

        var held = game.Board.GetBlockData(cell.miIdx) is { } block ? Goal(GoalPieces.GoalOf(block.mType)) : 0;
        return own + held + Back(cell) / 2 + place[cell.miIdx];
    }

    /// <summary>Carrying a block from one cell to another, which only matters for the artifacts.</summary>
    public float Carry(BlockData block, CellData to) =>
        block.mType.IsArtifact() ? GoalStep * 0.7f * (StepsToExit(block.Cell!) - StepsToExit(to)) : 0;

    private static int Distance(CellData a, CellData b) => Math.Abs(a.miX - b.miX) + Math.Abs(a.miY - b.miY);

    /// <summary>The cells through which a block falls from a cell on, up to the exit for artifacts or the chain's end.</summary>
    private List<CellData> WayDown(CellData from)
    {
        var way = new List<CellData>();
        var cell = from;
        while (!cell.mbArtifactEnd && way.Count < BoardGrid.CellCount && game.Board.GetCellData(cell.miNextIdx) is { } next)
            way.Add(cell = next);
        return way;
    }

    private int StepsToExit(CellData from)
    {
        var way = WayDown(from);
        return from.mbArtifactEnd || (way.Count > 0 && way[^1].mbArtifactEnd)
            ? way.Count
            : NoWayDown + game.Board.Cells.Where(cell => cell.mbArtifactEnd)
                .Select(exit => Distance(exit, from)).DefaultIfEmpty().Min();
    }

    /// <summary>A player works near what he wants, and clears the way under an artifact.</summary>
    private void ValuePlaces()
    {
        var cells = game.Board.Cells;
        var wanted = cells.Where(IsWanted).ToList();
        foreach (var cell in cells)
        {
            var nearest = 2 * BoardGrid.Size;
            foreach (var other in wanted)
                nearest = Math.Min(nearest, Distance(cell, other));
            place[cell.miIdx] = 2f / (1 + nearest) + 0.04f * cell.miY;
        }

        foreach (var block in game.Board.mBlockDataList.Where(block => block.mType.IsArtifact() && block.IsAlive))
        {
            foreach (var cell in WayDown(block.Cell!))
                place[cell.miIdx] += Goal(GoalPieces.GoalOf(block.mType)) * 0.7f;
        }
    }

    private bool IsWanted(CellData cell) => Back(cell) >= GoalStep || Front(cell) >= GoalStep
        || (Goal(MissionType.JewelTile) > 0 && GoalPieces.LacksJewelTile(cell))
        || (game.Board.GetBlockData(cell.miIdx) is { } block && Goal(GoalPieces.GoalOf(block.mType)) > 0);
}
