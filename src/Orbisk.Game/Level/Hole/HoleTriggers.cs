namespace Orbisk;

/// <summary>
/// Decides which items the ground no longer holds: those over the opening, however high they are stacked, and those
/// that have dipped into it, even when the hole has moved on.
/// </summary>
public sealed class HoleDetectPhysics(HoleController hole) : TriggerVolume
{
    private const float DippedBelow = -0.5f;
    private const float Bottom = -8.5f;

    protected override bool Contains(Body body)
    {
        float height = body.Center.Y;
        if (height < Bottom)
            return height + body.Extent(Vector3.UnitY) > Bottom;
        return ReachesColumn(body, hole.LocalScale.X)
            || body.Layer == PhysicsLayers.FoodInHole && height - body.Extent(-Vector3.UnitY) < DippedBelow
            || height < DippedBelow;
    }

    protected override void OnTriggerStay(Body body) => (body.Node as FoodHole)?.SetState(FoodHoleState.FoodInHole);

    protected override void OnTriggerExit(Body body) => (body.Node as FoodHole)?.SetState(FoodHoleState.FoodNearHole);
}

/// <summary>Pops as an item passes the point of no return.</summary>
public sealed class HoleEarn : TriggerVolume
{
    protected override bool Contains(Body body) => body.Center.Y < -1;

    protected override void OnTriggerEnter(Body body)
    {
        if (body.Node is FoodHole)
            AudioController.Play(SoundName.HoleEat);
    }
}
