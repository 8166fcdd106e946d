namespace Orbisk;

/// <summary>The rarer of the meter's two powers: the magnet's pull, without an intro.</summary>
public sealed class MagnetBoostPower : HoldPowerBase
{
    private readonly MagnetPull pull;

    public MagnetBoostPower() => pull = Add(new MagnetPull());

    protected override void OnActivate()
    {
        AudioController.Play(SoundName.BoosterMagnet);
        pull.Begin();
    }

    protected override void OnDeactivate()
    {
        pull.Stop();
        EventDispatcher.Push(EventId.StopMagnet);
        pull.ZoomBack();
    }
}
