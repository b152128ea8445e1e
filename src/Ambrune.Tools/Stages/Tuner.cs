using Ambrune.Tools.Check;

namespace Ambrune.Tools.Stages;

/// <summary>Has the bot play drafts until one is as hard as planned, and sets its moves and target score from the plays.</summary>
internal sealed class Tuner(StagePlan plan, Autoplayer bot, Action<string> report)
{
    public const int FewestMoves = 12, MostMoves = 40;

    /// <summary>A player who takes any move wastes most of them, so the first stages may give that many.</summary>
    public const int MostLearningMoves = 50;

    /// <summary>The bot's moves in a won play, on average; a player needs more.</summary>
    private const double FewestAverageMoves = 10;

    /// <summary>A first stage is also to be won by a player who takes any move, which leaves the bot a little less to do.</summary>
    private const double FewestLearningMoves = 9;

    /// <summary>Far from the seeds 1, 2, 3... on which the stages are judged afterwards.</summary>
    private const int FirstSeed = 100_001;

    private const int GlancePlays = 5, FullPlays = 40, ScoredWins = 80;
    private const int Adjustments = 3;
    private const int Lost = int.MaxValue;

    /// <summary>The first stages are for learning, so they have moves to spare.</summary>
    private const int SpareMoves = 4, FewestHandmadeMoves = 20;

    private const int AnyMovePlays = 800, GlanceAnyMovePlays = 40;

    /// <summary>
    /// A player with a purpose should still have to work for a win: so many moves left at a win, on average, make a stage dull
    /// and its finale long, and so do <see cref="AutoplayCommand.LongFinale"/> or more in more than a few wins. Both are aimed
    /// below what the course is to hold, for the seeds on which the bot is luckier than in the trial.
    /// </summary>
    private const double MostMovesLeft = 23, MostLongFinales = 0.03;

    /// <summary>Beyond the learning stages, how far above its planned share a player who takes any move may be carried.</summary>
    private const double MostOvercarried = 0.05;

    public static int MostMovesOf(int stage) => StagePlan.IsLearning(stage) ? MostLearningMoves : MostMoves;

    /// <param name="number">The stage to make.</param>
    /// <param name="isNew">Whether no other stage has a layout like this.</param>
    public MapData Tune(int number, Func<MapData, bool> isNew)
    {
        (uncarried, isNewStage) = (null, isNew);
        foreach (var draft in plan.Drafts(number))
        {
            var stage = draft.ToStage(MostMoves, 1);
            var problems = StageAudit.Problems(stage);
            if (plan.IsHandmade(number) && problems.Count > 0)
                throw new InvalidDataException($"Stage {number}: {problems[0]}.");
            if (problems.Count == 0 && isNew(stage) && (plan.IsHandmade(number) ? MovesForHandmade(draft) : MovesFor(draft)) is { } moves)
                return draft.ToStage(moves, TargetScore(draft, moves));
        }

        if (uncarried is var (fallback, problem))
        {
            report($"Stage {number}: no draft carries a player who takes any move as planned, so the first is taken, which {problem}.");
            return fallback;
        }

        throw new InvalidDataException($"Stage {number}: no draft can be won often enough in {MostMoves} moves.");
    }

    /// <summary>The first draft of the stage being tuned that was good for the bot but not for a player who takes any move.</summary>
    private (MapData Stage, string Problem)? uncarried;

    private Func<MapData, bool> isNewStage = _ => true;

    private int? MovesForHandmade(Draft draft)
    {
        var plays = Trial(draft, 0, 2 * FullPlays);
        if (Needed(plays, draft) is Lost)
            return null;
        var moves = Math.Clamp(Needed(plays, draft) + (draft.Number <= 10 ? SpareMoves : 1), FewestHandmadeMoves, MostMoves);
        if (StagePlan.AnyMoveWinRate(draft.Number) is { } share)
        {
            var carried = Carried(draft, plays, moves, share);
            if (carried.Problem is { } problem)
                report($"Stage {draft.Number} {problem}: change its design.");
            moves = carried.Moves ?? MostMovesOf(draft.Number);
        }

        var fewest = StagePlan.IsLearning(draft.Number) ? FewestLearningMoves : FewestAverageMoves;
        if (WinMoves(plays, moves) < fewest)
            report($"Stage {draft.Number} is won in {WinMoves(plays, moves):0.0} moves on average: give it more to do.");
        return moves;
    }

