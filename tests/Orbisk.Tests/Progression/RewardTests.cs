/*
 * Checks that rewards reach the save once and in full, whatever the animation or the player does
 * meanwhile. CollectItem stores a grant during the call and returns a task that completes when the
 * icons have landed, so tests read the save at once and the header later. OwedRewards covers
 * rewards promised before they are granted, and the last tests cover experience and the rewards of
 * reached levels.
 */
using Orbisk.UserProfile;
using static Orbisk.UserRewardType;

namespace Orbisk.Tests;

public class RewardTests
{
    [Fact]
    public void A_grant_is_stored_within_the_call_and_the_header_catches_up_as_icons_land()
    {
        using var game = TestGame.AtHome(save: save => save.LIFE_TIME_DATA.LifeCount = 5);
        List<RewardData> rewards =
        [
            new(UserRewardType.Spin, 5),
            new(AllBooster, 2),
            new(BoosterInGameMagnet, 1),
            new(HeartInfinite, 90),
            new(Coin, 100, ItemType.win, "level_win"),
        ];
        var grant = CollectItemController.Instance.CollectItem(rewards);

        // Read before any frame has run, so these values can come only from the call itself. The
        // 90 of HeartInfinite are minutes, giving 5400 seconds.
        Assert.Equal(
            (100, 5, 5400),
            (game.Save.COIN, game.Save.SPIN_DATA.SpinAmount, LifeController.Instance.GetInfiniteLifeRemaining())
        );
        // AllBooster adds 2 to each of the seven kinds, and the single magnet on top makes the
        // sixth 3.
        Assert.Equal([2, 2, 2, 2, 2, 3, 2], BoosterData.Types.Select(game.Save.BOOSTER_INVENTORY.GetBoosterCount));
        // The list began with Spin and now begins with Coin, so CollectItem reorders the caller's
        // own list. The header still reads 0 because the icons are in flight.
        Assert.Equal((Coin, "0"), (rewards[0].userRewardType, HeaderBar.Instance.UiCoinPanelMenu.TxtCoin.Text));
        Assert.Contains("+1h 30m", game.Frame().Texts);
        Assert.Single(game.Sent("Source:Coin"));

        game.AdvanceUntil(() => grant.IsCompleted);
        Assert.Equal("100", HeaderBar.Instance.UiCoinPanelMenu.TxtCoin.Text);
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void Overlapping_grants_leave_nothing_blocked()
    {
        // Twelve grants of 50 make 600 coins while their animations overlap. If one of them left
        // its input block behind, play or coins could not be tapped at the end.
        using var game = TestGame.AtHome();
        var grants = Enumerable
            .Range(0, 12)
            .Select(_ =>
                CollectItemController.Instance.CollectItem([new(Coin, 50), new(Heart, 1)], isHideHeader: false)
            )
            .ToList();
        game.AdvanceUntil(() => grants.TrueForAll(grant => grant.IsCompleted));
        Assert.Equal((600, true, true), (game.Save.COIN, game.CanTap("play"), game.CanTap("coins")));
    }

    [Theory]
    [InlineData("granted")]
    [InlineData("killed")]
    [InlineData("granted late")]
    public void What_is_owed_arrives_exactly_once(string fate)
    {
        using var game = TestGame.AtHome();
        // Owe records the debt first, so a kill before the grant cannot lose it. The late case
        // goes through a whole arrival at home before the same rewards are collected, and must
        // still end at 70, not 140.
        var owed = OwedRewards.Owe([new(Coin, 70)]);
        if (fate == "granted late")
        {
            SceneController.Instance.ChangeScene(SceneType.MainMenu);
            game.AdvanceToScene(SceneType.MainMenu).SettleAtHome();
        }
        if (fate != "killed")
            CollectItemController.Instance.CollectItem(owed);

        // The first relaunch may pay what is still owed; the second shows that it is not paid
        // again.
        game.Frame()
            .Relaunch(scene: SceneType.MainMenu)
            .SettleAtHome()
            .Relaunch(scene: SceneType.MainMenu)
            .SettleAtHome();
        Assert.Equal(70, game.Save.COIN);
    }

    /// <summary>
    /// Level 1 takes 1000 and level 2 takes 2000: 5000 leaves 2000 at level 3, with the rewards of
    /// levels 1 and 2 pending. Reaching 1000 exactly is enough to rise, with 0 left, and a negative
    /// amount changes nothing.
    /// </summary>
    [Theory]
    [InlineData(900, 300, 2, 200, new[] { 1 })]
    [InlineData(0, 5000, 3, 2000, new[] { 1, 2 })]
    [InlineData(400, 600, 2, 0, new[] { 1 })]
    [InlineData(400, -5, 1, 400, new int[0])]
    public void Experience_carries_over_into_new_levels(int before, int added, int level, long left, int[] pending)
    {
        using var game = TestGame.With();
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        profile.SetExpUserProfile(before);
        profile.AddExpAndLevelUp(added);

        game.Relaunch();
        // The profile is fetched again because the earlier reference belongs to the run before the
        // relaunch.
        profile = DBUserProfileController.Instance.USER_INFO_DATA;
        Assert.Equal((level, left), (profile.levelUserProfile, profile.expUserProfile));
        Assert.Equal(pending, profile.collectedLevelRewards);
    }

    [Fact]
    public void The_rewards_of_pending_levels_are_summed_by_type()
    {
        using var game = TestGame.With();
        // Rewards of the same type from different levels must merge into one entry, and a level as
        // high as 99 must not make the call fail.
        DBUserProfileController.Instance.USER_INFO_DATA.collectedLevelRewards = [1, 4, 99];
        Assert.Equal(
            [(Coin, 950), (HeartInfinite, 105), (UserRewardType.Spin, 10), (AllBooster, 1)],
            UserProfileManager.GetUserLevelRewards().Select(reward => (reward.userRewardType, reward.rewardValue))
        );
    }
}
