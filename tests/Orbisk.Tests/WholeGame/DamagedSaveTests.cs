using System.Text.RegularExpressions;

namespace Orbisk.Tests;

public class DamagedSaveTests
{
    /// <summary>Coins of an offer not yet reported; the arrival home reports them and strikes the key off.</summary>
    private const string Unreported = "LOCAL_OFFER_UNREPORTED";

    /// <summary>The keys of the energy wheel, which only its own scene reads.</summary>
    private static readonly string[] EnergyKeys =
    [
        Energy.DBKey.ENERGY,
        Energy.DBKey.TIME_RETURN_ENERGY,
        Energy.DBKey.TIME_OFFLINE,
        Energy.DBKey.COUNT_SPINT,
    ];

    /// <summary>What a veteran's game has stored, with every event unlocked, the shop and the wheel visited.</summary>
    private static readonly Lazy<Dictionary<string, object>> Played = new(() =>
    {
        using var game = TestGame.Launch(save =>
        {
            (save.LEVEL, save.COIN, save.HAVE_BOUGHT_IAP) = (60, 777, true);
            TestGame.GiveToyPieces(40);
        });
        new Career(game, seed: 1).PlayThrough(61);
        OwedRewards.Owe([new(UserRewardType.Spin, 1)]);
        game.Save.PENDING_REWARDS_DATA.AddPendingReward([new(UserRewardType.Spin, 1)]);
        game.SettleAtHome().OpenShopTab();
        // What a player leaves behind who has rated the game and done an offer whose coins are not yet reported.
        Store.Save("RatedGame", 1);
        Store.Save("LOCAL_OFFER_DAY", (long)DateOnly.FromDateTime(Time.LocalNow.Date).DayNumber);
        Store.Save(Unreported, 50);
        using (var wheel = TestGame.InSideScene("energy", host: game.Host))
            wheel.Advance(2);
        var stored = ((MemoryStorage)game.Host.Storage).Values;
        Assert.All(EnergyKeys.Append(DBKey.FREE_COIN_DAY), key => Assert.Contains(key, stored.Keys));
        return new(stored);
    });

    [Theory]
    [InlineData("\u0001junk[")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData(-7L)]
    [InlineData(9999L)]
    public void Whichever_key_is_damaged_the_game_starts_and_keeps_the_rest(object damage) =>
        Assert.All(
            Played.Value.Keys,
            key =>
            {
                var stored = Played.Value[key];
                if (damage is not long index || stored is not string record)
                    Survives(key, damage);
                else
                    foreach (string text in WithEachNumberSetTo(record, index))
                        Survives(key, text);
            }
        );

    /// <summary>The first number under each field name, one at a time.</summary>
    private static IEnumerable<string> WithEachNumberSetTo(string record, long number) =>
        Regex
            .Matches(record, """("\w+":\[?)(\d+)""")
            .DistinctBy(match => match.Groups[1].Value)
            .Select(match => match.Groups[2])
            .Select(digits => record.Remove(digits.Index, digits.Length).Insert(digits.Index, $"{number}"));

    /// <summary>An offer's coins may come in while the home screen settles, and their popup then covers it.</summary>
    private static TestGame TapAtHome(TestGame game, string path) =>
        (game.CanTap(path) ? game : game.SettleAtHome()).Tap(path);

    private static void Survives(string key, object damage)
    {
        var host = new HeadlessHost();
        foreach (var (name, value) in Played.Value)
            host.Storage.Set(name, name == key ? damage : value);
        try
        {
            using var game = TestGame.In(SceneType.MainMenu, host: host);
            game.FramesPerSecond = 10;
            game.SettleAtHome();
            foreach (var button in game.TappableButtons.Where(button => button is HomeButton))
                TapAtHome(game, TestGame.PathOf(button)).Advance(1).SettleAtHome();
            TapAtHome(game, "profile").Advance(1).SettleAtHome().Tap("MainMenuBarController/toys").Advance(1);
            game.OpenShopTab();

            Assert.DoesNotContain(
                Played.Value.Keys,
                other => other != key && other != Unreported && host.Storage.Get(other) is null
            );
            Assert.True(key == DBKey.LEVEL || game.Save.LEVEL == 62);
            Assert.True(key == DBKey.COIN || game.Save.COIN >= (long)Played.Value[DBKey.COIN]);

            if (EnergyKeys.Contains(key))
                TestGame.InSideScene("energy", host: host).Advance(2).Dispose();
            TestGame.Serving(Json.Write(Fixture.Orchard), host: host);
            new Player(game.Relaunch(scene: SceneType.GamePlay), new Random(1)).FindWayToPlay();
            game.Swallow(game.Items.Find(item => item is Lego)!).WinToPopup();
        }
        catch (Exception e)
        {
            Assert.Fail($"With {key} = {damage}: {e}");
        }
    }
}
