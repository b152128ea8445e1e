/*
 * Encrypts the .tsv tables of one folder into .dat files in another. Execute builds the cipher
 * from the key in the settings beside the program, lets Pack do the work and returns 1 when there
 * was nothing to pack.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Ambrune.Tools;

/// <summary>Encrypts a folder of tables as the build does.</summary>
public sealed class PackCommand : Command<PackCommand.Options>
{
    /// <summary>Writes name.dat for every name.tsv and gives their number.</summary>
    public static int Pack(string source, string destination, TableCipher cipher)
    {
        // Listed before the destination is created, so a missing source folder throws and leaves
        // nothing behind. Subfolders are not searched.
        var tables = Directory.GetFiles(source, "*.tsv");
        Directory.CreateDirectory(destination);
        foreach (var table in tables)
        {
            var packed = Path.Combine(destination, Path.GetFileNameWithoutExtension(table) + ".dat");
            // Replaces a .dat file of the same name; one whose .tsv is gone stays in the folder.
            File.WriteAllBytes(packed, cipher.Encrypt(File.ReadAllBytes(table)));
        }

        return tables.Length;
    }

    public override int Execute(CommandContext context, Options options, CancellationToken cancellationToken)
    {
        var cipher = new TableCipher(GameSettings.Load(FolderResources.BesideProgram).TableKey);
        var count = Pack(options.Source, options.Destination, cipher);
        Console.WriteLine(count > 0 ? $"Packed {count} tables into {options.Destination}." : $"{options.Source} holds no .tsv file.");
        return count > 0 ? 0 : 1;
    }

    public sealed class Options : CommandSettings
    {
        [CommandArgument(0, "<SRC>")]
        [Description("A folder of .tsv files.")]
        public required string Source { get; init; }

        [CommandArgument(1, "<DEST>")]
        [Description("The folder for the .dat files.")]
        public required string Destination { get; init; }
    }
}
