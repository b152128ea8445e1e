namespace Ambrune.Tests.Frame;

/// <summary>A save on disk whose game is killed: what was not committed by then is gone.</summary>
public sealed class DyingSave(string path) : IPreferences
{
    private readonly SqlitePreferences save = new(path);

    /// <summary>The game dies during its next frame, after its work and before its commit.</summary>
    public bool DiesBeforeNextCommit { get; set; }

    public bool IsSaved => save.IsSaved;

    public bool HasKey(string key) => save.HasKey(key);

    public int GetInt(string key, int fallback = 0) => save.GetInt(key, fallback);

    public void SetInt(string key, int value) => save.SetInt(key, value);

    public string GetString(string key, string fallback = "") => save.GetString(key, fallback);

    public void SetString(string key, string value) => save.SetString(key, value);

    public void DeleteKey(string key) => save.DeleteKey(key);

    public void Commit()
    {
        if (!DiesBeforeNextCommit)
            save.Commit();
    }

    /// <summary>Lets go of the file as a killed process would.</summary>
    public void Kill() => save.Dispose();
}
