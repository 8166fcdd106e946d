/*
 * Builds a chest at scale zero, then fills and opens it through Init. SpawnItems must run before
 * OpenChest, since it gathers in lstFood the items that OpenChest shows and throws. The items hang
 * under the map's item parent, not under the chest, so they stay when the box shrinks away.
 */
namespace Orbisk;

/// <summary>The win streak's chest. It throws its items over the hole, to land just ahead of it.</summary>
public sealed class ChestStart : Spatial
{
    private const float ChestScale = 0.55f;

    private readonly GameItemAsset clockPrefab = GameMapAsset.Shipped.GetItemAsset("clock")!;
    private readonly GameItemAsset pinPrefab = GameMapAsset.Shipped.GetItemAsset("pin")!;
    private readonly List<FoodHole> lstFood = [];
    private readonly Model box;
    private readonly Model lid;
    private readonly Burst treasure;

    public ChestStart()
    {
        box = Add(new Model(Models.Get("chest_base")) { CastsShadow = true, LocalScale = Vector3.Zero });
        lid = box.Add(new Model(Models.Get("chest_lid")) { LocalPosition = Models.ChestHinge });
        treasure = box.Add(Effects.Treasure());
    }

    public void Init(int clockAmount, int pinAmount)
    {
        SpawnItems(clockPrefab, clockAmount);
        SpawnItems(pinPrefab, pinAmount);
        OpenChest();
    }

    public void Test() => Init(3, 2);

    public void SpawnItems(GameItemAsset template, int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var food = template.Instantiate().Hidden();
            (food.FoodName, food.Score, food.LocalPosition) = (template.nameKey, template.score, Position);
            lstFood.Add(GameMapLoader.Instance.OtherItemParent.Add(food));
        }
    }

    /// <summary>
    /// The box pops up while the lid swings open, stays for 1.2 seconds and shrinks again. The
    /// items do not wait for this: they are thrown in the same call.
    /// </summary>
    public void OpenChest()
    {
        AudioController.Play(SoundName.OpenChest);
        treasure.Play();
        // The box has no body for the hole to take, so it does not stay in the way.
        Sequence()
            .Append(box.ScaleTo(new Vector3(ChestScale), 0.2f, Ease.OutBack))
            .Join(lid.RotateTo(Euler(100, 0, 0), 0.4f, Ease.OutBack))
            .AppendInterval(1.2f)
            .Append(box.ScaleTo(Vector3.Zero, 0.3f, Ease.InBack))
            .OnComplete(() => box.Active = false);
        foreach (var food in lstFood)
        {
            food.Active = true;
            food.EnableCollider(false);
            // Aims 7 to 9 units ahead of the chest and up to 6 to either side. With the chest 3
            // units behind the hole, that is 4 to 6 ahead of the hole, before NearestOpenSpot has
            // its say.
            var wanted = Position + new Vector3(Rng.Range(-6f, 6), 0, 3 + Rng.Range(4f, 6));
            food.JumpTo(HoleController.Instance.NearestOpenSpot(wanted) with { Y = 5 }, Rng.Range(4f, 6), 1);
        }
    }
}