    private int? MovesFor(Draft draft)
    {
        for (var adjusted = 0; adjusted < Adjustments; adjusted++)
        {
            var plays = Trial(draft, 0, GlancePlays);
            var moves = Needed(plays, draft);
            if (moves is >= FewestMoves + 2 and <= MostMoves - 4 && !IsQuick(plays, moves))
            {
                plays.AddRange(Trial(draft, GlancePlays, (IsGentle(draft) ? 2 : 1) * FullPlays - GlancePlays));
                moves = Needed(plays, draft);
                if (IsAwkward(plays))
                    return null;
                if (moves is >= FewestMoves and <= MostMoves && !IsQuick(plays, moves))
                {
                    moves = Math.Min(MostMoves, moves + (IsGentle(draft) ? 1 : 0));
                    if (StagePlan.AnyMoveWinRate(draft.Number) is not { } share)
                        return moves;
                    var (carried, problem) = Carried(draft, plays, moves, share);
                    if (problem is null)
                        return carried;
                    if (carried is { } fallback && uncarried is null && isNewStage(draft.ToStage(fallback, 1)))
                        uncarried = (draft.ToStage(fallback, TargetScore(draft, fallback)), problem);
                    return null;
                }
            }

            if (IsAwkward(plays) || !Adjust(draft, harder: moves < FewestMoves + 2 || IsQuick(plays, moves)))
                return null;
        }

        return null;
    }

    /// <summary>
    /// A stage that is to be won nearly always has its moves from the last few plays of a trial, so it needs a longer trial,
    /// and a move to spare for the seeds on which the bot is less lucky than in the trial.
    /// </summary>
    private bool IsGentle(Draft draft) => plan.WinRate(draft.Number) >= 0.9;

    /// <summary>A stage that is over before the player has found their feet is a formality, however many moves it gives.</summary>
    private static bool IsQuick(List<PlayResult> plays, int moves) => WinMoves(plays, moves) < FewestAverageMoves;

    /// <summary>The moves of the plays that would have been won with so many, on average.</summary>
    private static double WinMoves(List<PlayResult> plays, int moves) => plays
        .Where(play => play.Outcome == Outcome.Won && MostMoves - play.MovesLeft <= moves)
        .Select(play => (double)play.MovesUsed).DefaultIfEmpty(MostMoves).Average();

    /// <summary>A board that keeps running out of moves is no fun, however often it is won.</summary>
    private static bool IsAwkward(List<PlayResult> plays) =>
        plays.Any(play => play.IsFaulty || play.Outcome == Outcome.DeadEnd) || plays.Average(play => play.Shuffles) > 0.6;

    /// <summary>Changes the counts of the goals where there are any, and otherwise the number of colours.</summary>
    private static bool Adjust(Draft draft, bool harder)
    {
        if (draft.Goals.Any(goal => goal.Count > (harder ? 0 : 2)) && (harder || draft.Goals.All(goal => goal.Count > 0)))
        {
            for (var slot = 0; slot < draft.Goals.Count; slot++)
                draft.Goals[slot] = draft.Goals[slot] with { Count = Rounded(draft.Goals[slot].Count * (harder ? 1.6 : 0.65)) };
            return true;
        }

        draft.ColorCount += harder ? 1 : -1;
        return draft.ColorCount >= draft.FewestColors && draft.ColorCount <= BlockRules.Colors.Length;
    }

    private static int Rounded(double count, Func<double, double>? round = null)
    {
        var step = count switch { >= 1000 => 100, >= 20 => 5, _ => 1 };
        return (int)(round ?? Math.Round)(count / step) * step;
    }

    /// <summary>The moves with which the planned share of these plays would have been won; moves that side missions gave are free.</summary>
    private int Needed(List<PlayResult> plays, Draft draft) => Needed(plays, MostMoves, plan.WinRate(draft.Number));

