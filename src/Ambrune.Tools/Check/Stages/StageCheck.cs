namespace Ambrune.Tools.Check;

/// <summary>Every stage can be built and played, and its goals can be met.</summary>
public sealed class StageCheck : IContentCheck
{
    public IEnumerable<Fault> Run() =>
        from stage in Shipped.Tables.Get<MapTable>(MapTable.Name).GetDic().Values
        from problem in StageAudit.Problems(stage)
        select Fault.InTable(MapTable.LayoutNameOf(stage.mName), 0, problem);
}
