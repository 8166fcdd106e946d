namespace Orbisk.Vask.Database;

/// <summary>The advert wrapper's own few stored values.</summary>
public sealed class MonetDatabase
{
    private readonly Stored<int> watchAdNumAllGameLife = new(MonetDbKey.WATCH_AD_NUM_ALL_GAME_LIFE, () => 0);
    private readonly Stored<bool> hasShowConsentDialog = new(MonetDbKey.HAS_SHOW_CONSENT_DIALOG, () => false);
    private readonly Stored<string> uuid = new(MonetDbKey.UUID, () => Rng.NewGuid().ToString());

    public MonetDatabase() => Log.Info("Monet database initialized.");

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
}

public static class MonetDbKey
{
    public const string WATCH_AD_NUM_ALL_GAME_LIFE = nameof(WATCH_AD_NUM_ALL_GAME_LIFE);
    public const string HAS_SHOW_CONSENT_DIALOG = nameof(HAS_SHOW_CONSENT_DIALOG);
    public const string UUID = nameof(UUID);
}
