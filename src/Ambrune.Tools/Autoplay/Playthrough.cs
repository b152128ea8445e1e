namespace Ambrune.Tools.Autoplay;

/// <summary>The bot at one stage that has been started, from the first frame to the stage's end or to a fault.</summary>
internal sealed class Playthrough(GameManager game, IHands hands, PlayRequest request)
{
    private const int Patience = 60 * World.FramesPerSecond;

    private readonly Bot _bot = new(game, request.Policy, request.Seed);
    private long _frames;
    private long _lastProgress;
    private bool _hasUsedBooster;
    private int _shuffles;
    private int _movesLeft;
    private int _scoreBeforeFinale;

    public PlayResult Run()
    {
        var turn = game.Turn;
        while (_frames - _lastProgress < Patience)
        {
            if (turn.mgamestate is GameState.ResultClear or GameState.ResultFail)
                return Result(turn.mbStageComplete ? Outcome.Won : game.Counters.miMoveCount > 0 ? Outcome.DeadEnd : Outcome.OutOfMoves);

            // A player does not move in the very frame in which the board stops: the game first judges it and looks for a move.
            if (!turn.AcceptsMove || !hands.IsReady || !turn.Judge.mbCheckMission || game.Hints.IsSearchDue)
                hands.Idle();
            else if ((RestCheck.FindProblem(game) ?? Act()) is { } problem)
                return Result(Outcome.Stuck, problem);

            Step();
        }

        return Result(Outcome.Stuck, $"a minute without input or an end, in {turn.mgamestate}");
    }

    private void Step()
    {
        var turn = game.Turn;
        var (before, spent, wasFinale) = (turn.mgamestate, game.Counters.logMoveCount, game.Finale.mbFinaleDone);
        game.World.Step();
        _frames++;
        if (!turn.mbStageComplete)
            (_scoreBeforeFinale, _movesLeft) = (game.Counters.miTargetScore, game.Counters.miMoveCount);
        if (before != turn.mgamestate && turn.mgamestate == GameState.ShuffleWait && !game.Missions.bShowFewMoveUI)
            _shuffles++;

        // A swap that bounces back is no progress; a spent move, a booster and the end of the finale's conversions are.
        if (spent != game.Counters.logMoveCount || wasFinale != game.Finale.mbFinaleDone
            || (turn.mbSkillActivated && _hasUsedBooster))
            (_lastProgress, _hasUsedBooster) = (_frames, false);
    }

    private string? Act()
    {
        if (request.Boosters && game.Board.mCurMapData.miSkillDisableCheck != 2 && _bot.ChooseBooster() is var (booster, cell))
        {
            hands.UseBooster(booster, cell);
            _hasUsedBooster = true;
        }
        else if (_bot.ChooseMove() is { } move)
        {
            hands.Swipe(move);
        }
        else
        {
            return "the board has no move, and is neither shuffled nor a dead end";
        }

        return null;
    }

    private PlayResult Result(Outcome outcome, string problem = "") =>
        new(outcome, game.Counters.logMoveCount, game.Counters.miTargetScore, _frames, problem)
        {
            ScoreBeforeFinale = _scoreBeforeFinale,
            MovesLeft = _movesLeft,
            Shuffles = _shuffles,
        };
}
