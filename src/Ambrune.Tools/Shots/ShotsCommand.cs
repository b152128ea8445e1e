/*
 * Picks the shot sets that match the options, runs them in parallel and turns their problems into
 * the exit code. Each set gets its own camera, so the problem count is the one value that the
 * threads share.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Ambrune.Tools;

/// <summary>Saves a picture of every screen and popup, each reached in the running game.</summary>
public sealed class ShotsCommand : Command<ShotsCommand.Options>
{
    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        var all = Plugins.All<IShotSet>();
        var sets = all.FindAll(set => options.Only is null || set.Name.Equals(options.Only, StringComparison.OrdinalIgnoreCase));
        if (sets.Count == 0)
        {
            Console.WriteLine($"There is no such set. These exist: {string.Join(", ", all.Select(set => set.Name))}.");
            return 1;
        }

        Directory.CreateDirectory(options.Folder);
        var problems = 0;
        // Take runs on several threads, so its result is added atomically; a plain += could lose a
        // count.
        Parallel.ForEach(sets, set => Interlocked.Add(ref problems, Take(set, options)));
        return problems == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches whatever a set throws and counts it as one problem, so the other sets still finish
    /// and the pictures taken so far are still reported.
    /// </summary>
    private static int Take(IShotSet set, Options options)
    {
        using var camera = new Camera(options.Folder, set.Name, options.Language);
        var problems = new List<string>();
        try
        {
            set.Take(camera);
        }
        catch (Exception failure)
        {
            problems.Add($"broke off: {failure}");
        }

        problems.AddRange(camera.Problems);
        // Prints the whole report in one call, so that the lines of sets running side by side do
        // not mix.
        Console.WriteLine(string.Join("\n  ", problems.Prepend($"{set.Name}: {camera.Taken} pictures")));
        return problems.Count;
    }

    public sealed class Options : CommandSettings
    {
        [CommandArgument(0, "<DIR>")]
        [Description("The folder for the pictures.")]
        public required string Folder { get; init; }

        [CommandOption("--language <LOCALE>")]
        [Description("The player's locale, such as de or zh-TW.")]
        [DefaultValue("en")]
        public required string Language { get; init; }

        [CommandOption("--only <SET>")]
        [Description("Takes only the pictures of one set.")]
        public string? Only { get; init; }
    }
}
