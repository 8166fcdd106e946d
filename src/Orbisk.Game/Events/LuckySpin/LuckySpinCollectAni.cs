/*
 * Animates the wheel's screen as it opens, closes and switches between the wheel and the spin
 * packs. Each change is a tween passed to Play, which keeps a blocker up until the tween
 * completes. The flag isShowLuckySpinPack records which content is up and is what Swap checks.
 * Here contentRoot and tfTop are only empty holders that get scaled and switched.
 */
namespace Orbisk.MainMenu.Spin;

/// <summary>Brings the wheel's screen in and out, and swaps the wheel for the spin packs.</summary>
public sealed class LuckySpinCollectAni : Widget
{
    private readonly Image imgBackground;
    private readonly IAPLuckySpinPack contentLuckySpinPack;
    private readonly Widget blocker;

    public LuckySpinCollectAni()
    {
        this.Stretch().Hidden().IsPaintedAhead = true;
        imgBackground = Add(Theme.Backdrop("backdrop-carnival"));
        contentRoot = Add(new Widget());
        contentLuckySpinPack = Add(new IAPLuckySpinPack());
        tfTop = Add(new Widget());
        // Added last, so it lies over the rest of the screen.
        blocker = Add(Theme.Blocker());
    }

    public Widget contentRoot { get; }
    public Widget tfTop { get; }
    public bool isShowLuckySpinPack { get; private set; }

    /// <summary>
    /// Opens on the wheel even if the packs were up before, since the contents and the flag are
    /// reset together. Scales restart from 0 whatever an earlier change left.
    /// </summary>
    public void ShowLuckySpin()
    {
        (Active, contentRoot.Active, contentLuckySpinPack.Active, isShowLuckySpinPack) = (true, true, false, false);
        // HideLuckySpinLevelUp switches this off, so without this line the next opening would lack
        // it.
        tfTop.Active = true;
        Play(
            Sequence()
                .Append(imgBackground.Faded(0).FadeTo(1, 0.3f, Ease.InOutQuad))
                .Join(contentRoot.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack))
                .Join(tfTop.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack))
        );
        HeaderBar.Instance.AvatarMenu.ShowSliderExpBarUI(null);
    }

    public void HideLuckySpin() =>
        Play(
            Sequence()
                .Append(imgBackground.FadeTo(0, 0.3f, Ease.InOutQuad))
                .Join(contentRoot.ScaleTo(0, 0.3f, Ease.InBack))
                .Join(tfTop.ScaleTo(0, 0.3f, Ease.InBack))
                .OnComplete(() => Active = false)
        );

    /// <summary>The wheel is gone at once, to make way for the level-up popup; only the backdrop fades.</summary>
    public void HideLuckySpinLevelUp()
    {
        contentRoot.Active = tfTop.Active = false;
        // Reuses the ordinary exit; its shrinking of the two widgets goes unseen because they are
        // already inactive.
        HideLuckySpin();
    }

    public void ShowLuckySpinPack() => Swap(showsPack: true, contentRoot, contentLuckySpinPack);

    public void HideLuckySpinPack() => Swap(showsPack: false, contentLuckySpinPack, contentRoot);

    private void Swap(bool showsPack, Widget leaving, Widget coming)
    {
        // Without this check, a repeated call would hide the content on show and scale it in
        // again.
        if (isShowLuckySpinPack == showsPack)
            return;
        // Set before the tween starts, so a second call for the same content during the change
        // returns early.
        isShowLuckySpinPack = showsPack;
        // The contents change places at the midpoint, when the leaving one has shrunk to 0, so the
        // two are not seen together.
        Play(
            Sequence()
                .Append(leaving.ScaleTo(0, 0.15f, Ease.InOutQuad))
                .AppendCallback(() => (leaving.Active, coming.Active) = (false, true))
                .Append(coming.Scaled(0).ScaleTo(1, 0.15f, Ease.OutBack))
        );
    }

    private void Play(Tween change)
    {
        blocker.Active = true;
        change.OnComplete(() => blocker.Active = false);
    }
}
