/*
 * Reads a table's file whole from the resources, decrypts it and returns its text. A missing file
 * and a failed decryption both surface as `TableException`, the only exception that the table
 * loader catches and reports to the player.
 */
using System.Security.Cryptography;

namespace Ambrune.Game.Frame;

/// <summary>The encrypted tables shipped with the game.</summary>
public sealed class PackedTables(IResources resources, TableCipher cipher) : ITableSource
{
    public string ReadText(string name)
    {
        using var file = resources.Open($"Table/{name}.dat") ?? throw new TableException(name, 0, TableFault.FileMissing);
        var packed = new byte[file.Length];
        file.ReadExactly(packed);
        return Unpack(name, packed, cipher);
    }

    /// <exception cref="TableException">The bytes are no table of this cipher.</exception>
    public static string Unpack(string name, byte[] packed, TableCipher cipher)
    {
        try
        {
            // A byte order mark selects the encoding; without one the text is read as UTF-8.
            using var reader = new StreamReader(new MemoryStream(cipher.Decrypt(packed)), detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (CryptographicException)
        {
            throw new TableException(name, 0, TableFault.FileDamaged);
        }
    }
}
