namespace Orbisk;

/// <summary>Has the player's level spawned, and knows how much of it has been eaten.</summary>
public sealed class LevelController : Node, ISingleton
{
    /// <summary>Every item of the level but its chests.</summary>
    public readonly List<FoodHole> AllFoods = [];

    /// <summary>The level being played, from 1. It does not follow the stored level when a win raises that.</summary>
    public int CurrLevel { get; private set; }

    /// <summary>The whole level is on the stage when this returns.</summary>
    public Step Init() => StartLevel(CurrLevel = DBController.Instance.LEVEL);

    public Step StartLevel(int level)
    {
        Log.Info($"Start level: {level}");
        GameMapLoader.Instance.SpawnMap(level);
        InitComplete();
        return Step.Done;
    }

    public void InitComplete()
    {
        var loader = GameMapLoader.Instance;
        foreach (var item in loader.AllItems)
        {
            item.food.Init(
                item.name,
                item.instanceId,
                item.score,
                item.isTarget,
                item.isMeshCol,
                item.isBoxCol,
                item.isFlatCircleCol
            );
            AllFoods.Add(item.food);
        }
        loader.InitChests();
    }

    /// <summary>From 0 to 100.</summary>
    public float GetPercentEanedFood() =>
        AllFoods.Count == 0 ? 0 : 100f * AllFoods.Count(food => food.IsEarned) / AllFoods.Count;

    public void DespawnAllFood() => GameMapLoader.Instance.ClearAll();
}
