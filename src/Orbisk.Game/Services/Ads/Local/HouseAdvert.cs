namespace Orbisk.Vask.Ad;

/// <summary>A sample advert for one of the game's own features. The texts and pictures are in <c>house-adverts.json</c>.</summary>
public sealed class HouseAdvert
{
    public const string Mark = "Sample advert";

    public string headline = "";
    public string pitch = "";

    /// <summary>What a click on the advert tells the player.</summary>
    public string tip = "";
    public string backdrop = "";
    public string hero = "";
    public List<string> props = [];

    /// <summary>With consent, the advert is kept from players who have not come this far.</summary>
    public int fromLevel;
}
