namespace Orbisk;

/// <summary>Each state is also the physics layer of an item in that state.</summary>
public enum FoodHoleState
{
    FoodOnGround = 0,
    FoodNearHole = 1,
    FoodInHole = 2,
}

public enum FoodType
{
    Normal = 0,
    Clock = 1,
    Pin = 2,
}

/// <summary>
/// Something that the hole can swallow. It lies frozen, without a collider, until the hole comes near; over the hole
/// it is freed and no longer held by the ground; deep enough below, it counts as swallowed.
/// </summary>
public class FoodHole : Model
{
    private const float SwallowedBelow = -8;
    protected const float HiddenBelow = -30;

    /// <summary>Null until the item has started.</summary>
    public Body? rbFood { get; private set; }

    /// <summary>Built with the body, from the item's model.</summary>
    public Collider? collidFood => rbFood?.Collider;

    /// <summary>A magnet is pulling the item.</summary>
    private bool isMovingToTarget;
    public float moveMagnetSpeed = GameConfig.BOOSTER_FOOD_MOVE_TO_HOLE_SPEED;

    /// <summary>As the level file writes it; empty for an item that counts toward no goal.</summary>
    public string FoodName = "";
    public string FoodId = "";
    public int Score;
    public bool IsTarget;
    public bool IsFoodRun;
    public bool IsMeshCollider;
    public bool IsBoxCollider;
    public bool IsFlatCircleCollider;

    /// <summary>The item's collider is on.</summary>
    public bool IsPhysicRunning { get; private set; }

    /// <summary>The goals have counted the item.</summary>
    public bool IsDestroyed;

    /// <summary>The item has been reported as swallowed.</summary>
    public bool IsEarned;

    protected FoodHoleState foodState;

    /// <summary>Set by the kind; never changed afterwards.</summary>
    protected FoodType foodType = FoodType.Normal;

    private GameplayController gameplay = null!;
    private HoleController hole = null!;
    private bool isInFlight;

    public FoodHole() => CastsShadow = true;

    public FoodHoleState FoodState => foodState;
    public FoodType FoodType => foodType;

    public bool IsMovingToTarget
    {
        get => isMovingToTarget;
        set
        {
            isMovingToTarget = value;
            rbFood?.Group = value ? PhysicsLayers.Pulled : 0;
        }
    }

    /// <summary>Items that the level stacked on this one, and those that this one stands on.</summary>
    internal List<FoodHole>? Riders { get; set; }
    internal List<FoodHole>? Bearers { get; set; }

    protected GameplayController Gameplay => gameplay;
    protected HoleController Hole => hole;
    protected bool IsPlaying => gameplay.GameState == GameState.Play;

    public virtual void Init(
        string nameKey,
        string foodId,
        int score,
        bool isTarget,
        bool isMeshCol,
        bool isBoxCol,
        bool isFlatCircleCol
    )
    {
        (FoodName, FoodId, Score, IsTarget) = (nameKey, foodId, score, isTarget);
        (IsMeshCollider, IsBoxCollider, IsFlatCircleCollider) = (isMeshCol, isBoxCol, isFlatCircleCol);
        SetState(FoodHoleState.FoodOnGround);
    }

    public virtual void OnEarnedFood() => EnableCollider(false);

    public virtual void SetState(FoodHoleState state)
    {
        if (IsDestroyed)
            return;
        foodState = state;
        if (state == FoodHoleState.FoodInHole)
            TogglePhysic(true);
        rbFood?.Layer = LayerFor(state);
        rbFood?.KeepsRotation = rbFood.Layer == PhysicsLayers.FoodTooBig;
    }

    /// <summary>Frees or freezes the item. What is stacked on it is freed with it, so that nothing is left hanging.</summary>
    public virtual void TogglePhysic(bool isPhysic)
    {
        if (rbFood is null || rbFood.IsFrozen != isPhysic)
            return;
        rbFood.IsFrozen = !isPhysic;
        if (isPhysic && (Riders ?? Bearers) is not null)
            Stacks.Release(this);
    }

    public void EnableCollider(bool enable)
    {
        rbFood?.Collides = enable;
        IsPhysicRunning = enable;
    }

    /// <summary>Throws the item in an arc, out of reach of physics. It lands with its collider on.</summary>
    public Tween JumpTo(Vector3 landing, float height, float seconds, Ease ease = Ease.OutQuad)
    {
        isInFlight = true;
        rbFood?.IsHeld = true;
        return Tweens
            .JumpTo(this, landing, height, seconds, ease)
            .OnComplete(() =>
            {
                isInFlight = false;
                rbFood?.IsHeld = !IsActiveInTree;
                EnableCollider(true);
            });
    }

