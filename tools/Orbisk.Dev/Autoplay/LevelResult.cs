using Orbisk.Gameplay.UI;

namespace Orbisk.Dev;

/// <summary>How the autopilot fared in one level.</summary>
/// <param name="Spare">The share of the clock that was left.</param>
/// <param name="Stranded">Unswallowed items that ended under the ground, outside the walls or hanging in the air.</param>
/// <param name="Left">What was still wanted, in words.</param>
public sealed record LevelResult(
    bool Won,
    float Spare,
    float Seconds,
    int HoleLevel,
    int Pieces,
    bool IsBonus,
    List<string> Stranded,
    List<Exception> Faults,
    string Left
)
{
    /// <summary>Plays the level that the game has just entered, and lets things come to rest.</summary>
    /// <exception cref="ContentException">The level cannot be read.</exception>
    public static LevelResult Play(TestGame game)
    {
        if (GameMapLoader.Instance.LoadProblem is { } problem)
            throw new ContentException(game.Host.Notices.LastOrDefault(notice => notice.Contains(".json")) ?? problem);
        game.ThrowsFaults = false;
        bool won = new Autopilot(game).Play() == GameState.Win;
        var (goals, level) = (game.Goals, game.Hole.CurrLevel + 1);
        float timer = Math.Max(0, goals.Timer);
        string left = string.Join(
            ", ",
            goals.DicGoals.Where(goal => goal.Value > 0).Select(goal => $"{goal.Value} {goal.Key}")
        );
        if (!won && timer > 0)
            left = $"a bomb; {left}";
        game.Advance(3);
        return new(
            won,
            timer / goals.TotalTimer,
            goals.TotalTimer - timer,
            level,
            GameplayController.Instance.LegoAmount,
            GameMapLoader.Instance.LevelMapping.levelType == ELevelType.BonusCoins,
            FindStranded(game),
            [.. game.Host.Faults],
            left
        );
    }

    public static List<string> FindStranded(TestGame game)
    {
        var hole = game.Hole;
        var balls = game
            .Items.Where(item => item is { IsEarned: false, Active: true, rbFood.IsHeld: false })
            .Select(BallAround)
            .ToList();
        return
        [
            .. balls
                .Where(ball => TroubleOf(ball) != "")
                .Select(ball => $"{ball.Item.Name} {TroubleOf(ball)} at {ball.Center:0.0}"),
        ];

        string TroubleOf(Ball ball)
        {
            var (item, center, radius) = ball;
            bool isOverHole = ((center - hole.Position) with { Y = 0 }).Length() < hole.Size + radius;
            // What drops into the hole after the level's end is not counted, and falls to the bottom of the world.
            if (center.Y < PhysicsWorld.Bottom + 5 || item.rbFood!.Velocity.Y < -5)
                return "";
            if (center.Y < 0 && !isOverHole)
                return "under the ground";
            if (Vector3.Clamp(center, hole.Bounds.Min, hole.Bounds.Max) with { Y = center.Y } != center)
                return "outside the walls";
            bool isBorne =
                center.Y - radius < 0.1f
                || balls.Exists(other =>
                    other.Center.Y < center.Y && Vector3.Distance(other.Center, center) < other.Radius + radius + 0.1f
                );
            return isBorne ? "" : "hanging";
        }
    }

    private static Ball BallAround(FoodHole item)
    {
        var collider = item.rbFood!.Collider;
        return new Ball(
            item,
            item.Position + Vector3.Transform(collider.Center, item.Rotation),
            collider.Reach * 1.15f
        );
    }

    private readonly record struct Ball(FoodHole Item, Vector3 Center, float Radius);
}
