/*
 * Checks the toy collection from the pieces won in a level to the chest paid for a finished set.
 * Pieces go to sets in order, the first needing 16 and the second 24, and the numbers in the tests
 * follow from that. Some tests play through the popups after a win, others work in the toy tab,
 * and the last ones check the stored collection and the shipped models.
 */
using Orbisk.Gameplay.Lego;
using Orbisk.UserProfile;

namespace Orbisk.Tests;

public class ToyTests
{
    /// <summary>
    /// Loads the collection at each read, so an assertion sees its present state and not a list
    /// kept from earlier.
    /// </summary>
    private static List<DBLego> Sets => DBLegoCollectionManager.LoadLegoCollection().legoCollection;

    /// <summary>
    /// A win brings 3 pieces: 0 becomes 3, and 13 becomes 16 and completes the set.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(13, 16, true)]
    [InlineData(15, 16, true)] // the two spare pieces are dropped
    public void Won_pieces_fill_the_first_unfinished_set_and_lead_on_to_the_win_popup(
        int owned,
        int expected,
        bool isComplete
    )
    {
        using var game = TestGame.AfterFindingToyPieces(owned);
        game.AdvanceUntil(() => game.CanTap("PopupCollection/continue")).DoubleTap("PopupCollection/continue");
        // Waits for the win popup to be up and the collection popup to be gone; waiting for the
        // first alone could end while both are on screen.
        game.AdvanceUntil(() => game.IsShowing(nameof(PopupWin)) && !game.IsShowing(nameof(PopupCollection)));

        // The second set must stay at 0, so pieces beyond the first set's 16 do not spill over.
        Assert.Equal((expected, isComplete, 0), (Sets[0].OwnedPieces, Sets[0].isCollected, Sets[1].OwnedPieces));
        Assert.Equal(isComplete ? 1 : 0, DBUserProfileController.Instance.USER_INFO_DATA.userStatList[2].Amount);
        Assert.Equal(isComplete ? 1 : 0, game.Sent("COLLECTION_COMPLETED").Count);
    }

    [Fact]
    public void The_coin_chest_opened_without_a_record_shows_nothing_won_and_closes()
    {
        using var game = TestGame.InToyRoom(pieces: 0);
        Gameplay.UI.PopupController.Instance.ShowPopup(Gameplay.UI.PopupType.CollectCollectionMenu);
        game.TapWhenReady("PopupCollectCollectionMenu/continue").Advance(1);
        Assert.False(game.IsShowing(nameof(Gameplay.UI.PopupCollectCollectionMenu)));
    }

    [Fact]
    public void With_every_toy_built_a_win_goes_straight_to_its_popup()
    {
        // An owned count this large fills all sets, so there is nothing to add and the collection
        // popup is skipped.
        using var game = TestGame.AfterFindingToyPieces(owned: int.MaxValue).Advance(2.1);
        Assert.Equal((true, false), (game.IsShowing(nameof(PopupWin)), game.IsShowing(nameof(PopupCollection))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_pays_exactly_once(bool isKilledWhileOpen)
    {
        // 16 of the 20 pieces finish the first set, so its chest waits and the red dot shows. The
        // other 4 are part of the second set's 24, which is shown as 16% further down, rounded
        // down from 16.7.
        using var game = TestGame.InToyRoom(pieces: 20);
        Assert.True(game.IsShowing("MainMenuBarController/toys/RedDot"));
        game.DoubleTap("MenuCollection/claim");
        Assert.False(game.IsShowing("MainMenuBarController/toys/RedDot"));
        // In the killed case the chest popup is left open, so the 150 coins must already be
        // secured by the claim.
        if (!isKilledWhileOpen)
            game.TapWhenReady("PopupSpriteSheetChest/continue").Advance(1);

        game.Relaunch(scene: SceneType.MainMenu).SettleAtHome().Tap("MainMenuBarController/toys").Advance(0.6);
        Assert.Contains("16%", game.Texts);
        Assert.Equal((150, false), (game.Save.COIN, game.Tap("toy1").IsShowing("MenuCollection/claim")));
    }

    [Fact]
    public void The_tab_builds_only_the_chosen_set_and_a_drag_turns_it()
    {
        // Fills the first two sets and puts 5 pieces into the third.
        using var game = TestGame.InToyRoom(pieces: 16 + 24 + 5);
        var lego = LegoController.Instance;
        // Changes the choice after 0.2 seconds, while the second toy may still be under
        // construction. None of its models may be left over among those of the third.
        game.Tap("toy2").Advance(0.2).Tap("toy3").Advance(2);
        Assert.Equal(5 + 2, lego.Models.Length); // the pieces and the two shells
        Assert.Contains("???", game.Texts);

        var before = lego.HoderLogo.Forward;
        game.Drag(new(-150, 0), new(150, 0));
        // The dot product of the two directions is the cosine of the turn, so this accepts about
        // 78 to 127 degrees.
        Assert.InRange(Vector3.Dot(before, lego.HoderLogo.Forward), -0.6f, 0.2f);
    }

    /// <summary>
    /// Broken text gives a fresh collection. The outdated record, with a single piece, is rebuilt
    /// to 16 pieces with none owned, though that piece was marked as collected, but its chest flag
    /// is kept so that the chest is not paid again.
    /// </summary>
    [Theory]
    [InlineData("{not json", 0, false)]
    [InlineData(
        """{"legoCollection":[{"idLego":1,"isRewardCollected":true,"legoPieces":[{"idLegoPiece":1,"isCollected":true}]}]}""",
        0,
        true
    )]
    public void An_unreadable_or_outdated_collection_is_brought_in_line(string stored, int owned, bool keepsChestFlag)
    {
        var host = new HeadlessHost();
        host.Storage.Set(DBLegoCollectionManager.KEY_LEGO_COLLECTION, stored);
        using var game = TestGame.AtHome(host: host);
        // Whatever was stored, the collection must hold the ten sets in order of id.
        Assert.Equal(Enumerable.Range(1, 10), Sets.Select(set => set.idLego));
        Assert.Equal(
            (16, owned, keepsChestFlag),
            (Sets[0].legoPieces.Count, Sets[0].OwnedPieces, Sets[0].isRewardCollected)
        );
    }

    [Fact]
    public void Every_toy_has_bricks_in_each_piece_and_is_built_from_the_bottom_up()
    {
        using var game = TestGame.With();
        Assert.All(
            LegoCollectionSO.Shipped.legoDataList,
            set =>
            {
                var pieces = set.LegoPieces.Select(piece => piece.LegoPiecePrefab()).ToList();
                Assert.All(pieces, piece => Assert.NotEmpty(piece.Mesh!.Indices));
                // Comparing the heights with their sorted copy proves that no piece comes before a
                // lower one; equal heights are allowed.
                Assert.Equal(
                    pieces.Select(piece => piece.LocalPosition.Y).Order(),
                    pieces.Select(piece => piece.LocalPosition.Y)
                );
            }
        );
    }
}
