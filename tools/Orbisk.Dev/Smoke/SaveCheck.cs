using Microsoft.Data.Sqlite;
using Orbisk.Desktop;
using Orbisk.Gameplay.UI;
using Orbisk.MainMenuBar;

namespace Orbisk.Dev;

/// <summary>What a killed game left in its data folder, checked as its next launch will find it.</summary>
public static class SaveCheck
{
    /// <summary>Each fault of the save, in a line; none when it is whole.</summary>
    public static List<string> Faults(string dataDir)
    {
        List<string> faults = [];
        foreach (string kept in Directory.GetFiles(dataDir, $"{SqliteStorage.FileName}.damaged-*"))
            faults.Add($"The save was set aside as {Path.GetFileName(kept)}.");
        if (File.Exists(Path.Combine(dataDir, Diagnostics.FaultsFile)))
            faults.Add(
                $"{Diagnostics.FaultsFile}: {File.ReadLines(Path.Combine(dataDir, Diagnostics.FaultsFile)).First()}"
            );
        var values = Unsealed(dataDir, Rows(Path.Combine(dataDir, SqliteStorage.FileName), faults), faults);
        foreach (var (key, value) in values)
        {
            if (key.EndsWith(".unreadable", StringComparison.Ordinal))
                faults.Add($"{key} was set aside: {value}");
            if (value is < 0L or < 0.0 || value is string text && text.Contains("\":-"))
                faults.Add($"{key} holds a negative count: {value}");
        }
        if (values.GetValueOrDefault(DBKey.LIFE_TIME_DATA) is string lives)
            if (Json.Read<SettingData.LifeTimeData>(lives) is not { LifeCount: >= 0 and <= HeartConfig.MAX_LIFE })
                faults.Add($"{DBKey.LIFE_TIME_DATA} holds too many or too few lives: {lives}");
        faults.AddRange(Relaunch(values));
        return faults;
    }

    /// <summary>Every row of the table, as the game reads it.</summary>
    private static Dictionary<string, object> Rows(string path, List<string> faults)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        Dictionary<string, object> values = [];
        try
        {
            using var connection = new SqliteConnection(builder.ToString());
            connection.Open();
            using (var check = new SqliteCommand("PRAGMA integrity_check", connection))
                if (check.ExecuteScalar() is not "ok" and var answer)
                    faults.Add($"The database is not whole: {answer}");
            using var all = new SqliteCommand(
                "SELECT key, value FROM kv WHERE key NOTNULL AND value NOTNULL",
                connection
            );
            using var rows = all.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
        }
        catch (SqliteException e)
        {
            faults.Add($"The database cannot be read: {e.Message}");
        }
        return values;
    }

    /// <summary>The values with the sealed ones opened, which needs the key that the game keeps beside the save.</summary>
    private static Dictionary<string, object> Unsealed(
        string dataDir,
        Dictionary<string, object> rows,
        List<string> faults
    )
    {
        var inner = new MemoryStorage();
        foreach (var (key, value) in rows)
            inner.Set(key, value);
        string keyPath = Path.Combine(dataDir, SealedStorage.KeyFileName);
        // Opening a sealed value makes the key when there is none, so whether there was one is asked first.
        bool hasKey = File.Exists(keyPath);
        var opened = new SealedStorage(inner, keyPath, faults.Add);
        Dictionary<string, object> values = [];
        foreach (var (key, value) in rows)
            if (opened.Get(key) is { } plain)
                values[key] = plain;
            else if (!hasKey)
                faults.Add($"{key} is sealed, and there is no {SealedStorage.KeyFileName}.");
            else
                faults.Add($"{key} cannot be opened with {SealedStorage.KeyFileName}.");
        return values;
    }

    /// <summary>
    /// Launches the game headless on the same values and lets it arrive home, where whatever was owed is granted, with
    /// an <see cref="Audit"/> watching each frame.
    /// </summary>
    private static IEnumerable<string> Relaunch(Dictionary<string, object> values)
    {
        var host = new HeadlessHost { UtcNow = DateTimeOffset.UtcNow };
        foreach (var (key, value) in values)
            host.Storage.Set(key, value);
        _ = new Audit(host);
        List<string> faults = [];
        try
        {
            using var game = TestGame.Launch(host: host);
            game.ThrowsFaults = false;
            game.AdvanceUntil(() => MainMenuBarController.Existing is not null || game.CanSteer, 60, "home or a level");
            if (!game.CanSteer)
            {
                game.SettleAtHome();
                if (!Audit.NothingWaits)
                    faults.Add("Rewards are still owed after the arrival home.");
            }
        }
        catch (Exception e) when (e is TimeoutException or StuckException or InvalidOperationException)
        {
            faults.Add($"Launched headless on the save: {e.Message}");
        }
        faults.AddRange(host.Faults.Select(fault => $"Launched headless on the save: {fault.Message}"));
        faults.AddRange(
            host.Storage is Audit audit
                ? values
                    .Keys.Where(key => audit.Get($"{key}.unreadable") is not null)
                    .Select(key => $"{key} cannot be read.")
                : []
        );
        return faults;
    }
}
