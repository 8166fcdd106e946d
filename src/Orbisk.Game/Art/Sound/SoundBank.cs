using static Orbisk.Art.Voice;

namespace Orbisk.Art;

/// <summary>Every sound of the game. A clip is synthesised when its samples are first asked for.</summary>
public static partial class SoundBank
{
    // All clips are levelled alike, so these volumes alone set the balance: the more often heard, the softer.
    private const float Background = 0.36f;
    private const float Frequent = 0.45f;
    private const float Normal = 0.7f;
    private const float Fanfare = 0.9f;

    public static IReadOnlyList<Sounds> Effects { get; } =
    [
        .. HoleEffects(),
        .. BossEffects(),
        .. BoosterEffects(),
        .. RoundEffects(),
        .. StarEffects(),
        .. RewardEffects(),
        .. ToyEffects(),
        .. PopupEffects(),
        .. WheelEffects(),
        .. LavaEffects(),
    ];

    public static IReadOnlyList<Sounds> Music { get; } = [new(SoundName.GameMusic, MainTheme.Clip(), Background)];

    private static Sounds Effect(SoundName name, float volume, Func<Score, Score> recipe) =>
        new(name, recipe(new Score()).ToEffect(name.ToString()), volume);

    private static Score Sparkle(this Score score, float at) =>
        score.Play(Chime, "C7 G6 E7 A6 D7 G7", 0.06f, at, 0.18f);

    private static Score Thud(this Score score, float at = 0) =>
        score.Pop("G3", "C2", 0.22f, at).Puff(900, 250, 0.1f, at, 0.5f);
}
