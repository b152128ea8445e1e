/*
 * Runs the content checks in parallel, prints the distinct faults in the order of the checks, and
 * exits with 0 only when there are none.
 */
using Spectre.Console.Cli;

namespace Ambrune.Tools;

/// <summary>Runs every content check and prints the faults.</summary>
public sealed class CheckCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellationToken)
    {
        var checks = Plugins.All<IContentCheck>();
        var faults = checks.AsParallel().AsOrdered().SelectMany(FaultsOf).ToList().Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<Fault> FaultsOf(IContentCheck check)
    {
        var faults = new List<Fault>();
        try
        {
            // Run may be lazy, in which case its code runs here, inside the try. The faults that
            // it yielded before throwing stay in the list beside the one that reports the failure.
            faults.AddRange(check.Run());
        }
        catch (TableException failure)
        {
            faults.Add(Fault.InTable(failure.Table, failure.Row, failure.Reason));
        }
        catch (Exception failure)
        {
            faults.Add(new Fault(check.GetType().Name, 0, $"the check broke off: {failure}"));
        }

        return faults;
    }
}
