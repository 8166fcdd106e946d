/*
 * Completes sample offers and checks that their coins wait in the pot, OW_VC_DATA, and reach COIN
 * only through a claim in the reward popup. A last test moves the game to another server address
 * and expects the login to be gone.
 */
namespace Orbisk.Tests;

public sealed class OfferwallTests
{
    [Theory]
    [InlineData("offers", 40)]
    [InlineData("survey", 60)]
    public void A_sample_offer_pays_once_a_day_through_the_pot(string wall, int coins)
    {
        using var game = TestGame.AtOfferwalls();
        long before = game.Save.COIN;

        game.Tap(wall)
            .TapWhenReady("answer0")
            .AdvanceUntil(() => game.CanTap("OfferwallRewardPopup/claim"), 30)
            .Advance(0.5);
        Assert.Equal(before, game.Save.COIN);
        // The second tap must not pay the pot out again.
        game.DoubleTap("OfferwallRewardPopup/claim").AwaitGrants();

        Assert.Equal((before + coins, 0), (game.Save.COIN, (int)game.Save.OW_VC_DATA));
        // The wall can still be opened on the same day, but its offer is gone.
        Assert.False(game.TapWhenReady(wall).Advance(1).IsShowing("answer0"));
        game.Relaunch(scene: SceneType.MainMenu).Advance(30);
        Assert.False(game.IsShowing("OfferwallRewardPopup"));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(-3)]
    public void A_pot_the_server_took_back_before_the_claim_pays_nothing(double left)
    {
        using var game = TestGame.AtOfferwalls();
        long before = game.Save.COIN;
        game.Tap("survey").TapWhenReady("answer0").AdvanceUntil(() => game.CanTap("OfferwallRewardPopup/claim"), 30);

        // Set while the popup is already open, so the claim has to look at the pot again. Neither
        // half a coin nor a debt can be paid out, and both stay as they are.
        game.Save.OW_VC_DATA = left;
        game.Tap("OfferwallRewardPopup/claim").Advance(0.2);
        bool isGranting = CollectItemController.Instance.PopupCollectItem.IsPlaying;

        Assert.Equal((false, before, left), (isGranting, game.AwaitGrants().Save.COIN, game.Save.OW_VC_DATA));
        Assert.Empty(game.Sent("Source:Coin"));
    }

    [Fact]
    public void An_account_is_not_taken_to_another_server()
    {
        using var game = TestGame.AtOfferwalls();

        game.Host.Settings["Rest:BaseAddress"] = "http://127.0.0.1:1";
        game.Relaunch(scene: SceneType.MainMenu).Advance(3);

        Assert.False(LoginController.Instance.IsLogin);
    }
}
