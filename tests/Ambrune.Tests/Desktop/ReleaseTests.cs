/*
 * Builds the release archives once and checks them in two ways: by listing what is packed, and by
 * unpacking the Linux one and starting it. The listing tests go through Open, which finds a
 * platform's archive and has List read the first bytes of its files; Machine and Processor then
 * tell from those bytes which system and processor a binary is for. The start test unpacks with
 * tar, runs the menu script and launches the game with the installed SDK hidden from it. All tests
 * share the Archives fixture, whose folder has to last until the final one has run.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using Ambrune.Tests.Frame;
using Ambrune.Tools.Release;

namespace Ambrune.Tests.Desktop;

/// <summary>What ./tool release gives the players: each archive's files, and the Linux folder started as a player starts it.</summary>
public sealed class ReleaseTests(ReleaseTests.Archives archives) : IClassFixture<ReleaseTests.Archives>
{
    private static readonly string[] Content = ["settings.json", "Table/WorldMapData_Kor.dat", "Art/cast/app_icon.svg", "Sound/BGM/Opening.ogg"];

    private const string MacFolder = "Ambrune.app/Contents/MacOS/";
    private const string Bundle = "Ambrune.app/Contents/Info.plist Ambrune.app/Contents/Resources/Ambrune.icns";
    private const string MacLibraries = "libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib libe_sqlite3.dylib "
        + "libcoreclr.dylib libhostfxr.dylib libhostpolicy.dylib libclrjit.dylib libSystem.Native.dylib";

    /// <summary>
    /// Program and libraries are looked up below the row's folder, but extras from the top of the
    /// archive, which is why the Mac rows spell out their whole path.
    /// </summary>
    [Theory]
    [InlineData("linux-x64.tar.gz", "", "Ambrune", "ELF x86-64", "ambrune.desktop ambrune.png add-to-menu.sh",
        "libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so libe_sqlite3.so libcoreclr.so libhostfxr.so libhostpolicy.so libclrjit.so libSystem.Native.so")]
    [InlineData("win-x64.zip", "", "Ambrune.exe", "PE x86-64", "",
        "SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll e_sqlite3.dll coreclr.dll hostfxr.dll hostpolicy.dll clrjit.dll")]
    [InlineData("osx-x64.tar.gz", MacFolder, "Ambrune", "Mach-O x86-64", Bundle, MacLibraries)]
    [InlineData("osx-arm64.tar.gz", MacFolder, "Ambrune", "Mach-O arm64", Bundle, MacLibraries)]
    public void EachArchiveHoldsTheProgramItsRuntimeAndTheNativeLibrariesOfItsSystem(
        string ending, string folder, string program, string machine, string extras, string libraries)
    {
        var (archive, files, top) = Open(ending);
        // Fails with the archive and the path, where a plain lookup would name only the key.
        // Calling it is therefore a check in itself, as for the extras and the content below.
        byte[] Head(string path) => files.TryGetValue(top + path, out var head) ? head : throw new Xunit.Sdk.XunitException($"{archive} lacks {path}.");

        // A folder that carries the runtime, which is what a player without the SDK needs.
        Assert.Contains("includedFrameworks", Encoding.UTF8.GetString(Head(folder + "Ambrune.runtimeconfig.json")));
        Assert.Contains(machine, Machine(Head(folder + program)));
        // Contains rather than equality, because a universal Mac library names several processors:
        // "Mach-O x86-64 Mach-O arm64" satisfies both Mac rows.
        Assert.All(libraries.Split(' '), library => Assert.Contains(machine, Machine(Head(folder + library))));
        // The Windows row has no extras. Without RemoveEmptyEntries, its empty string would split
        // into one empty name, and the test would look for a file called nothing.
        Assert.All(extras.Split(' ', StringSplitOptions.RemoveEmptyEntries), extra => Head(extra));
        Assert.All(Content, file => Head(folder + file));
    }

    [Theory]
    [InlineData("linux-x64.tar.gz", "./Ambrune ./add-to-menu.sh", "~/.local/share/Ambrune", "\n")]
    [InlineData("win-x64.zip", "Ambrune.exe", @"%LOCALAPPDATA%\Ambrune", "\r\n")]
    [InlineData("osx-x64.tar.gz", "Ambrune.app", "~/Library/Application Support/Ambrune", "\n")]
    [InlineData("osx-arm64.tar.gz", "Ambrune.app", "~/Library/Application Support/Ambrune", "\n")]
    public void AShortTextAtTheTopSaysWhichFilesStartTheGameAndWhereTheSaveIsKept(
        string ending, string starters, string dataFolder, string lineEnd)
    {
        var (archive, files, top) = Open(ending);
        Assert.True(files.TryGetValue(top + "README.txt", out var bytes), $"{archive} has no README.txt at its top.");
        var text = Encoding.UTF8.GetString(bytes);

        // Short enough to be read whole, which is also all of it that the listing keeps.
        Assert.InRange(bytes.Length, 1, 4095);
        // Converting the line ends changes nothing only if all of them are already of the
        // platform's kind; a single bare \n in the Windows text fails.
        Assert.Equal(text.ReplaceLineEndings(lineEnd), text);
        Assert.StartsWith($"Ambrune {Constant.VERSION} for ", text);
        Assert.DoesNotContain("{", text);
        Assert.All(starters.Split(' '), starter =>
        {
            Assert.Contains(starter, text);
            // "./add-to-menu.sh" becomes "add-to-menu.sh", the form in which the listing has it.
            var path = top + starter.TrimStart('.', '/');
            // Ambrune.app is a folder, so it counts as present when some file lies below it. The
            // added slash keeps a longer name with the same beginning from passing.
            Assert.True(files.ContainsKey(path) || files.Keys.Any(file => file.StartsWith(path + "/", StringComparison.Ordinal)),
                $"{archive} lacks {starter}, which its README.txt names.");
        });
        Assert.All((string[])["save.db", "game.log", dataFolder], named => Assert.Contains(named, text));
    }

    [Fact]
    public void UnpackedInANewPlaceTheLinuxGameStartsFromTheMenuWithoutTheSdk()
    {
        using var place = new TempFolder();
        var archive = archives.Paths.Single(path => path.EndsWith("linux-x64.tar.gz", StringComparison.Ordinal));
        Run(new ProcessStartInfo("tar", ["-xzf", archive, "-C", place.Path]));
        // Single also checks that the archive unpacks into one folder and does not scatter
        // several.
        var folder = Directory.GetDirectories(place.Path).Single();
        Run(new ProcessStartInfo(Path.Combine(folder, "add-to-menu.sh")) { Environment = { ["XDG_DATA_HOME"] = place.Below("data") } });
        var entry = File.ReadAllLines(place.Below("data/applications/ambrune.desktop"));
        // The entry must hold the full path of wherever the game was unpacked, since a menu does
        // not start it from that folder.
        Assert.Contains($"Exec=\"{folder}/Ambrune\"", entry);
        Assert.Contains($"Icon={folder}/ambrune.png", entry);

        using var desktop = new VirtualDesktop();
        desktop.Environment["DOTNET_ROOT"] = null;
        // Drops each folder of PATH that holds a dotnet file. Together with the removed
        // DOTNET_ROOT, this keeps the game from finding the SDK that runs these tests.
        desktop.Environment["PATH"] = string.Join(':', (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Where(path => !File.Exists(Path.Combine(path, "dotnet"))));
        using var game = new RunningGame(desktop, Path.Combine(folder, "Ambrune"));
        game.WaitFor("Focus: TitleUI");

        // The kernel lists each mapped part of a library on a line of its own, so one loaded
        // runtime gives several lines, and each must name the copy in the unpacked folder.
        var runtime = File.ReadLines($"/proc/{game.ProcessId}/maps").Where(line => line.EndsWith("/libcoreclr.so", StringComparison.Ordinal)).ToList();
        Assert.All(runtime, line => Assert.EndsWith($" {folder}/libcoreclr.so", line));
        // Assert.All passes on an empty list, so this line catches a process in which no such
        // library is mapped.
        Assert.NotEmpty(runtime);
    }

    /// <summary>The archive of a platform, its files, and the folder at the top of them all.</summary>
    private (string Archive, Dictionary<string, byte[]> Files, string Top) Open(string ending)
    {
        var archive = archives.Paths.Single(path => Path.GetFileName(path) == $"Ambrune-{Constant.VERSION}-{ending}");
        // For "linux-x64.tar.gz" the part before the first dot is "linux-x64", which completes the
        // name of the top folder. The closing slash lets callers append a path directly.
        return (archive, List(archive), $"Ambrune-{Constant.VERSION}-{ending.Split('.')[0]}/");
    }

    /// <summary>Each file of an archive by its path, with its first bytes.</summary>
    private static Dictionary<string, byte[]> List(string archive)
    {
        // Enough for the headers that Machine reads. A head shorter than this is the whole file,
        // which the limit of 4095 bytes for README.txt relies on.
        const int Head = 4096;
        var files = new Dictionary<string, byte[]>();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var entry in zip.Entries)
            {
                using var data = entry.Open();
                files[entry.FullName] = ReadHead(data);
            }
            return files;
        }

        // Disposing the reader also closes the gzip stream and the file beneath it.
        using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        while (tar.GetNextEntry() is { } entry)
        {
            // Entries without data, such as folders, are left out. The gzip stream cannot go back,
            // so the head is read before the next entry is asked for.
            if (entry.DataStream is { } data)
                files[entry.Name] = ReadHead(data);
        }
        return files;

        static byte[] ReadHead(Stream data)
        {
            var head = new byte[Head];
            // One read of a compressed stream may give fewer bytes than asked, so ReadAtLeast goes
            // on until the head is full or the data ends. A file of 300 bytes gives an array of
            // 300, without trailing zeros.
            return head[..data.ReadAtLeast(head, Head, throwOnEndOfStream: false)];
        }
    }

    /// <summary>The kind of program that the bytes begin, and the processors it is for.</summary>
    private static string Machine(byte[] head) => head switch
    {
        [0x7f, (byte)'E', (byte)'L', (byte)'F', ..] => "ELF " + Processor(BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(18))),
        [(byte)'M', (byte)'Z', ..] => "PE " + Processor(BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(BitConverter.ToInt32(head, 0x3c) + 4))),
        [0xcf, 0xfa, 0xed, 0xfe, ..] => "Mach-O " + Processor(BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(4))),
        [0xca, 0xfe, 0xba, 0xbe, ..] => string.Join(' ', Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(4)))
            .Select(arch => "Mach-O " + Processor(BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(8 + (20 * arch)))))),
        _ => "not a program",
    };

    /// <summary>
    /// Each row holds the codes of ELF, PE and Mach-O in that order; as they do not collide, one
    /// table serves all three. An unknown code such as 0xf3 gives "processor f3", which matches no
    /// expected machine.
    /// </summary>
    private static string Processor(uint code) => code switch
    {
        0x3e or 0x8664 or 0x01000007 => "x86-64",
        0xb7 or 0xaa64 or 0x0100000c => "arm64",
        _ => $"processor {code:x}",
    };

    /// <summary>
    /// Waits for the program to end and fails the test on any exit code but 0, with what the
    /// program printed in the message.
    /// </summary>
    private static void Run(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{start.FileName} failed: {said}");
    }

    /// <summary>The four archives, made once for all these tests.</summary>
    public sealed class Archives : IDisposable
    {
        private readonly TempFolder folder = new();

        /// <summary>
        /// Runs before the first test of the class; if the release cannot be made, all of them
        /// fail.
        /// </summary>
        public Archives() => Paths = Releaser.Make(folder.Path, Platform.All);

        public List<string> Paths { get; }

        public void Dispose() => folder.Dispose();
    }
}
