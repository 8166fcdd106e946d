using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>
/// Plays the level that a game is in, as a quick but ordinary player would: by dragging the joystick, with no boosters,
/// knowing only where things are, and changing course at most five times a second.
/// </summary>
public sealed class Autopilot(TestGame game)
{
    private const float Reaction = 0.2f;
    private const int Bearings = 32;

    /// <summary>Seconds to spend at an item that will not fall before leaving it alone for a while.</summary>
    private const float Patience = 2.5f;

    private readonly Dictionary<FoodHole, double> shunnedUntil = [];
    private readonly Dictionary<FoodHole, float> timeSpentAt = [];
    private readonly List<Lure> lures = [];
    private List<FoodHole> items = [];
    private RouteMap? routes;
    private double nextDecision;

    /// <summary>Also goes out of its way for toy pieces and battle-pass keys, while there is time.</summary>
    public bool CollectsExtras { get; init; }

    private HoleController Hole => game.Hole;
    private Vector2 Here => Flat(Hole.Position);

    /// <summary>Plays until the level is won or failed, and lets go of the joystick.</summary>
    public GameState Play(double atMostSeconds = 900)
    {
        for (
            double frames = atMostSeconds * game.FramesPerSecond;
            game.State is GameState.Play or GameState.Pause;
            game.Frame()
        )
        {
            if (frames-- <= 0)
                throw new TimeoutException($"The level has not ended after {atMostSeconds} s. {game.Describe()}");
            Steer();
        }
        return game.Steer(Vector2.Zero).Frame().State;
    }

    /// <summary>
    /// Thinks the level over once before it is played, as a player takes it in while it comes up: the first thought
    /// maps the ways and runs its code for the first time, which took some 10 ms, while the next took under 2.
    /// </summary>
    public void LookAround()
    {
        _ = Decide();
        timeSpentAt.Clear();
    }

