namespace Orbisk.Vask.Database;

/// <summary>The advert wrapper's own few stored values.</summary>
public sealed class MonetDatabase
{
    private int watchAdNumAllGameLife;
    private string uuid = "";
    private bool hasShowConsentDialog;

    public MonetDatabase()
    {
        Log.Info("Monet database initialized.");
        Init();
    }

    public int WATCH_AD_NUM_ALL_GAME_LIFE
    {
        get => watchAdNumAllGameLife;
        set => Save(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE, watchAdNumAllGameLife = value);
    }

    public bool HAS_SHOW_CONSENT_DIALOG
    {
        get => hasShowConsentDialog;
        set => Save(MonetDbKey.HAS_SHOW_CONSENT_DIALOG, hasShowConsentDialog = value);
    }

    /// <summary>The player's advert user id, made once per installation.</summary>
    public string UUID
    {
        get => uuid;
        set => Save(MonetDbKey.UUID, uuid = value);
    }

    /// <summary>Calls back when nothing is stored under the key.</summary>
    public static void ExistKey(string key, Action<string>? onComplete) => Store.CheckDependency(key, onComplete);

    /// <summary>Integers and texts as they are, a flag as 1 or 0, anything else as its JSON.</summary>
    public static void Save<T>(string key, T values) => Store.Save(key, values);

    /// <summary>Writes nothing: every value was written as it was set.</summary>
    public void SaveAll() { }

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the default of each key that is absent, then reads them all.</summary>
    private void Init()
    {
        ExistKey(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE, _ => WATCH_AD_NUM_ALL_GAME_LIFE = 0);
        ExistKey(MonetDbKey.HAS_SHOW_CONSENT_DIALOG, _ => HAS_SHOW_CONSENT_DIALOG = false);
        ExistKey(MonetDbKey.UUID, _ => UUID = Rng.NewGuid().ToString());
        Load();
    }

    private void Load()
    {
        watchAdNumAllGameLife = Store.LoadDataByKey<int>(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE);
        hasShowConsentDialog = Store.LoadDataByKey<bool>(MonetDbKey.HAS_SHOW_CONSENT_DIALOG);
        uuid = Store.LoadDataByKey<string>(MonetDbKey.UUID) ?? "";
    }
}

public static class MonetDbKey
{
    public const string WATCH_AD_NUM_ALL_GAME_LIFE = nameof(WATCH_AD_NUM_ALL_GAME_LIFE);
    public const string HAS_SHOW_CONSENT_DIALOG = nameof(HAS_SHOW_CONSENT_DIALOG);
    public const string UUID = nameof(UUID);
}
