/*
 * Runs the SQLite store against real files in a temporary folder, through commits, failed writes,
 * damaged files and files that cannot be opened. Values that were set reach the file only by
 * Commit, and a store holds its file until disposed, so tests close one before opening the next. A
 * separate plain connection looks at the table and provokes failures.
 */
using Ambrune.Tests.Frame;
using Microsoft.Data.Sqlite;

namespace Ambrune.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Save => folder.Below("data/save.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void CommittedValuesComeBackWithTheirKindAndAnUnfinishedFrameDoesNot()
    {
        using (var first = new SqlitePreferences(Save))
        {
            first.SetInt("coins", -5);
            first.SetString("digits", "007");
            first.SetString("it's; --", "별");
            first.SetInt("gone", 1);
            first.Commit();
            first.DeleteKey("gone");
            first.Commit();
            // Set but never committed, so closing the store must drop it and leave -5.
            first.SetInt("coins", 99);
        }

        using var second = new SqlitePreferences(Save);
        Assert.Equal((-5, "007", "별"), (second.GetInt("coins"), second.GetString("digits"), second.GetString("it's; --")));
        // Reading a value as the other kind gives the default, even for "007", which looks like a
        // number.
        Assert.Equal((3, "none"), (second.GetInt("digits", 3), second.GetString("coins", "none")));
        Assert.False(second.HasKey("gone"));
        Assert.Null(second.SetAsideAs);
    }

    [Fact]
    public void AFailedCommitWritesNothingIsReportedOnceAndIsMadeUpLater()
    {
        var failures = 0;
        using var preferences = new SqlitePreferences(Save);
        preferences.WriteFailed += _ => failures++;
        // FAIL stops the statement but does not undo earlier inserts. The table can therefore be
        // empty afterwards only if the store rolls back the whole commit, "coins" included.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'full'); END");
        preferences.SetInt("coins", 10);
        preferences.SetInt("goods", 1);

        CommitForAWhile();
        Assert.Equal((1, 0L, false), (failures, Sql("SELECT count(*) FROM preferences"), preferences.IsSaved));

        Sql("DROP TRIGGER refuse");
        // Nothing is set again, so both rows must come from values the store kept after the
        // failure.
        CommitForAWhile();
        Assert.Equal((1, 2L, true), (failures, Sql("SELECT count(*) FROM preferences"), preferences.IsSaved));

        void CommitForAWhile()
        {
            // Many calls, as in a running game, so that a failure reported on every try would show
            // in the count.
            for (var frame = 0; frame < 300; frame++)
                preferences.Commit();
        }
    }

    [Fact]
    public void EachDamagedSaveIsKeptUnderANameOfItsOwn()
    {
        new SqlitePreferences(Save).Dispose();
        // The first file keeps its first 4096 bytes and is damaged after them, and the second is
        // no database at all.
        byte[][] damaged = [File.ReadAllBytes(Save)[..5000], [.. Enumerable.Repeat((byte)'x', 5000)]];
        damaged[0].AsSpan(4096).Fill(0xFF);

        var kept = damaged.Select(bytes =>
        {
            File.WriteAllBytes(Save, bytes);
            using var preferences = new SqlitePreferences(Save);
            return preferences.SetAsideAs!;
        }).ToList();

        // Compared only after both rounds, so a second file set aside over the first would be
        // noticed.
        Assert.Equal(damaged, kept.Select(File.ReadAllBytes));
    }

    [Fact]
    public void ASaveInUseOrOutOfReachIsRefused()
    {
        using var first = new SqlitePreferences(Save);

        Assert.Contains("Another copy", Assert.Throws<SaveException>(() => new SqlitePreferences(Save)).Message);
        // The save is a file, so no folder of that name can exist to hold another file.
        Assert.Contains("cannot be written", Assert.Throws<SaveException>(() => new SqlitePreferences(Save + "/below.db")).Message);
    }

    private object? Sql(string text)
    {
        // Without pooling, the file is let go as soon as the connection is disposed. Statements
        // that return no rows give null, and a count comes back as a long.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