    /// <summary>Call it before every frame.</summary>
    public void Steer()
    {
        if (Time.Realtime < nextDecision - 1e-4)
            return;
        nextDecision = Time.Realtime + Reaction;
        if (game.State == GameState.Play)
            game.Steer(Decide());
        else if (game.State == GameState.Pause)
            game.DismissLevelTutorial();
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The middle of the item, which is not over its foot once it has toppled.</summary>
    private static Vector2 PlaceOf(FoodHole item) =>
        Flat(item.Position + Vector3.Transform(item.rbFood!.Collider.Center, item.LocalRotation));

    private Vector2 Decide()
    {
        if (routes is null)
            (routes, items) = (new RouteMap(Hole), game.Items);
        items.RemoveAll(item => item.IsEarned);
        routes.Avoid(items.Where(IsHazard).Select(item => (PlaceOf(item), item is Bomb ? 0.5f : 1.5f)));
        FindLures();
        routes.Spread(lures.Select(lure => (lure.Place, lure.Detour)));

        var (best, bestCost) = (Vector2.Zero, CostOf(Vector2.Zero));
        for (int i = 0; i < Bearings; i++)
        {
            var (x, z) = float.SinCosPi(2f * i / Bearings);
            if (CostOf(new Vector2(x, z)) is var cost && cost < bestCost)
                (best, bestCost) = (new Vector2(x, z), cost);
        }
        return best;
    }

    private bool Fits(FoodHole item) => Opening.Admits(Hole.Size, item.rbFood!.Collider.Footprint);

    /// <summary>Bombs, and chests that would be lost with all they hide.</summary>
    private bool IsHazard(FoodHole item) =>
        item is { Active: true, rbFood: not null }
        && (
            item is Bomb
            || item is Chest { IsOpened: false }
                && Hole.Keys.Keys.Count == 0
                && Opening.Admits(Hole.Size * 1.3f, item.rbFood!.Collider.Girth)
        );

    private void FindLures()
    {
        var inSight = items.FindAll(item =>
            item is { Active: true, rbFood.IsHeld: false } and not Bomb && !IsFalling(item)
        );
        var fitting = inSight.Where(Fits).CountBy(KeyOf).ToDictionary();
        bool isBonus = GameMapLoader.Instance.LevelMapping.levelType == ELevelType.BonusCoins;
        bool mustGrow = inSight.Exists(item =>
            !Fits(item)
            && IsGoal(item)
            && (isBonus || fitting.GetValueOrDefault(KeyOf(item)) < game.Goals.DicGoals[KeyOf(item)])
        );
        bool wantsKey = items.Count(item => item is Chest { IsOpened: false }) > Hole.Keys.Keys.Count;
        bool wantsExtras = CollectsExtras && game.Goals.Timer > game.Goals.TotalTimer * 0.55f;
        lures.Clear();
        foreach (var item in inSight)
        {
            float? detour = item switch
            {
                Chest chest => !chest.IsOpened && Hole.Keys.Keys.Count > 0 ? -6 : null,
                _ when !Fits(item) || shunnedUntil.GetValueOrDefault(item) > Time.Elapsed => null,
                Key when wantsKey => -4,
                Lego or FoodEvent when wantsExtras => -25,
                _ when IsGoal(item) => item is FoodRun ? 3 : 0,
                _ => mustGrow ? 4 - MathF.Log2(Math.Max(1, item.Score)) : null,
            };
            if (detour is null)
                continue;
            var lead =
                item is FoodRun
                    ? item.Forward * Math.Min(3, Vector2.Distance(Here, PlaceOf(item)) * 0.5f)
                    : Vector3.Zero;
            lures.Add(
                new Lure(PlaceOf(item) + Flat(lead), detour.Value, IsHigh: item.Position.Y > 1.5f || item.Score > 4)
            );
            LosePatience(item);
        }

        bool IsGoal(FoodHole item) => isBonus ? item is Gold : game.Goals.DicGoals.GetValueOrDefault(KeyOf(item)) > 0;
    }

    private static string KeyOf(FoodHole item) => GameMapLoader.ConvertNameToPrefabKey(item.FoodName);

    private static bool IsFalling(FoodHole item) => !item.rbFood!.IsFrozen && item.rbFood.Center.Y < -0.4f;

    private void LosePatience(FoodHole item)
    {
        if (
            Vector2.Distance(Here, PlaceOf(item)) > Hole.Size * 1.5f
            || (timeSpentAt[item] = timeSpentAt.GetValueOrDefault(item) + Reaction) < Patience
        )
            return;
        timeSpentAt[item] = 0;
        shunnedUntil[item] = Time.Elapsed + 2 + items.Count % 3;
    }

    /// <summary>Lower is better: the way still to go after holding this course, less what is swallowed along it.</summary>
    private float CostOf(Vector2 course)
    {
        const int Steps = 4;
        var (at, nearest, peril) = (Here, float.MaxValue, 0f);
        for (int i = 0; i < Steps; i++)
        {
            at = Flat(Hole.Stepped(new Vector3(at.X, 0, at.Y), course * Hole.MoveSpeed * Reaction / Steps));
            nearest = Math.Min(nearest, routes!.WayLeft(at));
            peril += routes.Peril(at);
        }
        float gain = 0;
        foreach (var lure in lures)
        {
            // Tall and heavy things take a moment to go in, and topple if the hole runs on.
            float miss = Vector2.Distance(lure.Place, lure.IsHigh ? at : Vector2.Lerp(Here, at, 0.7f)) / Hole.Size;
            if (miss < 0.8f)
                gain += 1 - miss;
        }
        bool isIdle = Vector2.Distance(at, Here) < 0.1f && gain < 0.5f;
        return 0.5f * nearest + 0.5f * routes!.WayLeft(at) - MathF.Sqrt(gain) + 1000 * peril + (isIdle ? 2 : 0);
    }

    /// <param name="Detour">How much further away the item is treated as being.</param>
    private readonly record struct Lure(Vector2 Place, float Detour, bool IsHigh);
}
