namespace Orbisk;

/// <summary>Pulls in what is near the hole.</summary>
public sealed class MagnetBooster : InGameBooster
{
    private readonly MagnetPull pull;

    public MagnetBooster()
        : base(BoosterType.BoosterInGameMagnet, SoundName.BoosterMagnet, Hue.Red) => pull = Add(new MagnetPull());

    protected override void Action() => pull.Begin();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        pull.End();
    }
}
