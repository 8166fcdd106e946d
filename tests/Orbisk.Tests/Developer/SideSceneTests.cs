/*
 * Plays the side scenes through simulated keys, taps and time, and checks the texts, nodes, sounds
 * and saved coins that result. Each test opens a scene by name with TestGame.InSideScene and
 * drives it step by step. Time moves by Advance, so a wait must be long enough for the animation
 * or popup it covers.
 */
using Orbisk.Energy;
using Orbisk.Spin;

namespace Orbisk.Tests;

public sealed class SideSceneTests
{
    [Theory]
    [InlineData(KeyCode.Q, "PopupWin")]
    [InlineData(KeyCode.E, "PopupLose")]
    [InlineData(KeyCode.R, "PopupLevelHard")]
    [InlineData(KeyCode.T, "PopupLevelBonus")]
    [InlineData(KeyCode.Y, "PopupReasonFail")]
    [InlineData(KeyCode.A, "PopupReviver")]
    [InlineData(KeyCode.S, "PopupGetFreeCoin")]
    [InlineData(KeyCode.D2, "PopupPreLevel")]
    [InlineData(KeyCode.D3, "PopupLevelHard")]
    [InlineData(KeyCode.D4, "PopupLevelBonus")]
    [InlineData(KeyCode.D5, "PopupCollection")]
    [InlineData(KeyCode.D6, "PopupRating")]
    [InlineData(KeyCode.D7, "PopupRetryGamePlay")]
    [InlineData(KeyCode.D8, "PopupQuitGamePlay")]
    [InlineData(KeyCode.M, "PopupSpriteSheetChest")]
    public void Each_key_of_the_popup_demo_opens_its_popup_even_when_pressed_twice(KeyCode key, string popup)
    {
        // The second press comes straight after the first, before the popup has had time to open.
        using var game = TestGame.InSideScene("popups").Advance(7).Press(key).Press(key);

        game.AdvanceUntil(() => game.Nodes.Any(node => node.GetType().Name == popup), 2).Advance(8);
    }

    [Fact]
    public void Space_works_through_the_goals_after_the_first()
    {
        using var game = TestGame.InSideScene("popups").Advance(7).Press(KeyCode.D1);

        // Ninety presses a tenth of a second apart spread over about nine seconds, so presses also
        // land while the goals are still moving.
        for (int i = 0; i < 90; i++)
            game.Press(KeyCode.Space).Advance(0.1);

        game.Advance(4);
        Assert.Equal("123", Assert.Single(Gameplay.UI.UiGamePlayController.Instance.Goals).IdGoal);
    }

    /// <summary>
    /// The save says 3.5 seconds were left to the next energy. After 2 seconds away none is earned;
    /// a saved time 100 seconds in the future counts like one as far in the past; and an hour away
    /// stops at 20, where no countdown is shown.
    /// </summary>
    [Theory]
    [InlineData(5, 100, "15/20", "00:04")]
    [InlineData(5, -100, "15/20", "00:04")]
    [InlineData(5, 2, "5/20", "00:01")]
    [InlineData(19, 3600, "20/20", null)]
    public void Energy_refills_while_the_screen_is_closed(int energy, int secondsAway, string shown, string? countdown)
    {
        using var game = TestGame.InSideScene(
            "energy",
            _ =>
            {
                // Written before the scene opens, because the refill is worked out from these
                // saved values.
                Store.Save(Energy.DBKey.ENERGY, energy);
                Store.Save(Energy.DBKey.TIME_RETURN_ENERGY, TimeSpan.FromSeconds(3.5).Ticks);
                Store.Save(Energy.DBKey.TIME_OFFLINE, Time.UtcNow.AddSeconds(-secondsAway).UtcTicks);
            }
        );

        Assert.Contains(shown, game.Texts);
        Assert.Equal(countdown, game.Texts.Find(text => text.Contains(':')));
    }

    [Fact]
    public void A_spin_takes_energy_and_stops_with_the_pointer_on_the_prize_it_shows()
    {
        // Two quick taps must cost one spin: 20 - 5 = 15.
        using var game = TestGame.InSideScene("energy").DoubleTap("spin");
        Assert.Contains("15/20", game.Texts);

        game.Advance(10.3);
        // The pointer is at the top of the wheel, so the prize with the highest y is under it. It
        // is noted before the prize screen opens.
        var underPointer = game.Nodes.OfType<ItemSpin>().MaxBy(item => item.CanvasPosition.Y)!;
        game.AdvanceUntil(() => game.CanTap("claim"));

        Assert.Equal(
            underPointer.Descendants().OfType<Label>().Single().Text,
            game.Find<ScreenGetRW>()!.Descendants().OfType<Label>().First().Text
        );
        Assert.Contains("1/100", game.Tap("claim").Texts);
        Assert.Contains("16/20", game.Texts);
    }

    [Fact]
    public void A_spin_needs_five_energy()
    {
        using var game = TestGame.InSideScene("energy");
        // Leaves 20 - 16 = 4, one short of a spin, so the tap must take nothing and leave the
        // button usable.
        game.Find<EnergyController>()!.AddEnergy(-16);

        Assert.Contains("4/20", game.Tap("spin").Texts);
        Assert.True(game.CanTap("spin"));
    }

    [Theory]
    [InlineData(30, "Full up. You win!")]
    [InlineData(3, "Too late!")]
    public void The_boss_is_fed_full_or_arrives(int shots, string ending)
    {
        using var game = TestGame.InSideScene("boss").Advance(1);

        // Stops early once feeding is no longer possible, so 30 is an upper limit.
        for (int i = 0; i < shots && game.CanTap("feed"); i++)
            game.Tap("feed").Advance(0.2);

        Assert.Contains(ending, game.Advance(20).Texts);
        Assert.Equal(shots > 3 ? 1 : 0, game.Host.PlayedSounds.Count(sound => sound == $"{SoundName.WinBoss}"));
        // No food may be left in flight after the ending, and a new round starts with full health.
        Assert.Null(game.Find<FoodBullet>());
        Assert.Equal(100, game.Tap("again").Advance(0.1).Find<BossMonster>()!.CurrBossHP);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 150)]
    public void The_game_over_popup_pays_once_and_opens_the_level(bool watchesAdvert, int coins)
    {
        using var game = TestGame.InSideScene("leftovers").AwaitServices().Tap("game-over").Advance(3);
        long before = game.Save.COIN;

        // The discard lets a conditional expression stand as a statement. Declining is tapped
        // twice to show that the 50 coins are paid once; the advert triples them to 150.
        _ = watchesAdvert ? game.Tap("triple").WatchAdvert() : game.DoubleTap("decline");
        game.AdvanceToScene(SceneType.GamePlay);

        Assert.Equal(before + coins, game.Save.COIN);
    }

    [Fact]
    public void The_toy_and_server_demos_show_their_results()
    {
        // The block closes the first game before the second one opens.
        using (var toys = TestGame.InSideScene("toys").Tap("next").Advance(1))
            Assert.Contains(toys.Texts, text => text.StartsWith("Toy 2: 0/"));

        using var rest = TestGame.InSideScene("rest").Advance(1).Press(KeyCode.Space).Advance(1);
        Assert.Contains(rest.Texts, text => text.StartsWith("error: "));
        Assert.Contains(rest.Texts, text => text.StartsWith("user_id: "));
    }
}
