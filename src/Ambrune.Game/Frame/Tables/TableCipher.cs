using System.Security.Cryptography;
using System.Text;

namespace Ambrune.Game.Frame;

/// <summary>The cipher of the table files: DES in CBC mode with PKCS#7 padding, the key doubling as the initialisation vector.</summary>
public sealed class TableCipher
{
    private const int KeyLength = 8;

    private readonly byte[] mDESKey;

    public TableCipher(string key)
    {
        if (key.Length != KeyLength || !Ascii.IsValid(key))
        {
            throw new ArgumentException($"The table key must be {KeyLength} ASCII characters.");
        }

        mDESKey = Encoding.ASCII.GetBytes(key);
    }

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
