/*
 * Counts down swallowed items of one name: Init subscribes to the hole and lays out the pips, then
 * OnEarnFood shrinks one per match until the last match runs the callback and hides the ring.
 */
namespace Orbisk;

/// <summary>The first level's counter: a ring of pips round the hole, one for each item still to swallow.</summary>
public sealed class HoleOnboarding(HoleController hole) : Spatial
{
    private static readonly Vector3 RestScale = new(2.5f, 3.75f, 3.75f);

    private readonly List<Model> pips = [];
    private string _foodName = "";
    private int _amount;
    private Action? _callback;

    public void Init(string foodNameKey, int amount, Action? callback)
    {
        (Active, _foodName, _amount, _callback) = (true, foodNameKey, amount, callback);
        hole.OnEarnFood += OnEarnFood;
        // Cancels RestScale, so the pips form an undistorted circle once the opening shrink ends.
        var ring = Add(new Spatial { LocalScale = Vector3.One / RestScale });
        for (int i = 0; i < amount; i++)
        {
            var (x, z) = float.SinCosPi(2f * i / amount);
            pips.Add(
                ring.Add(
                    new Model(HoleMeshes.Pip)
                    {
                        LocalPosition = new Vector3(x, 0.13f, z) * new Vector3(1.08f, 1, 1.08f),
                    }
                )
            );
        }
        LocalScale = new Vector3(10);
        this.ScaleTo(RestScale, 0.5f);
    }

    public void OnEarnFood(FoodHole food)
    {
        if (food.FoodName != _foodName)
            return;
        // With an amount of 3, two matches shrink pips[2], then pips[1]; the third falls through,
        // and pips[0] disappears with the node.
        if (--_amount > 0)
        {
            pips[_amount].ScaleTo(Vector3.Zero, 0.25f, Ease.InBack);
            return;
        }
        // Still subscribed, a further match would invoke the callback again.
        hole.OnEarnFood -= OnEarnFood;
        _callback?.Invoke();
        Active = false;
    }
}
