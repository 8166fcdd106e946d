/*
 * Runs the daily login screen on the same record that the controller changes and saves. Show calls
 * RefreshUI, which draws the cells and the bar and starts the opening of a ready chest. A tap on a
 * day goes through ClaimDay, which grants, books the claim with the controller and refreshes, so
 * new keys can set off a chest in turn. Grants and chest openings run on over later frames, with
 * the close button off meanwhile.
 */
namespace Orbisk.GamePlay.Event;

/// <summary>The week's seven rewards, under the key bar with its chests.</summary>
public sealed partial class DailyLoginPopupUI : EventPopup
{
    private readonly DailyLoginController controller;
    private readonly DailyRewardData data;

    /// <summary>Today's day of the week, from 1.</summary>
    private int currentDayInWeek;

    /// <summary>
    /// Hides the base method instead of overriding it, so only a call through this type fills the
    /// cells.
    /// </summary>
    public new void Show()
    {
        base.Show();
        RefreshUI();
        closeBtn.Interactable = true;
    }

    private void RefreshUI()
    {
        // The count runs on past a week: a currentDay of 8 gives 8 % 7 + 1 = 2, the second cell.
        currentDayInWeek = data.currentDay % DailyLoginController.DaysInWeek + 1;
        int current = currentDayInWeek - 1;
        foreach (var (i, cell) in dayItems.Index())
        {
            // Earlier cells count as claimed by position alone; only today's reads the flag.
            cell.ParseData(isClaimed: i < current || (i == current && data.isTodayClaimed), isCurrent: i == current);
            // A refresh can come while the last entrance still plays, and the old tweens would
            // pull against the new.
            cell.KillTweens();
            cell.Faded(0).FadeTo(1, 0.25f).Delayed(i * 0.05f);
            cell.Scaled(0.6f).ScaleTo(1, 0.25f, Ease.OutBack).Delayed(i * 0.05f);
        }
        progressImg.Fill.FillAmount = (float)data.currentKey / data.weeks[^1].keyAmount;
        progressTxt.Text = $"{data.currentKey}";
        foreach (var (cell, chest) in monthItems.Zip(data.weeks))
            cell.Parse(chest.isClaimed, CanClaim(chest));
        // Starts one chest per refresh, the highest that is ready; FindLastIndex gives -1 for
        // none, which the pattern rejects.
        if (data.weeks.FindLastIndex(CanClaim) is >= 0 and var ready)
            ClaimWeedReward(ready);
    }

    private bool CanClaim(DailyDayRewardData chest) => !chest.isClaimed && data.currentKey >= chest.keyAmount;

    private void ClaimDay(int index)
    {
        var from = dayItems[index].CanvasPosition;
        ClaimReward(data.days[index], from);
        // Adds the keys and sets the flag before RefreshUI reads them.
        controller.ClaimTodayReward();
        RefreshUI();
        FlyKey(from);
    }

    private async Step FlyKey(Vector2 from)
    {
        var key = content.Add(Theme.Icon(progressIcon.Sprite, progressIcon.Size.X)).Named("FlyIcon");
        var to = progressIcon.CanvasPosition;
        // The added height makes an arc: 0 at both ends and 400 * 0.5 * 0.5 = 100 halfway.
        await key.Animate(
            0.6f,
            t => key.CanvasPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 400 * t * (1 - t)),
            Ease.InOutQuad
        );
        key.Destroy();
        progressIcon.PunchScale(0.2f, 0.3f, swings: 1, elasticity: 0.5f);
    }

    /// <summary>A day's rewards are tagged with today's day of the week; a chest's keep the tag its claim gave them.</summary>
    private async Step ClaimReward(UserRewardData rewardData, Vector2 from)
    {
        closeBtn.Interactable = false;
        // Chests have the same type as days, so membership in data.days tells them apart.
        if (rewardData is DailyDayRewardData day && data.days.Contains(day))
            LiveEventController.Tag(rewardData.rewards, ItemType.daily_login, $"day_{currentDayInWeek}");
        await controller.Grant(rewardData.rewards, from);
        closeBtn.Interactable = true;
    }

    /// <summary>A ready chest opens by itself, also if the popup has been closed meanwhile, unless home has been left.</summary>
    private async Step ClaimWeedReward(int rewardCanClaim)
    {
        var (chest, cell) = (data.weeks[rewardCanClaim], monthItems[rewardCanClaim]);
        closeBtn.Interactable = false;
        await Scene!.Delay(4000);
        // A refresh during the wait can start a second opening of the same chest. Whichever wakes
        // later finds it claimed and only redraws it, so the rewards are granted once.
        if (chest.isClaimed)
        {
            cell.Parse(isClaimed: true, isCanClaim: false);
            closeBtn.Interactable = true;
            return;
        }
        LiveEventController.Tag(chest.rewards, ItemType.daily_login, $"chest_{rewardCanClaim}");
        cell.ShowOpened(true);
        // Marks the chest claimed before the grant, so another waiting opening sees it.
        controller.ClaimWeekReward(rewardCanClaim);
        ClaimReward(chest, cell.CanvasPosition);
    }
}
