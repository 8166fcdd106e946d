/*
 * Draws a cream slab with a coloured title banner on its top edge; without a title the banner is
 * hidden, yet its label still exists.
 */
namespace Orbisk.Art;

public sealed class Panel : Image
{
    private const float BannerRadius = 46;

    private readonly Image banner;

    public Panel(float width, float height, string? title, Hue hue)
        : base(Shapes.Slab(Hue.Cream, radius: 64), width, height)
    {
        BlocksInput = true;
        // A 900 wide panel gets a 680 banner; from 920 on it stays at 700.
        float bannerWidth = Math.Min(width - 220, 700);
        banner = Add(Theme.Slab(hue, bannerWidth, 156, BannerRadius)).AtEdge(Edge.Top, 0, -4);
        banner.Active = title is not null;
        Title = banner.Add(Theme.Text(title ?? "", FontSize.Title, bannerWidth - 60)).At(0, SlabButton.FaceLift);
    }

    public Label Title { get; }

    public Hue TitleHue
    {
        // Reuses the constructor's radius, so recolouring keeps the corners.
        set => banner.Sprite = Shapes.Slab(value, BannerRadius);
    }

    /// <summary>Puts a close button on the top right corner.</summary>
    public SlabButton AddCloseButton() => Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -34, -34);
}
