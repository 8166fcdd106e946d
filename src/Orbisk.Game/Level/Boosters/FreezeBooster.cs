/*
 * Stops the level's clock from the end of the hamster's toss until the booster's time is up.
 * Action and OnDeactivate both go through Freeze, so the frost, the clock and the timer's effect
 * switch together. HoldPowerBase counts the booster's own time, which runs on while the level's
 * clock stands.
 */
namespace Orbisk;

/// <summary>Stops the level's clock.</summary>
public sealed class FreezeBooster : InGameBooster
{
    private readonly Image bg;

    public FreezeBooster()
        : base(BoosterType.BoosterInGameFreezeTime, Hue.Ice)
    {
        bg = canvasRect.Add(new Image(Sprite.Named("frost"))).Stretch().Hidden();
        bg.Add(
            new Particles(Sprite.Named("booster-freeze"))
            {
                Rate = 7,
                Spread = 950,
                Speed = 40,
                Gravity = 160,
                Lifetime = 2.5f,
            }
        );
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        AudioController.Play(SoundName.BoosterFreeze);
    }

    protected override void Action()
    {
        Freeze(true);
        bg.Faded(0).FadeTo(1, 0.4f);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Freeze(false);
    }

    private void Freeze(bool isFrozen)
    {
        bg.Active = isFrozen;
        GoalController.Instance.SetFreezeTime(isFrozen);
        UiGamePlayController.Instance.UiTimer?.ActiveFreezeEffect(isFrozen);
    }
}
