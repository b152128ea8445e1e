using System.Runtime.InteropServices;

namespace Ambrune.Engine;

/// <summary>
/// What stands at a path once links are followed, told before anything opens it: opening a named pipe waits for a writer,
/// and a device may never end.
/// </summary>
internal static unsafe partial class FileKinds
{
    private const int CurrentFolder = -100, TypeWanted = 0x1, ModeOffset = 28, RecordBytes = 256;
    private const int TypeBits = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, BlockDevice = 0x6000, Socket = 0xC000;

    /// <summary>What stands there, as in "a named pipe", when it is something other than a file; null for a file or nothing.</summary>
    public static string? OtherThanFile(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        return OperatingSystem.IsLinux() && File.Exists(path) ? (TypeOnLinux(path) & TypeBits) switch
        {
            Pipe => "a named pipe",
            CharacterDevice or BlockDevice => "a device",
            Socket => "a socket",
            _ => null,
        } : null;
    }

    // The record of statx is laid out alike on every processor, unlike that of stat.
    private static int TypeOnLinux(string path)
    {
        var record = stackalloc byte[RecordBytes];
        try
        {
            return Status(CurrentFolder, path, 0, TypeWanted, record) == 0 && (*(uint*)record & TypeWanted) != 0
                ? *(ushort*)(record + ModeOffset)
                : 0;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: the file is opened as before.
            return 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, byte* record);
}
