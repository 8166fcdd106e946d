/*
 * Turns seconds into digits, an arc and a colour. InitTime sets the full time first; after it,
 * ChangeTextTimerGamePlay takes the seconds left, writes them and passes them to UpdateClockFill,
 * which scales them by that total and pulses the digits in the red range. TweenPreLevelToGamePlay
 * swaps the intro's label for the running one. The freeze and bonus effects are only visual and
 * leave the seconds alone.
 */
namespace Orbisk.Gameplay.UI;

public enum TypeTimer
{
    Safe = 0,
    Cautious = 1,
    Warning = 2,
}

/// <summary>Shows the level's clock. The seconds themselves belong to <see cref="GoalController"/>.</summary>
public sealed partial class UiTimer : Widget
{
    // Fills of the gauge, not shares of the time.
    private const float startFllAmount = 0.867f;
    /// <summary>
    /// With 100 seconds in all, the fill passes 0.6 at about 63 seconds left and 0.3 at about 22,
    /// since it runs from 0.141 to 0.867 and not from 0 to 1.
    /// </summary>
    private const float limitSafe = 0.6f;
    private const float limitCautious = 0.3f;
    private const float endFllAmount = 0.141f;

    private int totalTime;

    public TypeTimer TypeTimer { get; private set; }

    public void InitTime(int timeSecond)
    {
        textTimerGamePlay.Alpha = gauge.Alpha = 0;
        textTimerPreLevel.Text = TimeConverter.MinutesAndSeconds(timeSecond);
        // On a new timer totalTime is still 0 here, so this writes only the text; the full fill is
        // set directly below, without a glide.
        ChangeTextTimerGamePlay(timeSecond);
        (imageClockBackground.FillAmount, totalTime) = (startFllAmount, timeSecond);
    }

    public Sequence TweenPreLevelToGamePlay(float timeAnimation) =>
        Sequence()
            .Append(textTimerPreLevel.FadeTo(0, 0.75f * timeAnimation, Ease.InOutQuad))
            .Append(textTimerGamePlay.FadeTo(1, 0.25f * timeAnimation, Ease.InOutQuad))
            .Join(gauge.FadeTo(1, 0.25f * timeAnimation, Ease.InOutQuad));

    public void ChangeTextTimerGamePlay(int timeSecond)
    {
        textTimerGamePlay.Text = TimeConverter.MinutesAndSeconds(timeSecond);
        UpdateClockFill(timeSecond);
    }

    public void UpdateClockFill(int timeSecond)
    {
        if (totalTime <= 0)
            return;
        // The clamp keeps the arc within its ends when the seconds exceed the total. Half the time
        // left gives 0.141 + 0.5 * 0.726 = 0.504, which is gold.
        float fill = float.Lerp(endFllAmount, startFllAmount, Math.Clamp((float)timeSecond / totalTime, 0, 1));
        imageClockBackground.FillTo(fill, 0.98f, Ease.Linear);
        (TypeTimer, imageClockBackground.Sprite) = fill switch
        {
            > limitSafe => (TypeTimer.Safe, spriteSafe),
            > limitCautious => (TypeTimer.Cautious, spriteCautious),
            _ => (TypeTimer.Warning, spriteWarning),
        };
        if (TypeTimer == TypeTimer.Warning)
            AnimateScaleWarning();
    }

    public void AnimateScaleWarning()
    {
        // Ends a pulse still running, so that two do not set the scale and colour at once.
        textTimerGamePlay.KillTweens();
        textTimerGamePlay.Animate(0.1f, Pulse, Ease.InOutQuad).Yoyo(2);

        // Every colour of a text is a picture to paint, so the pulse has only the two.
        void Pulse(float t) => textTimerGamePlay.Scaled(1 + 0.2f * t).Colored(t > 0.1f ? Hue.Red.Bottom : Palette.Ink);
    }

    public void ActiveFreezeEffect(bool isActive) => imageFreezeEffect.Active = isActive;

    /// <summary>The clock's own text catches up at its next tick.</summary>
    public async Step ShowTimeBonus(int timeBonus)
    {
        var fxClock = Add(Theme.Icon("booster-time", 220)).At(0, -620);
        var (from, to) = (fxClock.CanvasPosition, CanvasPosition);
        await Delay(500);
        // Not awaited, so the shrinking and the flight share the same second.
        fxClock.ScaleTo(0, 1, Ease.Linear);
        await fxClock.FlyThrough([(from + to) / 2 + new Vector2(Rng.Range(80f, 100), 0), to], 1);
        fxClock.Destroy();

        // Another bonus can land during the punch of the last one; going back to 1 keeps the scale
        // from building up.
        face.KillTweens();
        face.Scaled(1).PunchScale(0.2f, 0.5f, swings: 1);
        var textBonusTime = Add(Theme.Text($"+{timeBonus}s", FontSize.Title, 300))
            .Colored(new Color(0, 1, 0))
            .At(60, -110);
        textBonusTime.Layer = Layers.Screen + 1;
        textBonusTime.FadeTo(0, 1, Ease.InQuad);
        await textBonusTime.MoveYTo(textBonusTime.Y + 100, 1);
        textBonusTime.Destroy();
    }
}
