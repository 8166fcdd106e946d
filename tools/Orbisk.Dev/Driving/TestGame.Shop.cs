namespace Orbisk.Dev;

public sealed partial class TestGame
{
    public TestGame OpenShopTab() => Tap(Nodes.OfType<MainMenuBar.ItemBar>().First()).Advance(1.7);

    /// <summary>Scrolls the shop's list to a button, and taps it.</summary>
    public TestGame TapInShop(string path) => ScrollShopTo(path).Tap(path);

    public TestGame ScrollShopTo(string path)
    {
        foreach (var list in Nodes.OfType<ScrollList>().Where(list => list.Name == "shelves"))
            if (list.Descendants().OfType<Widget>().FirstOrDefault(node => Matches(node, path)) is { } target)
                list.JumpTo(list.OffsetOf(target));
        return Frame();
    }

    /// <summary>Answers the store's sheet with "buy" or "cancel".</summary>
    public TestGame AnswerStore(string answer) => TapWhenReady($"PurchaseSheet/{answer}").Frame();
}
