/*
 * Checks the save through the raw values in the host's storage and through what a relaunch reads
 * back. The stored keys, value types and JSON texts are compared literally, because saves already
 * written depend on them. A relaunch stands for a killed process: only what had reached storage by
 * then comes back.
 */
namespace Orbisk.Tests;

public class SaveTests
{
    [Fact]
    public void A_first_launch_writes_the_defaults_in_the_stored_format()
    {
        using var game = TestGame.With();
        var storage = game.Host.Storage;
        Assert.Equal((0L, 1L, 10L), (storage.Get("COIN"), storage.Get("LEVEL"), storage.Get("COUNT_RW_COIN_SHOP")));
        Assert.Equal(0.0, storage.Get("TOTAL_REVENUE"));
        Assert.Equal("""{"sound":true,"music":true,"vibra":true}""", storage.Get("SETTING_DATAS"));
        Assert.Equal("""{"remainSeconds":0,"lastQuitTicks":0}""", storage.Get("IAP_BONUS_TIME"));
        // The coalescing gives null only if both keys are absent, so these two have no default
        // written for them.
        Assert.Null(storage.Get("HAVE_BOUGHT_IAP") ?? storage.Get("LAST_ENEDED_LEVEL"));
    }

    [Fact]
    public void What_was_assigned_survives_a_kill_and_what_was_only_changed_does_not()
    {
        using var game = TestGame.With();
        (game.Save.COIN, game.Save.HAVE_BOUGHT_IAP, game.Save.TOTAL_REVENUE) = (5_000_000_000, true, 0.1);
        // Adding a reward stores the list by itself, without an assignment. The enums are written
        // as numbers, here 4 and 14, so renumbering them would change the meaning of existing
        // saves.
        game.Save.PENDING_REWARDS_DATA.AddPendingReward([new(UserRewardType.Spin, 3, ItemType.win, "level_win")]);
        // Changed in memory but not assigned back, so the relaunch reads 0 again.
        game.Save.SPIN_DATA.SpinUsageCount = 99;
        Assert.Equal(
            """{"PendingRewards":[{"userRewardType":4,"itemType":14,"itemId":"level_win","rewardValue":3}]}""",
            game.Host.Storage.Get("PENDING_REWARDS_DATA")
        );

        var save = game.Relaunch().Save;
        Assert.Equal(
            (5_000_000_000, true, 0.1, 0),
            (save.COIN, save.HAVE_BOUGHT_IAP, save.TOTAL_REVENUE, save.SPIN_DATA.SpinUsageCount)
        );
        Assert.Equal(3, save.PENDING_REWARDS_DATA.PendingRewards.Single().rewardValue);
    }

    /// <summary>
    /// Covers broken JSON, a wrong type, and values that parse but cannot be used, such as a
    /// negative level or a null list. Each is copied to the key with .unreadable added, and the key
    /// itself returns to its default.
    /// </summary>
    [Theory]
    [InlineData("LEVEL", "junk")]
    [InlineData("LEVEL", -4L)]
    [InlineData("SETTING_DATAS", "{\"sound\":")]
    [InlineData("SETTING_DATAS", "null")]
    [InlineData("SPIN_DATA", "{\"SpinRewardsCollected\":null}")]
    [InlineData("IAP_BONUS_TIME", "{\"lastQuitTicks\":-1}")]
    [InlineData("BOOSTER_INVENTORY", 7L)]
    public void An_unreadable_value_is_set_aside_and_the_rest_loads(string key, object junk)
    {
        using var game = TestGame.With();
        var storage = game.Host.Storage;
        var original = storage.Get(key);
        game.Save.INTER_COUNT = 12;
        storage.Set(key, junk);

        game.Relaunch();
        Assert.Equal((junk, original, 12), (storage.Get($"{key}.unreadable"), storage.Get(key), game.Save.INTER_COUNT));
    }

    [Fact]
    public void A_booster_tutorial_lends_one_and_gives_one_once()
    {
        using var game = TestGame.With();
        var (boosters, magnet) = (game.Save.BOOSTER_INVENTORY, BoosterType.BoosterInGameMagnet);
        // Each step is repeated on purpose. The second use finds nothing to take, the second
        // completion gives nothing, and starting the tutorial again lends nothing, so one magnet
        // remains. The five boosters of type None must show up nowhere.
        boosters.AddBoosterTutorial(magnet);
        boosters.UseBooster(magnet, ItemType.gameplay, "booster");
        boosters.UseBooster(magnet, ItemType.gameplay, "booster");
        boosters.DoneBoosterTutorial(magnet);
        boosters.DoneBoosterTutorial(magnet);
        boosters.AddBoosterTutorial(magnet);
        boosters.AddBooster(BoosterType.None, 5, ItemType.coin, null);

        boosters = game.Relaunch().Save.BOOSTER_INVENTORY;
        Assert.Equal([0, 0, 0, 0, 0, 1, 0], BoosterData.Types.Select(boosters.GetBoosterCount));
        Assert.True(boosters.IsInGameMagnetTutorial);
    }
}
