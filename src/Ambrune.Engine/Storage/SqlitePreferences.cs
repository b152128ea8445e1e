/*
 * Answers reads from memory and uses the database only to load and commit. The constructor claims
 * a lock file, opens the database and loads every row, moving a damaged save aside and starting an
 * empty one. After that, each change puts its key in the unsaved set, and Commit writes those keys
 * in one transaction. When a commit fails the set is kept, and later calls to Commit try again
 * after a countdown. Dispose closes the database and gives up the claim.
 */
using Microsoft.Data.Sqlite;

namespace Ambrune.Engine;

/// <summary>Preferences kept in an SQLite file that one game at a time may open. Each commit is one transaction.</summary>
public sealed class SqlitePreferences : MemoryPreferences, IDisposable
{
    private const int Corrupt = 11, NotADatabase = 26;
    /// <summary>
    /// Counted in calls to Commit: after a failure the next 119 return at once and the 120th tries
    /// again.
    /// </summary>
    private const int CommitsBetweenRetries = 120;

    private readonly string path;
    private readonly FileStream claim;
    private readonly SqliteConnection connection;
    /// <summary>
    /// Holds keys only; the value is looked up at commit, so several writes to one key cost one
    /// statement.
    /// </summary>
    private readonly HashSet<string> unsaved = [];
    private int commitsUntilRetry;
    private bool failing;

    /// <exception cref="SaveException">Another game has the save open, or it cannot be read or written.</exception>
    public SqlitePreferences(string path)
    {
        this.path = path;
        // Claimed before the database is touched, so a second copy can neither load a save in use
        // nor move it aside.
        claim = Claim();
        // Without pooling, closing the connection really releases the file, which SetAside needs
        // before moving it.
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            if (!TryLoad())
            {
                SetAsideAs = SetAside();
                Load();
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The caller gets no object to dispose when a constructor throws, so the connection
            // and claim are released here.
            Dispose();
            throw Unwritable(error);
        }
    }

    /// <summary>Raised when commits begin to fail. The values stay in memory and later commits try again.</summary>
    public event Action<SaveException>? WriteFailed;

    /// <summary>Where the save was moved because it was damaged; null when it was sound.</summary>
    public string? SetAsideAs { get; }

    public override bool IsSaved => !failing;

    public override void Commit()
    {
        // The countdown moves only when there is something to write. At its usual 0 it drops to -1
        // and the commit goes ahead.
        if (unsaved.Count == 0 || --commitsUntilRetry > 0)
            return;
        try
        {
            WriteUnsaved();
            // Reached only once the transaction is committed, so a failure leaves every key for
            // the next attempt.
            unsaved.Clear();
            commitsUntilRetry = 0;
            failing = false;
        }
        catch (SqliteException error)
        {
            commitsUntilRetry = CommitsBetweenRetries;
            // Only the first failure in a row raises the event; a successful commit arms it again.
            if (!failing)
                WriteFailed?.Invoke(Unwritable(error));
            failing = true;
        }
    }

    /// <summary>Closes the file. Writes of a frame that was never committed are dropped, unless a commit is overdue.</summary>
    public void Dispose()
    {
        if (failing)
        {
            // Skips the rest of the countdown, for this is the last chance to write.
            commitsUntilRetry = 0;
            Commit();
        }
        // The claim goes last, so no other copy can get in while the database is still open.
        connection.Dispose();
        claim.Dispose();
    }

    /// <summary>
    /// Load fills Values directly and does not pass through here, so loaded rows do not count as
    /// unsaved.
    /// </summary>
    protected override void OnChanged(string key) => unsaved.Add(key);

    private FileStream Claim()
    {
        var lockFile = path + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // The open handle is the claim, not the file's existence, so a lock file left by a
            // crash does not block the next start.
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new SaveException($"Another copy of the game is already using the save {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }
    }

    private SaveException Unwritable(Exception error) => new($"The save {path} cannot be written: {error.Message}", error);

    private bool TryLoad()
    {
        try
        {
            Load();
            return true;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // Only damage gives false. Other errors, such as a read-only file, go on to the
            // constructor, so a sound save is not moved aside.
            return false;
        }
    }

    private void Load()
    {
        // A first attempt may have read some rows before it met the damage.
        Values.Clear();
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        // Thrown with the Corrupt code so that TryLoad treats it like damage that SQLite reports
        // itself.
        if (command.ExecuteScalar() is not "ok")
            throw new SqliteException("The integrity check failed.", Corrupt);

        // Setting the version is a write, so a read-only save is found out before anything is played on it.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA user_version = 1;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
            """;
        command.ExecuteNonQuery();

        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        // SQLite gives integers as long; they are cast to int because GetInt tests for exactly
        // that type.
        while (rows.Read())
            Values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetString(1);
    }

    private string SetAside()
    {
        connection.Close();
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        var target = $"{path}.damaged-{number}";
        // The companion files move under the matching new name, so they stay with the damaged
        // database and are not applied to the new one.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }
        return target;
    }

    private void WriteUnsaved()
    {
        // Disposing the transaction without reaching Commit rolls it back, so the keys are written
        // all together or not at all.
        using var transaction = connection.BeginTransaction();
        foreach (var key in unsaved)
        {
            using var command = connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            // An unsaved key with no value was deleted; if it never reached the file, the DELETE
            // simply matches no row.
            if (Values.TryGetValue(key, out var value))
            {
                command.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
                command.Parameters.AddWithValue("$value", value);
            }
            else
            {
                command.CommandText = "DELETE FROM preferences WHERE key = $key";
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }
}
