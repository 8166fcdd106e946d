namespace Orbisk.Art;

/// <summary>A hand that keeps tapping the place at which it is put.</summary>
public sealed class PointingHand : Widget
{
    private readonly Image hand;

    public PointingHand() => hand = Add(Theme.Icon("hand", 170)).Pivoted(0.1f, 0.92f);

    protected override void Start() => hand.MoveTo(new(36, -44), 0.45f, Ease.InOutSine).Yoyo();
}
