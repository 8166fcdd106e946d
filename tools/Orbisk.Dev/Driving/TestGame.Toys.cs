using Orbisk.Gameplay.Lego;

namespace Orbisk.Dev;

public sealed partial class TestGame
{
    /// <summary>Stores a collection in which that many pieces have been found, set after set.</summary>
    public static void GiveToyPieces(int pieces)
    {
        var collection = new DBLegoCollection();
        foreach (var lego in LegoCollectionSO.Shipped.legoDataList.Select(DBLegoCollectionManager.ConvertToDBLego))
        {
            lego.legoPieces.ForEach(piece => piece.isCollected = pieces-- > 0);
            lego.isCollected = lego.OwnsAllPieces;
            collection.AddLego(lego);
        }
        DBLegoCollectionManager.SaveLegoCollection(collection);
    }

    /// <summary>On the collection tab, with that many pieces found.</summary>
    public static TestGame InToyRoom(int pieces) =>
        AtHome(save: _ => GiveToyPieces(pieces)).Tap("MainMenuBarController/toys").Advance(0.6);

    /// <summary>Has just won a level with three toy pieces swallowed, on top of those owned.</summary>
    public static TestGame AfterFindingToyPieces(int owned)
    {
        var game = InLevel(Fixture.Orchard, _ => GiveToyPieces(owned));
        game.Items.FindAll(item => item is Lego).ForEach(piece => game.Swallow(piece));
        return game.Win();
    }
}
