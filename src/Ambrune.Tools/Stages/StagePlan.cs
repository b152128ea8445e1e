namespace Ambrune.Tools.Stages;

/// <summary>What each stage is to be: its leading element and how hard it is, and any number of drafts that try for it.</summary>
internal sealed class StagePlan
{
    /// <summary>For so many stages after its first, an element is practised more often than the others.</summary>
    private const int PracticeStages = 25;

    private const int DraftsPerOutline = 4;

    /// <summary>The bot's share of wins through ten stages: it falls towards a hard one and eases after it.</summary>
    private const int GentleUntil = 50;
    private const double Gentle = 0.95;

    private static readonly double[] Wave = [0.8, 0.73, 0.66, 0.55, 0.76, 0.7, 0.64, 0.57, 0.5, 0.43];

    private readonly Designs designs;
    private readonly int seed;
    private readonly Dictionary<int, Element> leads = [];
    private readonly List<Picture> outlines;

    public StagePlan(Designs designs, int seed)
    {
        (this.designs, this.seed) = (designs, seed);
        var dice = new Dice(seed);
        outlines = dice.Shuffled(designs.Outlines);
        for (var stage = 1; stage <= Constant.MaxStage; stage++)
        {
            if (!designs.Handmade.ContainsKey(stage))
            {
                MissionType?[] taken = [LeadingGoal(stage - 2), LeadingGoal(stage - 1), LeadingGoal(stage + 1)];
                var choices = Known(stage).Where(element => element.Goal != MissionType.None && !taken.Contains(element.Goal));
                leads[stage] = dice.Pick(choices, element => Weight(element, stage));
            }
        }
    }

    public bool IsHandmade(int stage) => designs.Handmade.ContainsKey(stage);

    public double WinRate(int stage) => stage switch
    {
        <= 10 => 1,
        <= 20 => 0.97,
        _ when IsHandmade(stage) => Eased(stage, 0.93),
        _ => Eased(stage, Wave[(stage - 1) % Wave.Length] + (0.12 * Math.Max(0, 1 - (stage / 150.0))) - (0.08 * stage / Constant.MaxStage)),
    };

    /// <summary>
    /// The first stages are for learning, so a player who takes any move wins them too, and most of the time. From the
    /// eleventh that player's share falls along one straight line, to the level of the rest of the course at
    /// <see cref="CarriedUntil"/>: as steep as it can be and no steeper, so that no stage is much harder for that player than
    /// the few before it.
    /// </summary>
    public static double? AnyMoveWinRate(int stage) => stage switch
    {
        <= 5 => 0.95,
        <= 10 => 0.78,
        <= CarriedUntil => FallFrom - ((FallFrom - CourseAnyMoveWinRate) * (stage - 10) / (CarriedUntil - 10)),
        _ => null,
    };

    /// <summary>The last stage on which a player who takes any move is carried more than on the rest of the course.</summary>
    public const int CarriedUntil = 60;

    /// <summary>Where the fall begins: about where that player wins the stages before, which are aimed a little lower.</summary>
    private const double FallFrom = 0.8;

    /// <summary>How often a player who takes any move wins the stages after <see cref="CarriedUntil"/>, as measured.</summary>
    private const double CourseAnyMoveWinRate = 0.09;

    /// <summary>The first twenty stages teach, and may give the many moves that a player who takes any move wastes.</summary>
    public static bool IsLearning(int stage) => stage <= Constant.WORLDMAP_NODE_CNT;

    /// <summary>The share of the bot's wins that earn three stars: a reward within reach, and more so while learning.</summary>
    public static double ThreeStarShare(int stage) => stage <= Constant.WORLDMAP_NODE_CNT ? 0.75 : 0.5;

    /// <summary>Up to <see cref="GentleUntil"/> the stages are won almost always; the wave then comes in over as many stages.</summary>
    private static double Eased(int stage, double wave) =>
        wave + (Math.Max(0, Gentle - wave) * Math.Clamp((2.0 * GentleUntil - stage) / GentleUntil, 0, 1));

    public IEnumerable<Draft> Drafts(int stage) => designs.Handmade.TryGetValue(stage, out var handmade)
        ? [handmade]
        : Enumerable.Range(0, 400).Select(attempt => Dress(stage, attempt)).OfType<Draft>();

    private MissionType? LeadingGoal(int stage) => designs.Handmade.GetValueOrDefault(stage)?.Goals[0].Kind ?? leads.GetValueOrDefault(stage)?.Goal;

    private static IEnumerable<Element> Known(int stage) => Elements.All.Where(element => element.FirstStage < stage);

    private static int Weight(Element element, int stage) => element.Weight * (stage - element.FirstStage <= PracticeStages ? 5 : 1);

    private Draft? Dress(int stage, int attempt)
    {
        var dice = new Dice((((seed * 1009) + stage) * 1009) + attempt);
        var draft = new Draft(stage) { Palette = Palette(dice) };

        // Odd stages take odd outlines and even stages even ones, so neighbours never share one.
        var outline = outlines[(stage + (attempt / DraftsPerOutline * 26)) % (outlines.Count / 2 * 2)];
        foreach (var cell in Draft.Cells.Where(cell => outline.Cells[cell] == '#'))
            draft.Lay(cell, TileType.Normal);

        var chosen = Cast(stage, dice);
        var dresser = new Dresser(draft, designs, dice, tough: dice.Next(100) < Math.Min(65, 20 + (stage / 6)));

        // What changes the board itself goes first, then what needs the floor, then what stands on it.
        foreach (var element in chosen.OrderBy(element => (element.Goal != MissionType.None, !element.Groups.HasFlag(ElementGroups.Floor))))
        {
            if (!element.Dress(dresser))
                return null;
        }

        var goals = chosen.Where(element => element.Goal != MissionType.None)
            .SelectMany(element => draft.Goals.Where(goal => Serves(element, goal)).DefaultIfEmpty(new Goal(element.Goal)))
            .ToList();
        draft.Goals.Clear();
        draft.Goals.AddRange(goals);
        return goals.Count <= 3 && LeavesRoomToPlay(draft) ? draft : null;
    }

    private static bool Serves(Element element, Goal goal) =>
        goal.Kind == element.Goal || (element.Goal, goal.Kind) is (MissionType.Artifact, MissionType.Artifact_B);

    /// <summary>The leading element and, more often as the game goes on, one or two that agree with it.</summary>
    private List<Element> Cast(int stage, Dice dice)
    {
        List<Element> chosen = [leads[stage]];
        int[] percent = [Math.Min(90, 55 + (stage / 6)), Math.Min(45, stage / 8)];
        foreach (var _ in percent.TakeWhile(chance => dice.Next(100) < chance))
        {
            var agreeing = Known(stage).Where(element =>
                element.Goal != MissionType.Score && chosen.All(other => other != element && (other.Groups & element.Groups) == 0));
            chosen.Add(dice.Pick(agreeing, element => Weight(element, stage) * (element.Goal == MissionType.None ? 2 : 1)));
        }

        return chosen;
    }

    /// <summary>No side mission counts oranges, so they are usually the last colour to be let in.</summary>
    private static List<BlockType> Palette(Dice dice)
    {
        var colors = dice.Shuffled(BlockRules.Colors.ToArray());
        return dice.Next(3) == 0 ? colors : [.. colors.OrderBy(color => color == BlockType.OrangeBlock)];
    }

    private static bool LeavesRoomToPlay(Draft draft)
    {
        var free = Draft.Cells.Count(draft.IsFree);
        return free >= 34 && free >= Draft.Cells.Count(draft.IsFloor) * 0.58;
    }
}
