/*
 * Draws the two kinds of cell in the daily login popup: a day with its Claim button, and a key
 * chest on the bar. Constructors build the parts that stay fixed from the reward data, and
 * ParseData or Parse then sets the look at every refresh. The cells decide nothing about claims:
 * the popup passes the state in, and a day's tap goes back out through onClick.
 */
namespace Orbisk.GamePlay.Event;

/// <summary>One day of the week: its rewards and its keys.</summary>
public sealed class DailyLoginDayItemUI : Widget
{
    private readonly Hue hue;
    private readonly Image slab;
    private readonly Row rewardVisuals;
    private readonly Image claimedGo;
    private readonly Widget keys;
    private readonly Button claimBtnGo;
    private readonly Action onClick;

    public DailyLoginDayItemUI(int day, DailyDayRewardData data, float width, Action onClick)
        : base(width, 312)
    {
        this.onClick = onClick;
        hue = day == DailyLoginController.DaysInWeek ? Hue.Violet : Hue.Blue;
        slab = Add(new Image()).Stretch();
        Add(Theme.Text($"Day {day}", FontSize.Body, 240)).At(0, 112);
        rewardVisuals = Add(new Row(data.rewards.Count > 2 ? 70 : Theme.Gap)).At(0, 12);
        data.rewards.ForEach(reward => rewardVisuals.Add(RewardVisual.Of(reward, 104)));
        keys = Add(new Widget()).At(0, -94);
        keys.Add(Theme.Icon("daily-key", 56)).At(-30, 0);
        keys.Add(Theme.Text($"{data.keyAmount}", FontSize.Small, 60)).At(30, 0);
        claimedGo = Add(Theme.Icon("check", 150));
        claimBtnGo = Add(Theme.Button("claim", "Claim", Hue.Green, 240, 104)).At(0, -110);
        claimBtnGo.Clicked += OnClickClaim;
    }

    public void OnClickClaim()
    {
        // The button goes before onClick runs, so a second tap cannot claim again. The refresh
        // that follows a claim keeps it off through ParseData.
        claimBtnGo.Active = false;
        AudioController.Play(SoundName.Click);
        onClick();
    }

    public void ParseData(bool isClaimed, bool isCurrent)
    {
        // Being current wins over being claimed, so today stays gold after its claim and only
        // earlier days turn grey.
        slab.Sprite = Shapes.Slab(
            isCurrent ? Hue.Gold
            : isClaimed ? Hue.Grey
            : hue
        );
        (claimedGo.Active, rewardVisuals.Alpha) = (isClaimed, isClaimed ? 0.4f : 1);
        // The keys and the button share the cell's foot, so exactly one of them shows: the button
        // on today's unclaimed cell, the keys otherwise.
        keys.Active = !(claimBtnGo.Active = isCurrent && !isClaimed);
    }
}

/// <summary>A key chest on the bar. A tap shows what it holds.</summary>
public sealed class DailyLoginMonthRewardItemUI : Widget
{
    private static readonly string[] Chests = ["chest-wood", "chest-silver", "chest-gold"];

    private readonly string art;
    private readonly Image chest;
    private readonly Image canClaimGo;
    private readonly BubbleReward bubble;
    /// <summary>
    /// Kept from the last Parse because ShowOpened is also called alone, when a chest opens.
    /// </summary>
    private bool isCanClaim;

    public DailyLoginMonthRewardItemUI(int index, DailyDayRewardData data)
    {
        // Chests past the third reuse the last picture: index 4 becomes 2, "chest-gold".
        art = Chests[Math.Min(index, Chests.Length - 1)];
        canClaimGo = Add(Theme.Rays(280));
        canClaimGo.Spin(3);
        bubble = Add(new BubbleReward($"chest{index}", 160, opensBelow: true));
        bubble.ParseRewards(data.rewards);
        chest = bubble.Add(Theme.Icon(art, 160));
        Add(Theme.InkText($"{data.keyAmount}", FontSize.Body, 120)).At(0, -112);
    }

    public void Parse(bool isClaimed, bool isCanClaim)
    {
        // The field must be set before ShowOpened, which reads it to choose between ajar and
        // closed.
        canClaimGo.Active = this.isCanClaim = isCanClaim;
        ShowOpened(isClaimed);
        bubble.HideBubble();
    }

    /// <summary>A closed chest that can be opened stands ajar.</summary>
    public void ShowOpened(bool isOpened) =>
        chest.Sprite = Sprite.Named(
            isOpened ? $"{art}-open"
            : isCanClaim ? $"{art}-ajar"
            : art
        );
}
