namespace Orbisk;

public class MapObjectData
{
    public string name = "";
    public Vector3Data position;
    public Vector3Data rotation;
    public Vector3Data scale = new(1, 1, 1);
}

/// <summary>One thing that a level file places.</summary>
public class ItemData : MapObjectData
{
    /// <summary>How a chest refers to the item.</summary>
    public string instanceId = "";

    /// <summary>0 takes the catalogue's score.</summary>
    public int score;
}

public sealed class TargetItemData : ItemData;

public sealed class NonTargetItemData : ItemData;

public sealed class BombItemData : ItemData;

public sealed class KeyItemData : ItemData;

public sealed class RunItemData : ItemData;

public sealed class LegoItemData : ItemData;

/// <summary>Its name is that of a decor; its rotation is not used.</summary>
public sealed class DecorItemData : ItemData;

/// <summary>Its scale is the zone's size; its name is not used.</summary>
public sealed class DangerItemData : ItemData;

public sealed class ChestItemData : ItemData
{
    /// <summary>The ids of the items that stay in the chest until it is opened.</summary>
    public List<string> hiddens = [];
}
