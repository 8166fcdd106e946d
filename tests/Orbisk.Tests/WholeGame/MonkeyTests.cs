/*
 * Runs seeded random play to show that it ends without a failure and that a seed repeats its
 * trace, then shows that the audit does raise an alarm when the save is wronged.
 */
namespace Orbisk.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_game_survives_a_monkey(int seed) => Assert.Null(Monkey.Run(seed, minutes: 5).Failure);

    [Fact]
    public void A_seed_replays_exactly()
    {
        List<string>[] traces =
        [
            [],
            [],
        ];
        foreach (var trace in traces)
            Monkey.Run(seed: 5, minutes: 2, trace.Add);
        Assert.Equal(traces[0], traces[1]);
    }

    [Fact]
    public void The_audit_notices_negative_counts_and_rewards_that_are_lost_or_repeated()
    {
        Action<DBController>[] misdeeds =
        [
            save => save.SPIN_DATA.AddSpin(-1),
            save => save.LIFE_TIME_DATA = new() { LifeCount = 6 },
            save => save.LEVEL++,
            _ => OwedRewards.Settle(Owed()),
            _ => CollectItemController.Instance.CollectItem([Chest(), Chest()]),
        ];
        foreach (var misdeed in misdeeds)
        {
            // Each misdeed gets its own host, audit and game, so an alarm cannot come from an
            // earlier one.
            var host = new HeadlessHost();
            _ = new Audit(host);
            using var game = TestGame.AtHome(host: host);
            misdeed(game.Save);
            // The misdeed itself goes through; the audit throws during the next frame.
            Assert.Throws<AuditException>(game.Frame);
        }

        static RewardData Chest() => new(UserRewardType.Coin, 100, ItemType.collection, "chest_1");

        static RewardData Owed()
        {
            // The debt is committed before the caller settles it, and nothing is collected in
            // between, so the reward is lost.
            var reward = OwedRewards.Owe([Chest()])[0];
            Runtime.Current.Host.Storage.Commit();
            return reward;
        }
    }
}
