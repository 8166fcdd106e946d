/*
 * Checks that the save file keeps committed values and survives damage and failed writes. Each
 * test opens storage on the same path in its own temporary folder and collects the reported
 * notices in a list.
 */
using Microsoft.Data.Sqlite;
using Orbisk.Desktop;

namespace Orbisk.Tests;

public sealed class SqliteStorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> notices = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Committed_values_come_back_with_their_types_and_an_unfinished_frame_leaves_nothing()
    {
        using (var save = Open())
        {
            // Committed first, so that DeleteAll has a stored row to remove.
            save.Set("wiped", 1L);
            save.Commit();
            save.DeleteAll();
            // These values would change if types were lost: the number is too large for a double
            // to hold exactly, 2.0 could return as an integer and "007" as 7.
            save.Set("coins", long.MaxValue);
            save.Set("revenue", 2.0);
            save.Set("name", "007");
            save.Set("broken", double.NaN);
            save.Set("deleted", 1L);
            save.Commit();
            save.Delete("deleted");
            save.Commit();
            // Never committed, so the reopened file must still hold long.MaxValue.
            save.Set("coins", 0L);
        }
        using var reopened = Open();
        Assert.Equal(
            [null, long.MaxValue, 2.0, "007", null],
            ((string[])["wiped", "coins", "revenue", "name", "deleted"]).Select(reopened.Get)
        );
        Assert.Empty(notices);
    }

    [Fact]
    public void A_file_that_is_no_database_is_kept_and_the_save_starts_afresh()
    {
        const string Rubbish = "These bytes are not a database, but they may matter to someone.";
        File.WriteAllText(folder["save.db"], Rubbish);
        using var save = Open();
        string kept = Assert.Single(Directory.GetFiles(folder.Root, "save.db.damaged-*"));
        Assert.Equal(Rubbish, File.ReadAllText(kept));
        save.Set("coins", 5L);
        save.Commit();
        Assert.Contains(kept, Assert.Single(notices));
    }

    /// <summary>
    /// The first case locks out all writes; the second rejects only "goods", after "price" may
    /// already be written, and FAIL does not undo that. A count of zero therefore needs a rollback.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER full BEFORE INSERT ON kv WHEN new.key = 'goods' BEGIN SELECT RAISE(FAIL, 'full'); END",
        "DROP TRIGGER full"
    )]
    public void A_failed_write_is_reported_once_and_made_good_by_the_next_that_works(string hinder, string relent)
    {
        using var save = Open();
        // Without pooling, disposing closes the file, so the folder can be deleted.
        using var other = new SqliteConnection($"Data Source={folder["save.db"]};Pooling=false");
        other.Open();
        Run(hinder);
        save.Set("price", 900L);
        save.Set("goods", 1L);
        save.Commit();
        save.Commit();
        Assert.Contains("Cannot write", Assert.Single(notices));
        Assert.Equal(0L, Run("SELECT count(*) FROM kv"));

        Run(relent);
        save.Commit();
        // 900 + 1: both values arrive without being set again.
        Assert.Equal(901L, Run("SELECT sum(value) FROM kv"));

        object? Run(string sql)
        {
            using var command = new SqliteCommand(sql, other);
            return command.ExecuteScalar();
        }
    }

    private SqliteStorage Open() => SqliteStorage.Open(folder["save.db"], notices.Add);
}
