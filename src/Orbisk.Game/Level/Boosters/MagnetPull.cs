namespace Orbisk;

/// <summary>The pull of the magnet booster and of the magnet power: it sets every item within reach flying to the hole.</summary>
public sealed class MagnetPull : Spatial
{
    private const float ZoomSeconds = 0.3f;

    public MagnetPull()
    {
        Active = false;
        Add(new Ripples(Hue.Red.Top, from: GameConfig.POWER_MAGNET_SIZE, to: 1.1f, seconds: 0.9f)).Active = true;
    }

    public void Begin()
    {
        Active = true;
        CameraController.Instance.ZoomOutWhenSpeedUp(ZoomSeconds);
    }

    public void End()
    {
        Active = false;
        foreach (var item in GameMapLoader.Instance.AllItems)
            item.food.IsMovingToTarget = false;
        CameraController.Instance.ZoomBackAfterSpeedUp(ZoomSeconds);
    }

    protected override void Update()
    {
        var hole = HoleController.Instance;
        float magnetRadius = hole.LocalScale.X * GameConfig.POWER_MAGNET_SIZE;
        foreach (var item in GameMapLoader.Instance.AllItems)
        {
            var food = item.food;
            var way = (food.LocalPosition - hole.LocalPosition) with { Y = 0 };
            if (way.LengthSquared() <= magnetRadius * magnetRadius)
                Catch(food);
        }
    }

    /// <summary>What is still locked in a chest is inactive, and stays where it is.</summary>
    private static void Catch(FoodHole food)
    {
        if (
            !food.IsActiveInTree
            || food.IsEarned
            || food.IsMovingToTarget
            || food.FoodState == FoodHoleState.FoodInHole
        )
            return;
        food.IsMovingToTarget = true;
        if (food.IsPhysicRunning)
            return;
        food.TogglePhysic(true);
        food.EnableCollider(true);
    }
}
