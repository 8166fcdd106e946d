/*
 * Shows the avatar and frame catalogues as grids of cells and lets the player choose an unlocked
 * entry. TabBase holds the whole flow: Start fetches the shared services, Init builds the cells,
 * and a click either reports a locked entry or makes an unlocked one the choice. TabAvatar and
 * TabFrame supply only what differs, namely the catalogue, the stored states, the profile field
 * and the setter. An entry's position in its catalogue is its id, and it also indexes the states,
 * so the two lists must keep the same order. NotiUnlock displays the unlock condition of a locked
 * frame.
 */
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
        // Old cells go first, so that building again replaces the grid instead of doubling it.
        this.DestroyChildren();
        foreach (var (i, cell) in MakeCells().Index())
        {
            // Needs a stored state at each catalogue position: a states list shorter than the
            // catalogue fails here.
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

    /// <summary>
    /// Both implementations return a lazy query, so cells come into being as the caller enumerates,
    /// and a second enumeration would make new ones.
    /// </summary>
    protected abstract IEnumerable<ItemUserProfileBase> MakeCells();

    protected abstract Sprite? SpriteOf(int id);

    /// <summary>The id of the chosen entry, as the profile holds it.</summary>
    protected abstract int ChosenId { get; }

    /// <summary>Makes the entry the profile's choice, and stores the profile.</summary>
    protected abstract void Choose(int id);

    /// <summary>Stores the catalogue's states.</summary>
    protected abstract void SaveStates();

    /// <summary>
    /// Does nothing unless overridden: a locked avatar answers with the click sound alone, a locked
    /// frame also with its condition.
    /// </summary>
    protected virtual void OnLockedClick(int id) { }

    protected override void Start()
    {
        // Must precede Init, which reads the states and the catalogue through these references.
        GetReference();
        Init();
    }

    private void RemoveOlditem() => this.DestroyChildren();

    /// <summary>
    /// A cell in the Select state matches neither branch, so clicking the current choice changes
    /// and stores nothing.
    /// </summary>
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
        // The old choice must be released before Choose overwrites ChosenId. With 2 chosen and 5
        // clicked, state 2 becomes Unlock, the profile takes 5, and state 5 becomes Select; in
        // another order, entry 2 would stay marked as selected.
        SetState(ChosenId, ItemState.Unlock);
        Choose(cell.Id);
        SetState(cell.Id, ItemState.Select);
        SaveStates();
        userProfileManager.UpdateUserUI();
    }

    /// <summary>The stored state of an entry, and its cell showing it.</summary>
    private void SetState(int id, ItemState itemState)
    {
        States.data[id].itemState = itemState;
        // The stored state changes even when no cell carries the id; only the redraw is skipped.
        Children.Cast<ItemUserProfileBase>().FirstOrDefault(cell => cell.Id == id)?.UpdateState(itemState);
    }
}

public sealed class TabAvatar : TabBase
{
    private ItemAvatarDataSO _itemAvatarDataSO = null!;

    protected override DBItemList States => _db.ITEM_AVATARS;

    protected override void GetReference()
    {
        // The base call comes first because the next line reads the manager it fetches.
        base.GetReference();
        _itemAvatarDataSO = _dataUserProfileManager.ItemAvatarDataSO;
    }

    protected override IEnumerable<ItemUserProfileBase> MakeCells() =>
        _itemAvatarDataSO.data.Select(item => new ItemAvatarUser(item));

    protected override Sprite? SpriteOf(int id) => _itemAvatarDataSO.data[id].sprite;

    protected override int ChosenId => _db.USER_INFO_DATA.avatarID;

    protected override void Choose(int id) => _db.USER_INFO_DATA.SetAvatarID(id);

    /// <summary>
    /// The assignment is what stores the list, whose entries SetState has already changed in place.
    /// </summary>
    protected override void SaveStates() => _db.ITEM_AVATARS = _db.ITEM_AVATARS;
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

    protected override int ChosenId => _db.USER_INFO_DATA.frameID;

    protected override void Choose(int id) => _db.USER_INFO_DATA.SetFrameID(id);

    protected override void SaveStates() => _db.ITEM_FRAMES = _db.ITEM_FRAMES;

    protected override void OnLockedClick(int id) =>
        _notiUnlock.ShowNoti(_itemFrameDataSO.data[id].conditionUnlock.description);
}

/// <summary>Says why a frame is locked, for a few seconds.</summary>
public sealed class NotiUnlock : Widget, ISingleton
{
    private readonly Image imgFrame;
    private readonly Label txtFrame;

    public NotiUnlock()
    {
        imgFrame = Add(Theme.Patch(Palette.Track, 800, 110)).Faded(0);
        txtFrame = Add(Theme.Text("", FontSize.Body, 760)).Faded(0);
    }

    public void ShowNoti(string noti)
    {
        txtFrame.Text = noti;
        foreach (var part in new Widget[] { imgFrame, txtFrame })
        {
            // Tweens of an earlier notice are stopped first, so its fade-out cannot hide the new
            // text. A notice lasts four seconds: one to appear, two to stay, one to vanish.
            part.KillTweens();
            part.Sequence().Append(part.FadeTo(1, 1)).AppendInterval(2).Append(part.FadeTo(0, 1));
        }
    }
}
