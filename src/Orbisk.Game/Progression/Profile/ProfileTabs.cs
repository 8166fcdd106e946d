namespace Orbisk.UserProfile;

/// <summary>A catalogue's cells, of which one is chosen.</summary>
public abstract class TabBase() : Grid(columns: 4, spacing: 14)
{
    protected static DBUserProfileController Db => DBUserProfileController.Instance;
    protected static DataUserProfileManager Assets => DataUserProfileManager.Instance;

    protected abstract DBItemList States { get; }

    public void OnOpenTab() => Active = true;

    public void OnCloseTab() => Active = false;

    protected abstract IEnumerable<ItemUserProfileBase> MakeCells();

    /// <summary>Stores the chosen id in the profile, and the states with it.</summary>
    protected abstract void Save(int id);

    protected virtual void OnLockedClick(int id) { }

    protected override void Start()
    {
        foreach (var cell in MakeCells())
            Add(cell).Clicked += () => OnClickItem(cell);
        ShowStates();
    }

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
        UserProfileManager.Instance.UpdateUserUI();
    }

    private void ShowStates()
    {
        foreach (var cell in Children.Cast<ItemUserProfileBase>())
            cell.UpdateState(States.data[cell.Id].itemState);
    }
}

public sealed class TabAvatar : TabBase
{
    protected override DBItemList States => Db.ITEM_AVATARS;

    protected override IEnumerable<ItemUserProfileBase> MakeCells() =>
        Assets.ItemAvatarDataSO.data.Select(item => new ItemAvatarUser(item));

    protected override void Save(int id)
    {
        Db.USER_INFO_DATA.SetAvatarID(id);
        Db.ITEM_AVATARS = Db.ITEM_AVATARS;
    }
}

public sealed class TabFrame(NotiUnlock _notiUnlock) : TabBase
{
    protected override DBItemList States => Db.ITEM_FRAMES;

    protected override IEnumerable<ItemUserProfileBase> MakeCells() =>
        Assets.ItemFrameDataSO.data.Select(item => new ItemFrameUser(item));

    protected override void Save(int id)
    {
        Db.USER_INFO_DATA.SetFrameID(id);
        Db.ITEM_FRAMES = Db.ITEM_FRAMES;
    }

    protected override void OnLockedClick(int id) =>
        _notiUnlock.ShowNoti(Assets.ItemFrameDataSO.data[id].conditionUnlock.description);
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
