namespace Orbisk;

/// <summary>Once swallowed it is carried beside the hole, until it opens a chest.</summary>
public sealed class Key : FoodHole
{
    public override void OnEarnedFood()
    {
        base.OnEarnedFood();
        rbFood?.IsHeld = true;
    }

    public async Step MoveUnlockChest(Spatial tfmLock)
    {
        var (position, rotation) = (Position, Rotation);
        LocalScale *= WorldMatrix.Y.Length() / LocalScale.Y / tfmLock.WorldMatrix.Y.Length();
        tfmLock.Add(this);
        (Position, Rotation) = (position, rotation);
        this.RotateTo(Quaternion.Identity, 0.2f);
        await this.LocalMoveTo(Vector3.Zero, 0.5f, Ease.OutQuad);
    }
}
