using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orbisk.Engine;

/// <summary>
/// A floor at y = 0 with a round opening that can be moved and resized. It is put in its new place without speed and
/// has no grip, since a floor that slid along would carry off what lies on it.
/// </summary>
public sealed class Opening
{
    private const int Wedges = 24;
    private const float FloorReach = 40;

    /// <summary>A body that fills more of the opening than this would jam in it.</summary>
    private const float Fit = 0.96f;

    private readonly RigidBody floor;
    private readonly Wedge[] wedges;
    private Vector3 center;
    private float radius = 1;

    public Opening(PhysicsWorld world, int layer)
    {
        floor = world.Solver.CreateRigidBody();
        floor.MotionType = MotionType.Kinematic;
        floor.Tag = new PhysicsWorld.Fixture(layer);
        floor.BeginCollide += static contact => contact.Handle.Data.Friction = 0;
        wedges = [.. Enumerable.Range(0, Wedges).Select(index => new Wedge(this, index))];
        floor.AddShapes(wedges, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Whether a thing of that diameter passes an opening of that radius.</summary>
    public static bool Admits(float radius, float diameter) => diameter <= 2 * radius * Fit;

    public void Place(Vector3 newCenter, float newRadius)
    {
        newCenter.Y = 0;
        if (newCenter == center && newRadius == radius)
            return;
        (center, radius) = (newCenter, newRadius);
        floor.Position = center;
        floor.SetActivationState(true);
    }

    /// <summary>One convex slice of the floor, with a chamfered lip. It follows the opening's radius.</summary>
    internal sealed class Wedge(Opening opening, int index) : RigidBodyShape
    {
        /// <summary>Pushes the corners out until the flat side between them touches the circle.</summary>
        private static readonly float CornerFactor = 1 / float.CosPi(1f / Wedges);

        private readonly Vector3 left = Spoke(index - 0.5f) * CornerFactor;
        private readonly Vector3 right = Spoke(index + 0.5f) * CornerFactor;
        private readonly Vector3 middle = Spoke(index);
        private readonly Vector3 pastLeft = Spoke(index - 0.5f - Wedges / 4);
        private readonly Vector3 pastRight = Spoke(index + 0.5f + Wedges / 4);

        private float Thickness => 2 + 0.1f * opening.radius;

        /// <summary>A wedge's box is far larger than the wedge, so this saves most of the exact tests.</summary>
        public bool IsNear(RigidBodyShape other)
        {
            if (other.RigidBody.Tag is not Body body)
                return false;
            var offset = (Vector3)other.RigidBody.Position - opening.center;
            float reach = body.Collider.Reach;
            return Vector3.Dot(offset, middle) + reach > opening.radius
                && Vector3.Dot(offset, pastLeft) < reach
                && Vector3.Dot(offset, pastRight) < reach;
        }

        public override void SupportMap(in JVector direction, out JVector result)
        {
            float toLeft = Vector3.Dot(direction, left),
                toRight = Vector3.Dot(direction, right);
            float outward = Math.Max(toLeft, toRight),
                chamfer = 0.1f * opening.radius;
            var (reach, y) =
                outward >= 0 ? (opening.radius + FloorReach, direction.Y >= 0 ? 0 : -Thickness)
                : direction.Y < 0 ? (opening.radius, -Thickness)
                : direction.Y > -outward ? (opening.radius + chamfer, 0f)
                : (opening.radius, -chamfer);
            result = ((toLeft > toRight ? left : right) * reach) with { Y = y };
        }

        public override void GetCenter(out JVector point) =>
            point = (middle * (opening.radius + 3)) with { Y = -Thickness / 2 };

        private static Vector3 Spoke(float slices)
        {
            var (sin, cos) = float.SinCosPi(slices * 2 / Wedges);
            return new Vector3(sin, 0, cos);
        }
    }
}
