namespace Ambrune.Tools.Autoplay;

/// <summary>The bot at one stage that has been started, from the first frame to the stage's end or to a fault.</summary>
internal sealed class Playthrough(GameManager game, IHands hands, PlayRequest request)
{
    private const int Patience = 60 * World.FramesPerSecond;
    private const int BoostersLocked = 2;

    private readonly Bot bot = new(game, request.Policy, request.Seed);
    private readonly long firstFrame = game.World.Frame;
    private long lastInput = game.World.Frame;
    private bool isInputPending;
    private int shuffles;
    private int movesLeft;

    // A player does not move in the very frame in which the board stops: the game first judges it and looks for a move.
    private bool IsBotsTurn => game.Turn.AcceptsMove && game.Turn.Judge.mbCheckMission && !game.Hints.IsSearchDue && hands.IsReady;

    private Outcome? Ending => game.Turn.mgamestate switch
    {
        GameState.ResultClear => Outcome.Won,
        GameState.ResultFail => game.Counters.miMoveCount > 0 ? Outcome.DeadEnd : Outcome.OutOfMoves,
        _ => null,
    };

    public PlayResult Run()
    {
        while (game.World.Frame - lastInput < Patience)
        {
            if (Ending is { } outcome)
                return Result(outcome);

            if (!IsBotsTurn)
                hands.Idle();
            else if ((RestCheck.FindProblem(game) ?? Act()) is { } problem)
                return Result(Outcome.Stuck, problem);

            Step();
        }

        return Result(Outcome.Stuck, $"a minute without input or an end, in {game.Turn.mgamestate}");
    }

    private void Step()
    {
        var turn = game.Turn;
        var before = turn.mgamestate;
        game.World.Step();
        if (!turn.mbStageComplete)
            movesLeft = game.Counters.miMoveCount;

        // Input counts as taken once it has set the board going; a swap that bounces back has not.
        if (turn.mgamestate == GameState.BlockWait && isInputPending)
            (lastInput, isInputPending) = (game.World.Frame, false);
        else if (turn.mgamestate == GameState.ShuffleWait && before != GameState.ShuffleWait && !game.Missions.bShowFewMoveUI)
            shuffles++;
    }

    /// <returns>What is wrong, or null.</returns>
    private string? Act()
    {
        isInputPending = true;
        if (request.Boosters && request.Stage.miSkillDisableCheck != BoostersLocked && bot.ChooseBooster() is var (booster, cell))
            hands.UseBooster(booster, cell);
        else if (bot.ChooseMove() is { } move)
            hands.Swipe(move);
        else
            return "the board has no move, and is neither shuffled nor a dead end";
        return null;
    }

    private PlayResult Result(Outcome outcome, string problem = "") =>
        new(outcome, game.Counters.logMoveCount, game.Counters.miTargetScore, game.World.Frame - firstFrame, problem)
        {
            MovesLeft = movesLeft,
            Shuffles = shuffles,
        };
}
