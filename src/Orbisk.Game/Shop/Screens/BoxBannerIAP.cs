/*
 * Gives each of three bundle cards a cell as wide as the strip, so that the scroll offset divided
 * by the width is the index of the card in view. The constructor only builds the row; the turning
 * begins when a caller runs ShowBoxBannerIAP, which loops without end.
 */
namespace Orbisk;

/// <summary>A strip of bundles that shows one at a time, and turns by itself.</summary>
public sealed class BoxBannerIAP : Widget
{
    private const float SecondsPerBanner = 4;

    private readonly ScrollList scrollSnap;

    public BoxBannerIAP()
        : base(Canvas.Width, ItemIAPBundleUI.CardHeight + 60)
    {
        var row = new Row(0);
        foreach (var pack in (ProductID[])[ProductID.zv_fail_save, ProductID.zv_medium_pack, ProductID.zv_large_pack])
            row.Add(new Widget(Size.X, Size.Y)).Add(ItemIAPBundle.Card(pack, isAutoInit: true));
        scrollSnap = Add(new ScrollList("banners", Size.X, Size.Y, row, isHorizontal: true) { Snap = Size.X });
    }

    public async Step ShowBoxBannerIAP()
    {
        while (true)
        {
            await WaitSeconds(SecondsPerBanner);
            // From the last card, at an offset of two widths, this gives (2 + 1) % 3 = 0, back to
            // the first.
            int next = (int)MathF.Round(scrollSnap.Offset / Size.X + 1) % scrollSnap.Content.Children.Count;
            // A strip under the player's finger skips this turn and waits another four seconds.
            if (!scrollSnap.IsPressed)
                scrollSnap.ScrollTo(next * Size.X, 0.5f);
        }
    }
}
