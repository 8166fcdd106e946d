/*
 * Draws one tier of the bonus pack, with its contents and, if free, a locked label. Init fills the
 * card and locks it; Unlock plays the lock away.
 */
namespace Orbisk;

/// <summary>One tier's card. A free tier is locked until the one before it has been granted.</summary>
public sealed class UIBundle : Widget
{
    /// <summary>
    /// Public so that ItemIAPBonus can put the buy button where a free card has its label.
    /// </summary>
    public const float ActionX = 120;
    public const float ActionY = -82;

    private readonly PackContents contents;
    private readonly Image? gobjLock;

    public UIBundle(Hue hue, string icon, bool isFree)
        : base(880, 346)
    {
        Add(Theme.Slab(hue, Size.X, Size.Y, radius: 48));
        Add(Theme.Glow(320, Hue.Cream)).At(-305, 10);
        Add(Theme.Icon(icon, 220)).At(-305, 10);
        contents = Add(Theme.Patch(Hue.Cream.Top, 580, 156)).At(ActionX, 70).Add(new PackContents(7, 96, 38));
        if (!isFree)
            return;
        var label = Add(Theme.Patch(Palette.Track, 340, 96, Shapes.Round)).At(ActionX, ActionY + 6);
        label.Add(Theme.Text("Free", FontSize.Large, 220)).At(20, 0);
        gobjLock = label.Add(Theme.Icon("lock", 110)).At(-135, 4);
    }

    public void Init(ModelIAPData modelIAPData)
    {
        // False sorts before true, so coins come first and the other rewards keep their order.
        contents.Show(modelIAPData.Rewards().OrderBy(reward => reward.userRewardType != UserRewardType.Coin));
        gobjLock?.Active = true;
    }

    /// <summary>
    /// The scale returns to 1 while hidden, so the next Init shows a full-size lock.
    /// </summary>
    public void Unlock() => gobjLock?.ScaleTo(0, 0.2f).OnComplete(() => gobjLock.Hidden().Scaled(1));
}
