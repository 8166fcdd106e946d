namespace Orbisk;

/// <summary>A row of the power table, or the state of the meter.</summary>
public sealed class PowerInfo
{
    public int level;
    public int exp;

    /// <summary>Seconds for which a power runs. Only the meter's is read.</summary>
    public int duration;
}

/// <summary><c>data/powers.json</c>: how the meter starts, and the experience that fires a power at each power level.</summary>
public sealed class PowerTable
{
    public PowerInfo powerInfo = new();
    public List<PowerInfo> lstLevelPower = [];
}

/// <summary>Fills the power meter from swallows in quick succession, and ties the boosters to the HUD's buttons.</summary>
public sealed class PowerController : Spatial, ISingleton
{
    /// <summary>Seconds of play without a swallow after which the meter empties.</summary>
    private const float timeSinceLastExpDefault = 2;

    private readonly PowerInfo powerInfo;
    private readonly List<PowerInfo> lstLevelPower;
    private readonly SpeedBoostPower speedPower;
    private readonly MagnetBoostPower magnetPower;
    private readonly InGameBooster[] lstBooster;
    private float timeSinceLastExp = timeSinceLastExpDefault;

    public PowerController()
    {
        var table = Content.Load<PowerTable>("powers.json");
        var start = table.powerInfo;
        (powerInfo, lstLevelPower) = (
            new()
            {
                level = start.level,
                exp = start.exp,
                duration = start.duration,
            },
            table.lstLevelPower
        );
        (speedPower, magnetPower) = (Add(new SpeedBoostPower()), Add(new MagnetBoostPower()));
        lstBooster =
        [
            Add(new SizeUpBooster()),
            Add(new MagnetBooster()),
            Add(new FreezeBooster()),
            Add(new CompassBooster()),
        ];
    }

    public bool IsActivePower { get; private set; }

    /// <summary>Set by every gain.</summary>
    public bool IsAddExp { get; private set; }

    /// <summary>What the hole's speed is multiplied by just now.</summary>
    public float SpeedFactor => speedPower.IsRunning ? speedPower.boostMultiplier : 1;

    /// <summary>Nothing is gathered while a power runs, and what exceeds the threshold is lost.</summary>
    public void AddPowerExp(int exp)
    {
        if (IsActivePower)
            return;
        (IsAddExp, timeSinceLastExp) = (true, timeSinceLastExpDefault);
        powerInfo.exp += exp;
        int need = (lstLevelPower.Find(row => row.level == powerInfo.level) ?? lstLevelPower[^1]).exp;
        PowerUI.Instance.Show(powerInfo.exp, need);
        if (powerInfo.exp < need)
            return;
        (powerInfo.level, powerInfo.exp) = (Math.Clamp(powerInfo.level + 1, 1, lstLevelPower[^1].level), 0);
        ActiveBooosterPower();
    }

    /// <summary>Empties the meter, unless a power runs.</summary>
    public void ResetTime()
    {
        if (IsActivePower)
            return;
        powerInfo.exp = 0;
        PowerUI.Instance.Hide();
    }

    public void ActiveBooosterPower()
    {
        Log.Info($"Active Booster Power Level: {powerInfo.level} Exp: {powerInfo.exp}");
        HoldPowerBase power = Rng.Value < GameConfig.POWER_SPEED_RATIO ? speedPower : magnetPower;
        IsActivePower = true;
        PowerUI.Instance.ActivePower(powerInfo.duration);
        power.Activate(() => IsActivePower = false);
    }

    /// <summary>Holds the level until the offer of more boosters has gone.</summary>
    public Step WaitingToContinueGame()
    {
        var popups = Gameplay.UI.PopupController.Instance;
        if (popups.GetPopupActive(Gameplay.UI.PopupType.AddBooster) is { } offer)
            GameplayController.Instance.PauseWhileActive(offer);
        return WaitUntil(() => !popups.IsHaveupActive());
    }

    protected override void Start() => Init();

    /// <summary>Gives every power and booster its running time, and ties each booster button to its booster.</summary>
    private void Init()
    {
        speedPower.Init(powerInfo.duration);
        magnetPower.Init(powerInfo.duration);
        foreach (var (booster, button) in lstBooster.Zip(UiGamePlayController.Instance.UiBoosterGamePlay))
        {
            booster.Init(BoosterDataController.Instance.GetBoosterData(booster.BoosterType)!.boosterDuration);
            button.AddListenerBooster(() => booster.Activate(), () => WaitingToContinueGame());
        }
    }

    protected override void Update()
    {
        if (timeSinceLastExp <= 0 || GameplayController.Instance.GameState != GameState.Play)
            return;
        if ((timeSinceLastExp -= Time.Delta) > 0 || IsActivePower)
            return;
        Log.Info("⚠️ No AddPowerExp call detected in the last 2 seconds.");
        ResetTime();
    }
}
