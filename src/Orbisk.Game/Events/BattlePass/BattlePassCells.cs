/*
 * Draws the rungs of the battle pass ladder and turns clicks on them into claims.
 * BattlePassTierUI.Setup compares its tier with the current one and decides what each of its two
 * cells may do. SetUpCell then shows that state and hands the cell a claim action, or null when
 * nothing can be claimed. A click runs the action, which goes through ClaimReward to the
 * controller; the save there makes the popup call Setup on the rows again.
 */
namespace Orbisk.GamePlay.Event;

/// <summary>The keys collected, out of those that the next tier asks for.</summary>
public sealed class KeyBar : Widget
{
    private readonly ProgressBar bar;

    public KeyBar(float width, float height)
        : base(width, height) => bar = Add(new ProgressBar(width, height, Hue.Green));

    /// <summary>
    /// The label shows the true count while the fill stops at 1, since keys can pass the goal on
    /// the last tier: 12 of 10 reads "12/10" on a full bar. The cast keeps 3 of 10 from dividing to
    /// 0. Goal.exp must be above 0, as BattlePassTierData.IsSound requires.
    /// </summary>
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

    public BattlePassRewardItemUI(string name, EventRewardData data, Hue hue, float width)
        : base(Shapes.Slab(hue), width, 212)
    {
        Name = name;
        Fx = Add(Theme.Glow(270, Hue.Cream)).At(0, 14).Hidden();
        items = Add(new Row(2 * Theme.Gap)).At(0, 14);
        ParseData(data);
        claimedTick = Add(Theme.Icon("check", 130)).At(0, 10);
        lockedOverlay = Add(Theme.Icon("lock", 72)).AtCorner(Corner.TopRight, -20, -22);
        claimBtn = Add(Theme.Button("claim", "Claim", Hue.Green, 200, 88)).AtEdge(Edge.Bottom, 0, 8);
        claimBtn.Clicked += OnClick;
    }

    /// <summary>A glow that draws the eye to the cell.</summary>
    public Image Fx { get; }

    /// <summary>The claim that the owner allows now, if any.</summary>
    public Action? OnClicked { get; set; }

    /// <summary>One visual for each reward of the bundle.</summary>
    public void ParseData(EventRewardData data)
    {
        // Clears the old visuals first, so that a repeated call replaces the bundle and does not
        // append to it.
        items.DestroyChildren();
        data.rewards.ForEach(reward => items.Add(RewardVisual.Of(reward, 112)));
    }

    public void OnClick()
    {
        AudioController.Play(SoundName.Click);
        OnClicked?.Invoke();
    }

    /// <summary>Claims without a sound.</summary>
    public void OnClaimAction() => OnClicked?.Invoke();

    /// <summary>
    /// The flags are applied as given, without checking one against another, so the caller must
    /// keep them consistent. Claimed rewards are dimmed, and claimable ones move up from 14 to 28
    /// to make room for the button.
    /// </summary>
    public void ShowUI(bool isClaimed, bool isLocked, bool isCanClaim)
    {
        (claimedTick.Active, lockedOverlay.Active, claimBtn.Active) = (isClaimed, isLocked, isCanClaim);
        (items.Alpha, items.Y) = (isClaimed ? 0.35f : 1, isCanClaim ? 28 : 14);
    }
}

/// <summary>One rung of the ladder: its number between the free reward and the premium one.</summary>
public sealed class BattlePassTierUI : Widget
{
    /// <summary>
    /// The popup places rows, sizes the ladder and moves the lock line in multiples of this height.
    /// </summary>
    public const float Height = 250;
    /// <summary>
    /// Distance of both cells from the centre; the popup's column headings use it too, so they stay
    /// above the cells.
    /// </summary>
    public const float ColumnX = 285;

    private readonly BattlePassController controller;
    private readonly BattlePassTierData tier;
    private readonly BattlePassRewardItemUI freeItem;
    private readonly BattlePassRewardItemUI premiumItem;
    private readonly Image lockedGo;
    private readonly Image rail;
    private readonly Image mark;
    private readonly Image currentGo;
    private readonly List<Widget> lstFxFree;
    private readonly List<Widget> lstFxPremium;

