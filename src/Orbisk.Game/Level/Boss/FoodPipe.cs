/*
 * Places a pipe high above its spot, lowers it and makes it pulse while shooting. Call Init first,
 * then PlayWithdrawPipeAnim, then StartShoot. The fire point hangs on the moving model, so it
 * follows both the drop and the pulse.
 */
namespace Orbisk;

/// <summary>Drops into its place, and pumps while it shoots.</summary>
public sealed class FoodPipe : Spatial
{
    private readonly Model tfmPipe;
    private Tween? animPipe;

    public FoodPipe()
    {
        tfmPipe = Add(new Model(BossModels.Pipe.Mesh) { CastsShadow = true });
        FirePoint = tfmPipe.Add(new Spatial { LocalPosition = new(0, 2, 0) });
        ParMuzzle = FirePoint.Add(Effects.Treasure());
    }

    public Spatial FirePoint { get; }
    public Burst ParMuzzle { get; }

    public void Init()
    {
        tfmPipe.LocalPosition = new(0, 60, 0);
        animPipe?.Kill();
    }

    public async Step PlayWithdrawPipeAnim(float dur) => await tfmPipe.LocalMoveTo(Vector3.Zero, dur);

    public void StartShoot()
    {
        // The pulse repeats by itself, so calling this for every shot starts no second tween.
        if (animPipe is not { IsPlaying: true })
            animPipe = tfmPipe.ScaleTo(new Vector3(1.08f, 0.9f, 1.08f), 0.2f).Yoyo();
    }
}
