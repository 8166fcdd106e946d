/*
 * Writes the save of a game at home into a temporary folder, damages it in the way each row names,
 * and checks that SaveCheck reports the matching fault. The values go from the game's memory
 * through SealedStorage into SQLite, and the check is then given only the folder. xUnit makes a
 * new instance for each row, so rows share no files.
 */
using Orbisk.Desktop;

namespace Orbisk.Tests;

public sealed class KilledSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The check that follows each kill of <c>./dev smoke --kills</c> must see what a relaunch would suffer.</summary>
    [Theory]
    [InlineData("", 0L, null)]
    [InlineData(DBKey.COIN, -5L, "negative")]
    [InlineData(DBKey.LIFE_TIME_DATA, """{"LifeCount":6}""", "lives")]
    [InlineData("COIN.unreadable", 5L, "set aside")]
    [InlineData(UserProfile.DBKey.USER_INFO_DATA, """{"level":""", "cannot be read")]
    [InlineData(DBKey.OW_USER_INFO, "left in the clear", "cannot be opened")]
    [InlineData(SqliteStorage.FileName, "not a database", "cannot be read")]
    [InlineData(SealedStorage.KeyFileName, "", "there is no")]
    public void The_check_after_a_kill_finds_a_damaged_save(string key, object value, string? fault)
    {
        using (var game = TestGame.AtHome())
        using (var storage = SqliteStorage.Open(folder[SqliteStorage.FileName], _ => { }))
        {
            var save = new SealedStorage(storage, folder[SealedStorage.KeyFileName], _ => { });
            foreach (var (name, stored) in ((MemoryStorage)game.Host.Storage).Values)
                save.Set(name, stored);
            // Written past the seal, straight into the database, and after the good values so that
            // the damage replaces them.
            if (key is not ("" or SqliteStorage.FileName or SealedStorage.KeyFileName))
                storage.Set(key, value);
            save.Commit();
        }
        // Files are damaged only after the block above has disposed the storage, which has the
        // database open until then.
        if (key == SqliteStorage.FileName)
            File.WriteAllText(folder[key], $"{value}");
        if (key == SealedStorage.KeyFileName)
            File.Delete(folder[key]);

        var faults = SaveCheck.Faults(folder.Root);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }
}
