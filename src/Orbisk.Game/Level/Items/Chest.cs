namespace Orbisk;

/// <summary>Hides items until a key opens it, then throws them out around itself. No magnet pulls it.</summary>
public sealed class Chest : FoodHole
{
    /// <summary>A key has been sent to the chest, though it may not have arrived.</summary>
    public bool IsOpened;

    private readonly Model chest;
    private readonly Model lid;
    private readonly Burst fxOpenBag;

    public Chest()
    {
        chest = Add(new Model(Models.Get("chest_base")) { CastsShadow = true });
        lid = chest.Add(new Model(Models.Get("chest_lid")) { LocalPosition = Models.ChestHinge });
        TfmLock = chest.Add(new Spatial { LocalPosition = Models.ChestLock });
        fxOpenBag = Add(Effects.Treasure());
    }

    public Spatial TfmLock { get; }
    public List<FoodHole> LstFood { get; private set; } = [];

    public void Init(List<FoodHole> lst)
    {
        (LstFood, IsOpened) = (lst, false);
        foreach (var food in lst)
        {
            food.Active = false;
            food.EnableCollider(false);
            food.Position = chest.Position;
        }
    }

    /// <summary>Stands the chest on the ground for good, or the hole would swallow it while it opens.</summary>
    public void AwaitKey()
    {
        IsOpened = true;
        rbFood?.IsHeld = true;
        this.MoveTo(Position with { Y = 0 }, 0.2f);
        this.RotateTo(Euler(0, float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z)), 0), 0.2f);
    }

    public async Step OpenChest()
    {
        AwaitKey();
        Sequence()
            .Append(chest.Animate(0.9f, Rattle, Ease.Linear))
            .AppendCallback(() => AudioController.Play(SoundName.OpenChest))
            .Append(lid.Animate(0.5f, t => lid.LocalRotation = Euler(115 * t, 0, 0), Ease.OutBack));
        await Delay(1400);
        fxOpenBag.Play();
        LstFood.ForEach(Throw);
        await Delay(1000);
        await chest.ScaleTo(Vector3.Zero, 0.5f, Ease.InBack);
        Active = false;
    }

    public void OpenChestTest() => OpenChest();

    public override void MoveToHole() { }

    public override void SetState(FoodHoleState state)
    {
        base.SetState(state);
        // A runner may shove a chest, but not knock it over, also once the hole has passed it.
        rbFood?.KeepsRotation = true;
    }

    protected override void CustomAwake()
    {
        base.CustomAwake();
        // The base and the lid are drawn in place of the one-piece model.
        Mesh = null;
    }

    protected override void Start()
    {
        base.Start();
        rbFood!.KeepsRotation = true;
        TogglePhysic(true);
        EnableCollider(true);
    }

    private void Rattle(float t) => chest.LocalRotation = Euler(0, 0, 7 * float.SinPi(t) * float.SinPi(t * 10));

    private void Throw(FoodHole food)
    {
        var way = new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        way = way.Length() > 0.00001f ? Vector3.Normalize(way) : Vector3.Zero;
        (food.Position, food.Active) = (chest.Position, true);
        food.JumpTo(Hole.NearestOpenSpot(chest.Position + way * Rng.Range(5f, 8f)), Rng.Range(5f, 8f), 1);
    }
}
