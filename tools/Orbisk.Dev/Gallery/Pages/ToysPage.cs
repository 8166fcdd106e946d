/*
 * Pictures of toy pieces being found and of the room where the toys are kept. The first three
 * shots differ in the pieces already owned and in the moment they are taken, and the room shots in
 * how many pieces the save holds. Finished opens one completed set after another, by its place in
 * the list.
 */
using Orbisk.MainMenu.UI;

namespace Orbisk.Dev;

public sealed class ToysPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        [
            new("toys-found", () => TestGame.AfterFindingToyPieces(owned: 0).Advance(3.2)),
            new("toys-dropping", () => TestGame.AfterFindingToyPieces(owned: 26).Advance(5.9)),
            new("toys-new-toy", () => TestGame.AfterFindingToyPieces(owned: 14).Advance(8.3)),
            new("toys-tab-empty", () => TestGame.InToyRoom(0)),
            new("toys-tab-half-built", () => TestGame.InToyRoom(57).Tap("toy3").Tap("preview").Advance(2)),
            .. Enumerable.Range(1, 10).Select(id => new Shot($"toys-set-{id:00}", () => Finished(id))),
        ];

    /// <summary>
    /// Owning int.MaxValue pieces completes every set, so any of them can be opened. The id counts
    /// from 1 and the cells from 0, so set 1 is the cell at index 0, and the room must have a cell
    /// for each id up to 10.
    /// </summary>
    private static TestGame Finished(int id)
    {
        var game = TestGame.InToyRoom(int.MaxValue);
        // Single throws unless the collection has exactly one scroll list as a direct child, so
        // adding another there breaks these shots.
        var (list, cell) = (
            game.Find<MenuCollection>()!.Children.OfType<ScrollList>().Single(),
            game.Nodes.OfType<UiLegoMenu>().ElementAt(id - 1)
        );
        // The list has to jump to the cell before the tap, as the later sets may lie outside the
        // visible part.
        list.JumpTo(list.OffsetOf(cell));
        game.Tap(cell).Advance(4);
        // The rotation is reset after the four seconds, so that each set is shown from the same
        // angle however long it has been open. Frame then takes in the change without advancing by
        // a further stretch of time.
        Gameplay.Lego.LegoController.Instance.ResetRotateHoder();
        return game.Frame();
    }
}
