/*
 * EarnFood is where a swallowed item comes in: its score goes to experience and power, the item is
 * told, and OnEarnFood passes it on to the goals. Enough experience leads through UpSize to
 * OnLevelUp, which renews speed, radius, camera and display. CurrLevel indexes the tables for all
 * of these. LocalScale is the radius at this moment, which steering, the ground's cut and the
 * physics opening follow, while Size is already the radius being grown to. CustomAwake has to run
 * before Init, which uses the controllers it fetches.
 */
namespace Orbisk;

/// <summary>The player's hole. Its scale is its radius. It turns what it swallows into experience, and grows.</summary>
public sealed partial class HoleController : Spatial, ISingleton
{
    private CameraController cameraController = null!;
    private GameplayController gameplayController = null!;
    private CanvasLevelInfo canvasLevelInfo = null!;
    private int lastLevel;
    private int currExp;
    private float _multiplerSize = 1;
    private Vector3 originSize;
    private Tween? growing;

    /// <summary>Raised once for every item swallowed while the level is in play.</summary>
    public event Action<FoodHole>? OnEarnFood;

    /// <summary>From 0; the player reads it as one more.</summary>
    public int CurrLevel { get; private set; }

    /// <summary>The summed scores of what has been swallowed.</summary>
    public int CurrPower { get; private set; }
    public float ElapseTime { get; private set; }

