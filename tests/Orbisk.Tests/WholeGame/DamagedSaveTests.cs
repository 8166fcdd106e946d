using System.Text.RegularExpressions;

namespace Orbisk.Tests;

public class DamagedSaveTests
{
    /// <summary>What a veteran's game has stored, with every event unlocked.</summary>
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
        return new(((MemoryStorage)game.Host.Storage).Values);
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
                game.Tap(button).Advance(1).SettleAtHome();
            game.Tap("profile").Advance(1).SettleAtHome().Tap("MainMenuBarController/toys").Advance(1);

            Assert.DoesNotContain(Played.Value.Keys, other => other != key && host.Storage.Get(other) is null);
            Assert.True(key == DBKey.LEVEL || game.Save.LEVEL == 62);
            Assert.True(key == DBKey.COIN || game.Save.COIN >= (long)Played.Value[DBKey.COIN]);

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
