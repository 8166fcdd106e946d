/*
 * Stages the consent form, adverts of several formats and the screens for debugging them. Most
 * shots go through AtHome, which launches into the main menu with a level 20 save, waits for the
 * services and only then triggers the advert. The closing Advance of a shot picks the moment that
 * is photographed.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;

namespace Orbisk.Dev;

public sealed class AdvertsPage : IGalleryPage
{
    /// <summary>
    /// Each stage is a lambda, so listing the shots launches nothing.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("advert-consent", () => TestGame.FirstLaunch().Advance(0.6)),
            new("advert-interstitial", () => AtHome(ads => ads.ShowInterstitial(null)).Advance(1)),
            new("advert-rewarded", () => Rewarded(skipped: 1).Advance(3)),
            new("advert-rewarded-paid", () => Rewarded(skipped: 3).Advance(5.2)),
            new("advert-app-open", () => AtHome(ads => ads.ShowOpenAdIfAvailable(null)).Advance(2.2)),
            new("advert-cover", () => AtHome(ads => ads.ShowInterstitialWithScreenText(null)).Advance(0.5)),
            new("advert-banner", Banner),
            new("advert-rectangle", () => AtHome(ads => ads.ShowMREC())),
            new("advert-debugger", () => AtHome(_ => ApplovinMaxController.ShowTestSuit())),
            new("advert-remote-values", () => AtHome(_ => GameAnalyticController.Instance.UnitTest())),
        ];

    private static TestGame AtHome(Action<ApplovinMaxController> show)
    {
        var game = TestGame.In(SceneType.MainMenu, save => save.LEVEL = 20).AwaitServices();
        show(ApplovinMaxController.Instance);
        return game.Advance(0.1);
    }

    /// <summary>The samples take turns, so earlier adverts are skipped to reach a later one.</summary>
    private static TestGame Rewarded(int skipped)
    {
        // Launches with nothing on show, so that the loop below starts from the first sample.
        var game = AtHome(_ => { });
        for (int i = 0; i < skipped; i++)
        {
            AdsController.Instance.ShowReward(RewardAdsPos.RW_WIN);
            game.SkipAdvert().Advance(0.2);
        }
        // With skipped at 3, this opens the fourth advert, which stays on screen for the caller to
        // time.
        AdsController.Instance.ShowReward(RewardAdsPos.RW_WIN);
        return game;
    }

    /// <summary>
    /// The banner is started by StartAdByLevel inside a running level, so this launches the level
    /// scene instead of the main menu.
    /// </summary>
    private static TestGame Banner()
    {
        var game = TestGame.In(SceneType.GamePlay, save => save.LEVEL = 10).AwaitServices();
        AdsController.Instance.StartAdByLevel();
        return game.Advance(1);
    }
}
