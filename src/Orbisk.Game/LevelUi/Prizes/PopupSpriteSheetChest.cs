/*
 * Shows a chest that opens, throws its rewards into a grid and grants them on a tap. ShowPopup
 * prepares the chest's frames, one hidden icon for each reward and the matching grid positions, in
 * that order. The show animation pops the chest in and then starts AnimationDataShow, which plays
 * the frames and sends the icons out along curves. The tap closes the popup first and then passes
 * the reward list to CollectItemController with the header and plus-button settings from Data.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>A chest to open, and how its grant treats the header.</summary>
public sealed class SheetChestData
{
    public bool isHideHeaderTop = true;
    public bool isShowHeaderTop = true;
    public bool isEnablePlusBtnCoin = true;
    public bool isEnablePlusBtnLife = true;
    public ChestType chestType;

    /// <summary>Already tagged, and owed since the frame of the claim: the popup grants this very list.</summary>
    public List<RewardData> lstRewards = [];
}

/// <summary>Opens a chest, lays its rewards out and grants them on a tap.</summary>
public sealed class PopupSpriteSheetChest : PopupBase<SheetChestData>
{
    private const int Columns = 4;
    private const int imgWidth = 200;
    private const int imgHeight = 200;
    private const int spaceWidth = 40;
    private const int spaceHeight = 20;
    private const float CurveHeight = 200;

    private static readonly Vector2 posStartIc = new(0, -260);
    private static readonly Vector2 GridMiddle = new(0, 400);

    private readonly Button btnTapToContinue;
    private readonly SpriteAnimationPlayer spriteAnimationPlayer;
    private readonly Image light;
    private readonly Particles sparkles;
    /// <summary>
    /// Runs parallel to posTfGrid: the icon at an index flies to the position at the same index.
    /// </summary>
    private readonly List<Widget> lstImgIcon = [];
    private readonly List<Vector2> posTfGrid = [];

    public PopupSpriteSheetChest()
        : base(maxFadeAlpha: 0.97f)
    {
        Layer = Layers.OverHeader;
        light = content.Add(Theme.Rays(1100)).At(posStartIc.X, posStartIc.Y).Scaled(0);
        spriteAnimationPlayer = content
            .Add(new SpriteAnimationPlayer(620, 620) { loop = false, playOnStart = false })
            .At(0, -290);
        spriteAnimationPlayer.Sprite = Sprite.Named("chest-royal");
        sparkles = content.Add(Theme.Sparkles()).At(posStartIc.X, posStartIc.Y);
        btnTapToContinue = content.Add(Theme.TapArea("continue"));
        btnTapToContinue.Add(Theme.Text("Tap to continue", FontSize.Large)).At(0, -760).Throb(1.05f);
        btnTapToContinue.Clicked += () => OnClickBtnTapToContinue();
    }

    /// <summary>From the middle of the grid: rows of four from the top, each centred on its own.</summary>
    public static Vector2 SlotPosition(int index, int count)
    {
        // With 6 rewards, index 5 gives row 1, column 1; there are 2 rows and the last holds 2
        // icons, so the slot is at (0.5 * 240, -0.5 * 220) = (120, -110).
        var (row, column) = Math.DivRem(index, Columns);
        int rows = (count + Columns - 1) / Columns;
        int inRow = Math.Min(Columns, count - row * Columns);
        return new(
            (column - (inRow - 1) / 2f) * (imgWidth + spaceWidth),
            ((rows - 1) / 2f - row) * (imgHeight + spaceHeight)
        );
    }

    public override void ShowPopup()
    {
        SetUpSprite();
        ResetIconImages();
        CalculateGrid();
        base.ShowPopup();
    }

    private void SetUpSprite()
    {
        // A chest type without a sheet leaves the player's frames and frame rate as they are.
        if (SOSpriteSheetData.Shipped.GetSriteSheetData(Data.chestType) is not { } sheet)
            return;
        (spriteAnimationPlayer.spriteFrames, spriteAnimationPlayer.frameRate) = (sheet.lstSpriteIcon, sheet.frameRate);
        spriteAnimationPlayer.ResetAnimation();
    }

    /// <summary>One icon for each reward, waiting unseen at the chest.</summary>
    private void ResetIconImages()
    {
        // Icons left from an earlier showing are destroyed first, so that showing the popup again
        // does not pile up a second set.
        foreach (var icon in lstImgIcon)
            icon.Destroy();
        lstImgIcon.Clear();
        foreach (var reward in Data.lstRewards)
            lstImgIcon.Add(AddIcon(reward).Scaled(0).Hidden());
    }

    private void CalculateGrid()
    {
        // Must follow ResetIconImages, because the number of icons decides how the rows are laid
        // out and centred.
        posTfGrid.Clear();
        for (int i = 0; i < lstImgIcon.Count; i++)
            posTfGrid.Add(GridMiddle + SlotPosition(i, lstImgIcon.Count));
    }

    public override Tween AnimationShowPopup()
    {
        imgFade.FadeTo(maxFadeAlpha, 0.2f, Ease.InOutSine);
        // The callback starts the opening without waiting for it, so the tap area appears about
        // half a second later even if icons are still in flight.
        return Sequence()
            .Append(spriteAnimationPlayer.PopIn(0.2f))
            .AppendInterval(0.2f)
            .AppendCallback(() => AnimationDataShow())
            .AppendInterval(0.5f)
            .Append(btnTapToContinue.PopIn(0.2f));
    }

    private async Step AnimationDataShow()
    {
        AudioController.Play(SoundName.OpenChest);
        spriteAnimationPlayer.ShakeRotation(7, 0.7f);
        await spriteAnimationPlayer.PlayCoroutine();
        light.PopIn(0.4f);
        light.Spin(12);
        sparkles.Burst(24);
        var flights = new List<Step>();
        foreach (var (icon, target) in lstImgIcon.Zip(posTfGrid))
        {
            // Each flight is started without being awaited, and the next follows 100 ms later, so
            // the icons overlap in the air; WhenAll then waits for the last to land.
            flights.Add(AnimateIconMove(icon, target, CurveHeight, duration: 1));
            await Delay(100);
        }
        await Step.WhenAll(flights);
    }

    private Widget AddIcon(RewardData reward)
    {
        var icon = content.Add(new Widget(imgWidth, imgHeight)).At(posStartIc.X, posStartIc.Y);
        icon.Add(Theme.Rays(270)).At(0, 18).Spin(4);
        icon.Add(new RewardIcon(reward));
        return icon;
    }

    private static async Step AnimateIconMove(Widget? ic, Vector2 target, float curveHeight, float duration)
    {
        if (ic is null)
        {
            Log.Warning("Icon transform is null.");
            return;
        }
        // The curve bends through a point 200 above the middle of the straight line. A single
        // reward flies from (0, -260) to (0, 400) by way of (0, 70 + 200) = (0, 270).
        var midpoint = (posStartIc + target) / 2 + new Vector2(0, curveHeight);
        Log.Info($"Animating icon from {posStartIc} to {target} via {midpoint}");
        ic.Active = true;
        ic.PopIn(duration);
        await ic.FlyThrough([midpoint, target], duration);
    }

    private async Step OnClickBtnTapToContinue()
    {
        ClosePopup();
        var granter = CollectItemController.Instance;
        // The wait belongs to the controller that grants the rewards, not to this popup, which is
        // already closing.
        await granter.Delay(100);
        await granter.CollectItem(
            Data.lstRewards,
            posStartCanvas: posStartIc,
            isShowHeader: Data.isShowHeaderTop,
            isHideHeader: Data.isHideHeaderTop,
            isEnablePlusBtnCoin: Data.isEnablePlusBtnCoin,
            isEnablePlusBtnLife: Data.isEnablePlusBtnLife
        );
    }
}
