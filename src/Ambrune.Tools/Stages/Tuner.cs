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

    private const int AnyMovePlays = 200;

    public static int MostMovesOf(int stage) => StagePlan.AnyMoveWinRate(stage) is null ? MostMoves : MostLearningMoves;

    /// <param name="number">The stage to make.</param>
    /// <param name="isNew">Whether no other stage has a layout like this.</param>
    public MapData Tune(int number, Func<MapData, bool> isNew)
    {
        foreach (var draft in plan.Drafts(number))
        {
            var stage = draft.ToStage(MostMoves, 1);
            var problems = StageAudit.Problems(stage);
            if (plan.IsHandmade(number) && problems.Count > 0)
                throw new InvalidDataException($"Stage {number}: {problems[0]}.");
            if (problems.Count == 0 && isNew(stage) && (plan.IsHandmade(number) ? MovesForHandmade(draft) : MovesFor(draft)) is { } moves)
                return draft.ToStage(moves, TargetScore(draft, moves));
        }

        throw new InvalidDataException($"Stage {number}: no draft can be won often enough in {MostMoves} moves.");
    }

    private int? MovesForHandmade(Draft draft)
    {
        var plays = Trial(draft, 0, 2 * FullPlays);
        if (Needed(plays, draft) is Lost)
            return null;
        var moves = Math.Clamp(Needed(plays, draft) + (draft.Number <= 10 ? SpareMoves : 1), FewestHandmadeMoves, MostMoves);
        if (StagePlan.AnyMoveWinRate(draft.Number) is { } share)
        {
            var anyMove = AnyMoveNeeded(draft, share);
            if (anyMove is Lost)
            {
                report($"Stage {draft.Number} is won in {MostLearningMoves} moves by a player who takes any move in fewer than {share:P0} of plays: make it easier.");
                return null;
            }

            moves = Math.Max(moves, anyMove);
        }

        var fewest = StagePlan.AnyMoveWinRate(draft.Number) is null ? FewestAverageMoves : FewestLearningMoves;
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
                    return Math.Min(MostMoves, moves + (IsGentle(draft) ? 1 : 0));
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

    private static int Rounded(double count)
    {
        var step = count switch { >= 1000 => 100, >= 20 => 5, _ => 1 };
        return (int)Math.Round(count / step) * step;
    }

    /// <summary>The moves with which the planned share of these plays would have been won; moves that side missions gave are free.</summary>
    private int Needed(List<PlayResult> plays, Draft draft) => Needed(plays, MostMoves, plan.WinRate(draft.Number));

    private static int Needed(List<PlayResult> plays, int moves, double share) =>
        Quantile(plays.Select(play => play.Outcome == Outcome.Won ? moves - play.MovesLeft : Lost), share);

    /// <summary>The moves with which a player who takes any legal move wins the planned share of plays.</summary>
    private int AnyMoveNeeded(Draft draft, double share) => Needed(
        [.. Plays(draft.ToStage(MostLearningMoves, 1), draft.Number, 0, AnyMovePlays, Policy.Random)], MostLearningMoves, share);

    /// <summary>Three stars for the planned share of the wins, unless the poorest would then get none.</summary>
    private int TargetScore(Draft draft, int moves)
    {
        var scores = Plays(draft.ToStage(moves, 1), draft.Number, 0, 4 * FullPlays)
            .Where(play => play.Outcome == Outcome.Won).Take(ScoredWins).Select(play => play.Score).ToList();
        return Rounded(Math.Min(Quantile(scores, 1 - StagePlan.ThreeStarShare(draft.Number)), 4 * Quantile(scores, 0.08)));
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
