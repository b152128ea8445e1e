using System.Security.Cryptography;
using System.Text;

namespace Ambrune.Game.Frame;

/// <summary>The cipher of the table files: DES in CBC mode with PKCS#7 padding, the key doubling as the initialisation vector.</summary>
public sealed class TableCipher
{
    public const string KeyRule = "The table key must be 8 ASCII characters.";

    private readonly byte[] mDESKey;

    public TableCipher(string key) => mDESKey = IsKey(key) ? Encoding.ASCII.GetBytes(key) : throw new ArgumentException(KeyRule);

    public static bool IsKey(string key) => key.Length == 8 && Ascii.IsValid(key);

    public byte[] Encrypt(byte[] plain)
    {
        using var des = CreateDes();
        return des.EncryptCbc(plain, mDESKey);
    }

    public byte[] Decrypt(byte[] packed)
    {
        using var des = CreateDes();
        return des.DecryptCbc(packed, mDESKey);
    }

    private DES CreateDes()
    {
        var des = DES.Create();
        des.Key = mDESKey;
        return des;
    }
}
