namespace Orbisk.Gameplay.Lego;

public sealed class LegoCollectionSO
{
    public List<LegoDataSO> legoDataList = [];

    public static LegoCollectionSO Shipped => Content.Load<LegoCollectionSO>("toys.json");

    public LegoDataSO? Find(int idLego) => legoDataList.Find(lego => lego.idLegoData == idLego);
}

/// <summary>One authored toy set. Its pieces, icons and shells are all cut from its brick model.</summary>
public sealed class LegoDataSO
{
    /// <summary>The ids run on from 1 without a gap; the sets are filled in that order.</summary>
    public int idLegoData;
    public string legoName = "";
    public string legoDescription = "";

    /// <summary>The name of its model in <see cref="BrickToys"/>.</summary>
    public string legoDataPrefab = "";
    public int pieceCount;

    /// <summary>The camera's field of view for this set, in degrees.</summary>
    public int cameraSize;
    public UserRewardData rewardData = new();

    public BrickToy Toy => BrickToys.Get(legoDataPrefab);
    public Sprite IconLegoUnlock => Toy.Icon;

    /// <summary>The same picture, which a cell darkens to a silhouette.</summary>
    public Sprite IconLegoLock => Toy.Icon;

    /// <summary>In the order in which they are won: from the bottom up.</summary>
    public IReadOnlyList<LegoPieceData> LegoPieces =>
        field ??= [.. Enumerable.Range(1, pieceCount).Select(id => new LegoPieceData(id, this))];

    /// <summary>Brings a stored set in line with this one. A set whose piece count has changed starts its pieces again.</summary>
    public void UpdateFromDBLego(DBLego dBLego)
    {
        if (dBLego.idLego != idLegoData)
            Log.Error($"DBLego ID {dBLego.idLego} does not match LegoDataSO ID {idLegoData}");
        else if (dBLego.legoPieces.Count != pieceCount)
        {
            dBLego.legoPieces = DBLegoCollectionManager.ConvertToDBLego(this).legoPieces;
            DBLegoCollectionManager.Change(collection => collection.AddLego(dBLego));
        }
        else if (
            dBLego
                .legoPieces.Zip(LegoPieces)
                .FirstOrDefault(pair => pair.First.idLegoPiece != pair.Second.IdLegoPiece) is
            ({ } stored, { } authored)
        )
            Log.Error(
                $"DBLegoPiece ID {stored.idLegoPiece} does not match LegoDataSO LegoPiece ID {authored.IdLegoPiece}"
            );
    }
}

public sealed record LegoPieceData(int IdLegoPiece, LegoDataSO Set)
{
    /// <summary>A new model of the piece, at its place in the finished toy.</summary>
    public Model LegoPiecePrefab()
    {
        var (mesh, place) = Set.Toy.Piece(IdLegoPiece - 1, Set.pieceCount);
        return new Model(mesh) { LocalPosition = place };
    }
}
