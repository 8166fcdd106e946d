/*
 * Starts a MagnetPull only when the hamster's toss is over, since the base class calls Action
 * then, and ends it, camera zoom included, when the time is up.
 */
namespace Orbisk;

/// <summary>Pulls in what is near the hole.</summary>
public sealed class MagnetBooster : InGameBooster
{
    private readonly MagnetPull pull;

    public MagnetBooster()
        : base(BoosterType.BoosterInGameMagnet, Hue.Red) => pull = Add(new MagnetPull());

    protected override void OnActivate()
    {
        base.OnActivate();
        AudioController.Play(SoundName.BoosterMagnet);
    }

    protected override void Action() => pull.Begin();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        pull.End();
    }
}
