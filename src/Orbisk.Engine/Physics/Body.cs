using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orbisk.Engine;

/// <summary>
/// Moves a node as a rigid body. The solver knows it only while it collides, so a frozen body that does not costs
/// nothing; a free one that does not simply falls. The node's parents must lie at the origin, unturned and unscaled.
/// </summary>
public sealed class Body(PhysicsWorld world, Spatial node, Collider collider)
{
    private RigidBody? rigid;
    private Vector3 velocity;
    private int wakefulSteps;
    private Vector3 spin;
    private Vector3 shownLean;
    private Vector3 previousCenter;
    private Quaternion rotation;
    private Quaternion previousRotation;

    public Spatial Node => node;
    public Collider Collider => collider;

    // These three are read when the body begins to collide.
    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDamping { get; set; }

    /// <summary>Acts in every step until it is changed, so it does the same at any frame rate.</summary>
    public Vector3 Force { get; set; }

    /// <summary>
    /// Shows a free body tipped about the edge of its foot, without the solver knowing: towards where the vector
    /// points on the ground, by its length in radians.
    /// </summary>
    public Vector3 Lean { get; set; }

    public bool Collides
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A frozen body stays where it is, whatever hits it.</summary>
    public bool IsFrozen
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A held body is out of the world, and its node may be moved or hidden by others.</summary>
    public bool IsHeld
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Nothing that hits the body turns it.</summary>
    public bool KeepsRotation
    {
        get;
        set => Change(ref field, value);
    }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refilter();
        }
    }

    /// <summary>Bodies that share a group other than 0 pass through each other, and collide with everything else.</summary>
    public int Group
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refilter();
        }
    }

    /// <summary>Free and not asleep.</summary>
    public bool IsMoving => IsFree && (wakefulSteps > 0 || (rigid?.IsActive ?? true));

    /// <summary>Where the centre of mass was after the last step; kept up while the body collides or is free.</summary>
    public Vector3 Center { get; private set; }

    public Vector3 Velocity
    {
        get => rigid is null ? velocity : rigid.Velocity;
        set
        {
            if (!IsFree)
                return;
            velocity = value;
            rigid?.Velocity = value;
        }
    }

    /// <summary>The bodies in contact with this one.</summary>
    public List<Body> Touching =>
        rigid is null
            ? []
            :
            [
                .. rigid
                    .Contacts.Select(contact => (contact.Body1 == rigid ? contact.Body2 : contact.Body1).Tag)
                    .OfType<Body>(),
            ];

    internal bool IsFree => !IsFrozen && !IsHeld;
    internal int ColliderIndex { get; set; }
    internal bool IsListedAsFree { get; set; }

    /// <summary>One bit for each trigger volume that the body is in.</summary>
    internal int Triggers { get; set; }

    /// <summary>
    /// After a change of what the body collides with: contacts outlive the filter that let them be, and would go on
    /// holding it, and bodies that may collide again could lie in each other asleep.
    /// </summary>
    private void Refilter()
    {
        if (rigid is null)
            return;
        world.DropContacts(rigid, onlyFiltered: true);
        Wake();
    }

    /// <summary>Sets the velocity of a moving body without keeping it awake.</summary>
    public void Settle(Vector3 slowVelocity)
    {
        if (rigid is { IsActive: true } && IsFree)
            rigid.Data.Velocity = slowVelocity;
    }

    /// <summary>Carries the body and its node by hand.</summary>
    public void Shift(Vector3 offset)
    {
        node.LocalPosition += offset;
        Center += offset;
        previousCenter += offset;
        rigid?.Position = Center;
        Wake();
    }

    /// <summary>Turns the body and its node about the centre of mass, by hand, and stops its spin.</summary>
    public void Turn(Quaternion to)
    {
        node.LocalRotation = rotation = previousRotation = to;
        rigid?.Orientation = to;
        rigid?.Data.AngularVelocity = JVector.Zero;
    }

    /// <summary>How far the collider reaches from <see cref="Center"/> along a unit vector of the world.</summary>
    public float Extent(Vector3 direction)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(rotation));
        return Vector3.Dot(collider.Support(local), local);
    }

    /// <summary>Lasts a few steps, because the solver ignores a call that comes as it is putting the body to sleep.</summary>
    internal void Wake() => wakefulSteps = 3;

    internal void BeforeStep()
    {
        if (wakefulSteps > 0)
        {
            wakefulSteps--;
            rigid?.SetActivationState(true);
        }
        (previousCenter, previousRotation) = (Center, rotation);
        if (rigid is null)
            velocity += (PhysicsWorld.Gravity + Force / Mass) * Time.FixedDelta;
        else if (rigid.IsActive && Force != Vector3.Zero)
            rigid.AddForce(Force, wakeup: false);
    }

    internal void AfterStep()
    {
        if (rigid is null)
        {
            Center += velocity * Time.FixedDelta;
            rotation = Quaternion.Normalize(rotation + new Quaternion(spin * Time.FixedDelta / 2, 0) * rotation);
        }
        else if (rigid.IsActive)
        {
            ref var data = ref rigid.Data;
            (Center, rotation) = (data.Position, data.Orientation);
            data.Velocity = Vector3.Min(
                Vector3.Max(data.Velocity, PhysicsWorld.LeastVelocity),
                PhysicsWorld.MostVelocity
            );
        }
        if (Center.Y < PhysicsWorld.Bottom)
            IsFrozen = true;
    }

    /// <summary>Puts the node that share of the way from the last step but one to the last.</summary>
    internal void Show(float share)
    {
        if (!IsMoving && previousCenter == Center && Lean == shownLean)
            return;

        node.LocalRotation = Quaternion.Lerp(previousRotation, rotation, share);
        node.LocalPosition =
            Vector3.Lerp(previousCenter, Center, share) - Vector3.Transform(collider.Center, node.LocalRotation);
        if ((shownLean = Lean) == Vector3.Zero)
            return;
        var towards = Vector3.Normalize(Lean);
        var tip = Quaternion.CreateFromAxisAngle(Vector3.Cross(Vector3.UnitY, towards), Lean.Length());
        var edge = Center - towards * collider.Footprint / 3 - Vector3.UnitY * Extent(-Vector3.UnitY);
        node.LocalRotation = tip * node.LocalRotation;
        node.LocalPosition = edge + Vector3.Transform(node.LocalPosition - edge, tip);
    }

    private void Change(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        bool wasFree = IsFree;
        flag = value;
        if (!wasFree)
            TakePlaceOfNode();
        if (Collides && !IsHeld)
            Enter();
        else
            Leave();
        if (IsFree)
            world.AddFree(this);
    }

    private void TakePlaceOfNode()
    {
        previousRotation = rotation = node.LocalRotation;
        previousCenter = Center = node.LocalPosition + Vector3.Transform(collider.Center, rotation);
        velocity = spin = Vector3.Zero;
    }

    private void Enter()
    {
        bool isNew = rigid is null;
        rigid ??= world.Create(this, Center, rotation);
        var motion = IsFrozen ? MotionType.Static : MotionType.Dynamic;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;
        rigid.AllowedMotion = KeepsRotation ? MotionAxes.Linear : MotionAxes.All;
        if (isNew && IsFree)
            rigid.Velocity = velocity;
        Wake();
    }

    private void Leave()
    {
        if (rigid is null)
            return;
        (velocity, spin, Triggers) = (rigid.Velocity, rigid.AngularVelocity, 0);
        world.Remove(this, rigid);
        rigid = null;
    }
}
