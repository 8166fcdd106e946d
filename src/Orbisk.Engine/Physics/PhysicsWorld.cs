/*
 * Steps a Jitter solver from the node's fixed update and decides which pairs of shapes it may
 * test. Body calls in as its state changes: Create and Remove manage its solver counterpart, and
 * AddFree lists it for movement. A body can be in the colliding list, the free list, both or
 * neither, since a free body that does not collide still falls. In a step, triggers are swept
 * first, then free bodies prepare, the solver runs and they take over the result; Update then
 * shows them in between.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orbisk.Engine;

/// <summary>A scene's rigid bodies. It steps them 60 times a second and shows them between steps.</summary>
public sealed class PhysicsWorld : Node, ISingleton, IBroadPhaseFilter
{
    /// <summary>A body that has fallen this far is frozen.</summary>
    public const float Bottom = -60;

    public static readonly Vector3 Gravity = new(0, -20, 0);

    // Bodies that overlap are pushed apart hard; these limits keep that from flinging them.
    internal static readonly Vector3 LeastVelocity = new(-30, -80, -30);
    /// <summary>
    /// Body.AfterStep clamps each axis to these limits while the body is awake in the solver.
    /// Upwards 7 against a gravity of 20 allows a rise of about 1.2 units.
    /// </summary>
    internal static readonly Vector3 MostVelocity = new(30, 7, 30);

    private readonly World solver = new()
    {
        Gravity = Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (5, 2),
    };
    /// <summary>
    /// Bit n of entry m is set when layers m and n may collide, so layers run from 0 to 31.
    /// </summary>
    private readonly int[] layerMasks = new int[32];
    private readonly List<Body> colliding = [];
    private readonly List<Body> free = [];
    private readonly List<TriggerVolume> triggers = [];
    private readonly List<Arbiter> doomed = [];

    public PhysicsWorld() => solver.BroadPhaseFilter = this;

    /// <summary>Runs before every step.</summary>
    public event Action? Stepping;

    internal World Solver => solver;

    /// <summary>Lets bodies of one layer collide with those of the others. At first nothing collides.</summary>
    public void LetCollide(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            // Both directions are set, so the order of a pair does not matter: LetCollide(1, 2)
            // gives entry 1 the value 4 and entry 2 the value 2.
            layerMasks[layer] |= 1 << other;
            layerMasks[other] |= 1 << layer;
        }
    }

    /// <summary>Adds a box that never moves.</summary>
    public void AddBlock(int layer, Vector3 center, Vector3 size, Quaternion rotation)
    {
        var block = solver.CreateRigidBody();
        (block.Position, block.Orientation, block.Friction) = (center, rotation, 0);
        block.AddShape(new BoxShape(Vector3.Max(size, new Vector3(0.01f))));
        block.MotionType = MotionType.Static;
        block.Tag = new Fixture(layer);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        // The cheap layer and group test comes first; a wedge of an opening then also rejects
        // shapes that are not near it.
        return MayCollide(a.RigidBody, b.RigidBody)
            && (a is not Opening.Wedge wedgeA || wedgeA.IsNear(b))
            && (b is not Opening.Wedge wedgeB || wedgeB.IsNear(a));
    }

    /// <returns>The volume's bit in <see cref="Body.Triggers"/>.</returns>
    internal int AddTrigger(TriggerVolume trigger)
    {
        triggers.Add(trigger);
        // The subtraction binds before the shift, so the third volume gets 1 << 2, which is 4.
        return 1 << triggers.Count - 1;
    }

    internal void AddFree(Body body)
    {
        // The flag stays set until the next step prunes the list, so a body frozen and freed again
        // in between is not listed twice.
        if (!body.IsListedAsFree)
            free.Add(body);
        body.IsListedAsFree = true;
    }

    internal RigidBody Create(Body body, Vector3 center, Quaternion rotation)
    {
        var rigid = solver.CreateRigidBody();
        (rigid.Position, rigid.Orientation, rigid.Tag, rigid.Friction) = (center, rotation, body, body.Friction);
        rigid.AddShape(new ColliderShape(body.Collider), MassInertiaUpdateMode.Preserve);
        rigid.Damping = (0.002f, body.AngularDamping * Time.FixedDelta);
        rigid.DeactivationThreshold = (0.3f, 0.3f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.4);

        // Between a box's inertia and a ball's, which is near enough for any of the shapes.
        var squared = Vector3.Max(body.Collider.Size * body.Collider.Size, new Vector3(0.01f)) * body.Mass / 15;
        // A cube of side 1 and mass 1 gets 2/15, about 0.13, on each axis, between 0.1 for the
        // ball and 0.17 for the box.
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        rigid.SetMassInertia(inertia, body.Mass);

        // Remove relies on this index to find the body without a search.
        body.ColliderIndex = colliding.Count;
        colliding.Add(body);
        return rigid;
    }

    /// <summary>
    /// The last body fills the gap, so removal is quick but the order changes. TriggerVolume.Sweep
    /// runs backwards and has already visited the body that moves into the current slot.
    /// </summary>
    internal void Remove(Body body, RigidBody rigid)
    {
        (colliding[body.ColliderIndex] = colliding[^1]).ColliderIndex = body.ColliderIndex;
        colliding.RemoveAt(colliding.Count - 1);
        // OnDestroy disposes the solver, so after that only the list is kept up.
        if (!IsAlive)
            return;
        DropContacts(rigid, onlyFiltered: false);
        solver.Remove(rigid);
    }

    /// <summary>Ends the body's contacts and wakes whatever leant on it.</summary>
    internal void DropContacts(RigidBody rigid, bool onlyFiltered)
    {
        // Contacts are gathered before they are removed, because removal changes the set being
        // walked here.
        foreach (var contact in rigid.Contacts)
            if (!onlyFiltered || !MayCollide(contact.Body1, contact.Body2))
                doomed.Add(contact);
        foreach (var contact in doomed)
        {
            var other = contact.Body1 == rigid ? contact.Body2 : contact.Body1;
            (other.Tag as Body)?.Wake();
            solver.Remove(contact);
        }
        doomed.Clear();
    }

    protected internal override void FixedUpdate()
    {
        Stepping?.Invoke();
        foreach (var trigger in triggers)
            trigger.Sweep(colliding);
        // Comes after the callbacks above, which may freeze or hold bodies. The test also rewrites
        // each body's flag, keeping it in line with the list.
        free.RemoveAll(static body => !(body.IsListedAsFree = body.IsFree));
        foreach (var body in free)
            body.BeforeStep();
        solver.Step(Time.FixedDelta, multiThread: false);
        for (int i = 0; i < free.Count; i++)
            free[i].AfterStep();
    }

    protected internal override void Update()
    {
        float share = Time.FixedFraction;
        // A body frozen or held since the pruning is still listed; skipping it leaves its node to
        // whoever moves it now.
        foreach (var body in free)
            if (body.IsFree)
                body.Show(share);
    }

    protected override void OnDestroy() => solver.Dispose();

    private bool MayCollide(RigidBody a, RigidBody b) =>
        (layerMasks[LayerOf(a)] >> LayerOf(b) & 1) != 0
        && !(a.Tag is Body { Group: not 0 and var group } && b.Tag is Body other && other.Group == group);

    /// <summary>
    /// Any solver body that is not a Body's must carry a Fixture, or this cast fails during
    /// filtering.
    /// </summary>
    private static int LayerOf(RigidBody rigid) => rigid.Tag is Body body ? body.Layer : ((Fixture)rigid.Tag!).Layer;

    /// <summary>The tag of a body that belongs to the world itself.</summary>
    internal sealed record Fixture(int Layer);
}
