using Ambrune.Tests.Board;
using Ambrune.Tests.Stage;

namespace Ambrune.Tests.Tutorial;

/// <summary>A lesson must show what the real board does with the same picture, the same swaps and the same new blocks.</summary>
public sealed class LessonTests
{
    private const int Size = DemoBoard.Size;

    /// <summary>Fills the real board where a lesson ends with its gaps on show. It matches nothing.</summary>
    private const BlockType Filler = BlockType.DisBLv02;

    /// <summary>The side missions' two lessons show rewards, which do not follow from the board.</summary>
    public static TheoryData<int> Stages => [.. Tutorials.arrTutorialStageIndex.Except([11, 12])];

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheRealBoardPlaysTheSame(int stage)
    {
        var (moves, newcomers, end) = Watch(stage);

        // Acorns are collected and jewels spread only where they are the goal.
        var goal = stage switch { 8 => MissionType.Artifact, 41 => MissionType.JewelTile, _ => MissionType.Score };
        var real = Play.Stage(BoardPicture.Stage(Picture(moves[0].Before)).WithGoal(goal, count: 1));
        var known = real.Game.Board.mBlockDataList.ToHashSet();

        foreach (var (before, from, to) in moves)
        {
            Assert.Equal(Picture(before), Picture(Cells(real)));
            var way = BoardGrid.Sides.ToArray().Single(side => side.Offset() == (to % Size - from % Size, to / Size - from / Size));
            real.Swipe(from % Size, from / Size, way).Until(() =>
            {
                known.RemoveWhere(block => block.mState == BlockState.None);
                foreach (var block in real.Game.Board.mBlockDataList.Where(known.Add))
                    block.mType = newcomers[block.miNextIdxInNew].TryDequeue(out var colour) ? colour : Filler;
                return real.Game.Turn.mgamestate == GameState.InputWait;
            });
        }

        Assert.Equal(Remains(end), Remains(Cells(real)));
    }

    /// <summary>One run: its swaps, the colours that came into each column, and its last picture.</summary>
    private static (List<(Cell[] Before, int From, int To)> Moves, Queue<BlockType>[] Newcomers, Cell[] End) Watch(int stage)
    {
        var driver = OnStage.Load(new SampleStage { StageNo = stage }).UntilLessonRun();
        var board = driver.Top.Get<TutorialPopupUI>().Board;
        var (cells, moves) = (board.Cells, new List<(Cell[], int, int)>());
        var newcomers = Enumerable.Range(0, Size).Select(_ => new Queue<BlockType>()).ToArray();
        while (true)
        {
            var picture = cells.Select(cell => new Cell(cell.Block?.Code, cell.Back, cell.Front)).ToArray();
            var blocks = cells.Select(cell => cell.Block).ToList();
            driver.Step();
            if (board.Cells != cells)
                return (moves, newcomers, picture);

            foreach (var (index, cell) in cells.Index().Reverse().Where(place => place.Item.Block is not null))
            {
                var from = blocks.IndexOf(cell.Block);
                if (from < 0)
                    newcomers[index % Size].Enqueue(cell.Block!.Code);
                else if (from != index && cells[from].Block is { } other && other == blocks[index]
                    && cell.Block!.Object.Depth > other.Object.Depth)
                    moves.Add((picture, from, index));
            }
        }
    }

    private static Cell[] Cells(Play real) => [.. Enumerable.Range(0, Size * Size)
        .Select(index => real.CellAt(index % Size, index / Size))
        .Select(cell => new Cell(CodeOf(cell.Block), cell.mbArtifactEnd ? TileType.Goal : cell.mBType, cell.mFType))];

    /// <summary>The tiles, then the blocks that are left in each column, however far they have fallen.</summary>
    private static string[] Remains(Cell[] cells) =>
    [
        Picture(cells.Select(cell => cell with { Block = null })),
        .. Enumerable.Range(0, Size).Select(column => string.Join(' ',
            cells.Chunk(Size).Select(row => row[column].Block).Where(block => block is not (null or Filler)))),
    ];

    private static BlockType? CodeOf(BlockData? block) =>
        block?.mSType == SBlockType.ColorBomb ? BlockType.ColorBomb : block?.mType + (int?)block?.mSType;

    private static string Picture(IEnumerable<Cell> cells) => string.Join(" / ", cells
        .Select(cell => $"{cell.Block?.ToString() ?? "_"}+{cell.Back}+{cell.Front}".Replace("+Normal", "").Replace("+None", ""))
        .Chunk(Size).Select(row => string.Join(' ', row)));

    private sealed record Cell(BlockType? Block, TileType Back, TileType Front);
}