    /// <summary>The item's frame step, which <see cref="HoleRange"/> calls.</summary>
    public virtual void CustomUpdate()
    {
        if (rbFood is not { IsHeld: false } body || !IsPlaying)
            return;
        if (isMovingToTarget)
            MoveToHole();
        ReportIfSwallowed();
        if (LocalPosition.Y < HiddenBelow)
            Active = false;
        if (body.Layer == PhysicsLayers.FoodTooBig || body.Lean != Vector3.Zero)
            Wobble(body);
        if (IsEarned || IsDestroyed || !body.IsMoving)
            return;
        float rise = body.Velocity.Y;
        bool isPulledDown = FoodState == FoodHoleState.FoodInHole && rise >= -GameConfig.FOOD_DROP_VELOCITY;
        body.Force = isPulledDown ? -Vector3.UnitY * GameConfig.FOOD_DROP_VELOCITY : Vector3.Zero;
        if (FoodState != FoodHoleState.FoodInHole && rise >= 0)
            body.Settle(new Vector3(0, -0.01f, 0));
        // It slid into a frozen item before that had a collider, and is now pressed into the ground by it.
        if (FoodState != FoodHoleState.FoodInHole && body.Center.Y < 0.05f)
            body.Touching.ForEach(other => (other.Node as FoodHole)?.TogglePhysic(true));
    }

    /// <summary>One frame of a magnet's pull.</summary>
    public virtual void MoveToHole()
    {
        if (IsEarned || IsDestroyed || rbFood is null)
            return;
        // Left frozen, an item pulled off a stack would hang where the magnet let go of it.
        TogglePhysic(true);
        var way = hole.Position - LocalPosition;
        float distance = way.Length(),
            step = Math.Min(distance, moveMagnetSpeed * Time.Delta);
        if (step > 0)
            rbFood.Shift(way * (step / distance));
        if (distance - step >= hole.LocalScale.X / 2)
            return;
        IsMovingToTarget = false;
        rbFood.Velocity = rbFood.Velocity with { Y = -GameConfig.FOOD_DROP_VELOCITY_MAGNET };
    }

    public void StopMagnet(object? data) => IsMovingToTarget = false;

    protected override void CustomAwake() => (gameplay, hole) = (GameplayController.Instance, HoleController.Instance);

    protected override void OnEnable()
    {
        EventDispatcher.ListenWhileActive(this, EventId.StopMagnet, StopMagnet);
        rbFood?.IsHeld = isInFlight;
    }

    protected override void OnDisable()
    {
        // When the whole scene goes, its physics goes in one piece.
        if (Parent!.IsActiveInTree)
            rbFood?.IsHeld = true;
    }

    protected override void Start()
    {
        IsFoodRun = false;
        CustomStart();
        TogglePhysic(false);
        EnableCollider(false);
    }

    protected void CustomStart() =>
        rbFood = new Body(PhysicsWorld.Instance, this, GameMapLoader.Instance.Colliders.Of(this))
        {
            Mass = GameConfig.FOOD_MASS,
            AngularDamping = GameConfig.FOOD_ANGULAR_DRAG,
            Layer = (int)FoodState,
            IsHeld = isInFlight,
            Group = isMovingToTarget ? PhysicsLayers.Pulled : 0,
        };

    /// <summary>What is already well down the shaft goes on, even when the hole shrinks about it.</summary>
    protected int LayerFor(FoodHoleState state) =>
        state == FoodHoleState.FoodInHole
        && rbFood!.Center.Y > 0
        && !Opening.Admits(hole.LocalScale.X, rbFood.Collider.Girth)
            ? PhysicsLayers.FoodTooBig
            : (int)state;

    protected void ReportIfSwallowed()
    {
        if (IsEarned || LocalPosition.Y >= SwallowedBelow)
            return;
        IsEarned = true;
        hole.EarnFood(this);
        EnableCollider(false);
    }

    /// <summary>Too big to fall, the item leans over the opening and rocks, the more the further the hole is under it.</summary>
    private void Wobble(Body body)
    {
        var lean = Vector3.Zero;
        if (body.Layer == PhysicsLayers.FoodTooBig)
        {
            var toHole =
                (hole.LocalPosition - body.Center) with { Y = 0 } / (hole.LocalScale.X + body.Collider.Footprint / 2);
            var (x, z) = Math.SinCos(Time.Elapsed * 13);
            lean = (toHole * 0.55f + new Vector3((float)x, 0, (float)z) * 0.06f) * Math.Max(0, 1 - toHole.Length());
        }
        body.Lean = Vector3.Lerp(lean, body.Lean, MathF.Exp(-16 * Time.Delta));
        if (body.Lean.Length() < 0.001f)
            body.Lean = Vector3.Zero;
    }
}
