/*
 * Builds the festival screen's widgets and works out where the ladder's packs and arrows go. The
 * constructor makes the fixed parts and leaves the ladder empty, since the packs come later with
 * the event data. Then the slots are computed by ConvertZicZacLayout and stored, and LayOutLadder
 * reads them to size the scroll area and place the arrows, so it must run after they are set.
 */
namespace Orbisk;

public sealed partial class CanvasBalloonFes
{
    private const int Columns = 2;
    private const int width = 500;
    private const int height = 450;
    private const int spaceWidth = 30;
    private const int spaceHeight = 20;
    private const float LadderHeight = 1370;

    private readonly Widget content;
    private readonly Widget blocker;
    private readonly ScrollList ladder;
    private readonly Widget contentPack;
    private readonly Widget hoderArrow;
    private readonly ProgressBar bar;
    private readonly Label txtBalloonFesTime;
    private readonly Button btnESC;
    private readonly BubbleReward bubbleReward;
    private readonly Image imgBalloonFlyToProgress;
    private readonly Image targetFlyToProgress;

    public CanvasBalloonFes()
    {
        this.FillLayer(Layers.MenuPopup);
        // Only this child is hidden while the festival is closed. The screen itself stays active,
        // so it can have its ladder built and follow the countdown before it is first opened.
        content = Add(new Widget()).Stretch().Hidden();
        content.IsPaintedAhead = true;
        content.Add(Theme.Backdrop("backdrop-festival"));

        ladder = content
            .Add(new ScrollList("ladder", Canvas.Width, LadderHeight, new Widget()))
            .AtEdge(Edge.Bottom, 0, LadderHeight / 2);
        contentPack = ladder.Content.Add(new Widget()).AtEdge(Edge.Top, 0, -height - 50);
        // Shares the origin of contentPack, so slot positions serve for arrows as they stand. A
        // separate parent lets all arrows be hidden at once while the packs shift.
        hoderArrow = ladder.Content.Add(new Widget()).AtEdge(Edge.Top, 0, contentPack.Y);

        content.Add(Theme.Icon("balloon", 150)).At(-450, 850).Rotated(12);
        content.Add(Theme.Icon("fox", 300)).At(-370, 700);
        content
            .Add(Theme.Slab(Hue.Violet, 660, 140))
            .At(30, 846)
            .Add(Theme.Text("Balloon Festival", FontSize.Title, 600))
            .At(0, SlabButton.FaceLift);
        var timer = content.Add(new Image(Shapes.Outlined(Palette.Track), 340, 84)).At(40, 700);
        timer.Add(Theme.Icon("clock", 104)).AtEdge(Edge.Left, 24, 4);
        txtBalloonFesTime = timer.Add(Theme.Text("", FontSize.Body, 240)).At(28, 0);
        btnESC = content.Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -92, -114);
        btnESC.Clicked += HidenBalloonFes;

        var board = content.Add(Theme.Slab(Hue.Cream, Canvas.Width + 80, 230)).At(0, 495);
        board.BlocksInput = true;
        bar = board.Add(new ProgressBar(720, 76)).At(-30, 44);
        board.Add(Theme.InkText("Collect balloons to open the chest!", FontSize.Small, 640)).At(-30, -42);
        targetFlyToProgress = board.Add(Theme.Icon("balloon", 150)).At(-430, 30);
        bubbleReward = board.Add(new BubbleReward("preview", 200, opensBelow: true)).At(410, 40);
        var sheet = SOSpriteSheetData.Shipped.GetSriteSheetData(ChestType.ChestBallon)!;
        // Does not play by itself: the controller starts it when a full bar pays out, and resets
        // it once the reward popup has closed.
        spriteAnimationChest = bubbleReward.Add(
            new SpriteAnimationPlayer(220, 220)
            {
                spriteFrames = sheet.lstSpriteIcon,
                frameRate = sheet.frameRate,
                loop = false,
                playOnStart = false,
            }
        );
        spriteAnimationChest.ResetAnimation();

        imgBalloonFlyToProgress = content.Add(Theme.Icon("balloon", 150)).Hidden();
        imgBalloonFlyToProgress.Layer = Layers.FlyingRewards;
        // Switched on during fades and ladder shifts, so that no tap lands in the middle of one.
        blocker = content.Add(Theme.Blocker());
    }

    public SpriteAnimationPlayer spriteAnimationChest { get; }

    /// <summary>The slots in snake order: even rows run left to right, odd rows back.</summary>
    public static List<Vector2> ConvertZicZacLayout(int count, int columnCount) =>
        [
            .. ArrangeItemsAsGrid(count, columnCount)
                .Chunk(columnCount)
                .SelectMany((row, i) => i % 2 == 0 ? row : Enumerable.Reverse(row)),
        ];

    /// <summary>Rows from the top, each centred on its own.</summary>
    private static IEnumerable<Vector2> ArrangeItemsAsGrid(int count, int columnCount)
    {
        for (int i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columnCount);
            // The last row may be short: with 5 packs in 2 columns, row 2 holds min(2, 5 - 4) = 1.
            int inRow = Math.Min(columnCount, count - row * columnCount);
            // The pitch is 530 across and 470 down. A full row sits at x -265 and 265, a lone pack
            // at 0; rows 0, 1 and 2 sit at y 225, -245 and -715.
            yield return new(
                (column - (inRow - 1) / 2f) * (width + spaceWidth),
                height / 2f - row * (height + spaceHeight)
            );
        }
    }

    /// <summary>Makes room for the slots, and points an arrow from each to the next.</summary>
    private void LayOutLadder()
    {
        var slots = zigzagItemTransforms;
        // Reaches from the top of the scroll area to the last slot's centre, then adds half a pack
        // and a margin. With 5 packs that is 500 + 715 + 225 = 1440 plus the margin. At least one
        // slot is needed, as the last is read by index.
        ladder.Content.Size = new(Canvas.Width, height / 2f + Theme.Margin - contentPack.Y - slots[^1].Y);
        // Pairs each slot with its successor, so n slots get n - 1 arrows and the last points
        // nowhere. Arrows are added without clearing earlier ones, so a second call would double
        // them.
        foreach (var (from, to) in slots.Zip(slots.Skip(1)))
        {
            var arrow = hoderArrow.Add(Theme.Icon("arrow", 84));
            arrow.Position = (from + to) / 2;
            // Atan2 measures from the x axis, and the 90 taken off suits a picture that points up
            // when unrotated: a step right gives -90, a step straight down -180.
            arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - 90;
        }
    }
}
