namespace Orbisk.GamePlay.Event;

/// <summary>The week's seven rewards, under the key bar with its chests.</summary>
public sealed partial class DailyLoginPopupUI : EventPopup
{
    private readonly DailyLoginController controller;
    private readonly DailyRewardData data;

    protected override void Start()
    {
        RefreshUI();
        closeBtn.Interactable = true;
    }

    private void RefreshUI()
    {
        int current = data.currentDay % DailyLoginController.DaysInWeek;
        foreach (var (i, cell) in dayItems.Index())
        {
            cell.ParseData(isClaimed: i < current || (i == current && data.isTodayClaimed), isCurrent: i == current);
            cell.KillTweens();
            cell.Faded(0).FadeTo(1, 0.25f).Delayed(i * 0.05f);
            cell.Scaled(0.6f).ScaleTo(1, 0.25f, Ease.OutBack).Delayed(i * 0.05f);
        }
        progressImg.Fill.FillAmount = (float)data.currentKey / data.weeks[^1].keyAmount;
        progressTxt.Text = $"{data.currentKey}";
        foreach (var (cell, chest) in monthItems.Zip(data.weeks))
            cell.Parse(chest.isClaimed, CanClaim(chest));
        if (data.weeks.FindLastIndex(CanClaim) is >= 0 and var ready)
            ClaimWeedReward(ready);
    }

    private bool CanClaim(DailyDayRewardData chest) => !chest.isClaimed && data.currentKey >= chest.keyAmount;

    private void ClaimDay(int index)
    {
        var from = dayItems[index].CanvasPosition;
        ClaimReward(data.days[index], $"day_{index + 1}", from);
        controller.ClaimTodayReward();
        RefreshUI();
        FlyKey(from);
    }

    private async Step FlyKey(Vector2 from)
    {
        var key = content.Add(Theme.Icon(progressIcon.Sprite, progressIcon.Size.X)).Named("FlyIcon");
        var to = progressIcon.CanvasPosition;
        await key.Animate(
            0.6f,
            t => key.CanvasPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 400 * t * (1 - t)),
            Ease.InOutQuad
        );
        key.Destroy();
        progressIcon.PunchScale(0.2f, 0.3f);
    }

    private async Step ClaimReward(UserRewardData rewardData, string itemId, Vector2 from)
    {
        closeBtn.Interactable = false;
        await controller.Grant(rewardData.rewards, ItemType.daily_login, itemId, from);
        closeBtn.Interactable = true;
    }

    /// <summary>A ready chest opens by itself, also if the popup has been closed meanwhile, unless home has been left.</summary>
    private async Step ClaimWeedReward(int rewardCanClaim)
    {
        var (chest, cell) = (data.weeks[rewardCanClaim], monthItems[rewardCanClaim]);
        closeBtn.Interactable = false;
        await Scene!.Delay(4000);
        cell.Parse(isClaimed: true, isCanClaim: false);
        if (chest.isClaimed)
        {
            closeBtn.Interactable = true;
            return;
        }
        string itemId = $"chest_{rewardCanClaim}";
        LiveEventController.Tag(chest.rewards, ItemType.daily_login, itemId);
        controller.ClaimWeekReward(rewardCanClaim);
        ClaimReward(chest, itemId, cell.CanvasPosition);
    }
}
