/*
 * Switches an aura of ripples and the hole's size increase on together in Action, and off together
 * in OnDeactivate. The aura is built hidden in the constructor, so a new booster shows nothing
 * until Action runs.
 */
namespace Orbisk;

/// <summary>Makes the hole half as big again.</summary>
public sealed class SizeUpBooster : InGameBooster
{
    private readonly Ripples aura;

    public SizeUpBooster()
        : base(BoosterType.BoosterInGameSizeUp, Hue.Gold) =>
        aura = Add(new Ripples(Hue.Gold.Top, from: 1.15f, to: 1.55f, seconds: 1.2f));

    protected override void OnActivate()
    {
        base.OnActivate();
        AudioController.Play(SoundName.BoosterSizeUp);
    }

    protected override void Action()
    {
        aura.Active = true;
        Hole.StartVFXPowerStart();
        Hole.ActiveUpSizeBooster();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        aura.Active = false;
        Hole.DeActiveUpSizeBooster();
    }
}
