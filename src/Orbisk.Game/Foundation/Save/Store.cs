using System.Text.Json;

namespace Orbisk;

/// <summary>A stored record whose members can hold values that the game cannot work with.</summary>
public interface IChecked
{
    /// <summary>False makes the stored text count as unreadable.</summary>
    bool IsSound { get; }
}

/// <summary>
/// Typed access to the save: integers and flags as integers, floats as doubles, texts as they are, records as JSON.
/// </summary>
public static class Store
{
    private static IStorage Storage => Runtime.Current.Host.Storage;

    /// <summary>Calls back when nothing is stored under the key.</summary>
    public static void CheckDependency(string key, Action<string>? onComplete)
    {
        if (Storage.Get(key) is null)
            onComplete?.Invoke(key);
    }

    public static void Save<T>(string key, T values) =>
        Storage.Set(
            key,
            values switch
            {
                int number => (long)number,
                bool flag => flag ? 1L : 0L,
                float number => (double)number,
                long or double or string => (object)values,
                _ => Json.Write(values),
            }
        );

    /// <summary>
    /// The stored value, or the type's zero when there is none. A value that cannot be read is moved to
    /// "KEY.unreadable" and counts as none.
    /// </summary>
    public static T? LoadDataByKey<T>(string key, Func<T, bool>? isSound = null)
    {
        if (Storage.Get(key) is not { } stored)
            return default;
        if (Decode<T>(stored) is T value && value is not IChecked { IsSound: false } && isSound?.Invoke(value) != false)
            return value;
        Storage.Set($"{key}.unreadable", stored);
        Delete(key);
        Log.Notice($"The saved value {key} cannot be read. It is kept as {key}.unreadable and starts afresh.");
        return default;
    }

    public static void Delete(string key) => Storage.Delete(key);

    public static void DeleteAll() => Storage.DeleteAll();

    private static object? Decode<T>(object stored) =>
        (default(T), stored) switch
        {
            (int, long number and >= int.MinValue and <= int.MaxValue) => (int)number,
            (bool, long number) => number == 1,
            (double, long number) => (double)number,
            (float, double number) => (float)number,
            (double, double number) => double.IsFinite(number) ? number : null,
            (null, string text) when typeof(T) != typeof(string) => ReadRecord<T>(text),
            _ => stored,
        };

    private static object? ReadRecord<T>(string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A node that keeps keys of the save. Every store offers the same storage operations.</summary>
public abstract class PlayerStore : Node
{
    /// <summary>Calls back when nothing is stored under the key.</summary>
    public static void CheckDependency(string key, Action<string>? onComplete) =>
        Store.CheckDependency(key, onComplete);

    public static void Save<T>(string key, T values) => Store.Save(key, values);

    /// <summary>The stored value, or the type's zero when there is none.</summary>
    public static T? LoadDataByKey<T>(string key) => Store.LoadDataByKey<T>(key);
}

/// <summary>
/// One key of the save, written whenever it is set. Making it writes the key's default when the key is absent;
/// <see cref="Load"/> then reads it.
/// </summary>
public sealed class Stored<T>
{
    private readonly string key;
    private readonly Func<T>? initial;
    private readonly Func<T, bool>? isSound;
    private T value = default!;

    /// <param name="initial">Written when the key is absent or unreadable. Without it the key stays absent.</param>
    /// <param name="isSound">Values for which it is false count as unreadable.</param>
    public Stored(string key, Func<T>? initial = null, Func<T, bool>? isSound = null)
    {
        (this.key, this.initial, this.isSound) = (key, initial, isSound);
        if (initial is not null)
            Store.CheckDependency(key, _ => Value = initial());
    }

    /// <summary>Made and read at once, for a key that no store's start-up reads.</summary>
    public static Stored<T> Loaded(string key, Func<T>? initial = null, Func<T, bool>? isSound = null)
    {
        var stored = new Stored<T>(key, initial, isSound);
        stored.Load();
        return stored;
    }

    /// <summary>A record is held by reference; assign it again to store what was changed in it.</summary>
    public T Value
    {
        get => value;
        set => Store.Save(key, this.value = value);
    }

    /// <summary>Reads the key into memory. A value that cannot be read is set aside and the default written.</summary>
    public T Load()
    {
        value = Store.LoadDataByKey(key, isSound)!;
        if (initial is not null)
            Store.CheckDependency(key, _ => Value = initial());
        return value;
    }
}
