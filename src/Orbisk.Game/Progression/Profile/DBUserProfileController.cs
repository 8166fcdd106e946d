namespace Orbisk.UserProfile;

public static class DBKey
{
    public const string USER_INFO_DATA = nameof(USER_INFO_DATA);
    public const string ITEM_AVATARS = "ITEMS_AVATAR";
    public const string ITEM_FRAMES = "ITEMS_FRAME";
}

/// <summary>The profile's store: the profile itself and the state of each avatar and frame.</summary>
public sealed class DBUserProfileController : PlayerStore, ISingleton
{
    /// <summary>Holds the avatar and frame catalogues that the lists follow.</summary>
    private DataUserProfileManager dataUserProfileManager = null!;
    private Stored<UserInfoData> _userInfoData = null!;
    private Stored<DBItemAvatar> _itemAvatars = null!;
    private Stored<DBItemFrame> _itemFrames = null!;

    public UserInfoData USER_INFO_DATA
    {
        get => _userInfoData.Value;
        set => _userInfoData.Value = value;
    }

    public DBItemAvatar ITEM_AVATARS
    {
        get => _itemAvatars.Value;
        set => _itemAvatars.Value = value;
    }

    public DBItemFrame ITEM_FRAMES
    {
        get => _itemFrames.Value;
        set => _itemFrames.Value = value;
    }

    protected override void CustomAwake()
    {
        dataUserProfileManager = DataUserProfileManager.Instance;
        Initializing();
    }

    /// <summary>Writes the default of each key that is absent, then reads the keys.</summary>
    private void Initializing()
    {
        _userInfoData = new(DBKey.USER_INFO_DATA, () => new("asdfadsf", "YOU", 0, 0, 1, 0, []));
        _itemAvatars = new(DBKey.ITEM_AVATARS, () => new());
        _itemFrames = new(DBKey.ITEM_FRAMES, () => new());
        Load();
        var assets = dataUserProfileManager;
        if (assets.ItemAvatarDataSO.GetItemAvatarDataByID(USER_INFO_DATA.avatarID) is null)
            USER_INFO_DATA.SetAvatarID(0);
        if (assets.ItemFrameDataSO.GetItemFrameDataByID(USER_INFO_DATA.frameID) is null)
            USER_INFO_DATA.SetFrameID(0);
        CheckDBAvatars();
        CheckDBFrames();
    }

    private void Load()
    {
        _userInfoData.Load();
        _itemAvatars.Load();
        _itemFrames.Load();
    }

    /// <summary>Adds an entry for each avatar that the stored list does not have yet, and stores the list.</summary>
    private void CheckDBAvatars()
    {
        if (ITEM_AVATARS.CatchUpWith(dataUserProfileManager.ItemAvatarDataSO.data, USER_INFO_DATA.avatarID))
            ITEM_AVATARS = ITEM_AVATARS;
    }

    private void CheckDBFrames()
    {
        if (ITEM_FRAMES.CatchUpWith(dataUserProfileManager.ItemFrameDataSO.data, USER_INFO_DATA.frameID))
            ITEM_FRAMES = ITEM_FRAMES;
    }
}

public enum ItemState
{
    Lock = 0,
    Unlock = 1,
    Select = 2,
}

public sealed class DBItemUserProfile
{
    public int id;
    public ItemState itemState;

    public DBItemUserProfile() { }

    public DBItemUserProfile(int id, ItemState itemState) => (this.id, this.itemState) = (id, itemState);
}

/// <summary>Entry i is the state of item i of a catalogue.</summary>
public abstract class DBItemList : IChecked
{
    public List<DBItemUserProfile> data = [];

    bool IChecked.IsSound => data.TrueForAll(entry => entry is not null);

    /// <summary>Adds entries for the catalogue's new items and marks the chosen one. True when anything changed.</summary>
    public bool CatchUpWith(IReadOnlyList<ItemAvatarData> catalogue, int chosen)
    {
        bool isBehind = data.Count < catalogue.Count || data[chosen].itemState != ItemState.Select;
        for (int i = data.Count; i < catalogue.Count; i++)
            data.Add(
                new(
                    i,
                    catalogue[i].conditionUnlock.conditionType == ConditionType.None ? ItemState.Unlock : ItemState.Lock
                )
            );
        Select(chosen);
        return isBehind;
    }

    public void Select(int index)
    {
        foreach (var entry in data.Where(entry => entry.itemState == ItemState.Select))
            entry.itemState = ItemState.Unlock;
        data[index].itemState = ItemState.Select;
    }
}

public sealed class DBItemAvatar : DBItemList;

public sealed class DBItemFrame : DBItemList;
