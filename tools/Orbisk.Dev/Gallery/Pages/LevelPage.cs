/*
 * Pictures of levels in play, taken in three ways. Some enter a shipped level by number and run it
 * for a moment or under an Autopilot, some use the small made-up level from Kinds, and some show a
 * corner in each theme of PlaneTexture.All. The shots are lambdas that build a new game when
 * called, so no shot depends on another. Kinds and Theme hand their recipes to TestGame.InLevel
 * with the number 0, while the rest go through EnterLevel.
 */
using static Orbisk.Dev.Spots;

namespace Orbisk.Dev;

public sealed class LevelPage : IGalleryPage
{
    /// <summary>
    /// The chest and bomb shots steer to coordinates that Kinds lays out: (-3.4, 4) is its first
    /// point, listed against "bomb", and (0, 4) the second, listed against "key". The drive to (0,
    /// 7) then heads for the chest at (0, 10.5). Move a point there and the drive here must move
    /// too.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("level-start", () => TestGame.EnterLevel(1).AwaitPlay().Steer(Vector2.UnitY).Advance(0.55)),
            .. ((int[])[12, 22, 25, 29]).Select(level => new Shot(
                $"level-first-{level}",
                () => TestGame.EnterLevel(level).AwaitPlay().Advance(0.8)
            )),
            .. ((int[])[4, 9, 16, 26, 32, 45, 58, 100]).Select(level => new Shot(
                $"level-play-{level}",
                () => Playing(level, seconds: 10)
            )),
            new("level-kinds", () => Kinds().Advance(0.7)),
            new("level-chest", () => Kinds().DriveTo(0, 4).Advance(0.7).DriveTo(0, 7).Advance(2.3)),
            new("level-bomb", () => Kinds().DriveTo(-3.4f, 4).Advance(1.1)),
            .. PlaneTexture.All.Select(theme => new Shot($"level-theme-{theme.Name}", () => Theme(theme.Name))),
        ];

    /// <summary>
    /// Lets the autopilot play a level until the given number of seconds has gone from the level's
    /// clock, which leaves out whatever passes before play begins.
    /// </summary>
    private static TestGame Playing(int level, float seconds)
    {
        var game = TestGame.EnterLevel(level);
        var pilot = new Autopilot(game);
        // The condition does work as well as testing: each time AdvanceUntil asks, the pilot
        // steers first, so the hole is guided all the way. The timer counts down, so with a total
        // of 90 and 10 seconds wanted, it stops once the timer is at 80 or less. The state must be
        // Play too, so a pause or an ending at that moment does not count.
        game.AdvanceUntil(() =>
        {
            pilot.Steer();
            return game.State == GameState.Play && game.Goals.Timer <= game.Goals.TotalTimer - seconds;
        });
        return game;
    }

    /// <summary>
    /// One arena with a sample of the special items: bomb, key, toy piece, coins, runners, clock,
    /// pin and chest. Points and names are listed in the same order, seven of each in the first
    /// Put, so a point added or removed there shifts the names after it. Runners left of the centre
    /// get a yaw of 90 and the others -90, so that of (-9, 14.5) and (7, 14.5) each is turned the
    /// opposite way.
    /// </summary>
    private static TestGame Kinds() =>
        TestGame.InLevel(
            new LevelRecipe(0, "Kinds", "fruit", 24, 40, 90)
                .Start(0, 0)
                .Goals("apple")
                .Put(
                    Points((-3.4f, 4), (0, 4), (3.4f, 4), (-3.6f, 7), (3.6f, 7), (-4, 10), (4.2f, 10)),
                    "bomb",
                    "key",
                    "toy_piece",
                    "gold_1",
                    "gold_2",
                    "gold_3",
                    "apple"
                )
                .Put(
                    Points((-9, 14.5f), (7, 14.5f), (-6, 17))
                        .Each(spot => spot with { Yaw = spot.Place.X < 0 ? 90 : -90 }),
                    "run_chick",
                    "run_mouse",
                    "run_car"
                )
                .Put(Points((-3.4f, 0), (3.4f, 0)), "clock", "pin")
                .Chest(0, 10.5f, 1, ("apple", 8))
                .Build()
        );

    /// <summary>A corner of an arena, as a well-grown hole sees it.</summary>
    private static TestGame Theme(string theme)
    {
        // The theme's items with a score of 1. The first becomes the goal below, so a theme needs
        // at least one such item or small[0] throws.
        string[] small =
        [
            .. ItemFacts
                .All.Where(item => item.Asset.theme == theme && item.Asset.score == 1)
                .Select(item => item.Asset.nameKey),
        ];
        // Decor is matched to its theme by the start of its name. The recipe uses the first two,
        // so a theme with fewer than two throws here, when the shot is taken.
        string[] decors = [.. Decors.Names.Where(name => name.StartsWith(theme))];
        var recipe = new LevelRecipe(0, theme, theme, 22, 36, 90)
            .Start(-2, -3)
            .Goals(small[0])
            .Decor(decors[0], One(-4, 9), 11)
            .Decor(decors[1], One(6.5f, 11), 7)
            .Put(Mound(2).At(-4, 9) + Grid(3, 4).At(6.5f, 11), small)
            .Danger(One(6.5f, 0), 6, 8);
        // The hole is enlarged directly, without having to swallow anything, and before the eight
        // seconds run, so that the picture shows the arena at the grown size.
        var game = TestGame.InLevel(recipe.Build());
        game.Hole.UpSize(4);
        return game.Advance(8);
    }
}