    /// <summary>
    /// Builds the parts only. The mark has no sprite and the cells have no claim action until Setup
    /// runs.
    /// </summary>
    public BattlePassTierUI(BattlePassController controller, BattlePassTierData tier)
        : base(Canvas.Width, Height)
    {
        (this.controller, this.tier, Name) = (controller, tier, $"tier{tier.tierIndex}");
        lockedGo = Add(new Image(Sprite.Solid) { Tint = Palette.Night, Alpha = 0.3f }).Stretch();
        Add(new Image(Sprite.Solid, 44, Height) { Tint = Palette.Ink });
        rail = Add(new Image(Sprite.Solid, 28, Height));
        currentGo = Add(Theme.Glow(300));
        mark = Add(new Image(null, 124, 132));
        mark.Add(Theme.Text($"{tier.tierIndex}", FontSize.Large, 104)).At(0, SlabButton.FaceLift);
        freeItem = Add(new BattlePassRewardItemUI("free", tier.freeReward, Hue.Cream, 380)).At(-ColumnX, 0);
        premiumItem = Add(new BattlePassRewardItemUI("premium", tier.premiumReward, Hue.Gold, 380)).At(ColumnX, 0);
        (lstFxFree, lstFxPremium) = ([freeItem.Fx], [premiumItem.Fx]);
    }

    /// <summary>Effects are on while the cell is neither locked nor claimed.</summary>
    public static void SetFxActive(List<Widget> lstFx, bool isLock, bool isClaimed) =>
        lstFx.ForEach(fx => fx.Active = !isLock && !isClaimed);

    /// <summary>
    /// Safe to repeat: it derives the whole look from the arguments and the record. With
    /// currentTier 4, tiers 1 to 3 are reached, 4 is highlighted and 5 onwards are shaded. Once
    /// currentTier is one past the last tier, all are reached and none is highlighted.
    /// </summary>
    public void Setup(int currentTier, bool isPremiumUnlocked)
    {
        bool isReached = tier.tierIndex < currentTier;
        currentGo.Active = tier.tierIndex == currentTier;
        lockedGo.Active = tier.tierIndex > currentTier;
        rail.Tint = isReached ? Hue.Green.Top : Palette.Track;
        mark.Sprite = Shapes.Slab(
            isReached ? Hue.Green
            : currentGo.Active ? Hue.Gold
            : Hue.Grey
        );

        // In a break nothing can be claimed.
        bool isLocked = controller.Data is { state: BattlePassState.Waiting } || !isReached;
        // The premium cell opens only when the tier is reached and the pass is bought, so a
        // reached tier without the pass still shows its lock.
        var (free, premium, isOpen) = (tier.freeReward, tier.premiumReward, !isLocked && isPremiumUnlocked);
        SetUpCell(freeItem, free, isLocked, isCanClaim: !isLocked && !free.isClaimed, isPremium: false);
        SetFxActive(lstFxFree, isLocked, free.isClaimed);
        SetUpCell(premiumItem, premium, isLocked: !isOpen, isCanClaim: isOpen && !premium.isClaimed, isPremium: true);
        // The premium glow sells the pass, so it goes once the pass is bought.
        SetFxActive(lstFxPremium, isPremiumUnlocked, premium.isClaimed);
    }

    /// <summary>
    /// The controller marks the reward claimed and saves, and the popup grants it from the cell's
    /// position. The cell is then drawn as claimed here.
    /// </summary>
    public void ClaimReward(EventRewardData reward, BattlePassRewardItemUI itemUI, bool isPremium)
    {
        controller.ClaimReward(itemUI.CanvasPosition, reward, tier.tierIndex, isPremium);
        itemUI.ShowUI(isClaimed: true, isLocked: false, isCanClaim: false);
    }

    /// <summary>Claims whatever the row allows, the free reward first.</summary>
    public void ClaimAll()
    {
        // A cell with nothing to claim has a null action, so the call passes over it.
        freeItem.OnClaimAction();
        premiumItem.OnClaimAction();
    }

    private void SetUpCell(
        BattlePassRewardItemUI cell,
        EventRewardData reward,
        bool isLocked,
        bool isCanClaim,
        bool isPremium
    )
    {
        cell.ShowUI(reward.isClaimed, isLocked, isCanClaim);
        // Replaced on each Setup, so an action from an earlier state does not outlive a refresh.
        cell.OnClicked = isCanClaim
            ? () =>
            {
                // Cleared before the claim, so that another click or ClaimAll finds nothing left
                // to run.
                cell.OnClicked = null;
                ClaimReward(reward, cell, isPremium);
            }
            : null;
    }
}
