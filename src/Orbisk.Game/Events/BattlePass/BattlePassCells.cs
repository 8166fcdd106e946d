namespace Orbisk.GamePlay.Event;

/// <summary>The keys collected, out of those that the next tier asks for.</summary>
public sealed class KeyBar : Widget
{
    private readonly ProgressBar bar;

    public KeyBar(float width, float height)
        : base(width, height) => bar = Add(new ProgressBar(width, height, Hue.Green));

    public void Show(BattlePassData data)
    {
        bar.Label.Text = $"{data.currentKeys}/{data.Goal.exp}";
        bar.Fill.FillAmount = Math.Min(1, (float)data.currentKeys / data.Goal.exp);
    }
}

/// <summary>One reward bundle of the ladder.</summary>
public sealed class BattlePassRewardItemUI : Image
{
    private readonly Row items;
    private readonly Image claimedTick;
    private readonly Image lockedOverlay;
    private readonly Button claimBtn;

    public BattlePassRewardItemUI(string name, EventRewardData data, Hue hue, float width, Action<Vector2> claim)
        : base(Shapes.Slab(hue), width, 212)
    {
        Name = name;
        Fx = Add(Theme.Glow(270, Hue.Cream)).At(0, 14).Hidden();
        items = Add(new Row(2 * Theme.Gap)).At(0, 14);
        data.rewards.ForEach(reward => items.Add(new RewardIcon(reward, 112)));
        claimedTick = Add(Theme.Icon("check", 130)).At(0, 10);
        lockedOverlay = Add(Theme.Icon("lock", 72)).AtCorner(Corner.TopRight, -20, -22);
        claimBtn = Add(Theme.Button("claim", "Claim", Hue.Green, 200, 88)).AtEdge(Edge.Bottom, 0, 8);
        claimBtn.Clicked += () =>
        {
            AudioController.Play(SoundName.Click);
            claim(CanvasPosition);
        };
    }

    /// <summary>A glow that draws the eye to the cell.</summary>
    public Image Fx { get; }

    public void ShowUI(bool isClaimed, bool isLocked, bool isCanClaim)
    {
        (claimedTick.Active, lockedOverlay.Active, claimBtn.Active) = (isClaimed, isLocked, isCanClaim);
        (items.Alpha, items.Y) = (isClaimed ? 0.35f : 1, isCanClaim ? 28 : 14);
    }
}

/// <summary>One rung of the ladder: its number between the free reward and the premium one.</summary>
public sealed class BattlePassTierUI : Widget
{
    public const float Height = 250;
    public const float ColumnX = 285;

    private readonly BattlePassTierData tier;
    private readonly BattlePassRewardItemUI freeItem;
    private readonly BattlePassRewardItemUI premiumItem;
    private readonly Image lockedGo;
    private readonly Image rail;
    private readonly Image mark;
    private readonly Image currentGo;

    public BattlePassTierUI(BattlePassController controller, BattlePassTierData tier)
        : base(Canvas.Width, Height)
    {
        (this.tier, Name) = (tier, $"tier{tier.tierIndex}");
        lockedGo = Add(new Image(Sprite.Solid) { Tint = Palette.Night, Alpha = 0.3f }).Stretch();
        Add(new Image(Sprite.Solid, 44, Height) { Tint = Palette.Ink });
        rail = Add(new Image(Sprite.Solid, 28, Height));
        currentGo = Add(Theme.Glow(300));
        mark = Add(new Image(null, 124, 132));
        mark.Add(Theme.Text($"{tier.tierIndex}", FontSize.Large, 104)).At(0, SlabButton.FaceLift);
        freeItem = AddCell("free", tier.freeReward, Hue.Cream, isPremium: false).At(-ColumnX, 0);
        premiumItem = AddCell("premium", tier.premiumReward, Hue.Gold, isPremium: true).At(ColumnX, 0);

        BattlePassRewardItemUI AddCell(string name, EventRewardData reward, Hue hue, bool isPremium) =>
            Add(
                new BattlePassRewardItemUI(
                    name,
                    reward,
                    hue,
                    380,
                    from => controller.ClaimReward(from, reward, tier.tierIndex, isPremium)
                )
            );
    }

    public void Setup(int currentTier, bool isPremiumUnlocked)
    {
        bool isReached = tier.tierIndex < currentTier;
        currentGo.Active = tier.tierIndex == currentTier;
        lockedGo.Active = !isReached;
        rail.Tint = isReached ? Hue.Green.Top : Palette.Track;
        mark.Sprite = Shapes.Slab(
            isReached ? Hue.Green
            : currentGo.Active ? Hue.Gold
            : Hue.Grey
        );

        var (free, premium, isOpen) = (tier.freeReward, tier.premiumReward, isReached && isPremiumUnlocked);
        freeItem.ShowUI(free.isClaimed, !isReached, isReached && !free.isClaimed);
        freeItem.Fx.Active = isReached && !free.isClaimed;
        premiumItem.ShowUI(premium.isClaimed, !isOpen, isOpen && !premium.isClaimed);
        premiumItem.Fx.Active = !isPremiumUnlocked && !premium.isClaimed;
    }
}
