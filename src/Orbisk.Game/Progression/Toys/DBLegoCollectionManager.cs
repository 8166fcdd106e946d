/*
 * Reads and writes the player's toy-set progress as one record under a single key. A change loads
 * the record, edits that copy and saves it whole, so an edit that is not saved is lost, and of two
 * copies loaded side by side the one saved last wins. Both the catalogue overload of
 * SaveLegoCollection and Change end in the overload that sorts and merges the sets before storing
 * them.
 */
namespace Orbisk.Gameplay.Lego;

/// <summary>The toy sets' store. Nothing is cached: every load is a fresh copy, and every save writes the whole record.</summary>
public static class DBLegoCollectionManager
{
    /// <summary>
    /// Saved progress is found by this text, so changing it would leave existing records unread.
    /// </summary>
    public const string KEY_LEGO_COLLECTION = "DB_LEGO_COLLECTION";

    /// <summary>
    /// With nothing stored the caller gets an empty collection, not null.
    /// </summary>
    public static DBLegoCollection LoadLegoCollection() =>
        Store.LoadDataByKey<DBLegoCollection>(KEY_LEGO_COLLECTION) ?? new();

    /// <summary>Stores the sets in the order of their ids, each id once.</summary>
    public static void SaveLegoCollection(DBLegoCollection collection)
    {
        var sorted = new DBLegoCollection();
        // When an id occurs twice, AddLego merges the later entry into the earlier one: completion
        // and pieces come from the later, the chest flag from the earlier. A claimed chest in the
        // first entry therefore stays claimed.
        foreach (var lego in collection.legoCollection.OrderBy(lego => lego.idLego))
            sorted.AddLego(lego);
        Store.Save(KEY_LEGO_COLLECTION, sorted);
    }

    /// <summary>Adds the set, with no piece owned, unless it is stored already.</summary>
    public static void SaveLegoCollection(LegoDataSO? legoDataSO)
    {
        // Null and ids of 0 or below are logged and nothing is stored.
        if (legoDataSO is not { idLegoData: > 0 and var id })
            Log.Error("Invalid LegoDataSO provided for saving.");
        else if (LoadLegoCollection() is var collection && collection.Find(id) is not { } stored)
        {
            collection.AddLego(ConvertToDBLego(legoDataSO));
            Log.Info($"Added new LEGO with ID: {id}");
            SaveLegoCollection(collection);
        }
        else if (stored.legoPieces.Count == legoDataSO.pieceCount)
            Log.Info($"LEGO with ID: {id} already exists in the collection. No changes made.");
        else
            Log.Warning($"LegoPieces count mismatch for LEGO ID: {id}. Updating pieces.");
    }

    /// <summary>Loads the record, lets the caller change it and stores it.</summary>
    public static void Change(Action<DBLegoCollection> change)
    {
        // If the callback throws, nothing is stored. A save made inside the callback would be
        // overwritten by the one below.
        var collection = LoadLegoCollection();
        change(collection);
        SaveLegoCollection(collection);
    }

    public static DBLego ConvertToDBLego(LegoDataSO legoDataSO) =>
        new(
            legoDataSO.idLegoData,
            false,
            [.. legoDataSO.LegoPieces.Select(piece => new DBLegoPiece(piece.IdLegoPiece, false))]
        );

    public static void SetLegoRewardCollected(int idLego)
    {
        var collection = LoadLegoCollection();
        Log.Info($"SetLegoRewardCollected ID: {idLego}");
        Log.Info($"SetLegoRewardCollected collection count: {collection.legoCollection.Count}");
        // An unknown id leaves the store untouched, whereas Change would write the record
        // regardless.
        if (collection.Find(idLego) is not { } lego)
            return;
        // Set on the loaded set itself, because AddLego does not carry this flag over to a set
        // that is already known.
        lego.isRewardCollected = true;
        Log.Info($"sAVE HEREWARD COLLECTED LEGO ID: {idLego}");
        SaveLegoCollection(collection);
    }

    /// <summary>
    /// Chest flags go with the pieces, and the next load starts from an empty collection.
    /// </summary>
    public static void ClearLegoCollection() => Store.Delete(KEY_LEGO_COLLECTION);

    /// <summary>
    /// Logs the raw stored text without turning it into a collection first.
    /// </summary>
    public static void DebugJsonLegoCollection() =>
        Log.Info(
            Runtime.Current.Host.Storage.Get(KEY_LEGO_COLLECTION) is { } text
                ? $"DebugJsonLegoCollection: {text}"
                : "No LEGO collection data found."
        );

    /// <summary>For developers: completes every set.</summary>
    public static void CollectAllLegoDB()
    {
        Change(collection =>
        {
            foreach (var lego in collection.legoCollection)
            {
                // The set's flag is stored apart from those of its pieces, so both are written.
                // The chest flag is left as it was.
                lego.isCollected = true;
                lego.legoPieces.ForEach(piece => piece.isCollected = true);
            }
        });
        Log.Info("All LEGO and LEGO pieces have been marked as collected.");
    }

    /// <summary>For developers: gives ten pieces of the first incomplete set.</summary>
    public static void Collect10LegoPieces()
    {
        var collection = LoadLegoCollection();
        // Saving sorts by id, so the first incomplete set is the one with the lowest id.
        if (collection.legoCollection.Find(lego => !lego.isCollected) is not { } lego)
            return;
        // A set that lacks only four pieces gets four; the remaining six do not pass to the next
        // set.
        foreach (var piece in lego.legoPieces.Where(piece => !piece.isCollected).Take(10))
            piece.isCollected = true;
        SaveLegoCollection(collection);
        Log.Info($"<Color=yellow>Collect 20 LegoPieces </Color>{lego.idLego}");
    }
}
