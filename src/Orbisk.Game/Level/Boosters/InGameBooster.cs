namespace Orbisk;

/// <summary>A booster of the bar. The hamster tosses it into the hole, and only then does it act.</summary>
public abstract class InGameBooster : HoldPowerBase
{
    public const float DurationAnimation = durationAnim1 + durationAnim2 + durationAnim3;

    private const float durationAnim1 = 0.8f;
    private const float durationAnim2 = 0.4f;
    private const float durationAnim3 = 0.5f;

    private readonly Hamster hamster;

    /// <summary>Lies over the level from the intro to the booster's end.</summary>
    protected readonly Widget canvasRect;

    /// <summary>The intro of the present run has begun.</summary>
    private bool isAnimation;

    protected InGameBooster(BoosterType boosterType, Hue hue)
    {
        BoosterType = boosterType;
        canvasRect = Add(new Widget()).FillLayer(Layers.OverWorld).Hidden();
        hamster = canvasRect.Add(new Hamster { Layer = Layers.OverWorld + 1 }).At(-350, -520);
        effectPrefab = Add(new Ripples(hue.Top, from: 1.2f, to: 3, seconds: 0.5f));
    }

    public BoosterType BoosterType { get; }

    /// <param name="duration">Seconds for which the booster acts; the intro comes on top.</param>
    public override void Init(float duration) => base.Init(duration + DurationAnimation);

    /// <summary>Begins what the booster does.</summary>
    protected virtual void Action() { }

    protected override void OnActivate() => Animation();

    protected override void OnDeactivate() => (isAnimation, canvasRect.Active) = (false, false);

    /// <summary>The hamster's toss, once a run; then the booster acts.</summary>
    protected virtual async Step Animation()
    {
        if (!isAnimation)
        {
            isAnimation = true;
            canvasRect.Active = true;
            hamster.Toss(BoosterDataController.Instance.GetBoosterData(BoosterType)?.SpriteBoosterIcon);
            await WaitSeconds(durationAnim1);
            effectPrefab.Active = true;
            await WaitSeconds(durationAnim2);
            hamster.Active = false;
            await WaitSeconds(durationAnim3);
            effectPrefab.Active = false;
        }
        Action();
    }
}
