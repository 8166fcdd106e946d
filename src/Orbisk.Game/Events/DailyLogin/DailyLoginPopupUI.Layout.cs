/*
 * Lays out the daily login screen once, in the constructor: the key bar with its chests above a
 * grid of days. It adds the cells in the order of data.weeks and data.days, and RefreshUI relies
 * on that to match them by position.
 */
namespace Orbisk.GamePlay.Event;

public sealed partial class DailyLoginPopupUI
{
    private const float BarWidth = 700;

    private readonly Button closeBtn;
    private readonly ProgressBar progressImg;
    private readonly Image progressIcon;
    private readonly Label progressTxt;
    private readonly List<DailyLoginMonthRewardItemUI> monthItems = [];
    private readonly List<DailyLoginDayItemUI> dayItems = [];

    public DailyLoginPopupUI(DailyLoginController controller, DailyRewardData data)
        : base(0.3f, SoundName.EventDailyLoginShowPopup, "backdrop-daily")
    {
        (this.controller, this.data) = (controller, data);
        content.Add(Theme.Icon("owl", 330)).At(0, 720);
        var panel = content.Add(Theme.Panel(1008, 1400, "Daily Login")).At(0, -200);
        closeBtn = panel.AddCloseButton().AtCorner(Corner.TopRight, -56, -34);
        closeBtn.Clicked += OnClickClose;

        progressImg = panel.Add(Theme.Well(920, 250)).At(0, 470).Add(new ProgressBar(BarWidth, 48)).At(10, -20);
        progressIcon = progressImg.Add(Theme.Icon("daily-key", 130)).AtEdge(Edge.Left, -34, 30);
        progressTxt = progressImg.Add(Theme.Text("", FontSize.Large, 120)).AtEdge(Edge.Left, -34, -56);
        foreach (var (index, chest) in data.weeks.Index())
        {
            var cell = progressImg.Add(new DailyLoginMonthRewardItemUI(index, chest));
            // Places a chest by its share of the last chest's keys: 10 of 40 gives 700 * 10 / 40 =
            // 175. BarWidth is a float and comes first, so nothing is lost to integer division.
            // The last chest must need the most keys, or others would pass the bar's end.
            monthItems.Add(cell.AtEdge(Edge.Left, BarWidth * chest.keyAmount / data.weeks[^1].keyAmount, 44));
        }

        var grid = panel.Add(new Grid(columns: 3, spacing: 16)).At(0, -170);
        // The seventh day fills a row of its own: 920 is three cells of 296 plus two gaps of 16.
        foreach (var (index, day) in data.days.Index())
            dayItems.Add(
                grid.Add(new DailyLoginDayItemUI(index + 1, day, index == 6 ? 920 : 296, () => ClaimDay(index)))
            );
    }
}
