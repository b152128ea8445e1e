/*
 * Runs a program to its end and returns its standard output followed by its error output. A
 * missing program or a non-zero exit code becomes an InvalidDataException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ambrune.Tools.Sound;

/// <summary>Runs the programs that turn scores into sound.</summary>
internal static class Outside
{
    public const string Packages = "abcmidi fluidsynth fluid-soundfont-gm vorbis-tools";

    /// <summary>Gives what the program printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            // Both streams are read at once. Read one after the other, a program that filled the
            // second pipe would block, and neither side would go on.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidDataException($"{program} failed: {output}");
        }
        catch (Win32Exception)
        {
            throw new InvalidDataException($"{program} is not installed. Rendering sound needs the Debian packages {Packages}.");
        }
    }
}
