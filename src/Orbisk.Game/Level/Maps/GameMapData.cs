using System.Text.Json.Serialization;

namespace Orbisk;

/// <summary>A level file.</summary>
public sealed class GameMapData
{
    public int levelID;

    /// <summary>The clock, before the time factors.</summary>
    [JsonRequired]
    public float seconds;
    public string type = "";

    /// <summary>Replaced on reading by the kind that the level's mapping gives.</summary>
    public ELevelType levelType;
    public int difficulty;

    /// <summary>Without any goals, the level asks for every target item.</summary>
    public MapGoalData? goalData;

    [JsonRequired]
    public Vector3Data beginnerPosition;
    public List<TargetItemData> targetItems = [];
    public List<NonTargetItemData> nonTargetItems = [];
    public List<BombItemData> bombs = [];
    public List<ChestItemData> chests = [];
    public List<KeyItemData> keys = [];
    public List<RunItemData> runs = [];
    public List<LegoItemData> legos = [];
    public List<ItemData> otherItems = [];

    /// <summary>Only a label: the coins granted follow the level's kind.</summary>
    public int RewardCoinCount;

    /// <summary>Used only when there are four: the walls at the least x, the most x, the most z and the least z.</summary>
    public List<Vector3Data>? wallPositions;
    public string planeTexture = "";
    public List<DecorItemData> decors = [];
    public List<DangerItemData> dangers = [];

    public List<ItemData> AllItems() => [.. targetItems, .. nonTargetItems];

    /// <summary>The records of every list.</summary>
    public List<ItemData> Records() =>
        [.. AllItems(), .. bombs, .. chests, .. keys, .. runs, .. legos, .. otherItems, .. decors, .. dangers];
}

public sealed class MapGoalData
{
    public List<MapGoalItemData> goals = [];
}

public sealed class MapGoalItemData
{
    public string itemKey = "";
    public int amount;
}

public struct Vector3Data(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Vector3Data(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }

    public readonly Vector3 ToVector3() => new(x, y, z);

    /// <summary>Reads the three as degrees, applied about z, then x, then y.</summary>
    public readonly Quaternion ToRotation() => Spatial.Euler(x, y, z);
}
