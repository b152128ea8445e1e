using System.Diagnostics;

namespace Ambrune.Tools.Release;

/// <summary>
/// Makes for each platform a folder that runs without the .NET SDK, with what that system expects beside the program, and
/// packs it into an archive named after the version and the platform.
/// </summary>
public static class Releaser
{
    private const string Program = "Ambrune";

    private static string Packaging => Path.Combine(Repository.Root, "src/Ambrune.Desktop/Packaging");

    /// <summary>Gives the path of each archive.</summary>
    public static List<string> Make(string folder, IEnumerable<Platform> platforms)
    {
        folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        var scratch = Directory.CreateTempSubdirectory("ambrune-release").FullName;
        var packing = new List<Task<string>>();
        try
        {
            // One build at a time, for they share the libraries' output; the packing of one goes on during the next.
            foreach (var platform in platforms)
            {
                var name = $"{Program}-{Constant.VERSION}-{platform.Rid}";
                var published = Path.Combine(scratch, platform.Rid);
                Publish(platform, published, scratch);
                Lay(platform, published, Path.Combine(scratch, name));
                var archive = Path.Combine(folder, name + platform.ArchiveExtension);
                File.Delete(archive);
                packing.Add(Task.Run(() =>
                {
                    Archive.Pack(Path.Combine(scratch, name), archive);
                    return archive;
                }));
            }
            return [.. Task.WhenAll(packing).GetAwaiter().GetResult()];
        }
        finally
        {
            // Whatever failed, the scratch folder goes only when nothing packs from it any more.
            Task.WhenAll(packing).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static void Publish(Platform platform, string output, string scratch)
    {
        List<string> arguments =
        [
            "publish", Path.Combine(Repository.Root, "src/Ambrune.Desktop"), "--configuration", "Release", "--runtime", platform.Rid,
            "--self-contained", "--output", output, "--nologo", "--verbosity", "quiet", "--disable-build-servers",
        ];
        if (platform.System == "win")
        {
            var icon = Path.Combine(scratch, Program + ".ico");
            File.WriteAllBytes(icon, AppIcon.Ico());
            arguments.Add($"-property:ApplicationIcon={icon}");
        }

        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = dotnet.StandardError.ReadToEndAsync();
        var said = dotnet.StandardOutput.ReadToEnd() + errors.Result;
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new InvalidOperationException($"Publishing for {platform.Rid} failed:\n{said}");
    }

    private static void Lay(Platform platform, string published, string folder)
    {
        var contents = Path.Combine(folder, Program + ".app/Contents");
        Copy(published, platform.System == "osx" ? Path.Combine(contents, "MacOS") : folder);

        // The first thing a player opens says which file starts the game and where the save is, in the line ends of the system.
        var readme = File.ReadAllText(Path.Combine(Packaging, $"README-{platform.System}.txt"))
            .Replace("{Version}", Constant.VERSION).Replace("{Platform}", platform.Title);
        File.WriteAllText(Path.Combine(folder, "README.txt"), readme.ReplaceLineEndings(platform.System == "win" ? "\r\n" : "\n"));
        switch (platform.System)
        {
            case "linux":
                File.WriteAllBytes(Path.Combine(folder, "ambrune.png"), AppIcon.Png(256));
                foreach (var file in (string[])["ambrune.desktop", "add-to-menu.sh"])
                    File.Copy(Path.Combine(Packaging, file), Path.Combine(folder, file));
                break;
            case "osx":
                Directory.CreateDirectory(Path.Combine(contents, "Resources"));
                File.WriteAllBytes(Path.Combine(contents, "Resources", Program + ".icns"), AppIcon.Icns());
                var list = File.ReadAllText(Path.Combine(Packaging, "Info.plist")).Replace("{Version}", Constant.VERSION);
                File.WriteAllText(Path.Combine(contents, "Info.plist"), list);
                break;
        }
    }

    /// <summary>All but the debugging symbols of the libraries, which are of no use to a player and make up most of the size.</summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            if (!file.EndsWith(".pdb", StringComparison.Ordinal) || Path.GetFileName(file).StartsWith(Program, StringComparison.Ordinal))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
