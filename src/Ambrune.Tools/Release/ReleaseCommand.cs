/*
 * Turns the command line into a call to Releaser.Make and prints the path and size of each archive
 * it returns. Spectre.Console.Cli calls Options.Validate before Execute, so an unknown platform is
 * refused before any build starts.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace Ambrune.Tools.Release;

/// <summary>Makes the archives that players install, one for each platform.</summary>
public sealed class ReleaseCommand : Command<ReleaseCommand.Options>
{
    /// <summary>
    /// 1,048,576 bytes. As a double it makes the division below a fractional one, which F0 then
    /// rounds.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        // Select is lazy: Platform.Named runs only as Releaser.Make walks the sequence, in the
        // order of the command line.
        var platforms = options.Platforms.Length > 0 ? options.Platforms.Select(Platform.Named) : Platform.All;
        foreach (var archive in Releaser.Make(options.Folder, platforms))
            Console.WriteLine($"{archive}: {new FileInfo(archive).Length / Megabyte:F0} MB");
        return 0;
    }

    public sealed class Options : CommandSettings
    {
        [CommandArgument(0, "<DIR>")]
        [Description("The folder for the archives.")]
        public required string Folder { get; init; }

        [CommandOption("--platform <RID>")]
        [Description("Only this platform, of linux-x64, win-x64, osx-x64 and osx-arm64; may be given again. All four without it.")]
        public string[] Platforms { get; init; } = [];

        /// <summary>
        /// With no unknown platform FirstOrDefault gives null, the pattern fails and the options
        /// pass; so does an empty list.
        /// </summary>
        public override ValidationResult Validate() =>
            Platforms.FirstOrDefault(rid => Platform.All.All(platform => platform.Rid != rid)) is { } unknown
                ? ValidationResult.Error($"There is no release for \"{unknown}\".")
                : ValidationResult.Success();
    }
}
