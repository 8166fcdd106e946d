namespace Orbisk;

/// <summary>A line of the shop that sells nothing: an icon, two texts and a button.</summary>
public class ShopRow : Widget
{
    public const float ButtonWidth = 270;
    public const float ButtonHeight = 124;

    public ShopRow(string icon, string title, string text)
        : base(ItemIAPBundleUI.CardWidth, 220)
    {
        Add(Theme.Slab(Hue.Cream, Size.X, Size.Y, radius: 48));
        Add(Theme.Icon(icon, 170)).At(-365, 10);
        Add(Theme.InkText(title, FontSize.Large, 410)).Aligned(TextAlign.Left).At(-45, 44);
        Add(Theme.InkText(text, 40, 410)).Aligned(TextAlign.Left).At(-45, -34);
    }

    public SlabButton AddButton(SlabButton button) => Add(button).At(315, 4);
}
