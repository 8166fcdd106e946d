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
    private bool[] shouldEnable = [];
    private bool[] shouldEnableRun = [];
    private Vector2[] runFoodPos = [];
    private float[] runFoodDistance = [];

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
        (shouldEnable, shouldEnableRun) = (new bool[staticCount], new bool[staticCount]);
        (runFoodPos, runFoodDistance) = (new Vector2[runFoods.Length], new float[runFoods.Length]);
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
        var job = new DistanceJob(OnTheGround(hole), hole.LocalScale.Y, staticFoodPos, shouldEnable);
        for (int i = 0; i < staticCount; i++)
            job.Execute(i);
        for (int i = staticCount - 1; i >= 0; i--)
            if (shouldEnable[i])
                TakeStatic(i)?.EnableCollider(true);
    }

    private void RunFoodCheck()
    {
        int runCount = 0;
        foreach (var runner in runFoods)
            if (runner.IsActiveInTree && !runner.IsEarned)
                (runFoodPos[runCount], runFoodDistance[runCount++]) = (
                    OnTheGround(runner),
                    runner.LocalScale.Y * RunnerReach
                );
        if (runCount == 0 || staticCount == 0)
            return;
        var job = new RunFoodDistanceJob(
            runFoodPos,
            runFoodDistance,
            staticFoodPos,
            runCount,
            staticCount,
            shouldEnableRun
        );
        for (int i = 0; i < job.staticCount; i++)
            job.Execute(i);
        for (int i = staticCount - 1; i >= 0; i--)
        {
            if (!shouldEnableRun[i] || TakeStatic(i) is not { } food)
                continue;
            food.TogglePhysic(true);
            food.EnableCollider(true);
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

    /// <summary>One item's test: whether the hole is near enough for the item to need its collider.</summary>
    private readonly record struct DistanceJob(
        Vector2 holePos,
        float holeRadius,
        Vector2[] foodPos,
        bool[] shouldEnable
    )
    {
        public void Execute(int index) =>
            shouldEnable[index] =
                Vector2.DistanceSquared(holePos, foodPos[index]) <= holeRadius * HoleReach * (holeRadius * HoleReach);
    }

    /// <summary>One resting item's test: whether a runner is near enough to shove it.</summary>
    private readonly record struct RunFoodDistanceJob(
        Vector2[] runFoodPos,
        float[] runFoodDistance,
        Vector2[] staticFoodPos,
        int runCount,
        int staticCount,
        bool[] shouldEnableStatic
    )
    {
        public void Execute(int staticIndex)
        {
            shouldEnableStatic[staticIndex] = false;
            for (int j = 0; j < runCount && !shouldEnableStatic[staticIndex]; j++)
                shouldEnableStatic[staticIndex] =
                    Vector2.DistanceSquared(runFoodPos[j], staticFoodPos[staticIndex])
                    < runFoodDistance[j] * runFoodDistance[j];
        }
    }
}
