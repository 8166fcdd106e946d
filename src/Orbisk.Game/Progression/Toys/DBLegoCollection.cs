namespace Orbisk.Gameplay.Lego;

/// <summary>The player's progress on the toy sets: only ids and flags.</summary>
public sealed class DBLegoCollection : IChecked
{
    public List<DBLego> legoCollection = [];

    bool IChecked.IsSound =>
        legoCollection.TrueForAll(lego => lego is not null && lego.legoPieces.TrueForAll(piece => piece is not null));

    public DBLego? Find(int idLego) => legoCollection.Find(lego => lego.idLego == idLego);

    public void AddLego(DBLego lego)
    {
        if (Find(lego.idLego) is { } known)
            known.UpdateFrom(lego);
        else
            legoCollection.Add(lego);
    }

    public int GetMinIDLego() => legoCollection.Count == 0 ? -1 : legoCollection.Min(lego => lego.idLego);
}

public sealed class DBLego
{
    public int idLego;

    /// <summary>The set is complete.</summary>
    public bool isCollected;

    /// <summary>Its chest has been claimed.</summary>
    public bool isRewardCollected;
    public List<DBLegoPiece> legoPieces = [];

    public DBLego() { }

    /// <summary>A set whose chest is not claimed.</summary>
    public DBLego(int idLego, bool isCollected, List<DBLegoPiece> legoPieces) =>
        (this.idLego, this.isCollected, this.legoPieces) = (idLego, isCollected, legoPieces);

    public int OwnedPieces => legoPieces.Count(piece => piece.isCollected);
    public bool OwnsAllPieces => OwnedPieces == legoPieces.Count;

    /// <summary>A set keeps its name secret until its first piece is found.</summary>
    public bool IsDiscovered => isCollected || OwnedPieces > 0;

    /// <summary>Takes the other's completion and pieces; the chest flag stays.</summary>
    public void UpdateFrom(DBLego other) => (isCollected, legoPieces) = (other.isCollected, other.legoPieces);

    /// <summary>A fraction from 0 to 1.</summary>
    public float GetPercentComplete() => legoPieces.Count == 0 ? 0 : (float)OwnedPieces / legoPieces.Count;
}

public sealed class DBLegoPiece
{
    public int idLegoPiece;
    public bool isCollected;

    public DBLegoPiece() { }

    public DBLegoPiece(int idLegoPiece, bool isCollected) =>
        (this.idLegoPiece, this.isCollected) = (idLegoPiece, isCollected);
}
