/*
 * Drives a headless game through its adverts and checks what is on screen, how each caller is
 * answered and which events are sent. Most tests begin with Start, which opens an empty scene at a
 * chosen level, waits for the services and then calls StartAdByLevel; those that need the consent
 * form or a new installation begin with a first launch. Requests go through the singletons behind
 * Ads and Wrapper, while TestGame plays the user who watches, skips or waits.
 */
using Orbisk.Vask.Ad;
using Orbisk.Vask.Analytic;

namespace Orbisk.Tests;

public class AdvertTests
{
    /// <summary>
    /// Looked up at each use, so no controller is held across a relaunch.
    /// </summary>
    private static AdsController Ads => AdsController.Instance;
    private static ApplovinMaxController Wrapper => ApplovinMaxController.Instance;

    [Theory]
    [InlineData("accept", true)]
    [InlineData("decline", false)]
    public void Consent_holds_the_loading_screen_and_is_asked_once(string answer, bool hasConsent)
    {
        // Nobody answers the form for five seconds, and in that time neither the scene nor the
        // advert wrapper may move on.
        using var game = TestGame.FirstLaunch().Advance(5);
        Assert.Equal(("Loading", false), (game.Scene, ApplovinMaxController.IsInitialized));

        // Nothing taps the form after the relaunch, so the services can come up only if the answer
        // was stored.
        game.Tap($"ConsentForm/{answer}").Relaunch().AwaitServices();
        var network = game.Find<LocalAdNetwork>()!;
        Assert.Equal((hasConsent, Store.LoadDataByKey<string>("UUID")), (network.HasUserConsent, network.UserId));
    }

    [Fact]
    public void Installations_on_one_seed_get_their_own_advert_ids_and_the_same_play()
    {
        List<(string? Id, float Draw)> installs = [];
        foreach (int _ in new[] { 1, 2 })
        {
            // Both installations share a seed, so an id drawn from Rng would come out the same
            // twice, and drawing it there would also disturb the play.
            using var game = TestGame.FirstLaunch(seed: 7).Advance(1);
            installs.Add((Store.LoadDataByKey<string>("UUID"), Rng.Value));
        }
        Assert.NotEqual(installs[0].Id, installs[1].Id);
        Assert.Equal(installs[0].Draw, installs[1].Draw);
        // The pattern is a lower-case version 4 UUID: the third group starts with 4, the fourth
        // with 8, 9, a or b.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", installs[0].Id);
    }

    /// <summary>
    /// The rows sit on either side of two limits: the banner starts at level 10, and a counter of 1
    /// brings an interstitial at 24 but not at 23.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, false)]
    [InlineData(10, 0, true, true)]
    [InlineData(23, 1, true, false)]
    [InlineData(24, 1, true, true)]
    public void The_cadence_follows_the_level_and_the_counter(int level, int counter, bool banner, bool interstitial)
    {
        using var game = Start(level);
        IngameData.GAME_PLAY_WIN_COUNT = counter;
        List<ShowAdResult> answers = [];
        Ads.ShowInterEndgame(LevelStatus.Win, answers.Add);
        Assert.Equal((banner, interstitial), (game.IsShowing("Banner/advert"), game.IsAdvertShowing));

        if (interstitial)
        {
            Assert.False(game.Advance(1.9).CanTap("AdvertPage/close"));
            Assert.True(Time.IsHalted);
            game.WatchAdvert();
        }
        // The callback comes once in both cases; without an interstitial it gets Unknown, so the
        // caller is not left waiting.
        Assert.Equal([interstitial ? ShowAdResult.Completed : ShowAdResult.Unknown], answers);
        Assert.Equal((interstitial ? 1 : 0, false), (game.Save.INTER_COUNT, Time.IsHalted));
    }

    /// <summary>
    /// Only the first flow is complete, and its lose_time is read although it is a string. The
    /// second lacks lose_time and the third is no object, so both fall back to 120 seconds.
    /// </summary>
    [Theory]
    [InlineData("""{"banner":10,"lvl_fst":10,"win_fst":2,"lvl_snd":24,"win_snd":1,"lose_time":"30"}""", 30)]
    [InlineData("""{"banner":99,"lvl_fst":99,"win_fst":2,"lvl_snd":99,"win_snd":1}""", 120)]
    [InlineData("[]", 120)]
    public void Losses_are_spaced_by_the_remote_cadence_or_wholly_by_the_built_in_one(string flow, int seconds)
    {
        var host = new HeadlessHost();
        host.DataFolder.AppendLine("remote-config.json", $$"""{"ad_flow":{{flow}}}""");
        using var game = Start(24, host);
        // Asking has a side effect: a true answer starts the wait, though no advert is shown here.
        // With 30 seconds, the call at 29 is refused without starting the wait anew, and the one
        // at 30 is allowed.
        Assert.True(Ads.IsShowInterEnd(LevelStatus.Lose));
        game.Sleep(TimeSpan.FromSeconds(seconds - 1));
        Assert.False(Ads.IsShowInterEnd(LevelStatus.Lose));
        game.Sleep(TimeSpan.FromSeconds(1));
        Assert.True(Ads.IsShowInterEnd(LevelStatus.Lose));
    }

