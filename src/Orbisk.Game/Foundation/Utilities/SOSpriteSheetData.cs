/*
 * Loads the chest animations from chests.json and finds one by chest type: the first matching
 * sheet wins, and a type without a sheet gives null, which callers must handle.
 */
namespace Orbisk;

/// <summary>The opening animation of each chest.</summary>
public sealed class SOSpriteSheetData
{
    public List<SriteSheetData> lstSpriteSheetData = [];

    public static SOSpriteSheetData Shipped => Content.Load<SOSpriteSheetData>("chests.json");

    public SriteSheetData? GetSriteSheetData(ChestType chestType) =>
        lstSpriteSheetData.Find(sheet => sheet.chestType == chestType);
}

public sealed class SriteSheetData
{
    public ChestType chestType;
    public int frameRate = 30;

    /// <summary>From closed to open.</summary>
    public List<Sprite> lstSpriteIcon = [];
}
