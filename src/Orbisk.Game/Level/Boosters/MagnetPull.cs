namespace Orbisk;

/// <summary>The pull of the magnet booster and of the magnet power: it sets every item within reach flying to the hole.</summary>
public sealed class MagnetPull : Spatial
{
    private const float ZoomSeconds = 0.3f;

    /// <summary>
    /// A big hole can reach a thousand items, and so many jostling bodies would stall the frame. Beyond this many
    /// on their way, the others wait their turn, nearest first.
    /// </summary>
    private const int MostAtOnce = 64;

    private readonly PriorityQueue<FoodHole, float> inReach = new();

    /// <summary>Reach from the hole's middle, four times its size.</summary>
    private float magnetRadius;

    /// <summary>The pull is on.</summary>
    private bool isInited;
    private readonly List<Spatial> lstEffect;

    public MagnetPull()
    {
        Active = false;
        lstEffect = [Add(new Ripples(Hue.Red.Top, from: GameConfig.POWER_MAGNET_SIZE, to: 1.1f, seconds: 0.9f))];
    }

    public void Begin()
    {
        Active = true;
        CameraController.Instance.ZoomOutWhenSpeedUp(ZoomSeconds);
        isInited = true;
    }

    public void End()
    {
        Stop();
        ZoomBack();
    }

    /// <summary>Lets go of every item on its way.</summary>
    public void Stop()
    {
        isInited = Active = false;
        foreach (var item in GameMapLoader.Instance.AllItems)
            item.food.IsMovingToTarget = false;
        lstEffect.ForEach(effect => effect.Active = false);
    }

    public void ZoomBack() => CameraController.Instance.ZoomBackAfterSpeedUp(ZoomSeconds);

    protected override void Update()
    {
        if (!isInited)
            return;
        var hole = HoleController.Instance;
        magnetRadius = hole.LocalScale.X * GameConfig.POWER_MAGNET_SIZE;
        int room = MostAtOnce;
        foreach (var item in GameMapLoader.Instance.AllItems)
        {
            var food = item.food;
            // What is still locked in a chest is inactive, and stays where it is.
            if (!food.IsActiveInTree || food.IsEarned || food.FoodState == FoodHoleState.FoodInHole)
                continue;
            if (food is Bomb or Chest or FoodRun)
                continue;
            float distance = ((food.LocalPosition - hole.LocalPosition) with { Y = 0 }).LengthSquared();
            if (food.IsMovingToTarget)
                room--;
            else if (distance <= magnetRadius * magnetRadius)
                inReach.Enqueue(food, distance);
        }
        while (room-- > 0 && inReach.TryDequeue(out var food, out _))
            Catch(food);
        inReach.Clear();
        lstEffect.ForEach(effect => effect.Active = true);
    }

    private static void Catch(FoodHole food)
    {
        food.IsMovingToTarget = true;
        if (food.IsPhysicRunning)
            return;
        food.TogglePhysic(true);
        food.EnableCollider(true);
    }
}
