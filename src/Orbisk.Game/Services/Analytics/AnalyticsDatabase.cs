namespace Orbisk.Vask.Analytic.Database;

public sealed class AnalyticsDatabase
{
    private bool isFirstOpen;

    public AnalyticsDatabase() => Init();

    /// <summary>True until the first launch has been reported.</summary>
    public bool IS_FIRST_OPEN
    {
        get => isFirstOpen;
        set => Save(Key.IS_FIRST_OPEN, isFirstOpen = value);
    }

    public void Init()
    {
        CheckExistKey(Key.IS_FIRST_OPEN, () => IS_FIRST_OPEN = true);
        Load();
    }

    public void Load() => isFirstOpen = Store.LoadDataByKey<bool>(Key.IS_FIRST_OPEN);

    /// <summary>Calls back when nothing is stored under the key.</summary>
    public void CheckExistKey(string key, Action onMissing) => Store.CheckDependency(key, _ => onMissing());

    /// <summary>Integers and texts as they are, a flag as 1 or 0, anything else as its JSON.</summary>
    public static void Save<T>(string key, T values) => Store.Save(key, values);

    public void Delete(string key) => Store.Delete(key);

    public void DeleteAll() => Store.DeleteAll();
}

public static class Key
{
    public const string IS_FIRST_OPEN = nameof(IS_FIRST_OPEN);
}
