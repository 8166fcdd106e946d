using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Orbisk.Desktop;

/// <summary>
/// The save. Reads come from memory; what a frame changed is written in one transaction, so a kill at any instant
/// leaves a whole frame.
/// </summary>
public sealed class SqliteStorage : IStorage, IDisposable
{
    public const string FileName = "save.db";

    private readonly SqliteConnection connection;
    private readonly Action<string> notice;
    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private bool isFailing;

    private SqliteStorage(string path, Action<string> notice)
    {
        this.notice = notice;
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute("BEGIN IMMEDIATE; CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value); COMMIT");
            using var all = new SqliteCommand(
                "SELECT key, value FROM kv WHERE key NOTNULL AND value NOTNULL",
                connection
            );
            using var rows = all.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A file that is no sound database is set aside, and the save starts afresh.</summary>
    /// <param name="notice">Told, in one line, of a damaged file and of failed writes.</param>
    /// <exception cref="StartupException">The file cannot be opened or written.</exception>
    public static SqliteStorage Open(string path, Action<string> notice)
    {
        try
        {
            try
            {
                return new SqliteStorage(path, notice);
            }
            catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT)
            {
                notice($"The save is damaged. It is kept as {SetAside(path)}, and the game starts afresh.");
                return new SqliteStorage(path, notice);
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot open {path}: {e.Message}");
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            changed.Add(key);
        values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>What cannot be written now is kept, and written by the next commit that works.</summary>
    public void Commit()
    {
        if (changed.Count == 0)
            return;
        try
        {
            Execute("BEGIN IMMEDIATE");
            foreach (string key in changed)
                Write(key, Get(key));
            Execute("COMMIT");
            changed.Clear();
            if (isFailing)
                notice("The save is being written again; nothing was lost.");
            isFailing = false;
        }
        catch (SqliteException e)
        {
            // Some failures have rolled back already, so this one's answer does not matter.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            if (!isFailing)
                notice($"Cannot write {connection.DataSource}; the game will keep trying. {e.Message}");
            isFailing = true;
        }
    }

    public void Dispose() => connection.Dispose();

    private static string SetAside(string path)
    {
        string kept = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        foreach (string part in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + part))
                File.Move(path + part, kept + part);
        return kept;
    }

    // A command would wait for a database that another program has locked, and freeze the game; this fails at once.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    private void Write(string key, object? value)
    {
        using var command = new SqliteCommand(
            value is null ? "DELETE FROM kv WHERE key = $key" : "REPLACE INTO kv VALUES($key, $value)",
            connection
        );
        command.Parameters.AddWithValue("$key", key);
        // The database has no such number, and refusing it would hold back every other value.
        command.Parameters.AddWithValue("$value", value is double.NaN ? "NaN" : value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }
}
