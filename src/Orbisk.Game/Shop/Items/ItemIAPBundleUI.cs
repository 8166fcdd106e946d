/*
 * Draws a bundle's name, coins, other rewards, tag, countdown and old price, and leaves an empty
 * slot for the buy button. Card and Poster share the private constructor, which creates the parts,
 * and then place and size them for their own layout. Init fills in the pack; InitPriceBundle
 * follows it once the store is ready. Update then keeps the countdown running for limited packs.
 */
namespace Orbisk;

/// <summary>The look of a bundle: a wide card for lists, or a poster that fills a popup.</summary>
public sealed class ItemIAPBundleUI : Widget
{
    public const float CardWidth = 960;
    public const float CardHeight = 330;

    private readonly Image imgGold;
    private readonly Label txtGold;
    private readonly Label txtName;
    private readonly Label txtPriceFake;
    private readonly Label txtCountdown;
    private readonly PackContents contents;
    private readonly Image imgTag;
    private readonly Image tagMark;
    private readonly Label txtTag;

    /// <summary>The pack shown; an empty one until <see cref="Init"/>.</summary>
    private ModelIAPData data = new();

    private ProductID productID => data.productID;

    /// <summary>Until local midnight, as last shown.</summary>
    private TimeSpan timeRemaining;

    /// <param name="onCream">Whether the countdown and the old price stand on cream, and so are ink.</param>
    private ItemIAPBundleUI(Image ground, Label name, float iconSize, PackContents packContents, bool onCream)
        : base(ground.Size.X, ground.Size.Y)
    {
        Add(ground);
        imgGold = Add(Theme.Icon(sprite: null, iconSize));
        // The amount scales with the icon: 220 gives a font size of 50.6, and 440 gives 101.2.
        txtGold = imgGold.Add(Theme.Text("", iconSize * 0.23f, iconSize)).AtEdge(Edge.Bottom, 0, 6);
        txtName = name;
        contents = Add(packContents);
        var text = onCream ? (Func<string, float, float, Label>)Theme.InkText : Theme.Text;
        txtCountdown = Add(text("", FontSize.Small, 300)).Hidden();
        txtPriceFake = Add(text("", 40, 150)).Hidden();
        // The strike line is a child of the price label, so it is hidden, shown and scaled along
        // with it.
        txtPriceFake.Add(Theme.Patch(Hue.Red.Lip, 146, 4)).Rotated(12);
        imgTag = Add(new Image(Shapes.Outlined(Hue.Green.Bottom), 250, 62)).Rotated(5).Hidden();
        tagMark = imgTag.Add(Theme.Icon(sprite: null, 72)).At(-112, 2);
        txtTag = imgTag.Add(Theme.Text("", FontSize.Small, 190)).At(18, 0);
        BuySlot = Add(new Widget());
    }

    /// <summary>The place and size of the buy button.</summary>
    public Widget BuySlot { get; }

    public static ItemIAPBundleUI Card(Hue hue)
    {
        var ground = Theme.Slab(hue, CardWidth, CardHeight, radius: 48);
        ground.Add(Theme.Glow(330, Hue.Cream)).At(-350, 10);
        ground.Add(Theme.Patch(Hue.Cream.Top, 680, 132)).At(110, 72);
        var name = ground.Add(Theme.Text("", FontSize.Body, 290)).Aligned(TextAlign.Left).At(-80, -50);
        // Eight icons of 74 with gaps of 8 take 8 × 74 + 7 × 8 = 648, which fits the cream patch
        // of 680.
        var view = new ItemIAPBundleUI(ground, name, 220, new PackContents(8, 74, 8, hoursMark: "x"), onCream: false);
        view.imgGold.At(-350, 20);
        view.contents.At(110, 76);
        view.txtCountdown.Aligned(TextAlign.Left).At(-75, -100);
        view.txtPriceFake.At(130, -62);
        view.imgTag.At(-335, 150);
        view.BuySlot.Sized(240, 116).At(332, -70);
        return view;
    }

    public static ItemIAPBundleUI Poster()
    {
        var ground = Theme.Panel(940, 1380, "", Hue.Red);
        ground.Add(Theme.Rays(680)).At(0, 320).Spin(14);
        ground.Add(Theme.Well(820, 380)).At(0, -150);
        // The panel's own title serves as the name label. Four icons of 124 with gaps of 26 take
        // 574 of the well's 820.
        var view = new ItemIAPBundleUI(
            ground,
            ground.Title,
            440,
            new PackContents(4, 124, 26, hoursMark: "x"),
            onCream: true
        );
        view.imgGold.At(0, 350);
        view.contents.At(0, -148);
        view.txtCountdown.Scaled(1.4f).At(0, -395);
        view.txtPriceFake.Scaled(1.25f).At(-335, -530);
        view.imgTag.Scaled(1.15f).At(-280, 520);
        view.BuySlot.Sized(440, 160).At(0, -540);
        return view;
    }

    public void Init(ModelIAPData pack)
    {
        data = pack;
        var look = pack.modelIAPUI;
        (txtName.Text, imgGold.Sprite, txtGold.Text) = (look.productName, look.sprIcon, $"x{pack.gold}");
        // The coins are left out here because txtGold already shows them on the large icon.
        contents.ShowAllButCoins(pack);
        (imgTag.Active, tagMark.Sprite) = (look.bundleType != BundleType.None, look.sprBundle);
        // A pack of type None also gets "Popular", but its tag was made inactive above, so the
        // text does not show.
        txtTag.Text = look.bundleType switch
        {
            BundleType.Limited => "Limited",
            BundleType.BestSaler => "Best value",
            _ => "Popular",
        };
        // This flag also decides whether Update does any work.
        txtCountdown.Active = look.bundleType == BundleType.Limited;
    }

    /// <summary>Writes the price before the sale, struck through. The store must be ready.</summary>
    public void InitPriceBundle()
    {
        // Outside 1 to 99 there is no old price to show, and the label stays as it is. A sale of
        // 100 would divide by zero below.
        if (data.sale is < 1 or >= 100)
            return;
        // The store's price is the reduced one, so the old price is found by dividing: 7.50 at a
        // sale of 25 gives 7.50 / 0.75 = 10.00.
        float before = Purchases.AppStore.GetPrice(productID) / ((100 - data.sale) / 100f);
        txtPriceFake.Text = CurrencyExtension.GetCurrencyFromPriceAtCurrentCulture(
            (decimal)before,
            Purchases.AppStore.GetCurrencyCode(productID)
        );
        txtPriceFake.Active = true;
    }

    protected override void Update()
    {
        if (!txtCountdown.Active)
            return;
        // CountDown is more than a read: it stores the remaining time in IngameData and, in the
        // last second before midnight, refills the free-coin count.
        timeRemaining = ShopDay.CountDown();
        // The cast drops the fraction, so 59.9 seconds shows as 59.
        txtCountdown.Text = TimeConverter.HoursMinutesAndSeconds((long)timeRemaining.TotalSeconds);
    }
}
