namespace Ambrune.Tests.Board;

/// <summary>
/// The real game on a board given as a <see cref="BoardPicture"/>. The turn stands still between a test's steps, so that a small
/// board is not shuffled or called a dead end behind the test's back.
/// </summary>
public sealed class Play
{
    private const int FrameLimit = 3600;

    private readonly StageSession session;
    private readonly HashSet<BlockData> firstBlocks;

    private Play(StageSession session, MapData stage, int seed)
    {
        this.session = session;
        session.Start(stage, seed);
        Game.Turn.mgamestate = GameState.MapLookAround;
        firstBlocks = [.. Game.Board.mBlockDataList];
    }

    public GameManager Game => session.Game;

    public BareStage Screen => session.Screen;

    public static Play Board(string picture, Direction fall = Direction.Down) => Stage(BoardPicture.Stage(picture, fall));

    public static Play Stage(MapData stage, int seed = 1) => new(new StageSession(), stage, seed);

    /// <summary>Another board in the same game, which is much quicker to start than a new game. This one is over.</summary>
    public Play Next(string picture) => new(session, BoardPicture.Stage(picture), 1);

    public CellData CellAt(int x, int y) => Game.Board.GetCellData(x, y)!;

    public BlockData BlockAt(int x, int y) => CellAt(x, y).Block ?? throw new InvalidOperationException($"({x}, {y}) is empty.");

    /// <summary>Begins a turn as a drag does.</summary>
    public Play Swipe(int x, int y, Direction direction)
    {
        Game.Turn.mgamestate = GameState.InputWait;
        Assert.True(Game.Turn.TrySwap(BlockAt(x, y), direction), "The swap was refused.");
        return this;
    }

    /// <summary>Pops a block as a match does, without a turn.</summary>
    public Play Pop(int x, int y)
    {
        BlockAt(x, y).Death(bEffect: true, bSplash: true);
        return this;
    }

    /// <summary>Runs the turn to its end, short of judging the goals.</summary>
    public Play Settle()
    {
        Until(() => Game.Turn.mgamestate == GameState.InputWait);
        Game.Turn.mgamestate = GameState.MapLookAround;
        return this;
    }

    /// <summary>Lets all blocks fall until they rest. Nothing is matched.</summary>
    public Play Fall()
    {
        Game.Board.SetAllBlockState(BlockState.CheckMove);
        Until(() => !Game.Gravity.CheckBlockSideWait());
        Game.Gravity.SettingEmptyCell();
        Game.Board.SetAllBlockState(BlockState.Wait);
        return this;
    }

    /// <summary>Lets the game judge the board, as it does between moves, until it has ended the stage.</summary>
    public Play Finish()
    {
        Game.Turn.mgamestate = GameState.InputWait;
        Until(() => Game.Turn.mgamestate is GameState.ResultClear or GameState.ResultFail);
        return this;
    }

    public Play Wait(float seconds)
    {
        var end = Game.World.Time + seconds - 1e-4;
        Until(() => Game.World.Time >= end);
        return this;
    }

    /// <returns>The seconds of game time that it took.</returns>
    public float Until(Func<bool> done)
    {
        var start = Game.World.Time;
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < FrameLimit, $"Still waiting after a minute, in {Game.Turn.mgamestate}.");
            session.Step();
            firstBlocks.RemoveWhere(block => block.mState == BlockState.None);
        }

        return (float)(Game.World.Time - start);
    }

    /// <summary>Compares the blocks, and the tiles in their place, with a picture. There "n" is a block that came in later.</summary>
    public void Shows(string picture)
    {
        var expected = BoardPicture.Words(picture);
        var actual = expected.Select((row, y) => row.Select((word, x) => WordFor(CellAt(x, y), word)));
        Assert.Equal(Join(expected), Join(actual));

        static string Join(IEnumerable<IEnumerable<string>> rows) => string.Join(" / ", rows.Select(row => string.Join(' ', row)));
    }

    private string WordFor(CellData cell, string expected) => cell.Block switch
    {
        null when cell.mBType == TileType.None => "#",
        null => cell.mFType == TileType.None ? "_" : cell.mFType.ToString(),
        var block when !firstBlocks.Contains(block) && expected is "n" or "." => "n",
        { mSType: SBlockType.ColorBomb } => "@",
        { mType: BlockType.OrangeBlock or BlockType.PurpleBlock, mSType: SBlockType.None } when expected == "." => ".",
        var block when block.mType.IsPlainColor() => BoardPicture.ColorLetters[BlockRules.Colors.IndexOf(block.mType)]
            + (block.IsLineBombBlock() ? BoardPicture.SpecialMarks[(int)block.mSType - 1].ToString() : ""),
        var block => block.mType.ToString(),
    };
}
