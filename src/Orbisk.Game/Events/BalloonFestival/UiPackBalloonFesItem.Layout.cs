/*
 * Builds one pack's cell: a coloured slab, its reward icons, the balloon count, a button and a
 * lock. The constructor stores the pack first, then creates each widget before the method that
 * fills it, so imgBg must exist before SetBackground and icons before SetRewardBalloonCount.
 */
namespace Orbisk;

public sealed partial class UiPackBalloonFesItem
{
    private const int MostIcons = 3;

    private readonly Image imgBg;
    private readonly Row icons;
    private readonly SlabButton btnGet;
    private readonly Image imgLock;
    private readonly Image transformBalloonFlyStart;

    public UiPackBalloonFesItem(BalloonFesItemData pack, CanvasBalloonFes screen)
        : base(470, 420)
    {
        (balloonFesItemData, this.screen, Name) = (pack, screen, $"UiPackBalloonFesItem_{pack.id}");
        imgBg = Add(Theme.Slab(Hue.Blue, Size.X, Size.Y));
        SetBackground(pack.idBackground);

        var well = Add(Theme.Patch(Hue.Cream.Top, 410, 220)).At(0, 68);
        icons = well.Add(new Row(22));
        SetRewardBalloonCount(pack);

        transformBalloonFlyStart = Add(Theme.Icon("balloon", 120)).At(-150, -108);
        transformBalloonFlyStart.Add(Theme.Text($"{pack.rewardBalloonCount}", FontSize.Body, 90)).At(0, 12);

        // A free pack gets a labelled claim button; a paid one starts with no text on its button.
        // The same test picks the click handler below, so look and action agree.
        btnGet = Add(Theme.Button(IsFree ? "claim" : "buy", IsFree ? "Free" : "", Hue.Green, 290, 120)).At(62, -116);
        btnGet.Clicked += IsFree ? OnClickButtonFree : OnClickButtonIAP;
        imgLock = Add(Theme.Icon("lock", 84)).At(192, -78);
    }

    /// <summary>0 and anything unknown give the first look.</summary>
    public void SetBackground(int idBackground) =>
        imgBg.Sprite = Shapes.Slab(
            idBackground switch
            {
                2 => Hue.Gold,
                1 => Hue.Violet,
                _ => Hue.Blue,
            }
        );

    /// <summary>The pack's rewards, each with a plus before its amount; infinite lives read as minutes.</summary>
    public void SetRewardBalloonCount(BalloonFesItemData pack)
    {
        // Clearing first lets the method run again for another pack without piling up icons.
        icons.DestroyChildren();
        // Rewards past the third get no icon here, though they stay in the pack's data.
        foreach (var reward in pack.rewards.Take(MostIcons))
        {
            // One or two rewards are drawn at 136, three or more at 108 so that three fit the
            // well.
            var icon = icons.Add(new RewardIcon(reward, pack.rewards.Count < MostIcons ? 136 : 108));
            icon.Amount.Text = $"+{icon.Amount.Text}";
        }
    }
}
