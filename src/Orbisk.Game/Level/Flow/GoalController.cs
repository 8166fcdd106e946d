using Orbisk.Vask.Analytic;

namespace Orbisk;

/// <summary>Counts what is swallowed against the level's goals and runs the clock, and so decides win and fail.</summary>
public sealed class GoalController : Node, ISingleton
{
    public const string GoldKey = "gold_1";

    private const int ClockItemSeconds = 10;

    /// <summary>By item key, in goal order: how many are still wanted. On a bonus level, the gold score so far.</summary>
    public readonly OrderedDictionary<string, int> DicGoals = [];

    /// <summary>The goals as they were at the start.</summary>
    public OrderedDictionary<string, int> DicGoalsCache = [];

    /// <summary>By goal key: how many have been swallowed.</summary>
    public readonly Dictionary<string, int> DicItems = [];

    /// <summary>Seconds left.</summary>
    public float Timer;

    /// <summary>The seconds that the clock started with.</summary>
    public float TotalTimer;
    public bool isFreezeTime;

    private GameplayController gameplay = null!;

    private static UiGamePlayController Hud => UiGamePlayController.Instance;
    private static GameMapData Map => GameMapLoader.Instance.MapData;
    private static bool IsBonusLevel => GameMapLoader.Instance.LevelMapping.levelType == ELevelType.BonusCoins;
    private bool HasGoalLeft => DicGoals.Values.Any(static left => left > 0);

    public async Step Init()
    {
        var rows = MakeGoals();
        DicGoalsCache = new(DicGoals);
        Timer = TotalTimer = LevelSeconds();
        var hole = HoleController.Instance;
        hole.OnEarnFood += OnEarnFood;
        UntilDisabled(() => hole.OnEarnFood -= OnEarnFood);
        await Hud.Init(rows, (int)Timer, GameMapLoader.Instance.LevelMapping.levelType);
        CoutDownTime();
    }

    public void OnEarnFood(FoodHole food)
    {
        if (gameplay.GameState != GameState.Play || food is Bomb)
            return;
        // A nameless item, such as a chest, counts for nothing.
        if (!food.IsDestroyed && food.FoodName != "")
        {
            if (food.FoodType == FoodType.Clock)
                ClockBonus(ClockItemSeconds);
            string key = GameMapLoader.ConvertNameToPrefabKey(food.FoodName);
            if (!IsBonusLevel)
                CountItem(key);
            else if (key.Contains("gold"))
                CountGold(food.Score);
        }
        food.IsDestroyed = true;
    }

    public void ClockBonus(int bonus)
    {
        Timer += bonus;
        Hud.UiTimer?.ShowTimeBonus(bonus);
    }

    public void SetFreezeTime(bool isFrozen) => isFreezeTime = isFrozen;

    public int GetGoldAmount() => DicGoals.GetValueOrDefault(GoldKey);

    public int GetTotalGoalAmount() => DicGoalsCache.Values.Sum();

    public int GetCompletedGoalAmount() => GetTotalGoalAmount() - DicGoals.Values.Sum();

    protected override void CustomAwake() => gameplay = GameplayController.Instance;

    /// <returns>One row for each goal entry; entries with the same key share a counter.</returns>
    private List<UiGoalData> MakeGoals()
    {
        List<(string Key, int Amount)> rows = IsBonusLevel
            ? [(GoldKey, 0)]
            :
            [
                .. Map.goalData!.goals.Select(goal =>
                    (GameMapLoader.ConvertNameToPrefabKey(goal.itemKey), goal.amount)
                ),
            ];
        foreach (var (key, amount) in rows)
        {
            // A bonus level's gold is no entry of the file.
            if (!IsBonusLevel)
                Log.Info($"goal: {key} : {amount}");
            DicGoals[key] = DicGoals.GetValueOrDefault(key) + amount;
            DicItems[key] = 0;
        }
        return rows.ConvertAll(row => new UiGoalData(
            row.Key,
            GameMapAsset.Shipped.GetItemAsset(row.Key)?.icon,
            row.Amount
        ));
    }

    private static float LevelSeconds()
    {
        float seconds = Map.seconds * GameAnalyticController.Instance.Remote().PercentLevelTime;
        if (!DBController.Instance.HAVE_BOUGHT_IAP || IsBonusLevel)
            return seconds;
        seconds *= GameConfig.PERCENT_TIME_BOUGHT_IAP;
        Log.Info($"Time after IAP: {seconds} seconds");
        return seconds;
    }

    private void CountItem(string key)
    {
        if (DicItems.ContainsKey(key))
            DicItems[key]++;
        if (DicGoals.GetValueOrDefault(key) > 0)
        {
            DicGoals[key]--;
            VibrationController.Instance.Vibrate(VibrationType.VerySmall);
            FlyToGoal(key, SoundName.CollectGoal);
        }
        if (!HasGoalLeft)
            gameplay.OnWinGame();
    }

    private void CountGold(int score)
    {
        DicGoals[GoldKey] += score;
        FlyToGoal(GoldKey, SoundName.CollectGoalCoin);
        if (++DicItems[GoldKey] >= Map.AllItems().Count)
            gameplay.OnWinGame();
    }

    private void FlyToGoal(string key, SoundName onArrival)
    {
        var hole = HoleController.Instance.Position;
        Hud.CollectItem(
            hole,
            hole + new Vector3(2, 2, 0),
            key,
            1,
            DicGoals[key],
            () => AudioController.Play(onArrival)
        );
    }

    /// <summary>The end comes a second after the step that reaches zero, so the player sees the 0.</summary>
    private async Step CoutDownTime()
    {
        while (true)
        {
            await WaitUntil(() => gameplay.GameState == GameState.Play);
            if (isFreezeTime)
            {
                await WaitSeconds(1);
                continue;
            }
            Timer--;
            Hud.UiTimer?.ChangeTextTimerGamePlay((int)Timer);
            await WaitSeconds(1);
            if (Timer <= 0)
                OnClockOut();
        }
    }

    private void OnClockOut()
    {
        if (IsBonusLevel)
            gameplay.OnWinGame();
        // A bomb swallowed in the last second has failed the level already.
        else if (HasGoalLeft && gameplay.GameState is GameState.Play or GameState.Pause)
            gameplay.OnFailGame(isLoseByTime: true);
    }
}
