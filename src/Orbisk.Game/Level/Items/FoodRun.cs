namespace Orbisk;

/// <summary>An item that runs about, turning at walls and at whim, and shoves aside what is in its way.</summary>
public sealed class FoodRun : FoodHole
{
    private const float RunSpeed = 7;
    private const float TurnSeconds = 0.5f;

    private float moveSpeed = RunSpeed;
    private float checkDistance = 3;

    /// <summary>Stops the random turns. Nothing sets it.</summary>
    private readonly bool _isRotate = false;
    private float _timeRotate = 3;
    private bool _isInited;

    /// <summary>Degrees. The body is turned to it every frame, which also rights a runner that the rim has tilted.</summary>
    private float yaw;

    /// <summary>Degrees of the present random turn, how many of them are done, and the seconds it has run.</summary>
    private float turnAngle;
    private float turnDone;
    private float turnTime = TurnSeconds;

    public override void Init(
        string nameKey,
        string foodId,
        int score,
        bool isTarget,
        bool isMeshCol,
        bool isBoxCol,
        bool isFlatCircleCol
    )
    {
        base.Init(nameKey, foodId, score, isTarget, isMeshCol, isBoxCol, isFlatCircleCol);
        _isInited = true;
    }

    public override void SetState(FoodHoleState state)
    {
        if (IsDestroyed)
            return;
        foodState = state;
        if (rbFood is null)
            return;
        bool isInHole = state == FoodHoleState.FoodInHole;
        rbFood.Layer = state == FoodHoleState.FoodOnGround ? PhysicsLayers.FoodRun : LayerFor(state);
        rbFood.KeepsRotation = !isInHole;

        // It weighs a hundred items, and must drop as smartly as one or it would run across the hole.
        rbFood.Force = isInHole ? -Vector3.UnitY * GameConfig.FOOD_DROP_VELOCITY * rbFood.Mass : Vector3.Zero;
    }

    public override void TogglePhysic(bool isPhysic) { }

    public override void CustomUpdate()
    {
        if (!_isInited || rbFood is not { IsHeld: false } body || !IsPlaying)
            return;
        bool isRunning = FoodState != FoodHoleState.FoodInHole && !IsEarned && !IsDestroyed;
        if (isRunning)
            Rotate();
        ReportIfSwallowed();
        Active = LocalPosition.Y >= HiddenBelow;
        if (!isRunning || IsEarned)
            return;
        if (Hole.IsBlocked(LocalPosition + Heading * checkDistance))
            (yaw, turnTime) = (yaw + 90, TurnSeconds);
        body.Turn(Euler(0, yaw, 0));
        body.Velocity = (Heading * moveSpeed) with { Y = Math.Min(0, body.Velocity.Y) };
    }

    public void ChangeStateGamePlay(object? data)
    {
        moveSpeed = IsPlaying ? RunSpeed : 0;
        if (!IsPlaying)
            rbFood?.Velocity *= Vector3.UnitY;
    }

    private Vector3 Heading => Vector3.Transform(Vector3.UnitZ, Euler(0, yaw, 0));

    protected override void OnEnable()
    {
        base.OnEnable();
        EventDispatcher.ListenWhileActive(this, EventId.ChageStateGamePlay, ChangeStateGamePlay);
    }

    protected override void Start()
    {
        base.Start();
        (moveMagnetSpeed, checkDistance) = (0, LocalScale.X * 3);
        yaw = float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z));
        (rbFood!.Mass, rbFood.Friction, rbFood.IsFrozen) = (GameConfig.FOOD_MASS * 100, 0, false);
        SetState(FoodState);
        EnableCollider(true);
        IsFoodRun = true;
    }

    private void Rotate()
    {
        if (turnTime < TurnSeconds)
        {
            turnTime = Math.Min(turnTime + Time.Delta, TurnSeconds);
            float done = turnAngle * Tweens.Default.At(turnTime / TurnSeconds);
            (yaw, turnDone) = (yaw + done - turnDone, done);
        }
        if (!_isRotate && (_timeRotate -= Time.Delta) <= 0)
            RotateAfterDelay();
    }

    private void RotateAfterDelay()
    {
        _timeRotate = Rng.Range(1f, 5f);
        (turnAngle, turnDone, turnTime) = (Rng.Range(-180f, 180f), 0, 0);
    }
}
