namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>At home, registered with the server, with the list of offerwalls open.</summary>
    public static TestGame AtOfferwalls()
    {
        var game = AtHome();
        game.AdvanceUntil(() => LoginController.Instance.IsLogin).Advance(5);
        return game.OpenShopTab().TapInShop("offerwalls").Advance(0.6);
    }
}
