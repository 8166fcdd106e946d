/*
 * Builds the wheel screen's widget tree once, in the constructor, and keeps references to the
 * parts that the roll, the milestone bar and the buttons use later. The reward labels are laid out
 * by SpawnItem, which Init calls at the start and at each opening. They hang under the wheel's
 * picture, so turning that one widget carries them along, while the highlight and the pointer are
 * its siblings and stay still.
 */
namespace Orbisk.MainMenu.Spin;

public sealed partial class LuckySpinController
{
    private const float WheelSize = 860;

    private readonly LuckySpinCollectAni luckySpinCollectAni;
    private readonly SpinButtonHandler spinButtonHandler;
    private readonly Button btnExit;
    private readonly Button btnGetFreeSpin;
    private readonly Image hoderLuckySpin;
    private readonly Widget hoderListItem;
    private readonly List<UiItemSpin> lstItemSpin = [];
    private readonly Image imgSpinHighlight;
    private readonly ProgressBar imgSpinProgress;
    private readonly BubbleReward bubble;
    private readonly SpinPanel targetSpin;

    public LuckySpinController()
    {
        // The field initializer has loaded the data before this body runs. SegmentDegrees is 360 /
        // 8 = 45, so a ninth segment would land at 360 degrees, on top of the first, and a seventh
        // missing one would leave a gap.
        if (dataRewardSpin.listDataSpin.Count != NUM_SEGMENT)
            throw new ContentException(
                $"data/events/spin-wheel.json: DataRewardSpin must have exactly {NUM_SEGMENT} items. Current count: {dataRewardSpin.listDataSpin.Count}"
            );
        this.FillLayer(Layers.MenuPopup);
        luckySpinCollectAni = Add(new LuckySpinCollectAni());
        btnExit = luckySpinCollectAni.tfTop.Add(Theme.CloseButton()).At(442, 846);

        var body = luckySpinCollectAni.contentRoot;
        body.Add(Theme.Slab(Hue.Violet, 620, 140))
            .At(0, 660)
            .Add(Theme.Text("Lucky Spin", FontSize.Title, 560))
            .At(0, SlabButton.FaceLift);
        imgSpinProgress = body.Add(new ProgressBar(600, 68)).At(-40, 520);
        bubble = body.Add(new BubbleReward("preview", 160, opensBelow: true)).At(300, 530);
        bubble.Add(Theme.Icon("chest-royal", 160)).At(0, 10);

        var wheel = body.Add(new Widget()).At(0, -40);
        hoderLuckySpin = wheel.Add(Theme.Icon("spin-wheel", WheelSize));
        hoderListItem = hoderLuckySpin.Add(new Widget());
        // Sits at the same height as the labels, 262, so it covers the segment that stops at the
        // top; invisible until OnSpinComplete blinks it.
        imgSpinHighlight = wheel.Add(new Image(Sprite.Named("glow"), 380, 380)).At(0, 262).Faded(0);
        wheel.Add(Theme.Icon("spin-pointer", 150)).At(0, WheelSize / 2 - 14);
        body.Add(Theme.Icon("cat", 330)).At(-385, -480);

        targetSpin = body.Add(new SpinPanel()).At(0, -545);
        spinButtonHandler = body.Add(new SpinButtonHandler()).At(0, -750);
        body.Add(Theme.Rays(330)).At(385, -750).Spin(4);
        btnGetFreeSpin = body.Add(Theme.IconButton("advert", "play-ad", size: 170)).At(385, -750);
        btnGetFreeSpin.Add(Theme.Icon("spin", 70)).At(-44, -78);
        btnGetFreeSpin.Add(Theme.Text($"+{NUM_FREE_SPINS_PER_AD}", FontSize.Large, 100)).At(34, -78);

        btnExit.Clicked += HideLuckySpin;
        btnGetFreeSpin.Clicked += OnGetLuckySpinFree;
    }

    /// <summary>One label for each segment, turned to its place on the wheel.</summary>
    private void SpawnItem()
    {
        // Init runs again at each opening, so without this clearing a second set of labels would
        // pile up on the first.
        hoderListItem.DestroyChildren();
        lstItemSpin.Clear();
        // Segment 2 is turned to 90 degrees, and a roll to it ends at -(90 + whole turns), which
        // brings it upright under the pointer. The order and sign here must match OnClickBtnSpin.
        foreach (var (k, segment) in dataRewardSpin.listDataSpin.Index())
        {
            var reward = segment.rewardData;
            lstItemSpin.Add(
                hoderListItem
                    .Add(new Widget())
                    .Rotated(k * SegmentDegrees)
                    .Add(new UiItemSpin(124))
                    .At(0, 262)
                    .Init(reward.rewardValue, reward.Icon, reward.userRewardType == UserRewardType.HeartInfinite)
            );
        }
    }
}
