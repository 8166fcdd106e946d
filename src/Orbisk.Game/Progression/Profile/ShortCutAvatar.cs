/*
 * Draws the chosen avatar inside the chosen frame, at whatever size its owner asks for. It redraws
 * on becoming active and on each UpdateUIAvatar event while active, so owners need not keep a
 * reference to it.
 */
namespace Orbisk.UserProfile;

/// <summary>The player's avatar in their frame. It follows their choice by itself.</summary>
public sealed class ShortCutAvatar : Widget
{
    private DataUserProfileManager _dataUserProfileManager = null!;
    private DBUserProfileController _db = null!;
    private readonly Image imgAvatar;
    private readonly Image imgFrame;

    public ShortCutAvatar(float size)
        : base(size, size)
    {
        imgAvatar = Add(new Image(null, size * 0.84f, size * 0.84f));
        imgFrame = Add(new Image(null, size, size));
    }

    /// <summary>
    /// The argument only fits the listener's signature. An id that the catalogue lookup does not
    /// find yields a null sprite.
    /// </summary>
    public void UpdateUI(object? dontCare)
    {
        (_dataUserProfileManager, _db) = (DataUserProfileManager.Instance, DBUserProfileController.Instance);
        var profile = _db.USER_INFO_DATA;
        imgAvatar.Sprite = _dataUserProfileManager.ItemAvatarDataSO.GetItemAvatarDataByID(profile.avatarID)?.sprite;
        imgFrame.Sprite = _dataUserProfileManager.ItemFrameDataSO.GetItemFrameDataByID(profile.frameID)?.sprite;
    }

    protected override void OnEnable()
    {
        // Drawn at once, because events pushed while the widget was inactive did not reach it.
        UpdateUI(null);
        EventDispatcher.ListenWhileActive(this, EventId.UpdateUIAvatar, UpdateUI);
    }
}
