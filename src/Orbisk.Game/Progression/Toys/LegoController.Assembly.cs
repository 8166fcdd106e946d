/*
 * Plays the building scene after a win and then stores its outcome. AnimateLegoPieceAssembly picks
 * the set being filled, stands its owned pieces on the table, puts the shells around them, drops
 * the new pieces in and then saves them. The index of the first missing piece ties these steps
 * together: the shells, the drops and the save take the same value, so the pieces that fall are
 * the ones that get stored. At the end the popup is told whether the set is complete.
 */
using static Orbisk.Gameplay.Lego.DBLegoCollectionManager;

namespace Orbisk.Gameplay.Lego;

// After a win: the owned pieces stand under an x-ray shell, and the new ones drop into place.
public sealed partial class LegoController
{
    /// <summary>False when there is no set to fill.</summary>
    public async Step<bool> AnimateLegoPieceAssembly(int numLegoPieces, PopupCollection popupCollection)
    {
        ResetRotateHoder();
        var collection = LoadLegoCollection();
        int id = FindMinID(collection);
        if (id < 0)
            return false;
        // FindMinID counts ids upward and also returns one that has no stored set, so a gap in the
        // ids ends here.
        if (collection.Find(id) is not { } stored)
        {
            Log.Error("No Lego data found in DBLegoCollection.");
            return false;
        }
        if (legoCollectionData.Find(id) is not { } asset)
            return false;
        ZoomTo(asset);
        // ZoomTo is not awaited; its 0.2 seconds run out within this wait, before the first piece
        // appears.
        await Delay(300);
        int uncollectedIndex = SpawnLogoPieceIsCollected(asset, stored);
        SpawnLegoXray(asset, uncollectedIndex);
        SpawnLegoFakeOutLine(asset, uncollectedIndex);
        await Delay(700);
        await SpawnLogoPieceCollectInLevel(asset, stored, numLegoPieces, uncollectedIndex, popupCollection);
        // Saved after the drops, because their progress display adds the landed pieces to the
        // stored count.
        UpdateCollectedPiecesInDB(asset, numLegoPieces, uncollectedIndex);
        if (IsLegoComplete(stored.idLego))
        {
            AddCollectedLegoStat();
            legoXray?.Destroy();
            legoFakeOutLine?.Destroy();
            AudioController.Play(SoundName.LegoComplete);
            // Sets the flag that FindMinID looks at; without it the next win would pick this full
            // set again.
            UpdateLogoCompletionInDB(asset);
            popupCollection.LegoCollectionComplete(asset, () => OnClickBtnContinue(asset, popupCollection));
        }
        else
            popupCollection.LegoCollectionNotFull();
        return true;
    }

    /// <returns>
    /// The position of the first piece that is missing. With every piece owned: -1 when the set is stored complete,
    /// and 0 when it is not, so that it completes.
    /// </returns>
    private int SpawnLogoPieceIsCollected(LegoDataSO legoData, DBLego stored)
    {
        foreach (var (index, piece) in legoData.LegoPieces.Index())
        {
            if (!stored.legoPieces[index].isCollected)
                return index;
            table.Add(piece.LegoPiecePrefab());
        }
        return stored.isCollected ? -1 : 0;
    }

    private async Step SpawnLogoPieceCollectInLevel(
        LegoDataSO legoData,
        DBLego stored,
        int numLegoPieces,
        int uncollectedIndex,
        PopupCollection popupCollection
    )
    {
        if (uncollectedIndex < 0)
            return;
        var (drops, landed) = (new List<Step>(), 0);
        popupCollection.ShowProgress(legoData, stored.OwnedPieces);
        // With 10 pieces, a first gap at index 7 and 5 pieces won, only 7, 8 and 9 drop. A full
        // set that is not yet marked complete starts at 0 and drops nothing.
        foreach (var (index, piece) in legoData.LegoPieces.Index().Skip(uncollectedIndex).Take(numLegoPieces))
        {
            if (stored.legoPieces[index].isCollected)
                continue;
            drops.Add(Drop(piece));
            await Delay(120);
        }
        await Step.WhenAll(drops);

        async Step Drop(LegoPieceData piece)
        {
            await PlayDropLegoPieceEffect(table.Add(piece.LegoPiecePrefab()));
            popupCollection.ChangeTextNumLego(++landed);
            popupCollection.ShowProgress(legoData, stored.OwnedPieces + landed);
        }
    }

    private async Step PlayDropLegoPieceEffect(Model piece)
    {
        // The model arrives at its finished place, so that place is read before the piece is
        // lifted.
        var target = piece.LocalPosition;
        piece.LocalPosition += Vector3.UnitY * 20;
        await piece.LocalMoveTo(target + Vector3.UnitY * 2.5f, 0.6f, Ease.OutCubic);
        await piece.LocalMoveTo(target, 0.12f, Ease.InBack);
        PlayVfxPopupCollection(piece.Position);
        // The holder dips by 0.2 and is back at 0 when the sine ends, taking the whole toy with
        // it.
        this.Animate(0.1f, t => HoderLogo.LocalPosition = Vector3.UnitY * -0.2f * MathF.Sin(t * MathF.PI));
        piece.ScaleTo(new Vector3(1.25f), 0.1f).Yoyo(2);
        AudioController.Play(SoundName.BrickBeginDrop);
    }
}
