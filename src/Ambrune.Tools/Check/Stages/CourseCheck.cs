/*
 * Walks the shipped stages in order and reports those that use an element too early, fail to
 * introduce one, have a move count out of range, or resemble another stage. Run keeps the layouts
 * seen so far and the previous stage; Problems judges one stage against its number and that
 * predecessor.
 */
namespace Ambrune.Tools.Check;

/// <summary>The stages as a course: every element is introduced before it is used, and no stage repeats another.</summary>
public sealed class CourseCheck : IContentCheck
{
    public IEnumerable<Fault> Run()
    {
        var layouts = new Dictionary<string, int>();
        MapData? previous = null;
        // Stages with problems of their own are left out, so previous is the last stage without
        // any.
        foreach (var (number, stage) in ShippedStages.All.Where(entry => StageAudit.Problems(entry.Stage).Count == 0))
        {
            var problems = Problems(number, stage, previous).ToList();
            if (!layouts.TryAdd(StageFiles.LayoutOf(stage), number))
                problems.Add($"has the layout of stage {layouts[StageFiles.LayoutOf(stage)]}");
            foreach (var problem in problems)
                yield return Fault.InTable(MapTable.LayoutNameOf(stage.mName), 0, $"stage {number} {problem}");
            previous = stage;
        }
    }

    /// <summary>
    /// Without a previous stage the two comparisons with it are skipped.
    /// </summary>
    public static IEnumerable<string> Problems(int number, MapData stage, MapData? previous = null)
    {
        var present = Elements.In(stage).ToList();
        foreach (var element in Elements.All)
        {
            // For an element first due at stage 10, stage 9 must not have it, stage 10 must, and
            // stage 11 may do either.
            if (number < element.FirstStage && present.Contains(element))
                yield return $"has {element.Name}, which are introduced at stage {element.FirstStage}";
            else if (number == element.FirstStage && !present.Contains(element))
                yield return $"should introduce {element.Name}";
        }

        if (stage.miMoveCount < Tuner.FewestMoves || stage.miMoveCount > Tuner.MostMovesOf(number))
            yield return $"has {stage.miMoveCount} moves, not {Tuner.FewestMoves} to {Tuner.MostMovesOf(number)}";
        if (previous is not null && stage.m_ListMissionType.SequenceEqual(previous.m_ListMissionType))
            yield return "has the goals of the stage before it";
        if (previous is not null && Outline(stage).SequenceEqual(Outline(previous)))
            yield return "has the outline of the stage before it";
    }

    /// <summary>
    /// Only the pattern of floor and hole counts here, so different blocks or tiles on the same
    /// shape still repeat the outline.
    /// </summary>
    private static IEnumerable<bool> Outline(MapData stage) => StageLayout.Read(stage).Select(cell => cell.IsFloor);
}
