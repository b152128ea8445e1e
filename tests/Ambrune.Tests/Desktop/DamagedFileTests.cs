/*
 * Runs the built program on a virtual desktop from a temporary copy of its folder, and looks in
 * its console output for the line that names each damaged file. StartWith changes the bytes of
 * files, while StartSpoilt also lets a link, pipe or folder take their place; both spoil the copy
 * before the program starts. The save and the inbox lie in the desktop's data folder instead, and
 * tests write them there first. The links into /proc and /dev and the call to mkfifo need Linux.
 */
using System.Diagnostics;
using System.Text;
using Ambrune.Tests.Frame;

namespace Ambrune.Tests.Desktop;

/// <summary>The real program says what is wrong with a damaged file.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// A fixed place on the screen, which has to follow the layout of the exit popup.
    /// </summary>
    private static readonly Vector2 QuitButton = new(-124, -246);
    /// <summary>
    /// Looked up in the title scene, so it follows that layout by itself. Single throws unless
    /// exactly one item has this name, and as this is a static field, that would fail every test of
    /// the class.
    /// </summary>
    private static readonly Vector2 StartButton =
        GameSetup.Catalog.Scenes[SceneFlow.Title]().SelectMany(root => root.Descendants()).Single(item => item.Name == "Btn_Start").ScreenPosition;

    private readonly VirtualDesktop desktop = new();
    private readonly TempFolder installed = new();

    public void Dispose()
    {
        // Each test holds its game in a using, so the program has ended by now, and the desktop
        // and the folder it ran from can go.
        desktop.Dispose();
        installed.Dispose();
    }

    /// <summary>
    /// The rows break the JSON itself, rename a key, set a value to null and make a key one
    /// character too long. Each first text must occur in the shipped settings exactly as written,
    /// because Replace changes nothing when it finds no match, and the program would then start as
    /// usual.
    /// </summary>
    [Theory]
    [InlineData("\"Pages\":", "\"Pages\"", "LineNumber: 3")]
    [InlineData("\"RequestServer\"", "\"Server\"", "RequestServer")]
    [InlineData("\"house\"", "null", "RewardedAdvertUnit")]
    [InlineData("\"TableKey\": \"", "\"TableKey\": \"x", "8 ASCII characters")]
    public void DamagedSettingsStopItWithOneLine(string sound, string damaged, string reason)
    {
        using var game = StartWith(GameSettings.FileName, text => text.Replace(sound, damaged));

        var (code, console) = game.WaitForExit();

        Assert.Equal(1, code);
        // The anchors take in the whole output and a dot matches no line break, so a second line
        // or a stack trace would fail this. The reason is read as part of the pattern.
        Assert.Matches($"^settings.json beside the program cannot be used: .*{reason}.*$", console);
    }

    [Theory]
    [InlineData("WorldMapData_Kor")]
    [InlineData("Stage0007_Kor")]
    public void ADamagedTableOrLayoutIsNamed(string table)
    {
        using var game = StartWith($"Table/{table}.dat", _ => "Not a cipher text.");

        game.WaitFor($"A table could not be loaded: {table}: the file is damaged");
    }

    [Fact]
    public void ADamagedSaveOrInboxFileIsSetAsideAndThePlayerIsTold()
    {
        // Neither file can be used: the first is no database, and the JSON of the second breaks
        // off after the gold key. Both must be moved to a new name rather than deleted, as the
        // last two checks show.
        File.WriteAllText(desktop.DataFile("save.db"), "These are not the pages of a database.");
        Directory.CreateDirectory(desktop.DataFile("inbox"));
        File.WriteAllText(desktop.DataFile("inbox/gift.json"), """{ "data": { "gold": """);
        using var game = new RunningGame(desktop);

        game.WaitFor("MsgPopup");
        game.WaitFor("The push message gift.json is malformed");

        Assert.True(File.Exists(desktop.DataFile("save.db.damaged-1")));
        Assert.True(File.Exists(desktop.DataFile("inbox/gift.json.rejected")));
    }

    /// <summary>
    /// Covers three kinds of damage for drawings and sounds alike: wrong content, a file cut short,
    /// and a missing file, for which the function gives null. The first 3000 bytes of the music
    /// still begin as a sound file should, so it fails later and with another message than
    /// Box_Open.ogg.
    /// </summary>
    [Fact]
    public void ADamagedOrMissingSpriteOrSoundIsNamedOnceAndTheGameGoesOn()
    {
        (string File, Func<byte[], byte[]?> Damage, string Line)[] damages =
        [
            ("Art/cast/app_icon.svg", _ => "Not a drawing."u8.ToArray(), "so it is left out: Art/cast/app_icon.svg: Data at the root"),
            ("Art/cast/logo_ambrune.svg", Halve, "so it is left out: Art/cast/logo_ambrune.svg: Unexpected end of file"),
            ("Art/lobby/title_glint.svg", _ => null, "There is no drawing \"title_glint\", so it is left out."),
            ("Sound/BGM/Opening.ogg", bytes => bytes[..3000], "so it stays silent: Sound/BGM/Opening.ogg: Could not find Vorbis data"),
            ("Sound/Effect/UI/Box_Open.ogg", _ => "Not a sound."u8.ToArray(), "Sound/Effect/UI/Box_Open.ogg: it does not begin as"),
            ("Sound/Effect/UI/BtnOK.ogg", _ => null, "so it stays silent: Sound/Effect/UI/BtnOK.ogg: there is no such file."),
        ];
        AnswerConsent();
        using var game = StartWith([.. damages.Select(damage => (damage.File, damage.Damage))]);

        game.WaitForAll([.. damages.Select(damage => damage.Line)]);
        // The popup shows that the program still takes input after all the damage.
        game.WaitFor("ExitPopup", meanwhile: game.PressEscape);

        // Counted only now, so that a line repeated while the popup came up would be noticed.
        Assert.All(damages, damage => Assert.Equal(1, game.Count(damage.Line)));

        static byte[] Halve(byte[] bytes) => bytes[..(bytes.Length / 2)];
    }

    [Fact]
    public void ASpriteOrSoundThatIsThereButCannotBeReadIsNamedOnceAndTheGameGoesOn()
    {
        (string File, Action<string> Spoil, string Line)[] cases =
        [
            ("Sound/Effect/UI/BtnOK.ogg", Refused, "so it stays silent: Sound/Effect/UI/BtnOK.ogg: Access to the path"),
            ("Sound/Effect/UI/OpenPopup.ogg", FailsToRead, "so it stays silent: Sound/Effect/UI/OpenPopup.ogg: Input/output error"),
            ("Sound/BGM/Opening.ogg", Refused, "so it stays silent: Sound/BGM/Opening.ogg: Access to the path"),
            ("Art/cast/app_icon.svg", Refused, "so it is left out: Art/cast/app_icon.svg: Access to the path"),
            ("Art/lobby/title_glint.svg", FailsToRead, "so it is left out: Art/lobby/title_glint.svg: Input/output error"),
            ("Art/kit/variants.tsv", Refused, "so its drawings are left out: Art/kit/variants.tsv: Access to the path"),
        ];
        AnswerConsent();
        using var game = StartSpoilt([.. cases.Select(spoilt => (spoilt.File, spoilt.Spoil))]);

        game.WaitForAll([.. cases.Select(spoilt => spoilt.Line)]);
        game.WaitFor("ExitPopup", meanwhile: game.PressEscape);

        Assert.Equal(0, game.WaitForExit(meanwhile: () => game.ClickOrReopen("ExitPopup", QuitButton)).Code);
        Assert.All(cases, spoilt => Assert.Equal(1, game.Count(spoilt.Line)));

        // A file that only its owner may write, and nobody read; the owner, who may do all else, is refused too.
        static void Refused(string file) => LinkInPlace(file, "/proc/sys/vm/drop_caches");

        // The first bytes of a program's own memory are never mapped: it opens, and every read fails as on a bad disk.
        static void FailsToRead(string file) => LinkInPlace(file, "/proc/self/mem");
    }

    /// <summary>
    /// These names exist but lead to no ordinary file, and a plain read could wait or run on
    /// without end. A folder in place of a sound is named as one, while a folder in place of a
    /// drawing gives the same line as a missing drawing.
    /// </summary>
    [Fact]
    public void ASpriteOrSoundThatIsNoFileIsNamedOnceAndTheGameGoesOnAndQuits()
    {
        (string File, Action<string> Spoil, string Line)[] cases =
        [
            ("Sound/Effect/UI/BtnOK.ogg", Pipe, "so it stays silent: Sound/Effect/UI/BtnOK.ogg: it is a named pipe, not a file."),
            ("Sound/Effect/UI/OpenPopup.ogg", Endless, "so it stays silent: Sound/Effect/UI/OpenPopup.ogg: it is a device, not a file."),
            ("Sound/Effect/UI/ClosePopup.ogg", Folder, "so it stays silent: Sound/Effect/UI/ClosePopup.ogg: it is a folder, not a file."),
            ("Sound/BGM/Opening.ogg", Pipe, "so it stays silent: Sound/BGM/Opening.ogg: it is a named pipe, not a file."),
            ("Sound/BGM/Lobby.ogg", Endless, "so it stays silent: Sound/BGM/Lobby.ogg: it is a device, not a file."),
            ("Art/cast/app_icon.svg", Pipe, "so it is left out: Art/cast/app_icon.svg: it is a named pipe, not a file."),
            ("Art/lobby/title_glint.svg", Endless, "so it is left out: Art/lobby/title_glint.svg: it is a device, not a file."),
            ("Art/cast/logo_ambrune.svg", Folder, "There is no drawing \"logo_ambrune\", so it is left out."),
            ("Art/lobby/lobby_arrow.svg", Unsized, "so it is left out: Art/lobby/lobby_arrow.svg: it gives no size, and goes on past 16 MiB."),
        ];
        // A whole save stands here instead of the consent answer alone, because this test goes on
        // from the title to the lobby.
        DesktopSave.Write(DesktopSave.Player(seed: 1, clearLevel: 0, coins: 500).Game, desktop.DataFile("save.db"));
        using var game = StartSpoilt([.. cases.Select(spoilt => (spoilt.File, spoilt.Spoil))]);

        // The lobby starts its own music, and the exit popup sounds as it opens.
        game.WaitFor("Map: page", () => game.Click(StartButton));
        game.WaitForAll([.. cases.Select(spoilt => spoilt.Line)]);
        game.WaitFor("ExitPopup", meanwhile: game.PressEscape);

        // An exit code of 0 shows that the program can still close in good order, with no read of
        // a pipe or device holding it back.
        Assert.Equal(0, game.WaitForExit(meanwhile: () => game.ClickOrReopen("ExitPopup", QuitButton)).Code);
        Assert.All(cases, spoilt => Assert.Equal(1, game.Count(spoilt.Line)));

        // Opening a named pipe waits for a writer that never comes.
        static void Pipe(string file)
        {
            // mkfifo refuses a name that is taken. Waiting for it to end makes sure that the pipe
            // is there before the program starts.
            File.Delete(file);
            using var mkfifo = Process.Start("mkfifo", file);
            mkfifo.WaitForExit();
        }

        // Read as a sound or a drawing, a device like these would go on for ever.
        static void Endless(string file) => LinkInPlace(file, file.EndsWith(".ogg", StringComparison.Ordinal) ? "/dev/urandom" : "/dev/zero");

        // The system's own files give no size; this one, a map of the program's memory, runs to hundreds of megabytes.
        static void Unsized(string file) => LinkInPlace(file, "/proc/self/pagemap");

        static void Folder(string file)
        {
            // A folder cannot be created while a file has its name.
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
    }

    /// <summary>
    /// The old file has to go first, since a link cannot be created over it. Only the copy is
    /// deleted, because Install makes real folders all the way down to each spoilt file.
    /// </summary>
    private static void LinkInPlace(string file, string target)
    {
        File.Delete(file);
        File.CreateSymbolicLink(file, target);
    }

    // So that the title screen comes up with no question over it.
    private void AnswerConsent()
    {
        // The answer is committed and the save closed before the test starts the program, which
        // opens the same file.
        using var save = new SqlitePreferences(desktop.DataFile("save.db"));
        LocalConsent.KeepAnswer(save, agrees: false);
        save.Commit();
    }

    /// <summary>
    /// Treats the file as UTF-8 text and hands it to the general form below. The result is never
    /// null, so this form cannot take a file away.
    /// </summary>
    private RunningGame StartWith(string file, Func<string, string> damage) =>
        StartWith((file, bytes => Encoding.UTF8.GetBytes(damage(Encoding.UTF8.GetString(bytes)))));

    /// <summary>
    /// Starts a copy of the program with some files changed, or taken away where the change gives null. The folders that
    /// hold none of them are only linked.
    /// </summary>
    private RunningGame StartWith(params (string File, Func<byte[], byte[]?> Damage)[] damages) =>
        StartSpoilt([.. damages.Select(damage => (damage.File, (Action<string>)(file => Rewrite(file, damage.Damage))))]);

    private static void Rewrite(string file, Func<byte[], byte[]?> damage)
    {
        if (damage(File.ReadAllBytes(file)) is { } damaged)
            File.WriteAllBytes(file, damaged);
        else
            File.Delete(file);
    }

    /// <summary>The same with each file spoilt in place by its own means.</summary>
    private RunningGame StartSpoilt(params (string File, Action<string> Spoil)[] damages)
    {
        // The whole copy must be in place before any file is spoilt, since the spoiling deletes or
        // rewrites files in it.
        Install(Path.GetDirectoryName(RunningGame.Program)!, "");
        foreach (var (file, spoil) in damages)
            spoil(installed.Below(file));
        // Starts the copied program, not the built one, so that it reads the spoilt files beside
        // it.
        return new RunningGame(desktop, installed.Below(Path.GetFileName(RunningGame.Program)));

        // Copies the files of one folder, then enters those subfolders that hold a spoilt file and
        // links the rest. For Art/cast/app_icon.svg alone, Art and Art/cast become real folders,
        // while Art/lobby is a link to the built one.
        void Install(string original, string folder)
        {
            Directory.CreateDirectory(installed.Below(folder));
            foreach (var file in Directory.GetFiles(original))
                File.Copy(file, installed.Below(Path.Combine(folder, Path.GetFileName(file))));
            foreach (var below in Directory.GetDirectories(original))
            {
                var path = Path.Combine(folder, Path.GetFileName(below));
                // The added slash makes the match end at a whole folder name, so that Art/cast
                // would not be taken for part of a path such as Art/castle/x.svg. Without a real
                // folder here, deleting a spoilt file would reach through the link into the
                // program's own build.
                if (damages.Any(damage => damage.File.StartsWith(path + "/", StringComparison.Ordinal)))
                    Install(below, path);
                else
                    Directory.CreateSymbolicLink(installed.Below(path), below);
            }
        }
    }
}
