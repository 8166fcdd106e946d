/*
 * Holds two independent pieces: a cover that halts the game around a full-screen advert, and a
 * plain backdrop for the banner. Open and Close store the caller's callback and start the
 * animation, whose own callback leads back here to run it. The cover stays up after Open has
 * completed, until a Close finishes.
 */
namespace Orbisk.Vask.Ad.Utils;

/// <summary>The cover that announces a full-screen advert, and the backdrop behind the banner.</summary>
public sealed class Inform : Widget
{
    private readonly Widget gobjCover;
    private readonly Widget gobjBanner;
    private readonly IAnimationInform formAnimation;
    private Action? onCompleted;

    /// <param name="dress">Fills the cover and returns the animation that opens and closes it.</param>
    public Inform(Func<Widget, IAnimationInform> dress)
    {
        this.FillLayer(Layers.Banner - 1);
        gobjBanner = Add(
                new Image(Sprite.Solid, Canvas.Width, AdsController.BannerHeight)
                {
                    Name = "BannerBackdrop",
                    Tint = Palette.Night,
                }
            )
            .Pivoted(0.5f, 0)
            .AtEdge(Edge.Bottom);
        // One layer below Layers.Service, where AdvertPage and ConsentForm lie, so both can appear
        // over the cover.
        gobjCover = Add(new Widget { Name = "AdvertCover" }).FillLayer(Layers.Service - 1).Hidden();
        gobjCover.Add(Theme.Cover(0.95f));
        formAnimation = dress(gobjCover);
    }

    public static Inform InformCanvas() =>
        new(cover =>
            cover.Add(
                new ShowAnimation(
                    cover.Add(Theme.Icon("play-ad", 300)).At(0, 110),
                    cover.Add(Theme.Text("Advert loading…", FontSize.Large)).At(0, -130)
                )
            )
        );

    /// <summary>Each open or close takes the place of the one before it, whose callback then never runs.</summary>
    public void Open(Action? onCompleted)
    {
        // An Open while the cover is still up keeps the halt that is already in place and just
        // restarts the animation.
        if (!gobjCover.Active)
        {
            gobjCover.Active = true;
            Time.HaltWhileActive(gobjCover);
        }
        (this.onCompleted, formAnimation.onCompleted) = (onCompleted, OnAnimationCompleted);
        // Runs after the callbacks are set, because an animation may complete at once, as
        // ShowAnimation does in Close.
        formAnimation.Open();
    }

    public void Close(Action? onCompleted)
    {
        (this.onCompleted, formAnimation.onCompleted) = (onCompleted, OnClose);
        formAnimation.Close();
    }

    public void SetBannerCoverActive(bool enable) => gobjBanner.Active = enable;

    public void SetBannerHeight(float bannerHeight) => gobjBanner.Sized(gobjBanner.Size.X, bannerHeight);

    public void CM_Open() => Open(() => Log.Info("open completed"));

    public void CM_Close() => Close(null);

    /// <summary>
    /// Clears the field before the call, so that a callback which itself calls Open or Close keeps
    /// the new callback it has stored.
    /// </summary>
    private void OnAnimationCompleted()
    {
        (var waiting, onCompleted) = (onCompleted, null);
        waiting?.Invoke();
    }

    /// <summary>
    /// Hides the cover first, so the caller's callback starts with the cover already gone.
    /// </summary>
    private void OnClose()
    {
        (gobjCover.Active, formAnimation.onCompleted) = (false, null);
        OnAnimationCompleted();
    }
}
