/*
 * Keeps values in a dictionary and passes each actual change to OnChanged, which a derived class
 * can override, along with Commit and IsSaved, to store them elsewhere.
 */
namespace Ambrune.Engine;

/// <summary>Preferences that last as long as the object does.</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>Each value is an int or a string.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key gives null, which fails the type test just as a text does, so both lead to the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int value ? value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            OnChanged(key);
    }

    public virtual bool IsSaved => true;

    public virtual void Commit()
    {
    }

    protected virtual void OnChanged(string key)
    {
    }

    private void Set(string key, object value)
    {
        // Writing an equal value reports no change. The kind counts too: 5 and "5" differ, so the
        // new one replaces the old.
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        OnChanged(key);
    }
}