    private static int Needed(List<PlayResult> plays, int moves, double share) =>
        Quantile(plays.Select(play => play.Outcome == Outcome.Won ? moves - play.MovesLeft : Lost), share);

    /// <summary>
    /// Gives a player who takes any legal move the moves to win the planned share of plays, as long as the bot then has to work
    /// for its wins; beyond the learning stages, a draft on which the bot's own moves carry that player much further is no good.
    /// </summary>
    /// <param name="plays">The bot's plays of the draft with <see cref="MostMoves"/>.</param>
    /// <returns>The moves, or none when that player cannot be carried so far, and what is wrong with the draft.</returns>
    private (int? Moves, string? Problem) Carried(Draft draft, List<PlayResult> plays, int moves, double share)
    {
        var most = MostMovesOf(draft.Number);
        var anyMove = Plays(draft.ToStage(most, 1), draft.Number, 0, GlanceAnyMovePlays, Policy.Random).ToList();
        if (!StagePlan.IsLearning(draft.Number) && Math.Abs(WinShare(anyMove, most, Math.Max(moves, Needed(anyMove, most, share))) - share) > 0.2)
            return (null, $"is won by a player who takes any move in {WinShare(anyMove, most, moves):P0} of a glance at it, far from {share:P0}");
        anyMove.AddRange(Plays(draft.ToStage(most, 1), draft.Number, GlanceAnyMovePlays, AnyMovePlays - GlanceAnyMovePlays, Policy.Random));
        var needed = Needed(anyMove, most, share);
        if (needed is Lost)
            return (null, $"is won in {most} moves by a player who takes any move in fewer than {share:P0} of plays");
        if (!StagePlan.IsLearning(draft.Number) && WinShare(anyMove, most, moves) > share + MostOvercarried)
            return (moves, $"is won by a player who takes any move in {WinShare(anyMove, most, moves):P0} of plays, not {share:P0}");

        moves = Math.Max(moves, needed);
        var left = plays.Where(play => play.Outcome == Outcome.Won && MostMoves - play.MovesLeft <= moves)
            .Select(play => moves - (MostMoves - play.MovesLeft)).ToList();
        if (left.Count > 0 && (left.Average() > MostMovesLeft || left.Count(count => count >= AutoplayCommand.LongFinale) > MostLongFinales * left.Count))
        {
            return (moves, $"leaves the bot {left.Average():0.0} moves at a win, {AutoplayCommand.LongFinale} or more in "
                + $"{left.Count(count => count >= AutoplayCommand.LongFinale)} of {left.Count}, when a player who takes any move wins {share:P0} of plays");
        }

        return (moves, null);
    }

    /// <summary>The share of plays that would have been won with so many moves.</summary>
    private static double WinShare(List<PlayResult> plays, int most, int moves) =>
        plays.Average(play => play.Outcome == Outcome.Won && most - play.MovesLeft <= moves ? 1.0 : 0);

    /// <summary>Three stars for the planned share of the wins, unless the poorest would then get none.</summary>
    private int TargetScore(Draft draft, int moves)
    {
        var scores = Plays(draft.ToStage(moves, 1), draft.Number, 0, 4 * FullPlays)
            .Where(play => play.Outcome == Outcome.Won).Take(ScoredWins).Select(play => play.Score).ToList();
        // Rounded down, for where the wins' scores lie close together a target rounded up would pass over many of them.
        return Rounded(Math.Min(Quantile(scores, 1 - StagePlan.ThreeStarShare(draft.Number)), 4 * Quantile(scores, 0.08)), Math.Floor);
    }

    private static int Quantile(IEnumerable<int> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Round(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private List<PlayResult> Trial(Draft draft, int skip, int count) => [.. Plays(draft.ToStage(MostMoves, 1), draft.Number, skip, count)];

    private IEnumerable<PlayResult> Plays(MapData stage, int number, int skip, int count, Policy policy = Policy.Goal) =>
        Enumerable.Range(FirstSeed + skip, count).Select(seed =>
        {
            var play = bot.Play(new PlayRequest(stage, seed, policy) { StageNo = number });
            if (play.IsFaulty)
                report($"A draft of stage {number} ended {play.Outcome} on seed {seed}: {play.Problem}");
            return play;
        });
}
