namespace Orbisk;

/// <summary>Fails the level when it is swallowed. No magnet pulls it.</summary>
public sealed class Bomb : FoodHole
{
    public override void OnEarnedFood()
    {
        IsEarned = true;
        OnBomb();
        Log.Info("Earn bomb");
    }

    public override void MoveToHole() { }

    private async Step OnBomb()
    {
        Gameplay.ChangeState(GameState.Fail);
        await Delay(500);
        Mesh = null;
        Hole.StartVFXBomb();
        CameraController.Instance.PlayShakeCamera(2, 1);
        await Delay(1000);
        Gameplay.OnFailGame(isLoseByTime: false);
    }
}
