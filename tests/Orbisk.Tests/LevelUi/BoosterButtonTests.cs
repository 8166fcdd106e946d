/*
 * Tests the buttons for boosters, in a level and in the popup before it, by tapping them as a
 * player would. A tap either spends a booster from the inventory or, when none is left, opens
 * PopupAddBooster, where coins or a watched advert supply one. The tests compare the inventory,
 * the coins and the game state after each step. Waits between taps give the popups time to open or
 * close.
 */
using static Orbisk.BoosterType;
using static Orbisk.Dev.Fixture;

namespace Orbisk.Tests;

public class BoosterButtonTests
{
    /// <summary>
    /// The button bears the name of the enum member, so renaming the member changes what is tapped
    /// here too.
    /// </summary>
    private const string Magnet = nameof(BoosterInGameMagnet);

    private static int Magnets => DBController.Instance.BOOSTER_INVENTORY.GetBoosterCount(BoosterInGameMagnet);

    /// <summary>
    /// The price is 420 coins for three magnets. One coin less buys nothing, keeps the 419 and
    /// leaves the level paused.
    /// </summary>
    [Theory]
    [InlineData(420, 3, 0, GameState.Play)]
    [InlineData(419, 0, 419, GameState.Pause)]
    public void An_empty_button_pauses_for_an_offer_that_takes_the_full_price_once_or_nothing(
        long coins,
        int bought,
        long left,
        GameState state
    )
    {
        using var game = TestGame.InLevel(OneApple, save => (save.LEVEL, save.COIN) = (9, coins)).Advance(1);
        Assert.False(game.CanTap(nameof(BoosterInGameFreezeTime)));
        Assert.Equal(GameState.Pause, game.Tap(Magnet).Advance(1).State);
        // The double tap must count as one purchase: three magnets and not six, and no further
        // popup that would keep the level paused.
        game.DoubleTap("PopupAddBooster/buy").Advance(1);
        Assert.Equal((bought, left, state), (Magnets, game.Save.COIN, game.State));
        // After buying, the next tap uses a magnet at once. Without enough coins the player is led
        // to the shop, which records where the visit came from.
        if (bought > 0)
            Assert.True(game.Tap(Magnet).Find<MagnetBooster>()!.IsRunning);
        else
            Assert.Equal(ShopPlacement.POPUP_ADD_BOOSTER, IngameData.SHOP_PLACEMENT);
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_gives_a_booster()
    {
        // The services have to be ready before an advert can be offered.
        using var game = TestGame
            .InLevel(OneApple, save => save.LEVEL = 9)
            .AwaitServices()
            .TapWhenReady(Magnet)
            .Advance(1);
        // A skipped advert gives nothing and leaves the offer open, so the same button can be
        // tapped again below.
        game.Tap("PopupAddBooster/advert").SkipAdvert().Advance(3);
        Assert.Equal((0, GameState.Pause), (Magnets, game.State));
        game.Tap("PopupAddBooster/advert").WatchAdvert().Advance(1);
        Assert.Equal((1, GameState.Play), (Magnets, game.State));
    }

    [Fact]
    public void An_empty_slot_of_the_start_popup_sells_its_booster()
    {
        using var game = TestGame.In(SceneType.MainMenu, save => (save.LEVEL, save.COIN) = (10, 300));
        // The first tap finds the slot empty and brings up the offer; the tap after the purchase
        // selects the booster.
        game.TapWhenReady("play")
            .TapWhenReady(nameof(BoosterTime))
            .Advance(1)
            .Tap("PopupAddBooster/buy")
            .Advance(1)
            .Tap(nameof(BoosterTime));
        Assert.Equal([BoosterTime], IngameData.BOOSTER_SELECTED);
    }

    [Fact]
    public void The_tutorial_holds_the_level_until_its_free_booster_is_used_and_leaves_one_more()
    {
        // Level 9 with the tutorial flag still false is what makes the lesson appear.
        using var game = TestGame.EnterLevel(
            OneApple,
            save => (save.LEVEL, save.BOOSTER_INVENTORY.IsInGameMagnetTutorial) = (9, false)
        );
        // The bar is up a moment before the lesson.
        game.Advance(3.7).Tap(Magnet).Advance(5);
        // The early tap has not used the booster. The lesson now holds the level, and the magnet
        // is the single button that reacts.
        Assert.Equal((GameState.Pause, Magnet), (game.State, game.TappableButtons.Single().Name));
        game.DismissLevelTutorial();
        // Finishing the lesson starts a magnet and still leaves one in the inventory, so the one
        // used was a gift.
        Assert.Equal((GameState.Play, 1, true), (game.State, Magnets, game.Find<MagnetBooster>()!.IsRunning));
        game.Relaunch(scene: SceneType.GamePlay).AwaitPlay();
        // The count is unchanged after a relaunch, so the lesson does not hand out its gift a
        // second time.
        Assert.Equal(1, Magnets);
    }

    [Fact]
    public void A_booster_is_not_spent_on_a_level_that_is_over()
    {
        using var game = TestGame.WithBoosters(OneApple).Win().Tap(Magnet);
        // The two magnets from the fixture are both still there: the tap after the win took
        // nothing.
        Assert.Equal(2, Magnets);
    }
}
