/*
 * Holds two separate things: a plain cover switched by OnEnableCover, and a failure notice with a
 * backdrop of its own. ShowPopupAsync plays the notice from opening to closing without any input,
 * and handlers start it when a purchase ends in an error.
 */
namespace Orbisk;

/// <summary>Blocks the game while a purchase runs, and tells of one that failed.</summary>
public sealed class CoverBuyIAP : Widget, ISingleton
{
    private const float fadeValue = 0.85f;

    private readonly Image cover;
    private readonly Image fadePanel;
    private readonly Panel gobjPopup;

    public CoverBuyIAP()
    {
        this.FillLayer(Layers.PurchaseCover);
        cover = Add(Theme.Cover(0.7f)).Hidden();
        fadePanel = Add(Theme.Cover(0.6f)).Hidden();
        gobjPopup = Add(Theme.Panel(860, 620, "Purchase failed", Hue.Red)).Hidden();
        gobjPopup.Add(Theme.Icon("bear-sad", 300)).At(0, 55);
        gobjPopup.Add(Theme.Paragraph("Nothing was charged. Please try again later.", 700, 130)).At(0, -175);
    }

    public void OnEnableCover(bool enable) => cover.Active = enable;

    /// <summary>A developer's look at the notice.</summary>
    public void Tesst() => ShowPopupAsync(0.2f, 0.2f, false);

    public async Step ShowPopupAsync(float animationDur, float coverDur, bool withCover, Action? onComplete = null)
    {
        // The notice starts at scale 0 so that it can pop in. The backdrop is turned on in either
        // case; withCover only decides whether it fades.
        gobjPopup.Scaled(0).Active = fadePanel.Active = true;
        if (withCover)
            await fadePanel.Faded(0).FadeTo(fadeValue, coverDur);
        await gobjPopup.PopIn(animationDur);
        // Runs when the notice has opened, before the hold and the closing, so it does not mean
        // that the notice is gone.
        onComplete?.Invoke();
        await Delay(2000);
        if (withCover)
        {
            await fadePanel.FadeTo(0, coverDur);
            fadePanel.Active = false;
        }
        await gobjPopup.ScaleTo(0, animationDur, Ease.InBack);
        gobjPopup.Active = fadePanel.Active = false;
    }
}
