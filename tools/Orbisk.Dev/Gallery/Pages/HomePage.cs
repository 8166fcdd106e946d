/*
 * Stages the home screen with its settings, level start, lives, rewards and profile. Apart from
 * the early-level shots, they begin with Veteran, a level 24 save with coins, a streak, boosters
 * and statistics. Start, Profile, Lives and Grant then open a popup or change the running game,
 * and the last wait of a shot decides which moment is caught.
 */
using Orbisk.Gameplay.UI;
using Orbisk.UserProfile;

namespace Orbisk.Dev;

public sealed class HomePage : IGalleryPage
{
    /// <summary>
    /// The tutorial shots use a level 8 save in place of Veteran. The name typed for the avatar
    /// shot mixes Cyrillic and Chinese letters, so the field has to draw both.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("home-early", () => TestGame.AtHome(level: 5)),
            new("home", () => Veteran()),
            new("home-settings", () => Veteran().Tap("settings").Advance(0.6)),
            new("home-toast", () => Veteran().Tap("settings").Advance(0.6).Tap("privacy").Advance(0.4)),
            new("start-level", () => Start(Veteran()).Tap("BoosterTime").Advance(0.1)),
            new("start-level-streak", () => Start(Veteran()).Tap("streakInfo").Advance(0.4)),
            new("start-level-tutorial", () => Start(TestGame.AtHome(level: 8)).Advance(0.6)),
            new("start-level-tutorial-play", () => Start(TestGame.AtHome(level: 8)).Tap("BoosterTime").Advance(1.2)),
            new("lives-missing", () => Lives(game => LifeController.Instance.MinusLife(3))),
            new("lives-full", () => Lives(game => { })),
            new("lives-infinite", () => Lives(game => LifeController.Instance.AddInfinityLife(5415))),
            new("reward-coins", () => Grant(new(UserRewardType.Coin, 250)).Advance(1.75)),
            new("reward-hearts", () => Grant(new(UserRewardType.HeartInfinite, 90)).Advance(0.8)),
            new("profile", () => Profile()),
            new(
                "profile-avatars",
                () => Profile().Tap("edit").Tap("avatar6").Tap("rename").Send(new TextTyped("Мария小熊")).Frame()
            ),
            new(
                "profile-frames",
                () => Profile().Tap("edit").Tap("frames").Frame().Tap("frame2").Tap("frame7").Advance(1.2)
            ),
        ];

    /// <summary>
    /// The values are set in the save callback instead of on the running game, so the home screen
    /// is built with them.
    /// </summary>
    private static TestGame Veteran() =>
        TestGame.AtHome(
            level: 24,
            save =>
            {
                (
                    save.COIN,
                    save.WIN_STREAK,
                    save.BOOSTER_INVENTORY.BoosterTime,
                    save.BOOSTER_INVENTORY.BoosterBuffSize
                ) = (1240, 3, 2, 1);
                // The profile is held by a controller of its own, so it is not reached through the
                // save parameter.
                var profile = DBUserProfileController.Instance.USER_INFO_DATA;
                (profile.userName, profile.levelUserProfile, profile.expUserProfile) = ("Wilhelmina Wombat", 2, 1250);
                profile.AddUserStat(UserStatType.OneStTryWin, 19);
                profile.AddUserStat(UserStatType.CollectStar, 58);
                profile.AddUserStat(UserStatType.CollectedToy, 2);
            }
        );

    /// <summary>
    /// The wait lets the popup open before a shot taps something inside it.
    /// </summary>
    private static TestGame Start(TestGame game) => game.Tap("play").Advance(0.8);

    private static TestGame Profile() => Veteran().Tap("profile").Advance(0.5);

    /// <summary>
    /// The change is made on the running home screen and given 1.2 seconds before the tap, so the
    /// popup opens on the new number of lives.
    /// </summary>
    private static TestGame Lives(Action<TestGame> prepare)
    {
        var game = Veteran();
        prepare(game);
        return game.Advance(1.2).Tap("lives").Advance(0.8);
    }

    /// <summary>
    /// Returns without running a frame, so the caller's Advance alone decides how far the reward's
    /// animation has got.
    /// </summary>
    private static TestGame Grant(RewardData reward)
    {
        var game = Veteran();
        CollectItemController.Instance.CollectItem([reward], isShowHeader: false, isHideHeader: false);
        return game;
    }
}
