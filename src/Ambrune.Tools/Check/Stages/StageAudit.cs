namespace Ambrune.Tools.Check;

/// <summary>Finds what would keep a stage from being built, played or won.</summary>
public static class StageAudit
{
    public static IReadOnlyList<string> Problems(MapData stage)
    {
        try
        {
            var cells = StageLayout.Read(stage);
            return
            [
                .. new LayoutAudit(cells).Problems(),
                .. new OpeningColorAudit(stage, cells).Problems(),
                .. new GoalAudit(stage, cells).Problems(),
            ];
        }
        catch (StageLayoutException refusal)
        {
            return [refusal.Problem];
        }
    }
}
