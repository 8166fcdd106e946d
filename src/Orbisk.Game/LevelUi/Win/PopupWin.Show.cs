/*
 * Builds the win popup's entrance as tween sequences. AnimationShowPopup picks one of two openings
 * by the flag that ShowAnimationLogoComplete stored, then adds the buttons and the bar's nodes.
 * Both openings share the clock, star and bar steps, and count on SetupAnimation having hidden the
 * parts first. When the sequence completes, EndShow fills the bar and only then enables the
 * buttons.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupWin
{
    private bool isShowCoinMoveFx;
    private Vector2 imgCoinStar;

    /// <summary>Call it before showing. After a completed toy set, the set's star coin flies in from that point of the canvas.</summary>
    public void ShowAnimationLogoComplete(bool isLogoComplete, Vector2 starStar) =>
        (isShowCoinMoveFx, imgCoinStar) = (isLogoComplete, starStar);

    public override Tween AnimationShowPopup() =>
        (isShowCoinMoveFx ? AnimationCompleteLego() : AnimationCollectionNotFull())
            .AppendInterval(0.1f)
            .Append(btnParent.PopIn(0.15f))
            .AppendInterval(0.1f)
            .Append(barParent.ShowBarNodeWinSequence())
            .OnComplete(() => EndShow());

    private void AnimateLightFx()
    {
        // Each light draws its own durations and opacity, so the lights drift out of step instead
        // of pulsing together.
        foreach (var light in lightFx)
        {
            light.RotateBy(360, Rng.Range(2f, 8f), Ease.Linear).Loop();
            light.FadeTo(Rng.Range(0.2f, 0.8f), Rng.Range(0.5f, 1.5f), Ease.InOutSine).Yoyo();
        }
    }

    private Sequence AnimationCollectionNotFull() =>
        Sequence()
            .Append(imgFade.FadeTo(maxFadeAlpha, 0.15f))
            .Append(content.PopIn(0.3f))
            .AppendInterval(0.1f)
            .Append(ShowClock())
            .Append(ShowStars(Data.numStars))
            .AppendInterval(0.1f)
            .Append(imageGoal.PopIn(0.2f))
            .Join(uiCoinTop.TweenShowCoin())
            .AppendInterval(0.1f)
            .Append(ShowBar(settle: Ease.OutQuart));

    private Sequence AnimationCompleteLego()
    {
        // SetupAnimation left the content at scale 0 and this branch has no pop-in for it, so
        // without this line it would stay invisible.
        content.Scaled(1);
        return Sequence()
            .Append(CoinMoveWithPath(1.5f))
            .Join(imgFade.FadeTo(maxFadeAlpha, 0.5f))
            .Append(imageGoal.PopIn(0.1f))
            .AppendInterval(0.15f)
            .Append(ShowClock())
            .Append(starContent.PopIn(0.3f))
            .Join(fx1.PopIn(0.3f))
            .Join(fx2.PopIn(0.3f))
            .Append(ShowStars(Star.Count))
            .Append(uiCoinTop.TweenShowCoin())
            .AppendInterval(0.1f)
            .Append(ShowBar(settle: Ease.OutBack));
    }

    /// <summary>
    /// The resting place is read while the sequence is being built, before the clock is shifted by
    /// 100. A call while the clock is still moving would take a wrong place as home.
    /// </summary>
    private Sequence ShowClock()
    {
        float home = clock.Y;
        clock.Y += 100;
        return Sequence().Append(clock.FadeTo(1, 0.2f, Ease.OutBack)).Join(clock.MoveYTo(home, 0.2f, Ease.OutBack));
    }

    /// <summary>
    /// With 0 stars no star pops but the confetti still bursts. The finished toy set passes
    /// Star.Count, whatever Data.numStars says.
    /// </summary>
    private Sequence ShowStars(int count)
    {
        var sequence = Sequence();
        foreach (var star in Star.Take(count))
            sequence.Append(star.PopIn(0.1f)).AppendCallback(() => LandStar(star)).AppendInterval(0.02f);
        return sequence.AppendCallback(() => confetti.Burst(90));
    }

    private Sequence ShowBar(Ease settle) =>
        Sequence().Append(barParent.ScaleTo(2, 0.5f, Ease.OutBack)).Append(barParent.ScaleTo(1, 0.2f, settle));

    private void LandStar(Image star)
    {
        Sparkle(star.CanvasPosition);
        PlaySoundStarGet();
    }

    private void PlaySoundStarGet()
    {
        // The sound follows the level's total, not the star that is landing: with numStars at 3,
        // each landing plays popupWinGetOneStar + 2. The three sounds must therefore stay
        // consecutive in SoundName.
        if (Data.numStars is >= 1 and <= 3)
            AudioController.Play(SoundName.popupWinGetOneStar + (Data.numStars - 1));
        else
            Log.Warning($"Invalid number of stars: {Data.numStars}");
    }

    /// <summary>
    /// The coin appears at its start as soon as the sequence is built; the sparkles and the flight
    /// wait until it plays.
    /// </summary>
    private Sequence CoinMoveWithPath(float timeMove)
    {
        (imgCoin.Active, imgCoin.CanvasPosition) = (true, imgCoinStar);
        return Sequence()
            .AppendCallback(() => Sparkle(imgCoinStar))
            .Append(imgCoin.FlyThrough(coinMovePath, timeMove, Ease.InOutSine))
            .AppendCallback(() => Sparkle(imgCoin.Hidden().CanvasPosition));
    }

    private void Sparkle(Vector2 point)
    {
        parCoinBoom.CanvasPosition = point;
        parCoinBoom.Burst(12);
    }

    private async Step EndShow()
    {
        barParent.PlayAnimationNewArena();
        AnimateFxGoal();
        var yellowFill = barParent.FillToWonLevel();
        btnWatchADS.Throb();
        // The buttons wait for this fill because Continue starts another fill of the same yellow
        // bar from the amount it has reached.
        await yellowFill;
        SetButtonsActive(true);
        barParent.AnimateWonLevelPassed();
    }

    private void AnimateFxGoal()
    {
        foreach (var glow in fxGoal)
        {
            glow.Spin(Rng.Range(3, 5));
            glow.ScaleTo(1.1f, 0.5f).Yoyo();
            glow.FadeTo(0.5f, 0.5f, Ease.InOutSine).Yoyo();
        }
    }
}
