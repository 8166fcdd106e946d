/*
 * Builds the advert page from a HouseAdvert and starts its decorative motion. The constructor
 * creates the wait bar and all three buttons at once, and EndWait later switches between them.
 * StartMotion is called from OnEnable, and its tweens run on real time because the page halts the
 * game.
 */
namespace Orbisk.Vask.Ad;

public sealed partial class AdvertPage
{
    private static readonly Vector2[] PropPlaces = [new(-370, 340), new(370, 370), new(-390, -10), new(390, 20)];

    private readonly Image rays;
    private readonly Image hero;
    private readonly List<Image> props;
    private readonly ProgressBar wait;
    private readonly SlabButton btnSkip;
    private readonly SlabButton btnClose;
    private readonly SlabButton btnContinue;

    public AdvertPage(HouseAdvert advert, AdFormat format)
    {
        // Set first, since the skip button below and the wait in OnEnable depend on it.
        isRewarded = format == AdFormat.Rewarded;
        this.FillLayer(Layers.Service);
        Add(Theme.Backdrop(advert.backdrop));
        rays = Add(Theme.Rays(1050)).At(0, 170);
        Add(Theme.Picture("logo", 480, 181)).At(0, 660);
        hero = Add(Theme.Icon(advert.hero, 600)).At(0, 170);
        // Zip stops at the shorter list: three props take the first three places, and a fifth prop
        // would be left out.
        props = [.. advert.props.Zip(PropPlaces, (name, place) => Add(Theme.Icon(name, 190)).At(place.X, place.Y))];

        var card = Add(Theme.Panel(940, 450, advert.headline)).At(0, -470);
        card.Add(Theme.Paragraph(advert.pitch, 820, 140)).At(0, 50);
        // The event is read at the time of the click, so handlers attached after construction are
        // still called.
        card.Add(Theme.Button("more", "Tell me more", Hue.Blue, 440, 124)).At(0, -105).Clicked += () =>
            Clicked?.Invoke();

        var mark = Add(new Image(Shapes.Outlined(Palette.Track), 340, 76)).AtCorner(Corner.TopLeft, 206, -96);
        mark.Add(Theme.Text(HouseAdvert.Mark, FontSize.Small, 310));
        wait = Add(new ProgressBar(760, 84, Hue.Green)).AtEdge(Edge.Bottom, 0, 140);
        btnSkip = Add(Theme.Button("skip", "Skip reward", Hue.Grey, 340, 112)).AtCorner(Corner.TopRight, -206, -100);
        btnSkip.Active = isRewarded;
        btnClose = Add(Theme.CloseButton()).AtCorner(Corner.TopRight, -92, -100).Hidden();
        // Takes the same spot as the wait bar, which works because EndWait hides the bar as it
        // shows this button.
        btnContinue = Add(Theme.Button("continue", "Back to the game", width: 660))
            .AtEdge(Edge.Bottom, 0, 140)
            .Hidden();
        btnSkip.Clicked += Close;
        btnClose.Clicked += Close;
        btnContinue.Clicked += Close;
    }

    private void StartMotion()
    {
        rays.Spin(18).Realtime();
        hero.ScaleTo(1.08f, 0.8f, Ease.InOutSine).Yoyo().Realtime();
        foreach (var (index, prop) in props.Index())
        {
            // The index gives each prop its own pace: the first rises in 0.9 seconds and turns in
            // 1.5, the fourth in 1.29 and 0.99. The turn time would fall below zero at index 9,
            // which the four places rule out.
            prop.MoveYTo(prop.Y + 34, 0.9f + 0.13f * index, Ease.InOutSine).Yoyo().Realtime();
            prop.Rotated(-12).RotateTo(12, 1.5f - 0.17f * index, Ease.InOutSine).Yoyo().Realtime();
        }
    }
}
