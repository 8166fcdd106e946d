/*
 * Builds the fixed scene of the race popup: a pad for each floor, the chest on the last one, a
 * layer for the runners and the panel with the figures and countdown. The runners' layer is added
 * after the pads so that avatars are drawn over them. Show later fills the two figures, scales the
 * pads in and places the runners by the pads' positions.
 */
namespace Orbisk.GamePlay.Event;

public sealed partial class JungleChasingPopupUI
{
    private readonly List<Image> floors = [];
    private readonly Widget playerParent;
    private readonly Panel tranInfo;
    private readonly Label levelText;
    private readonly Label playerText;
    private readonly Button btnClose;
    private readonly Button btnInfo;

    public JungleChasingPopupUI(JungleChasingController controller, JungleChasingData data)
        : base(0.3f, SoundName.EventLarvaShowPopup, "backdrop-jungle")
    {
        (this.controller, this.data) = (controller, data);
        for (int i = 0; i < data.TopFloor; i++)
        {
            // Runs from 0 on the first pad to 1 on the last, which needs the two floors that
            // IsSound demands. With 5 floors, y is -840, -612.5, -385, -157.5 and 70, and x is
            // -230, 205, -180, 155 and 0.
            float along = (float)i / (data.TopFloor - 1);
            float sway = i == data.TopFloor - 1 ? 0 : (i % 2 == 0 ? -1 : 1) * float.Lerp(230, 130, along);
            floors.Add(content.Add(Theme.Picture("lily-pad", 340, 170)).At(sway, float.Lerp(-840, 70, along)));
        }
        floors[^1].Add(Theme.Rays(420)).At(0, 150).Spin(10);
        floors[^1].Add(Theme.Icon("chest-jungle", 230)).At(0, 130);
        playerParent = content.Add(new Widget());
        content.Add(Theme.Icon("monkey", 300)).At(385, 250);

        tranInfo = content.Add(Theme.Panel(960, 370, "Jungle Chase", Hue.Green)).At(0, 650);
        levelText = AddFigure("Levels", -215);
        playerText = AddFigure("Players", 215);
        var countdown = new Countdown(
            () => data.seasonEndUTC - controller.GetCurrentTime(),
            seconds => seconds >= 60 ? CountdownText.Hours(seconds) : $"{seconds}s",
            "Ended"
        );
        tranInfo.Add(countdown).AtEdge(Edge.Bottom, 0, 14);
        btnClose = tranInfo.AddCloseButton();
        btnInfo = tranInfo.Add(Theme.IconButton("info", "info", size: 112)).AtCorner(Corner.TopLeft, 34, -34);
        btnClose.Clicked += controller.HidePopup;
        btnInfo.Clicked += controller.OnClickInfo;
    }

    /// <summary>
    /// Returns the empty value label, not the well around it, so that Show can write the number.
    /// </summary>
    private Label AddFigure(string name, float x)
    {
        var well = tranInfo.Add(Theme.Well(400, 160)).At(x, -10);
        well.Add(Theme.InkText(name, FontSize.Small, 360)).At(0, 46);
        return well.Add(Theme.Text("", FontSize.Large, 360)).At(0, -20);
    }
}
