namespace Orbisk;

/// <summary>The boosters' mascot, holding something over its head. It starts hidden.</summary>
public sealed class Hamster : Widget
{
    private const float Height = 380;

    private static readonly Vector2 OverHead = new(0, 450);

    private readonly Image body;
    private readonly Image load;

    public Hamster()
    {
        this.Hidden();
        body = Add(Theme.Icon("hamster", Height)).Pivoted(0.5f, 0);
        load = Add(Theme.Icon(sprite: null, 190));
    }

    /// <summary>Springs up with the item, crouches, tosses it into the hole and ducks away, in 1.2 s.</summary>
    public void Toss(Sprite? item)
    {
        Hold(item, scale: 0);
        Sequence()
            .Append(body.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack))
            .Insert(0.1f, load.ScaleTo(1, 0.2f, Ease.OutBack))
            .Append(Crouch(0.2f))
            .AppendCallback(Cheer)
            .Append(load.Animate(0.5f, () => load.CanvasPosition, Arc, Ease.Linear))
            .Join(load.RotateBy(-360, 0.5f))
            .Insert(0.85f, load.ScaleTo(0, 0.15f, Ease.InQuad))
            .Append(body.ScaleTo(0, 0.2f, Ease.InBack));

        void Arc(Vector2 from, float t) =>
            load.CanvasPosition = Vector2.Lerp(from, LevelView.Hole, t) + new Vector2(0, 1300 * t * (1 - t));
    }

    /// <summary>Carries a gift, the larger the longer the streak, and bursts it open after 0.8 s.</summary>
    public void OpenGift(int winstreak)
    {
        Hold(Sprite.Named("gift"), scale: 0.8f + 0.2f * winstreak);
        Sequence()
            .Append(load.ShakeRotation(6 * winstreak, 0.6f))
            .Append(Crouch(0.2f))
            .AppendCallback(Cheer)
            .Append(load.ScaleTo(0, 0.2f, Ease.InBack));
    }

    private void Hold(Sprite? item, float scale)
    {
        KillTweens();
        (Active, body.Scaled(1).Sprite) = (true, Sprite.Named("hamster"));
        (load.Scaled(scale).Sprite, load.Position) = (item, OverHead);
    }

    private Tween Crouch(float seconds) => body.ScaleTo(new Vector2(1.12f, 0.84f), seconds / 2, Ease.InOutSine).Yoyo(2);

    private void Cheer() => body.Sprite = Sprite.Named("hamster-cheer");
}
