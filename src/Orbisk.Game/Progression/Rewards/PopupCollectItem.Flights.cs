/*
 * Flies a reward's icons from where the grant appears to the counter they belong to.
 * ShowOneIconFly sends the amount label itself, while ShowMultiIconFly shrinks the label away and
 * launches a stream of icons. Both end in MoveItemToTarget, which scales the item while
 * PerformDoPath bends it towards the target and then pulses the counter. Labels and icons come
 * from two queues shared by overlapping grants: an item leaves its queue before it moves and
 * returns hidden when its animation is done, so no two flights hold the same one.
 */
namespace Orbisk.Gameplay.UI;

public sealed partial class PopupCollectItem
{
    private const float FlightSeconds = 1;

    /// <summary>Takes a label from its pool and shows the reward's icon and amount on it; null when none is left.</summary>
    private AmountLabel? PrepareRewardImage(RewardData rewardData)
    {
        if (GetFirstImageAndText() is not { } label)
            return null;
        (label.Sprite, label.Active, label.Amount.Text) = (rewardData.Icon, true, AmountText(rewardData));
        return label;
    }

    private AmountLabel? GetFirstImageAndText() => lstImageAndText.TryDequeue(out var label) ? label : null;

    private SpriteAnimationPlayer? GetNextSingleSpriteAnimation() =>
        lstImageSingle.TryDequeue(out var icon) ? icon : null;

    private Tween RaiseLabel(AmountLabel label, Vector2 start)
    {
        // A reused label still has the scale of its last use, such as 0.7 after a flight to the
        // avatar, so it restarts from 0.
        label.Scaled(0).CanvasPosition = start;
        return Sequence()
            .Append(label.ScaleTo(1.5f, 0.25f, Ease.InOutQuad))
            .Join(label.FlyTo(start + new Vector2(0, 200), 0.25f, Ease.InOutQuad));
    }

    /// <summary>The label itself flies; nothing shows when no label is free.</summary>
    private async Step ShowOneIconFly(RewardData rewardData, RewardDisplayInfo setting, Vector2 start)
    {
        if (PrepareRewardImage(rewardData) is not { } label)
            return;
        await RaiseLabel(label, start);
        await Delay(200);
        await MoveItemToTarget(0, label, setting);
        lstImageAndText.Enqueue(label.Hidden());
    }

    /// <summary>The label shows the amount and shrinks away, and up to <paramref name="iconCount"/> icons fly.</summary>
    private async Step ShowMultiIconFly(RewardData rewardData, RewardDisplayInfo setting, int iconCount, Vector2 start)
    {
        // Without a free label the icons do not fly either, and no counter event is pushed.
        if (PrepareRewardImage(rewardData) is not { } label)
            return;
        await RaiseLabel(label, start);
        await Delay(500);
        // Copied now because the label is back in its pool after half a second, while ten icons
        // take about a second to launch. Another reward could have moved it by then.
        var origin = label.CanvasPosition;
        label.ScaleTo(0, 0.5f).OnComplete(() => lstImageAndText.Enqueue(label.Hidden()));
        if (UserRewardSpriteData.Shipped.GetUserRewardSprite(setting.rewardType) is not { } row)
            return;
        var flights = new List<Step>();
        // The count is tested first, so the pass after the last wanted icon does not take one out
        // of the pool and lose it. An empty pool ends the launch early.
        for (int i = 0; i < iconCount && GetNextSingleSpriteAnimation() is { } icon; i++)
        {
            icon.Stop();
            icon.Sprite = row.rewardSprite;
            if (row.rewardSpriteSheet.Count > 0)
                icon.Play(row.rewardSpriteSheet, row.frameRate, loop: true);
            // Started without awaiting, so that flights overlap 100 ms apart; WhenAll below waits
            // for the last to land.
            flights.Add(AnimateIconFlyWithPop(i, icon, origin, setting));
            await Delay(100);
        }
        await Step.WhenAll(flights);
    }

    private async Step AnimateIconFlyWithPop(
        int moveIndex,
        SpriteAnimationPlayer icon,
        Vector2 origin,
        RewardDisplayInfo setting
    )
    {
        (icon.Active, icon.CanvasPosition) = (true, origin);
        var spot = origin + new Vector2(Rng.Range(-100, 100), Rng.Range(-100, 100));
        await Sequence().Append(icon.Scaled(0).ScaleTo(1, 0.5f)).Join(icon.FlyTo(spot, 0.5f, Ease.OutBack));
        await MoveItemToTarget(moveIndex, icon, setting);
        lstImageSingle.Enqueue(icon.Hidden());
    }

    private Step MoveItemToTarget(int moveIndex, Image item, RewardDisplayInfo setting)
    {
        item.ScaleTo(setting.targetScaleItem, FlightSeconds);
        return PerformDoPath(moveIndex, item, setting, FlightSeconds);
    }

    private async Step PerformDoPath(int moveIndex, Image item, RewardDisplayInfo setting, float duration = 1)
    {
        var target = TempTargetOf(setting.rewardType)?.rewardTarget ?? setting.rewardTarget;
        var (from, to) = (item.CanvasPosition, target.CanvasPosition);
        // The midpoint, pushed sideways by up to 150: from (0, 200) to (400, 800) the path bends
        // at y 500, with x between 50 and 350.
        var bend = (from + to) / 2 + new Vector2(Rng.Range(-150, 150), 0);
        var trail = item.Children[0];
        trail.Active = true;
        uIParticle.CanvasPosition = from;
        uIParticle.Burst(4);
        // Heard 120 ms before landing, so 0.88 s into a one-second flight.
        DelayedRewardSound(setting, duration, 120);
        await item.FlyThrough([bend, to], duration, Ease.InOutQuad);
        trail.Active = false;
        // Ten coins refresh their counter once, when the first one launched lands, but each
        // landing pulses it.
        if (moveIndex == 0)
            SendRewardUpdateEvent(setting.rewardType);
        AnimateRewardScale(setting);
    }

    private void AnimateRewardScale(RewardDisplayInfo setting)
    {
        // A copy's own scale is the size of its original, so its child takes the pulse.
        var pulsed =
            TempTargetOf(setting.rewardType) is not null
            && rewardTypeTargetDict.TryGetValue(setting.rewardType, out var clone)
                ? (Widget)clone.Children[0]
                : setting.rewardTarget;
        // Icons can land about 100 ms apart, which is as long as one pulse, so a pulse still
        // running is dropped before the next begins.
        pulsed.KillTweens();
        pulsed
            .Sequence()
            .Append(pulsed.ScaleTo(1.2f, 0.05f, Ease.InOutQuad))
            .Append(pulsed.ScaleTo(1, 0.05f, Ease.InOutQuad));
    }

    private static void SendRewardUpdateEvent(UserRewardType userRewardType)
    {
        EventId? id = userRewardType switch
        {
            UserRewardType.Coin => EventId.UpdateCoin,
            UserRewardType.EXP => EventId.UpdateExp,
            UserRewardType.Spin => EventId.UpdateSpin,
            UserRewardType.FlowerGarden => EventId.UpdateFlowerGarden,
            _ => null,
        };
        if (id is not null)
            EventDispatcher.Push(id.Value);
    }
}
