namespace Orbisk.UserProfile;

/// <summary>A catalogue's cells, of which one is chosen.</summary>
public abstract class TabBase() : Grid(columns: 4, spacing: 14)
{
    protected DataUserProfileManager _dataUserProfileManager = null!;
    protected DBUserProfileController _db = null!;
    protected NotiUnlock _notiUnlock = null!;
    private UserProfileManager userProfileManager = null!;

    protected abstract DBItemList States { get; }

    /// <summary>Builds the cells: one for each catalogue entry, in its stored state.</summary>
    public void Init()
    {
        this.DestroyChildren();
        foreach (var (i, cell) in MakeCells().Index())
        {
            Add(cell).Init(i, SpriteOf(i), States.data[i].itemState);
            cell.SetActionClick(OnClickItem);
        }
    }

    public void OnOpenTab() => Active = true;

    public void OnCloseTab() => Active = false;

    /// <summary>For the catalogue's authors: one bare cell for each entry, with no state and no action.</summary>
    public void Createitems()
    {
        RemoveOlditem();
        foreach (var cell in MakeCells())
            Add(cell);
    }

    protected virtual void GetReference() =>
        (_dataUserProfileManager, _db, userProfileManager, _notiUnlock) = (
            DataUserProfileManager.Instance,
            DBUserProfileController.Instance,
            UserProfileManager.Instance,
            NotiUnlock.Instance
        );

    protected abstract IEnumerable<ItemUserProfileBase> MakeCells();

    protected abstract Sprite? SpriteOf(int id);

    /// <summary>Stores the chosen id in the profile, and the states with it.</summary>
    protected abstract void Save(int id);

    protected virtual void OnLockedClick(int id) { }

    protected override void Start()
    {
        GetReference();
        Init();
    }

    private void RemoveOlditem() => this.DestroyChildren();

    private void OnClickItem(ItemUserProfileBase cell)
    {
        AudioController.Play(SoundName.Click);
        if (cell.ItemState == ItemState.Lock)
            OnLockedClick(cell.Id);
        else if (cell.ItemState == ItemState.Unlock)
            UseItem(cell);
    }

    private void UseItem(ItemUserProfileBase cell)
    {
        States.Select(cell.Id);
        Save(cell.Id);
        ShowStates();
        userProfileManager.UpdateUserUI();
    }

    private void ShowStates()
    {
        foreach (var cell in Children.Cast<ItemUserProfileBase>())
            cell.UpdateState(States.data[cell.Id].itemState);
    }
}

public sealed class TabAvatar : TabBase
{
    private ItemAvatarDataSO _itemAvatarDataSO = null!;

    protected override DBItemList States => _db.ITEM_AVATARS;

    protected override void GetReference()
    {
        base.GetReference();
        _itemAvatarDataSO = _dataUserProfileManager.ItemAvatarDataSO;
    }

    protected override IEnumerable<ItemUserProfileBase> MakeCells() =>
        _itemAvatarDataSO.data.Select(item => new ItemAvatarUser(item));

    protected override Sprite? SpriteOf(int id) => _itemAvatarDataSO.data[id].sprite;

    protected override void Save(int id)
    {
        _db.USER_INFO_DATA.SetAvatarID(id);
        _db.ITEM_AVATARS = _db.ITEM_AVATARS;
    }
}

public sealed class TabFrame : TabBase
{
    private ItemFrameDataSO _itemFrameDataSO = null!;

    protected override DBItemList States => _db.ITEM_FRAMES;

    protected override void GetReference()
    {
        base.GetReference();
        _itemFrameDataSO = _dataUserProfileManager.ItemFrameDataSO;
    }

    protected override IEnumerable<ItemUserProfileBase> MakeCells() =>
        _itemFrameDataSO.data.Select(item => new ItemFrameUser(item));

    protected override Sprite? SpriteOf(int id) => _itemFrameDataSO.data[id].sprite;

    protected override void Save(int id)
    {
        _db.USER_INFO_DATA.SetFrameID(id);
        _db.ITEM_FRAMES = _db.ITEM_FRAMES;
    }

    protected override void OnLockedClick(int id) =>
        _notiUnlock.ShowNoti(_itemFrameDataSO.data[id].conditionUnlock.description);
}

/// <summary>Says why a frame is locked, for a few seconds.</summary>
public sealed class NotiUnlock : Widget, ISingleton
{
    private readonly Label txtFrame;

    public NotiUnlock()
    {
        Alpha = 0;
        txtFrame = Add(Theme.Patch(Palette.Track, 800, 110)).Add(Theme.Text("", FontSize.Body, 760));
    }

    public void ShowNoti(string noti)
    {
        txtFrame.Text = noti;
        KillTweens();
        Sequence().Append(this.FadeTo(1, 1)).AppendInterval(2).Append(this.FadeTo(0, 1));
    }
}
