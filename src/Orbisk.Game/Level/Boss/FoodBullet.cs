/*
 * Carries one piece of food along an arc to its destination, then hands itself back to the pool.
 * Init dresses the reused bullet in the food's mesh and size and starts the flight from wherever
 * the bullet stands, so it must be placed first.
 */
namespace Orbisk;

/// <summary>A pooled piece of food on its way from a pipe to the boss.</summary>
public sealed class FoodBullet : Spatial
{
    private const float JumpHeight = 4;

    private readonly Model tfmBullet;

    public FoodBullet() => tfmBullet = Add(new Model { CastsShadow = true });

    public static PelquinRegister Pool(int size) => new(PelquinPrefabName.FoodBullet, () => new FoodBullet(), size);

    public void Init(FoodItemInfo itemInfo, Vector3 destination, float dur)
    {
        (tfmBullet.Mesh, tfmBullet.LocalScale) = (itemInfo.meshFood, new(itemInfo.bulletSize));
        StartShoot(destination, dur);
    }

    public async Step StartShoot(Vector3 destination, float dur)
    {
        // A reused bullet still has its full size from the last flight. The growth is not awaited,
        // so it runs alongside the jump.
        LocalScale = Vector3.Zero;
        this.ScaleTo(Vector3.One, dur, Ease.OutQuart);
        await this.JumpTo(destination, JumpHeight, dur, Ease.Linear);
        OnDespawn();
    }

    public void OnDespawn() => Inject<PelquinPooling>().ReturnToPool(this);
}
