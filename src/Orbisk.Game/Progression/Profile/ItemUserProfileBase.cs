/*
 * A selectable cell for a profile picture or frame, with a lock and a check mark laid over the
 * image. The constructor builds the layers, Init binds the id, picture and state, and UpdateState
 * redraws the marks when the state changes. A click hands the cell itself to the callback set by
 * SetActionClick.
 */
namespace Orbisk.UserProfile;

/// <summary>One avatar or frame to choose from.</summary>
public abstract class ItemUserProfileBase : Button
{
    private readonly Image imgItem;
    private readonly Image gobjLock;
    private readonly Image gobjCurrent;
    private Action<ItemUserProfileBase>? actionOnClick;

    protected ItemUserProfileBase(string name, ItemAvatarData item, Color colorBack)
        : base($"{name}{item.id}", 190, 190)
    {
        Add(Theme.Patch(colorBack, 164, 164));
        imgItem = Add(Theme.Icon(item.sprite, 184));
        gobjLock = Add(Theme.Icon("lock", 90));
        gobjCurrent = Add(Theme.Icon("check", 90)).AtCorner(Corner.BottomRight, -34, 34);
        Clicked += OnClickItem;
    }

    /// <summary>
    /// Stays 0 until Init runs, although the constructor already shows the item's picture.
    /// </summary>
    public int Id { get; private set; }
    public ItemState ItemState { get; private set; }

    public void Init(int id, Sprite? spriteItem, ItemState itemState)
    {
        (Id, imgItem.Sprite) = (id, spriteItem);
        UpdateState(itemState);
    }

    public void SetActionClick(Action<ItemUserProfileBase> action) => actionOnClick = action;

    public void UpdateState(ItemState itemState)
    {
        ItemState = itemState;
        gobjCurrent.Active = itemState == ItemState.Select;
        gobjLock.Active = imgItem.IsGrey = itemState == ItemState.Lock;
    }

    /// <summary>
    /// Locked cells report clicks too, so the callback must look at ItemState.
    /// </summary>
    private void OnClickItem() => actionOnClick?.Invoke(this);
}

public sealed class ItemAvatarUser(ItemAvatarData item) : ItemUserProfileBase("avatar", item, Color.Clear);

public sealed class ItemFrameUser(ItemFrameData item) : ItemUserProfileBase("frame", item, item.color);
