using System.Security.Cryptography;
using System.Text;

namespace Ambrune.Game.Frame;

/// <summary>Preferences that keep a digest beside each value. A value that was changed from outside reads as the fallback.</summary>
public sealed class CheckedPreferences(IPreferences store, string privateKey)
{
    private const string SaltSuffix = "_used_key", DigestSuffix = "_encryption_check";
    private const int SaltCount = 143;

    // Taken in turn, so that saving never draws on the game's chance.
    private int nextSalt;

    public bool HasKey(string key) => store.HasKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        var value = store.GetInt(key);
        return IsIntact(key, "int", DecimalText.Of(value)) ? value : fallback;
    }

    public void SetInt(string key, int value)
    {
        store.SetInt(key, value);
        Seal(key, "int", DecimalText.Of(value));
    }

    public string GetString(string key, string fallback = "")
    {
        var value = store.GetString(key);
        return IsIntact(key, "string", value) ? value : fallback;
    }

    public void SetString(string key, string value)
    {
        store.SetString(key, value);
        Seal(key, "string", value);
    }

    /// <summary>A flag stored as text; anything but "True", in any case, is false.</summary>
    public bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;

    public void SetBool(string key, bool value) => SetString(key, value ? bool.TrueString : bool.FalseString);

    /// <summary>A moment stored as its tick count; null when it is absent or no moment.</summary>
    public DateTime? GetMoment(string key) => DecimalText.AsMoment(GetString(key));

    public void SetMoment(string key, DateTime value) => SetString(key, DecimalText.Of(value.Ticks));

    public void DeleteKey(string key)
    {
        store.DeleteKey(key);
        store.DeleteKey(key + SaltSuffix);
        store.DeleteKey(key + DigestSuffix);
    }

    private void Seal(string key, string type, string value)
    {
        nextSalt = (nextSalt + 1) % SaltCount;
        store.SetInt(key + SaltSuffix, nextSalt);
        store.SetString(key + DigestSuffix, Digest(type, nextSalt, value));
    }

    private bool IsIntact(string key, string type, string value) =>
        store.HasKey(key) && store.GetString(key + DigestSuffix) == Digest(type, store.GetInt(key + SaltSuffix), value);

    private string Digest(string type, int salt, string value) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{type}_{privateKey}_pip{DecimalText.Of(salt)}_{value}")));
}
