/*
 * Drops a banner into the screen that names the reason for a failed level. SetUpBeforShow has to
 * store the reason before ShowPopup, which picks the icon, the text and the sound from it and then
 * lets the base class show the popup. The content slides in from the top and leaves through the
 * bottom.
 */
namespace Orbisk.Gameplay.UI;

public sealed class ReasonFailData
{
    public bool IsLoseByBoom;
    public bool IsLoseByTime;
}

/// <summary>The banner that drops through the screen to say why the level failed.</summary>
public sealed class PopupReasonFail : PopupBase
{
    private const float animDurationTopToCenter = 0.5f;
    private const float animDurationCenterToBot = 0.35f;

    private readonly Image imageIcon;
    private readonly Label txtReason;
    private ReasonFailData? reasonFailData;

    public PopupReasonFail()
        : base(maxFadeAlpha: 0.7f)
    {
        content.Add(Theme.Rays(900, Hue.Red)).At(0, 190).Spin(6);
        imageIcon = content.Add(Theme.Icon(sprite: null, 460)).At(0, 190);
        var banner = content.Add(Theme.Slab(Hue.Red, 900, 230, radius: 70)).At(0, -140).Rotated(3);
        txtReason = banner.Add(Theme.Text("", FontSize.Huge, 820)).At(0, SlabButton.FaceLift);
    }

    public override PopupBase SetUpBeforShow(object? data)
    {
        // Null, or data of another type, ends up as null here and also wipes the reason of an
        // earlier showing.
        reasonFailData = data as ReasonFailData;
        return this;
    }

    public override void ShowPopup()
    {
        SetImageReasonFail();
        PLaySound();
        base.ShowPopup();
    }

    private void SetImageReasonFail()
    {
        // The bomb is tested first, here and in PLaySound, so with both flags set the picture and
        // the sound still agree. With no data or neither flag, an error is logged and the popup is
        // shown all the same, without a sound and with the icon and text it already had.
        if (reasonFailData is null)
            Log.Error("ReasonFailData is null. Please set it before showing the popup.");
        else if (reasonFailData.IsLoseByBoom)
            (imageIcon.Sprite, txtReason.Text) = (Sprite.Named("bomb"), "Boom!");
        else if (reasonFailData.IsLoseByTime)
            (imageIcon.Sprite, txtReason.Text) = (Sprite.Named("clock"), "Time's up!");
        else
            Log.Error("ReasonFailData is null or not set correctly.");
    }

    private void PLaySound()
    {
        if (reasonFailData?.IsLoseByBoom == true)
            AudioController.Play(SoundName.PopupBoom);
        else if (reasonFailData?.IsLoseByTime == true)
            AudioController.Play(SoundName.PopupTimeOut);
    }

    public override Tween AnimationShowPopup()
    {
        // The fade and the shake run on their own and only the slide is returned. Code that waits
        // for it goes on after 0.5 s, while the shake lasts from 0.3 to 1 s.
        imgFade.FadeTo(maxFadeAlpha, 0.2f);
        imageIcon.ShakeRotation(14, 0.7f).Delayed(0.3f);
        return content.SlideIn(Edge.Top, animDurationTopToCenter, Ease.OutBack);
    }

    public override Tween AnimationClosePopup() => content.SlideOut(Edge.Bottom, animDurationCenterToBot, Ease.InBack);
}