    [Theory]
    [InlineData("watch", "reward")]
    [InlineData("skip", "left")]
    [InlineData("Ads:FailLoads", "not ready")]
    [InlineData("Ads:FailDisplays", "not ready")]
    public void A_rewarded_request_is_answered_exactly_once(string what, string answer)
    {
        // The same string serves as a settings key, so the two Ads rows switch a failure on, while
        // "watch" and "skip" choose a branch below.
        using var game = Start(host: new HeadlessHost { Settings = { [what] = "true" } });
        List<string> answers = [];
        Ads.ShowReward(
            RewardAdsPos.RW_REVIVE,
            () => answers.Add("reward"),
            () => answers.Add("left"),
            () => answers.Add("not ready")
        );
        // At 4.9 seconds the reward is not yet earned, so skipping counts as leaving.
        if (what == "watch")
            game.WatchAdvert();
        else if (what == "skip")
            game.Advance(4.9).SkipAdvert();
        // The extra seconds give a second, late callback time to arrive, which the comparison with
        // a one-element list would catch.
        game.Advance(6);
        Assert.Equal([answer], answers);
        Assert.False(Time.IsHalted);
        Assert.Equal(what == "skip", game.Sent("Reward Ad Failed").Any());
    }

    [Fact]
    public void Refusals_combine_and_no_ads_keeps_the_banner_and_rewarded_adverts()
    {
        using var game = TestGame.FirstLaunch();
        List<ShowAdResult> answers = [];
        Wrapper.ShowInterstitial(answers.Add);
        game.TapWhenReady("accept").AwaitServices();
        Wrapper.SetIsNoAd(true);
        Wrapper.ShowInterstitial(answers.Add);
        Wrapper.ShowOpenAdIfAvailable(answers.Add);
        // The raw numbers stand in the order of the calls: 12 from before consent, then 2 and 0
        // with no-ads set.
        Assert.Equal([12, 2, 0], answers.Select(answer => (int)answer));

        Wrapper.ShowBanner();
        Wrapper.ShowMREC();
        Ads.ShowReward(RewardAdsPos.RW_WIN);
        Assert.Equal((true, false, true), (game.IsShowing("Banner"), game.IsShowing("Mrec"), game.IsAdvertShowing));
    }

    [Fact]
    public void Failed_loads_back_off_up_to_64_seconds()
    {
        using var game = Start(host: new HeadlessHost { Settings = { ["Ads:FailLoads"] = "true" } });
        game.FramesPerSecond = 10;
        int Failures() => game.Sent("FailedShow:Interstitial").Count;
        // The wait doubles after each failure and stays at 64, which is why 64 comes twice.
        foreach (int wait in (int[])[2, 4, 8, 16, 32, 64, 64])
        {
            int before = Failures();
            // Each failure must fall within half a second of its due time: for a wait of 2,
            // between 1.5 and 2.5 seconds.
            game.Advance(wait - 0.5);
            Assert.Equal(before, Failures());
            game.AdvanceUntil(() => Failures() > before, atMostSeconds: 1);
        }
        // The setting is changed while a retry is pending; that retry is at most 64 seconds away,
        // so 65 are enough.
        game.Host.Settings["Ads:FailLoads"] = "false";
        game.AdvanceUntil(Wrapper.IsInterstitialAvailable, 65);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Regaining_focus_brings_an_advert_behind_a_cover_that_always_closes(bool fails)
    {
        using var game = Start(host: new HeadlessHost { Settings = { ["Ads:FailDisplays"] = $"{fails}" } });
        Wrapper.SetFocusAd(true);
        // This exempts one return of focus and is used up by it, so the first event below shows no
        // cover and the second does.
        Wrapper.EnableExceptFocusAd();
        Assert.False(game.Send(new FocusChanged(true)).IsShowing("AdvertCover"));
        Assert.True(game.Send(new FocusChanged(true)).IsShowing("AdvertCover"));
        Assert.Equal(!fails, game.Advance(1.2).IsAdvertShowing);
        if (!fails)
            game.WatchAdvert();
        Assert.Equal((false, false), (game.IsShowing("AdvertCover"), Time.IsHalted));
    }

    [Fact]
    public void Watched_adverts_are_counted_for_life_and_their_revenue_summed()
    {
        using var game = Start();
        for (int i = 0; i < 3; i++)
        {
            Wrapper.ShowInterstitial(null);
            game.WatchAdvert().Relaunch().AwaitServices();
        }
        // The game was relaunched after each advert, so the count of three must have come from the
        // save.
        Assert.Single(game.Sent("WATCH_3_ADS"));
        Assert.Contains(game.Sent(Journal.Attribution), sent => sent.Name == "WATCH_3_ADS");
        Assert.Equal(3, game.Sent(Journal.SecondAnalytics).Count(sent => sent.Name == "ad_impression"));
        // Three adverts add up to 0.003; nine decimals leave room for the rounding of summed
        // doubles.
        Assert.Equal(0.003, game.Save.TOTAL_REVENUE, 9);
    }

    /// <summary>
    /// Pass a prepared host when settings or files must be in place from launch. The caller
    /// disposes of the game.
    /// </summary>
    private static TestGame Start(int level = 1, HeadlessHost? host = null)
    {
        var game = TestGame.In(() => new Scene(), save => save.LEVEL = level, host).AwaitServices();
        Ads.StartAdByLevel();
        return game;
    }
}
