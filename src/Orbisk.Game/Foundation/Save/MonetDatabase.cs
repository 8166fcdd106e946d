namespace Orbisk.Vask.Database;

/// <summary>The advert wrapper's own few stored values.</summary>
public sealed class MonetDatabase
{
    private readonly Stored<int> watchAdNumAllGameLife = new(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE);
    private readonly Stored<bool> hasShowConsentDialog = new(MonetDbKey.HAS_SHOW_CONSENT_DIALOG);
    private readonly Stored<string> uuid = new(MonetDbKey.UUID);

    public MonetDatabase()
    {
        Log.Info("Monet database initialized.");
        Init();
    }

    public int WATCH_AD_NUM_ALL_GAME_LIFE
    {
        get => watchAdNumAllGameLife.Value;
        set => watchAdNumAllGameLife.Value = value;
    }

    public bool HAS_SHOW_CONSENT_DIALOG
    {
        get => hasShowConsentDialog.Value;
        set => hasShowConsentDialog.Value = value;
    }

    /// <summary>The player's advert user id, made once per installation.</summary>
    public string UUID
    {
        get => uuid.Value;
        set => uuid.Value = value;
    }

    /// <summary>Calls back when nothing is stored under the key.</summary>
    public static void ExistKey(string key, Action<string>? onComplete) => Store.CheckDependency(key, onComplete);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the default of each key that is absent, or that could not be read and was set aside.</summary>
    private void Init()
    {
        ExistKey(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE, _ => WATCH_AD_NUM_ALL_GAME_LIFE = 0);
        ExistKey(MonetDbKey.HAS_SHOW_CONSENT_DIALOG, _ => HAS_SHOW_CONSENT_DIALOG = false);
        ExistKey(MonetDbKey.UUID, _ => UUID = Rng.NewGuid().ToString());
    }
}

public static class MonetDbKey
{
    public const string WATCH_AD_NUM_ALL_GAME_LIFE = nameof(WATCH_AD_NUM_ALL_GAME_LIFE);
    public const string HAS_SHOW_CONSENT_DIALOG = nameof(HAS_SHOW_CONSENT_DIALOG);
    public const string UUID = nameof(UUID);
}
