using Orbisk.UserProfile;
using static Orbisk.Gameplay.Lego.DBLegoCollectionManager;

namespace Orbisk.Gameplay.Lego;

/// <summary>The rules of the toy sets, and the stage on which one is built. Each scene that shows toys has one.</summary>
public sealed partial class LegoController : Stage, ISingleton
{
    private readonly LegoCollectionSO legoCollectionData = LegoCollectionSO.Shipped;

    public void Init() => SyncLegoDataWithDB(LoadLegoCollection());

    public void SyncLegoDataWithDB(DBLegoCollection dBLegoCollection)
    {
        foreach (var asset in legoCollectionData.legoDataList)
            if (dBLegoCollection.Find(asset.idLegoData) is { } stored)
                asset.UpdateFromDBLego(stored);
            else
                SaveLegoCollection(asset);
    }

    public bool IsAllLegosUnlocked() => LoadLegoCollection().legoCollection.TrueForAll(lego => lego.isCollected);

    /// <summary>The set being filled: the first id, counting up from the smallest, that is not complete. -1 when none is.</summary>
    public static int FindMinID(DBLegoCollection dBLegoCollection)
    {
        int minID = dBLegoCollection.GetMinIDLego();
        if (minID < 0)
        {
            Log.Error("No Lego data found in DBLegoCollection.");
            return -1;
        }
        for (int id = minID; id - minID < dBLegoCollection.legoCollection.Count; id++)
            if (dBLegoCollection.Find(id) is not { isCollected: true })
                return id;
        Log.Error("No uncollected Lego data found in DBLegoCollection.");
        return -1;
    }

    /// <summary>Pieces won beyond the end of the set are not carried over to the next.</summary>
    public static void UpdateCollectedPiecesInDB(LegoDataSO legoData, int numLegoPieces, int uncollectedIndex)
    {
        if (uncollectedIndex < 0)
            return;
        Change(collection =>
        {
            var stored = collection.Find(legoData.idLegoData);
            foreach (var won in legoData.LegoPieces.Skip(uncollectedIndex).Take(numLegoPieces))
                stored?.legoPieces.Find(piece => piece.idLegoPiece == won.IdLegoPiece)?.isCollected = true;
        });
    }

    /// <summary>Reports the completion each time it answers true.</summary>
    public static bool IsLegoComplete(int idLego)
    {
        bool isComplete = LoadLegoCollection().Find(idLego) is { OwnsAllPieces: true };
        if (isComplete)
            TrackingController.Instance.TrackingCollectionCompleted(idLego);
        return isComplete;
    }

    public static void UpdateLogoCompletionInDB(LegoDataSO legoData)
    {
        var collection = LoadLegoCollection();
        if (collection.Find(legoData.idLegoData) is not { } lego)
        {
            Log.Error($"DBLego with ID {legoData.idLegoData} not found in DBLegoCollection.");
            return;
        }
        Log.Info("Lego is complete, updating DBLegoCollection.");
        lego.isCollected = true;
        SaveLegoCollection(collection);
    }

    public static void AddCollectedLegoStat() =>
        DBUserProfileController.Instance.USER_INFO_DATA.AddUserStat(UserStatType.CollectedToy, 1);

    protected override void CustomAwake() => Init();

    // The set being filled is built before long, in the toy popup or the toys tab.
    protected override void Start()
    {
        var collection = LoadLegoCollection();
        var filling = legoCollectionData
            .legoDataList.Where(set => collection.Find(set.idLegoData) is not { isCollected: true })
            .MinBy(set => set.idLegoData);
        filling?.Toy.MakeAhead(filling.pieceCount);
    }
}
