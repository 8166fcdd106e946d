/*
 * Draws one race avatar and moves it. The constructor lays out the picture, the frame and the mark
 * without any sprites, and ShowPlayer or LoadMainPlayer then fills them through Show. The pictures
 * sit in an inner widget, so the idle bobbing moves that widget while Jump moves and scales the
 * runner itself, and the two can run together.
 */
using Orbisk.UserProfile;

namespace Orbisk.GamePlay.Event;

/// <summary>One runner: a bot, or the player with their mark.</summary>
public sealed class JungleChasingPlayerUI : Widget
{
    private readonly Widget tranAvt;
    private readonly Image imgAvt;
    private readonly Image imgFrame;
    private readonly Image youGo;

    public JungleChasingPlayerUI(float size = 110)
        : base(size, size)
    {
        tranAvt = Add(new Widget());
        imgAvt = tranAvt.Add(Theme.Icon(sprite: null, size * 0.84f));
        imgFrame = tranAvt.Add(Theme.Icon(sprite: null, size));
        youGo = tranAvt.Add(new Image(Shapes.Outlined(Hue.Red.Bottom), 112, 54)).At(0, size / 2 + 16);
        youGo.Add(Theme.Text("You", FontSize.Small, 100));
    }

    /// <summary>A bot, drawn by the places of its avatar and frame in the profile's pictures.</summary>
    public JungleChasingPlayerUI ShowPlayer(int avt, int frame)
    {
        // Bots keep list positions while the profile keeps ids, hence the two kinds of lookup. A
        // place outside the list gives a null sprite here, not an exception.
        var assets = DataUserProfileManager.Instance;
        return Show(
            assets.ItemAvatarDataSO.data.ElementAtOrDefault(avt)?.sprite,
            assets.ItemFrameDataSO.data.ElementAtOrDefault(frame)?.sprite,
            isPlayer: false
        );
    }

    public JungleChasingPlayerUI ShowPlayer(JungleChaseBotAvtData bot) => ShowPlayer(bot.avt, bot.frame);

    public JungleChasingPlayerUI LoadMainPlayer()
    {
        var profile = DBUserProfileController.Instance.USER_INFO_DATA;
        var assets = DataUserProfileManager.Instance;
        // Raises the runner above its siblings, so callers add it to its parent first.
        BringToFront();
        return Show(
            assets.ItemAvatarDataSO.GetItemAvatarDataByID(profile.avatarID)?.sprite,
            assets.ItemFrameDataSO.GetItemFrameDataByID(profile.frameID)?.sprite,
            isPlayer: true
        );
    }

    /// <summary>Leaps to a place in its parent, or falls into the river.</summary>
    public Tween Jump(bool isJump, Vector2 targetPos)
    {
        AudioController.Play(isJump ? SoundName.EventLarvaPlayerJump : SoundName.EventLarvaPlayerDrop);
        // A fall ignores targetPos and shrinks the runner to nothing where it is.
        if (!isJump)
            return this.ScaleTo(0, 0.2f);
        this.PunchScale(0.1f, 0.2f, swings: 10, elasticity: 1);
        // The extra height 400 * t * (1 - t) is 0 at both ends and 100 at t = 0.5, so the leap
        // arcs above the straight line and still lands on targetPos.
        return this.Animate(
            0.5f,
            () => Position,
            (from, t) => Position = Vector2.Lerp(from, targetPos, t) + new Vector2(0, 400 * t * (1 - t))
        );
    }

    public void PingPongAnimation() => tranAvt.MoveYTo(20, 1, Ease.InOutSine).Yoyo();

    private JungleChasingPlayerUI Show(Sprite? avt, Sprite? frame, bool isPlayer)
    {
        (imgAvt.Sprite, imgFrame.Sprite) = (avt, frame);
        // Mark and scale are set on each call, so an avatar first shown as a bot can be turned
        // into the player, as the popup does with its last runner.
        youGo.Active = isPlayer;
        return this.Scaled(isPlayer ? 1 : 0.8f);
    }
}
