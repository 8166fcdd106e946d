/*
 * Checks what the player sees during a level: the intro, the goal row, the clock, the toy counter,
 * the hints and the booster bar. The tests find widgets in the running game and compare their text
 * and canvas positions after exact waits, so the numbers follow the length of the animations.
 * Changing the duration of a popup, a flight or a hint means changing the waits here as well. The
 * clock's warning states are tested on a UiTimer by itself.
 */
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class HudTests
{
    private static UiGamePlayController Hud => UiGamePlayController.Instance;

    /// <summary>
    /// Four different names give four goals with one item each, so a single swallow finishes a
    /// goal. The items lie 3 apart, and their order is that of the goals in the row.
    /// </summary>
    private static GameMapData FourGoals =>
        Empty.With(map =>
            map.targetItems.AddRange(
                new[] { Apple, "fruit_pear", "sweets_donut", "toys_block" }.Select(
                    (name, i) => At<TargetItemData>(name, i * 3, 10)
                )
            )
        );

    /// <summary>
    /// The last value is the length of the intro in seconds, which depends on the kind of level.
    /// </summary>
    [Theory]
    [InlineData(ELevelType.Normal, "PopupPreLevel", 3)]
    [InlineData(ELevelType.NewArena, "PopupPreLevel", 3)]
    [InlineData(ELevelType.Hard, "PopupLevelHard", 5)]
    [InlineData(ELevelType.BonusCoins, "PopupLevelBonus", 1.5)]
    public void The_intro_holds_the_level_until_goal_and_clock_are_on_the_hud(
        ELevelType kind,
        string opening,
        double seconds
    )
    {
        using var game = TestGame.EnterLevel(Coins, kind: kind).Advance(0.5);
        Assert.True(game.IsShowing(opening));
        // Brackets the end of the intro: with 3 seconds the game is still paused at 0.5 + 2.4 =
        // 2.9 and in play at 3.1.
        Assert.Equal(GameState.Pause, game.Advance(seconds - 0.6).State);
        Assert.Equal(GameState.Play, game.Advance(0.2).State);

        // The popup is still on its way out, and must not take the first drag.
        Assert.True(game.Steer(Vector2.UnitX).Advance(0.1).Hole.Position.X > 0.5f);
        // Letting go and waiting a second gives the intro popup time to leave before the row and
        // the clock are checked.
        game.Steer(Vector2.Zero).Advance(1);
        Assert.False(Gameplay.UI.PopupController.Instance.IsHaveupActive());
        Assert.All(
            new Widget[] { Hud.Goals.Single(), Hud.UiTimer! },
            part => Assert.True(part.IsActiveInTree && part.CanvasPosition.Y > 600)
        );
        // Little more than a second of play has passed, and the clock has not run during the
        // intro, whatever its length.
        Assert.Contains("00:28", game.Texts);
        Assert.Equal(
            ["Level", "5", "ATTEMPT: 1"],
            game.Find<CanvasLevelInfo>()!.Descendants().OfType<Label>().Select(label => label.Text)
        );
    }

    [Fact]
    public void A_goal_counts_down_as_items_land_and_a_late_flight_does_not_raise_it_again()
    {
        using var game = TestGame.InLevel(Orchard);
        var goal = Hud.Goals.Single();
        // The number stays at 12 just after the swallow and drops to 11 once the item has flown to
        // its goal.
        Assert.Equal(12, game.Swallow(game.Items[0]).Find<UiGoal>()!.Amount);
        Assert.Equal(11, game.Advance(1).Find<UiGoal>()!.Amount);
        Assert.Contains($"{SoundName.CollectGoal}", game.Host.PlayedSounds);

        var landed = new List<string>();
        // The farther flight starts first and carries the older amount, 10. The nearer one carries
        // 9 and lands first, so the late arrival must not set the goal back to 10.
        Hud.CollectItem(new(0, 0, -6), default, Apple, 1, 10, () => landed.Add("far"));
        Hud.CollectItem(new(0, 0, 12), default, Apple, 1, 9, () => landed.Add("near"));
        // An item with no goal on the HUD has nowhere to fly to, and its callback is not run.
        Hud.CollectItem(default, default, "no goal", 1, 0, () => landed.Add("unknown"));
        game.Advance(2);
        Assert.Equal(["near", "far"], landed);
        Assert.Equal(9, goal.Amount);
    }

    /// <summary>
    /// Finishes two of the four goals in either order, 0.1 seconds apart so that the closing
    /// movements overlap, or more than a second apart.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.1)]
    [InlineData(1, 0, 0.1)]
    [InlineData(0, 2, 1.5)]
    [InlineData(3, 0, 1.2)]
    public void The_row_closes_up_in_the_middle_however_finished_goals_overlap(int first, int second, double apart)
    {
        using var game = TestGame.InLevel(FourGoals).Advance(1);
        // The distance between neighbours is measured while the row is complete, before any goal
        // goes.
        float pitch = Hud.Goals[1].CanvasPosition.X - Hud.Goals[0].CanvasPosition.X;
        game.Swallow(game.Items[first]).Advance(apart).Swallow(game.Items[second]).Advance(3);
        // Two goals remain and must stand half a pitch to either side of the middle. The comparer
        // allows 0.1 for rounding.
        Assert.Equal(
            [-pitch / 2, pitch / 2],
            Hud.Goals.Select(goal => goal.CanvasPosition.X),
            (a, b) => Math.Abs(a - b) < 0.1f
        );
    }

    [Fact]
    public void The_toy_counter_stays_out_while_pieces_keep_coming()
    {
        using var game = TestGame.InLevel(Orchard);
        var count = game.Find<UiSideCounter>()!.Descendants().OfType<Label>().Single();
        var pieces = game.Items.OfType<Lego>().ToList();
        // Three seconds after the second piece is five after the first, so the second one has made
        // the counter stay longer.
        game.Swallow(pieces[0]).Advance(2).Swallow(pieces[1]).Advance(3);
        Assert.Equal(("2", true), (count.Text, Canvas.Rect.Contains(count.CanvasPosition)));
        // Looks at the draw commands themselves: 3.6 seconds after the last piece the number is no
        // longer drawn.
        Assert.False(game.Advance(0.6).Runtime.Canvas.Draw().Commands.Exists(command => command.Text == "2"));
    }

    /// <summary>
    /// The total is 100, so the seconds are also percentages: 64 is safe, 63 to 22 are cautious,
    /// and 21 or less is a warning. More time than the total counts as safe, and a negative time is
    /// shown as 00:00.
    /// </summary>
    [Theory]
    [InlineData(130, TypeTimer.Safe, "02:10")]
    [InlineData(64, TypeTimer.Safe, "01:04")]
    [InlineData(63, TypeTimer.Cautious, "01:03")]
    [InlineData(22, TypeTimer.Cautious, "00:22")]
    [InlineData(21, TypeTimer.Warning, "00:21")]
    [InlineData(-1, TypeTimer.Warning, "00:00")]
    public void The_clock_warns_by_the_share_of_time_left(int seconds, TypeTimer state, string text)
    {
        using var game = TestGame.With(() => new UiTimer());
        var clock = game.Find<UiTimer>()!;
        // The total has to be set first, because the state depends on the share of it that is
        // left.
        clock.InitTime(100);
        clock.ChangeTextTimerGamePlay(seconds);
        Assert.Equal((state, true), (clock.TypeTimer, game.Texts.Contains(text)));
    }

    [Fact]
    public void The_first_level_teaches_moving_then_swallowing_and_then_gets_out_of_the_way()
    {
        using var game = TestGame.EnterLevel(1).AwaitPlay().Frame();
        // Finds the card anew at each call, since the text changes as the lesson goes on. It
        // yields null once the card is gone.
        string? Hint() => game.Find<HintCard>()?.Descendants().OfType<Label>().Single().Text;
        Assert.StartsWith("Drag", Hint());
        game.Steer(Vector2.UnitY).Advance(0.1);
        Assert.StartsWith("Swallow", Hint());
        // The hole is still being steered forward here, so it reaches the items by itself. The
        // last card then leaves within 3.6 seconds.
        game.AdvanceUntil(() => Hint()!.StartsWith("Well done")).Steer(Vector2.Zero).Advance(3.6);
        Assert.Null(Hint());
    }

    /// <summary>
    /// The hint goes by the saved level number; the map is the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, "Too big")]
    [InlineData(12, "bombs")]
    public void A_drag_that_starts_on_a_hint_steers_and_takes_the_hint_away(int level, string words)
    {
        using var game = TestGame.InLevel(OneApple, save => save.LEVEL = level).Advance(1);
        Assert.Contains(game.Texts, text => text.Contains(words));
        // The position is noted first, because the drag removes the card.
        var card = game.Find<HintCard>()!.CanvasPosition;
        Assert.True(game.Drag(card, card + new Vector2(200, 0)).Hole.Position.X > 1);
        Assert.False(game.IsShowing("HintCard") || game.IsShowing("DragHint"));
    }

    [Fact]
    public void The_booster_bar_stays_clear_of_the_advert_banner()
    {
        using var game = TestGame.WithBoosters(OneApple);
        // The next check means nothing unless a banner is really being shown.
        Assert.True(AdsController.Instance.IsShowBanner());
        // Canvas positions are measured from the middle, so adding half the height gives the
        // distance from the bottom edge. A button's lower side must be above the banner but no
        // higher than 400.
        Assert.All(
            Hud.UiBoosterGamePlay,
            button => Assert.InRange(button.CanvasRect.Min.Y + Canvas.Height / 2, AdsController.BannerHeight, 400)
        );
    }
}
