using Orbisk.GamePlay.Event;

namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>At home in the first season, counting keys towards a tier, with the first few tiers claimed.</summary>
    public static TestGame InSeason(int tier = 2, int claimed = 0, bool isPremium = false)
    {
        var game = AtHome(level: 21);
        var data = BattlePassController.Instance.Data!;
        (data.currentTier, data.isPremiumPass) = (tier, isPremium);
        foreach (var done in data.tiers.Take(claimed))
            (done.freeReward.isClaimed, done.premiumReward.isClaimed) = (true, isPremium);
        BattlePassController.Instance.FetchData();
        return game;
    }
}
