/*
 * Shows the player's lives and refills them, all for coins or one for an advert. ShowPopup works
 * out the texts, hearts and phase before the popup enters; LifeChanged events then keep texts and
 * hearts current. Both refills lock the buttons, record the lives as owed through OwedRewards, fly
 * a heart to its place and add a life for each one settled. The locked close button also tells the
 * refresh to leave the hearts to the animation.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>Shows the lives, and sells them for coins or an advert.</summary>
public sealed partial class PopupLife : PopupBase
{
    private static LifeController Lives => LifeController.Instance;
    private static int Missing => HeartConfig.MAX_LIFE - Lives.GetLife();

    /// <summary>1d:2h:30m:15s, with only the units that are not 0.</summary>
    public static string InfiniteTimeText(long timeLeft)
    {
        // Years count 365 days and months 30, so 400 days split into 1 year, 1 month and 5 days.
        var (years, days) = Math.DivRem(timeLeft / 86400, 365);
        (long Amount, string Unit)[] units =
        [
            (years, "yr:"),
            (days / 30, "mo:"),
            (days % 30 / 7, "wk:"),
            (days % 30 % 7, "d:"),
            (timeLeft % 86400 / 3600, "h:"),
            (timeLeft % 3600 / 60, "m:"),
            (timeLeft % 60, "s"),
        ];
        return string.Concat(units.Where(unit => unit.Amount > 0).Select(unit => $"{unit.Amount}{unit.Unit}"));
    }

    public override void ShowPopup()
    {
        AudioController.Play(SoundName.Click);
        UpdateLifeTimeUI(null);
        // Called outright because the refresh above skips the hearts when their number already
        // matches, and because it restarts the pulse of the empty ones.
        FillHeart();
        btnRefill.Text = $"Refill  {HeartConfig.COIN_VALUE_REFILL}";
        HeaderBar.Instance.EnablePlusButtons(true, false);
        CheckShowPhase();
        base.ShowPopup();
        EventDispatcher.Push(EventId.LifeChanged);
    }

    public override void ClosePopup()
    {
        // A player in a level with neither a life nor an infinite window cannot go on, so closing
        // leads to the main menu. Worked out once, before the scene change below can affect the
        // answer.
        bool isGoingHome = SceneController.Instance.ActiveScene == SceneType.GamePlay && !Lives.CanStartLevel;
        if (isGoingHome)
        {
            SceneController.Instance.ChangeScene(SceneType.MainMenu);
            PopupController.Instance.CloseAllPopup();
            PopupSetting.Instance.HidePopup();
        }
        HeaderBar.Instance.EnablePlusButtons(true, true);
        // Closing every popup has already taken this one away.
        if (!isGoingHome)
            base.ClosePopup();
    }

    public override Tween AnimationShowPopup()
    {
        imgFade.FadeTo(maxFadeAlpha, 0.2f, Ease.InOutQuad);
        // The idle movements wait until the panel has arrived.
        return content
            .EnterFrom(Edge.Bottom, 0.4f, Ease.OutBack)
            .OnComplete(() =>
            {
                imageBear.RotateBy(5, 0.5f, Ease.InOutQuad).Yoyo();
                fx2.Spin(4);
                fx1.RotateBy(360, 4, Ease.Linear).Loop();
            });
    }

    public override Tween AnimationClosePopup()
    {
        // The idle movements repeat without end, so they must be stopped here.
        foreach (var image in new[] { imageBear, fx1, fx2 })
            image.KillTweens();
        return Sequence()
            .Append(content.LeaveTo(Edge.Bottom, 0.4f, Ease.InBack))
            .OnComplete(() =>
            {
                imageBear.Position = Vector2.Zero;
                HeaderBar.Instance.ShowHeader();
            });
    }

    protected override void OnEnable() => EventDispatcher.ListenWhileActive(this, EventId.LifeChanged, UpdateLifeUI);

    /// <summary>
    /// Infinite lives outrank the count: with 5 lives and a running window, the infinite phase
    /// shows and the full one does not.
    /// </summary>
    private void CheckShowPhase()
    {
        phaseInfiniteHeart.Active = Lives.GetInfiniteLifeRemaining() > 0;
        phaseFullHeart.Active = !phaseInfiniteHeart.Active && Missing == 0;
        phaseFillHeart.Active = !phaseInfiniteHeart.Active && Missing > 0;
        hearts.Active = txtLifeTimeRefill.Active = !phaseInfiniteHeart.Active;
        imageBear.Sprite = Sprite.Named(
            phaseFillHeart.Active ? "bear-sad"
            : phaseFullHeart.Active ? "bear"
            : "bear-cheer"
        );
    }

    /// <summary>Sets the rectangle <paramref name="target"/> over <paramref name="source"/>, at the same size.</summary>
    public static void MatchUIPosition(Widget source, Widget target)
    {
        (target.AnchorMin, target.AnchorMax, target.Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (target.Size, target.Rotation) = (source.Size, source.Rotation);
        var parentToCanvas = target.Parent is Widget parent ? parent.ToCanvas : Matrix3x2.Identity;
        // A widget's scale on the canvas is its own times its parent's, so the parent's is divided
        // out: a source at 2 under a parent at 0.5 needs 4.
        target.Scale = ScaleOf(source.ToCanvas) / ScaleOf(parentToCanvas);
        target.CanvasPosition = source.CanvasPosition;
    }

    /// <summary>
    /// The lengths of the matrix's two axis rows, so a rotation does not change the result and a
    /// mirrored axis still gives a positive scale.
    /// </summary>
    private static Vector2 ScaleOf(Matrix3x2 toCanvas) =>
        new(new Vector2(toCanvas.M11, toCanvas.M12).Length(), new Vector2(toCanvas.M21, toCanvas.M22).Length());

    private void UpdateLifeUI(object? data) => UpdateLifeTimeUI(data);

    /// <param name="data">Not read: the texts are worked out afresh.</param>
    private void UpdateLifeTimeUI(object? data)
    {
        long infinite = Lives.GetInfiniteLifeRemaining();
        if (infinite > 0)
            UpdateLifeInfinity(infinite);
        else
            txtLifeTimeRefill.Text =
                Missing == 0 ? "MAX" : $"Next Life in: {TimeConverter.HoursMinutesAndSeconds(Lives.GetTimeLeft())}";
        // A life that comes back by itself fills its heart; one that is bought flies in first.
        if (btnClose.Enabled && listImageHeart.Count(heart => heart.Sprite == spriteHeartFilled) != Lives.GetLife())
            FillHeart();
    }

    private void UpdateLifeInfinity(long timeLeft) => txtLifeRefillInfinite.Text = InfiniteTimeText(timeLeft);

    private void FillHeart()
    {
        foreach (var (index, heart) in listImageHeart.Index())
        {
            // Stops the pulse of an earlier call, which would otherwise run on in a heart that is
            // now filled. With 3 lives, hearts 0 to 2 are filled and 3 and 4 pulse.
            heart.Scaled(1).KillTweens();
            heart.Sprite = index < Lives.GetLife() ? spriteHeartFilled : spriteHeartEmpty;
            if (index >= Lives.GetLife())
                heart.ScaleTo(1.1f, 0.5f, Ease.InOutSine).Yoyo();
        }
    }

    private async Step OnClickBtnRefill()
    {
        AudioController.Play(SoundName.Click);
        // The price is the same however many lives are missing. Too few coins open the shop and
        // leave this popup as it is.
        if (DBController.Instance.COIN < HeartConfig.COIN_VALUE_REFILL)
        {
            Lives.ShopIAPController.OnShowPopupShop();
            return;
        }
        SetButtonsActive(false);
        if (Missing <= 0)
        {
            ClosePopup();
            return;
        }
        DBController.Instance.COIN -= HeartConfig.COIN_VALUE_REFILL;
        EventDispatcher.Push(EventId.UpdateCoin);
        // Missing is read once, before the loop, since each life added lowers it.
        var (bought, flights) = (OweLives(Missing), new List<Step>());
        while (OwedRewards.SettleOne(bought))
        {
            // The index is read before AddLife raises the count: from 2 lives, the hearts fly to
            // places 2, 3 and 4. The flight is not awaited here, so hearts leave about 200 ms
            // apart and overlap on their half-second way.
            flights.Add(AnimationFillHeart(Lives.GetLife()));
            Lives.AddLife(1);
            await Delay(200);
        }
        // Keeps the popup open until the last heart has landed.
        await Step.WhenAll(flights);
        EventDispatcher.Push(EventId.LifeChanged);
        ClosePopup();
        SetButtonsActive(true);
        TrackingController.Instance.TrackingResource(
            FlowType.Sink,
            "Coin",
            HeartConfig.COIN_VALUE_REFILL,
            "life",
            "buy_life"
        );
        TrackingController.Instance.TrackingResource(FlowType.Source, "LIFE", HeartConfig.MAX_LIFE, "life", "buy_life");
    }

    private void OnClickBtnRefillWithAdd()
    {
        AudioController.Play(SoundName.Click);
        SetButtonsActive(false);
        // The first callback grants the life; the other two just unlock the buttons.
        AdsController.Instance.ShowReward(
            RewardAdsPos.RW_FREE_LIVE,
            () => ReffillLiveWithAd(),
            () => SetButtonsActive(true),
            () => SetButtonsActive(true)
        );
    }

    private async Step ReffillLiveWithAd()
    {
        SetButtonsActive(false);
        if (Missing == 0)
        {
            ClosePopup();
            return;
        }
        var earned = OweLives(1);
        // Here the life is added after its heart has landed, and only if Settle accepts the debt
        // recorded before the flight.
        await AnimationFillHeart(Lives.GetLife());
        if (OwedRewards.Settle(earned))
            Lives.AddLife(1);
        // From 3 lives the popup stays open for another refill; from 4 the last heart is filled
        // and it closes.
        if (Missing == 0)
            ClosePopup();
        SetButtonsActive(true);
    }

    private void OnClickBtnESC()
    {
        AudioController.Play(SoundName.Click);
        ClosePopup();
    }

    /// <summary>
    /// One reward goes in, so the first entry returned is the debt to settle.
    /// </summary>
    private static RewardData OweLives(int count) =>
        OwedRewards.Owe([new(UserRewardType.Heart, count, ItemType.life, "buy_life")])[0];

    /// <summary>
    /// Takes the zero-based place of the heart to fill. At full lives the count is 5, one past the
    /// last place, so that is logged and nothing flies.
    /// </summary>
    private async Step AnimationFillHeart(int index)
    {
        if (index < 0 || index >= listImageHeart.Count)
        {
            Log.Warning($"Invalid heart index: {index}. Must be between 0 and {listImageHeart.Count - 1}.");
            return;
        }
        var target = listImageHeart[index];
        target.Sprite = spriteHeartEmpty;
        var flyHeart = CreateFlyHeart(spriteHeartFilled, target.Size);
        flyHeart.Position = GetLocalPositionInCanvas(btnRefillWithAdd.CanvasPosition);
        var path = CreateBezierPath(flyHeart.CanvasPosition, target.CanvasPosition);
        // The first point is dropped because the heart already stands there. From (0, -400) to
        // (200, 0) it passes (20, -200).
        await flyHeart.FlyThrough(path[1..], 0.5f, Ease.InOutCubic);
        target.Sprite = spriteHeartFilled;
        PlayHeartBounceEffect(target);
        flyHeart.Destroy();
        AudioController.Play(SoundName.LifeFlyInPopupLife);
    }

    private Image CreateFlyHeart(Sprite sprite, Vector2 size)
    {
        var heart = flyHeartRootCanvas.Add(Theme.Icon(sprite, size.X)).Named("FlyHeart").Scaled(1.2f);
        // The icon is made from the width alone, so the full size is set afterwards.
        heart.Size = size;
        return heart;
    }

    /// <summary>A point of the canvas as a place among the flying hearts.</summary>
    private Vector2 GetLocalPositionInCanvas(Vector2 screenPosition) => flyHeartRootCanvas.ToLocal(screenPosition);

    /// <summary>From start to end, bowing to the left on the way.</summary>
    private static Vector2[] CreateBezierPath(Vector2 start, Vector2 end) =>
        [start, (start + end) / 2 - new Vector2(80, 0), end];

    private static void PlayHeartBounceEffect(Image targetHeart)
    {
        // Ends the pulse the heart had while empty. The bounce starts at 1.2, the scale of the
        // flying heart it replaces, and settles at 1.
        targetHeart.KillTweens();
        targetHeart.Scaled(1.2f).PunchScale(0.15f, 0.3f).OnComplete(() => targetHeart.Scaled(1));
    }

    /// <summary>
    /// UpdateLifeTimeUI reads btnClose.Enabled as a sign that no refill is running. Without that,
    /// the event AddLife pushes would fill a heart before the flying one lands.
    /// </summary>
    private void SetButtonsActive(bool isActive) =>
        btnClose.Enabled = btnRefill.Enabled = btnRefillWithAdd.Enabled = isActive;
}
