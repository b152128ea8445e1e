namespace Ambrune.Engine;

/// <summary>The player's saved values. A key holds an integer or a text; asking for the other kind gives the fallback.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Makes all writes since the last commit durable together. Costs nothing when there were none.</summary>
    void Commit();

    /// <summary>Every write before the last commit is durable; false while commits fail.</summary>
    bool IsSaved { get; }
}