    /// <summary>The radius that the hole has or is growing to.</summary>
    public float Size { get; private set; }

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; private set; }

    /// <summary>The share of the way to the next hole level.</summary>
    public float Progress => (float)currExp / ExpCap;

    /// <summary>
    /// The entry for the next level is the cost of reaching it; at the top level the last entry is
    /// used again.
    /// </summary>
    private int ExpCap => AtLevel(GameConfig.HOLE_EXP_CAP, CurrLevel + 1);
    private float TableSize => AtLevel(GameConfig.HOLE_SIZE_LEVELS, CurrLevel) * _multiplerSize;

    public async Step Init()
    {
        ResetStatus();
        ReturnSpeed();
        UpdateHoleLevelUI();
        var map = GameMapLoader.Instance.MapData;
        Position = map.beginnerPosition.ToVector3() with { Y = 0 };
        BuildArena(map);
        await StartOnboarding();
    }

    public void EarnFood(FoodHole food)
    {
        if (gameplayController.GameState != GameState.Play)
            return;
        // An item without a positive score gives no experience or power, but is still swallowed
        // and reported.
        if (food.Score > 0)
        {
            OnAddExp(food.Score);
            OnAddPower(food.Score);
        }
        if (food.FoodType is FoodType.Clock or FoodType.Pin)
            StartVFXPowerStart();
        Gulp();
        food.OnEarnedFood();
        // Raised last, because the goal count can win the level in its handler; by then the score
        // is booked and the item told.
        OnEarnFood?.Invoke(food);
    }

    /// <summary>Gains at most one level; the surplus carries over.</summary>
    public void OnAddExp(int exp)
    {
        PowerController.Instance.AddPowerExp(exp);
        currExp += exp;
        if (currExp >= ExpCap)
        {
            // Subtract before UpSize, since ExpCap changes with the level. With 8 held, a cap of
            // 10 and a score of 5, the hole levels up and keeps 3.
            currExp -= ExpCap;
            UpSize(1);
        }
        UpdateHoleLevelUI();
    }

    public void OnAddPower(int power)
    {
        CurrPower += power;
        CanvasFloatText.Instance.CreateFloatText(power, Position + new Vector3(Rng.Range(0.9f, 1.5f), 1, 0) * Size);
        canvasLevelInfo.UpdatePowerUI();
    }

    public void UpSize(int add)
    {
        lastLevel = CurrLevel;
        // At the top level the clamp leaves CurrLevel as it is, yet OnLevelUp still runs with its
        // effect and sound; only the text is left out.
        CurrLevel = Math.Clamp(CurrLevel + add, 0, GameConfig.HOLE_EXP_CAP.Count - 1);
        OnLevelUp();
    }

    public void ActiveUpSizeBooster()
    {
        _multiplerSize = GameConfig.BOOSTER_UP_SIZE;
        UpdateHoleSize();
        cameraController.SetZoomMultipler(GameConfig.BOOSTER_UP_SIZE_CAMERA_ZOOM);
    }

    public void DeActiveUpSizeBooster()
    {
        _multiplerSize = 1;
        // Expects the booster to be on: Size still includes its factor here, and UpdateHoleSize
        // overwrites it. A boosted 3 with a factor of 1.5 drops to 2 at once, so only the width's
        // overshoot is left to play.
        LocalScale = new Vector3(Size / GameConfig.BOOSTER_UP_SIZE);
        UpdateHoleSize();
        cameraController.SetZoomMultipler(1);
    }

    /// <summary>
    /// Calls compound, since each multiplies the current speed. ReturnSpeed drops every factor,
    /// which is why OnLevelUp applies SpeedFactor again.
    /// </summary>
    public void SetMutipleSpeed(float multiple) => MoveSpeed *= multiple;

    public void ReturnSpeed() => MoveSpeed = AtLevel(GameConfig.HOLE_SPEED_LEVELS, CurrLevel);

    protected override void CustomAwake()
    {
        (cameraController, gameplayController, canvasLevelInfo) = (
            Inject<CameraController>(),
            Inject<GameplayController>(),
            Inject<CanvasLevelInfo>()
        );
        var opening = new Opening(PhysicsWorld.Instance, PhysicsLayers.Rim);
        // The physics opening takes the x scale as its radius, as the drawn ground does, so items
        // fall where the hole is seen.
        PhysicsWorld.Instance.Stepping += () => opening.Place(LocalPosition, LocalScale.X);
    }

    private static T AtLevel<T>(IReadOnlyList<T> table, int level) => table[Math.Min(level, table.Count - 1)];

    private void ResetStatus()
    {
        // The level must be cleared before SetDefaultSize, which looks up the radius by it.
        currExp = CurrPower = CurrLevel = 0;
        ElapseTime = GameConfig.DEFAULT_HOLE_TIME + DBController.Instance.LEVEL_TIMER;
        SetDefaultSize();
        cameraController.SetDefaultWithSizeHole();
    }

    private void SetDefaultSize()
    {
        LocalScale = originSize = new Vector3(Size = TableSize);
        cameraController.UpdateZoom(CurrLevel);
    }

    private void OnLevelUp()
    {
        ReturnSpeed();
        SetMutipleSpeed(PowerController.Instance.SpeedFactor);
        UpdateHoleSize();
        cameraController.UpdateZoom(CurrLevel);
        UpdateHoleLevelUI();
        if (lastLevel < CurrLevel)
            CanvasFloatText.Instance.CreateFloatLevelText("SIZE UP !", Position);
        StartVFXSizeUp();
        AudioController.Play(SoundName.LevelUp);
        // Undoes the growth for the arrow: a hole grown from 1 to 2 halves it, so it keeps its
        // starting size on screen relative to the ground.
        holeGuideUI.LocalScale = originSize / Size;
    }

    /// <summary>The width overshoots and comes back while the rest grows steadily.</summary>
    private void UpdateHoleSize()
    {
        var (from, size) = (LocalScale, Size = TableSize);
        // Two running sequences would both write LocalScale; the new one starts from the scale
        // reached so far.
        growing?.Kill();
        // The two appended halves move only X, and the inserted tween runs beside them for the
        // full second, leaving X alone. For a size of 2, X reaches 2.2 halfway and returns to 2.
        // HalfSize reads Z, so the overshoot does not push the hole off a wall.
        growing = Sequence()
            .Append(this.Animate(0.5f, t => LocalScale = LocalScale with { X = float.Lerp(from.X, size * 1.1f, t) }))
            .Append(this.Animate(0.5f, t => LocalScale = LocalScale with { X = float.Lerp(size * 1.1f, size, t) }))
            .Insert(0, this.Animate(1, t => LocalScale = Vector3.Lerp(from, new(size), t) with { X = LocalScale.X }));
    }

    private void UpdateHoleLevelUI() => holeLevelUI.UpdateLevelUI(CurrLevel + 1, Progress);
}
