namespace Orbisk;

/// <summary>Steps the level's items, and gives physics to those that the hole or a runner has come near.</summary>
public sealed class HoleRange : Node
{
    /// <summary>In radii of the hole.</summary>
    private const float HoleReach = 1.2f;

    /// <summary>In scales of the runner.</summary>
    private const float RunnerReach = 1.5f;

    private FoodHole[] foods = [];
    private FoodHole[] runFoods = [];

    /// <summary>The items whose collider has never been on. They have not moved, so their places are kept at hand.</summary>
    private FoodHole[] staticFoods = [];
    private Vector2[] staticFoodPos = [];
    private int staticCount;

    /// <summary>Until then, a second into the level, no item is stepped or woken.</summary>
    public bool IsInited { get; private set; }

    public async Step Init()
    {
        await Delay(1000);
        foods = [.. GameMapLoader.Instance.AllItems.Select(item => item.food)];
        runFoods = [.. foods.OfType<FoodRun>()];
        staticFoods = [.. foods.Where(food => food.IsActiveInTree && !food.IsPhysicRunning)];
        staticFoodPos = Array.ConvertAll(staticFoods, OnTheGround);
        staticCount = staticFoods.Length;
        Stacks.Link(foods);
        IsInited = true;
    }

    protected override void Start() => Init();

    protected override void Update()
    {
        if (!IsInited)
            return;
        foreach (var food in foods)
            if (food.IsActiveInTree)
                food.CustomUpdate();
        HoleCheck();
        RunFoodCheck();
    }

    private static Vector2 OnTheGround(Spatial node) => new(node.LocalPosition.X, node.LocalPosition.Z);

    private void HoleCheck()
    {
        var hole = HoleController.Instance;
        var (center, reach) = (OnTheGround(hole), hole.LocalScale.Y * HoleReach);
        for (int i = staticCount - 1; i >= 0; i--)
            if (Vector2.DistanceSquared(center, staticFoodPos[i]) <= reach * reach)
                TakeStatic(i)?.EnableCollider(true);
    }

    private void RunFoodCheck()
    {
        foreach (var runner in runFoods)
        {
            if (!runner.IsActiveInTree || runner.IsEarned)
                continue;
            var (center, reach) = (OnTheGround(runner), runner.LocalScale.Y * RunnerReach);
            for (int i = staticCount - 1; i >= 0; i--)
            {
                if (Vector2.DistanceSquared(center, staticFoodPos[i]) >= reach * reach || TakeStatic(i) is not { } food)
                    continue;
                food.TogglePhysic(true);
                food.EnableCollider(true);
            }
        }
    }

    /// <returns>Null for an item that something else has woken meanwhile.</returns>
    private FoodHole? TakeStatic(int index)
    {
        var food = staticFoods[index];
        staticCount--;
        (staticFoods[index], staticFoodPos[index]) = (staticFoods[staticCount], staticFoodPos[staticCount]);
        return food.IsPhysicRunning || food.IsEarned ? null : food;
    }
}
