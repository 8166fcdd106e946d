/*
 * Draws a sample advert in the scene once two conditions hold together: the game wants it shown,
 * and a load has finished. Show and the Loaded event both lead to Refresh, which checks the two,
 * so they may come in either order. Hide puts a showing unit back to Ready without giving up its
 * load, so the next Show draws another advert at once.
 */
namespace Orbisk.Vask.Ad;

/// <summary>A sample banner or medium rectangle. It shows another advert each time it comes up, and never moves.</summary>
public sealed class LocalAdView : LocalAdUnit, IAdView
{
    private const float RetrySeconds = 30;
    private const float StandardBannerWidth = 840;

    private readonly Image frame;
    private bool isWanted;

    public LocalAdView(LocalAdNetwork network, AdFormat format, string unitId, AdPosition position)
        : base(network, format, unitId)
    {
        var size =
            format == AdFormat.Banner ? new(StandardBannerWidth, AdsController.BannerHeight) : new Vector2(780, 650);
        frame = Add(
                new Image(Sprite.Solid, size.X, size.Y)
                {
                    Name = $"{format}",
                    Layer = Layers.Banner,
                    Tint = Color.Clear,
                }
            )
            .Hidden();
        // The right-hand side is read after AtEdge has run, so the pivot is taken from the frame
        // as AtEdge leaves it.
        if (position != AdPosition.Centered)
            frame.AtEdge(position == AdPosition.Top ? Edge.Top : Edge.Bottom).Pivot = frame.AnchorMin;
        Loaded += _ => Refresh();
        // Each failure books one more load, so attempts go on every 30 seconds until one succeeds.
        LoadFailed += _ => After(RetrySeconds, Load).Realtime();
    }

    public bool IsAdaptive
    {
        // DressBanner reads the width only while it draws, so a change made during a showing
        // reaches the headline and backing with the next advert.
        set => frame.Sized(value ? Canvas.Width : StandardBannerWidth, frame.Size.Y);
    }

    public Color BackgroundColor
    {
        set => frame.Tint = value;
    }

    public Rect Layout => frame.CanvasRect;

    public void Show()
    {
        isWanted = true;
        Refresh();
    }

    public void Hide()
    {
        // The wish is cleared along with the frame; otherwise a load that ends later would bring
        // the advert up again.
        isWanted = frame.Active = false;
        if (State == AdUnitState.Showing)
            State = AdUnitState.Ready;
    }

    protected override void CustomAwake() => Load();

    private static void DressBanner(Widget area, HouseAdvert advert, float width)
    {
        // At the standard width of 840 the backing is 816 wide and the headline gets 340.
        area.Add(Theme.Patch(Hue.Violet.Lip, width - 24, 110, 28));
        area.Add(Theme.Icon(advert.hero, 100)).AtEdge(Edge.Left, 90, 0);
        area.Add(Theme.Text(advert.headline, FontSize.Body, width - 500)).Aligned(TextAlign.Left).At(-90, 0);
        var mark = area.Add(Theme.Patch(Palette.Night, 290, 60)).AtEdge(Edge.Right, -180, 0);
        mark.Add(Theme.Text(HouseAdvert.Mark, FontSize.Small, 270));
    }

    private static void DressRectangle(Widget area, HouseAdvert advert)
    {
        area.Add(Theme.Slab(Hue.Violet, 0, 0)).Stretch();
        area.Add(Theme.Text(HouseAdvert.Mark, FontSize.Small)).At(0, 255);
        area.Add(Theme.Glow(440)).At(0, 70);
        area.Add(Theme.Icon(advert.hero, 290)).At(0, 75);
        area.Add(Theme.Text(advert.headline, FontSize.Large, 700)).At(0, -110);
        area.Add(Theme.Paragraph(advert.pitch, 700, 120, FontSize.Small, onCream: false)).At(0, -215);
    }

    private void Refresh()
    {
        // A second Show while the advert is up stops here, so it neither changes the advert nor
        // counts another impression.
        if (!isWanted || State != AdUnitState.Ready)
            return;
        (State, frame.Active) = (AdUnitState.Showing, true);
        var advert = Network.NextAdvert();
        frame.DestroyChildren();
        var area = frame.Add(Theme.TapArea("advert"));
        area.Clicked += () => Click(advert);
        if (Format == AdFormat.Banner)
            DressBanner(area, advert, frame.Size.X);
        else
            DressRectangle(area, advert);
        CountImpression();
    }
}
