/*
 * Keeps a list of suggested items, each with a marker and an arrow borrowed from two pools.
 * FindFoods rebuilds the list when the hamster's toss ends, and again shortly after a swallow that
 * concerns a goal. LateUpdate only places, shows and hides what is in the list, so a swallowed
 * item keeps its hidden widgets until the next rebuild. Clear gives the widgets back, before each
 * rebuild and when the booster ends.
 */
namespace Orbisk;

/// <summary>Marks the nearest items that the goals still want, and points to those that are off screen.</summary>
public sealed class CompassBooster : InGameBooster
{
    private const int MAX_SUGGET_BY_ITEM = 4;
    private const int MAX_SUGGET_TOTAL = 20;

    /// <summary>World units above an item at which its marker points.</summary>
    private const float MarkerHeight = 1.2f;

    private readonly WidgetPool<CompassBoosterItemUI> pooledPointers;
    private readonly WidgetPool<Image> pooledTargets;
    private readonly List<(GameMapItemCache Item, Image Marker, CompassBoosterItemUI Arrow)> suggested = [];
    private bool isRefreshing;

    /// <summary>From the activation to the end: swallows refresh the arrows.</summary>
    private bool isActive;

    public CompassBooster()
        : base(BoosterType.BoosterInGameCompass, Hue.Violet)
    {
        pooledTargets = new(
            canvasRect.Add(new Widget()),
            () => Theme.Icon("arrow", 84).Named("Marker").Pivoted(0.5f, 1).Rotated(180)
        );
        pooledPointers = new(canvasRect.Add(new Widget()), () => new CompassBoosterItemUI());
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        AudioController.Play(SoundName.BoosterCompass);
        Hole.OnEarnFood += OnEarnFood;
        isActive = true;
    }

    protected override void Action() => FindFoods();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
        Hole.OnEarnFood -= OnEarnFood;
        isActive = false;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Swings between 0 and 28 canvas units. One value serves the whole list, so the markers
        // bob in step.
        var bob = new Vector2(0, 14 + 14 * (float)Math.Sin(Time.Elapsed * 7));
        foreach (var (item, marker, arrow) in suggested)
        {
            var place = item.food.Position;
            marker.Active = place.Y >= -0.1f && !item.food.IsEarned;
            marker.Position = LevelView.ToCanvas(place + Vector3.UnitY * MarkerHeight) + bob;
            // Tests the item's own place, without the marker's height or bob, so the arrow does
            // not flicker at the screen's edge as the marker swings.
            arrow.Active = marker.Active && !Canvas.Rect.Contains(LevelView.ToCanvas(place));
            if (arrow.Active)
                arrow.Point(new Vector2(place.X - Hole.Position.X, place.Z - Hole.Position.Z), item.icon);
        }
    }

    private static string GoalKey(FoodHole food) => GameMapLoader.ConvertNameToPrefabKey(food.FoodName);

    private void OnEarnFood(FoodHole food)
    {
        if (!isActive || !GoalController.Instance.DicGoalsCache.ContainsKey(GoalKey(food)) || isRefreshing)
            return;
        // Swallows within 0.2 seconds share one refresh: the first starts the wait, and the others
        // return early while this is set.
        isRefreshing = true;
        After(
            0.2f,
            () =>
            {
                // An ended compass shows nothing more.
                if (isActive)
                    FindFoods();
                isRefreshing = false;
            }
        );
    }

    private void FindFoods()
    {
        Clear();
        Log.Info("Find foods");
        var (goals, hole) = (GoalController.Instance.DicGoals, Hole.Position);
        var candidates = GameMapLoader
            .Instance.AllItems.Where(item =>
                item.food is { IsEarned: false, IsDestroyed: false } && goals.GetValueOrDefault(GoalKey(item.food)) > 0
            )
            .OrderBy(Distance);
        var byName = new Dictionary<string, int>();
        // The nearest come first, so the limits drop the farthest: of 6 wanted items with one
        // name, the nearest 4 are marked, and five such names fill the 20. A name at its limit is
        // only skipped, while a full list ends the search.
        foreach (var item in candidates)
        {
            if (suggested.Count >= MAX_SUGGET_TOTAL)
                break;
            int count = byName.GetValueOrDefault(item.name);
            if (count >= MAX_SUGGET_BY_ITEM)
                continue;
            byName[item.name] = count + 1;
            suggested.Add((item, pooledTargets.Take(), pooledPointers.Take()));
        }

        // The squared distance gives the same order as the distance, without a square root.
        float Distance(GameMapItemCache item) => Vector3.DistanceSquared(item.food.Position, hole);
    }

    private void Clear()
    {
        foreach (var (_, marker, arrow) in suggested)
        {
            pooledTargets.Return(marker);
            pooledPointers.Return(arrow);
        }
        suggested.Clear();
    }
}
