/*
 * Lists effects heard during play as small scores: eating and collecting, boss fights, boosters,
 * and a round's start and end. Each entry gives Effect a SoundName, one of Frequent, Normal or
 * Fanfare, and a function that writes into a Score. Chained calls are layers, not a sequence: each
 * starts at 0 unless it passes a later time. Gains only balance the layers within an effect,
 * because Score levels the finished mix as a whole. In these lists the Frequent effects, and no
 * others, call Dry, which drops the echo and its 0.25 s tail.
 */
using static Orbisk.Art.Voice;
using static Orbisk.SoundName;

namespace Orbisk.Art;

public static partial class SoundBank
{
    /// <summary>
    /// Later layers are timed against earlier ones. In LevelUp the Mallet's words fall at 0.06,
    /// 0.12, 0.18 and 0.24 s, so its closing chord lands just after the 0.22 s slide. In
    /// WinStreakTimeItem the Bell enters at 0.14, where a third Wood note would come.
    /// </summary>
    private static Sounds[] HoleEffects() =>
        [
            // Over within a tenth of a second, so that a run of them never smears.
            Effect(HoleEat, Frequent, s => s.Pop("G4", "E6", 0.095f).Pop("C4", "G3", 0.07f, gain: 0.45f).Dry()),
            Effect(LevelUp, Normal, s => s.Slide("C4", "C5", 0.22f).Play(Mallet, "C5 E5 G5 C6+E6", 0.06f, at: 0.06f)),
            Effect(CollectGoal, Frequent, s => s.Play(Chime, "G5+G6").Play(Wood, "G5", gain: 0.3f).Dry()),
            Effect(CollectGoalCoin, Frequent, s => s.Play(Chime, "G6 C7", 0.05f).Dry()),
            Effect(CollectCoinGamePlay, Frequent, s => s.Play(Chime, "E6 A6", 0.05f).Dry()),
            Effect(
                WinStreakTimeItem,
                Normal,
                s => s.Play(Wood, "G5 C5", 0.07f).Play(Bell, "G5+D6", at: 0.14f, gain: 0.6f)
            ),
            Effect(WinStreakExpItem, Normal, s => s.Pop("G4", "G5", 0.1f).Play(Mallet, "E5 A5", at: 0.06f)),
        ];

    /// <summary>
    /// Each dash holds a chord for one more step. WinBoss reaches its chord at 0.1 + 3 * 0.1 = 0.4
    /// s and holds it for four steps, 0.4 s; BossFridge names no step, so the default of 0.08 holds
    /// its chord for 0.32 s.
    /// </summary>
    private static Sounds[] BossEffects() =>
        [
            Effect(ShootFood, Frequent, s => s.Pop("G5", "G4", 0.12f).Puff(2000, 700, 0.08f).Dry()),
            Effect(ImpactBoss, Frequent, s => s.Thud().Play(Wood, "C4").Dry()),
            Effect(BossPart, Normal, s => s.Thud().Play(Wood, "A4 E4 G4 C4", 0.05f)),
            Effect(BossFridge, Normal, s => s.Thud().Play(Horn, "A2+E3 - - -", gain: 0.5f).Whoosh(2400, 900, 0.45f)),
            Effect(
                WinBoss,
                Fanfare,
                s => s.Thud().Play(Horn, "G4 C5 E5 C5+E5+G5 - - -", 0.1f, at: 0.1f).Sparkle(0.45f)
            ),
        ];

    /// <summary>
    /// The four Wood notes of PowerTimeActive use the default step of 0.08 and so fill 0.32 s,
    /// exactly when its Bell enters; change one and the other must follow. BoosterMagnet's slides
    /// run a fifth apart, and its Chime sounds a fifth too, shortly before they end.
    /// </summary>
    private static Sounds[] BoosterEffects() =>
        [
            Effect(ActiveSpeed, Normal, s => s.Whoosh(400, 2800, 0.45f, gain: 1).Slide("G4", "G5", 0.4f, gain: 0.3f)),
            Effect(ActiveMagnet, Normal, s => s.Slide("C4", "G4", 0.5f, wobble: 0.04f)),
            Effect(UpgradeSkill, Normal, s => s.Play(Pluck, "G4 C5 D5 G5", 0.06f).Sparkle(0.2f)),
            Effect(
                BoosterSizeUp,
                Normal,
                s => s.Slide("C3", "C5", 0.5f, wobble: 0.05f).Play(Mallet, "C4 G4 C5 E5+G5", 0.13f)
            ),
            Effect(BoosterCompass, Normal, s => s.Play(Bell, "D6").Play(Bell, "D6 G6", 0.18f, at: 0.18f, gain: 0.45f)),
            Effect(
                BoosterMagnet,
                Normal,
                s =>
                    s.Slide("G3", "G4", 0.7f, wobble: 0.05f)
                        .Slide("D4", "D5", 0.7f, gain: 0.3f, wobble: 0.03f)
                        .Play(Chime, "G5+D6", at: 0.55f, gain: 0.5f)
            ),
            Effect(
                BoosterFreeze,
                Normal,
                s => s.Whoosh(3000, 900, 0.7f, gain: 0.4f).Play(Bell, "E7 B6 G6 E6 B5", 0.07f, gain: 0.6f)
            ),
            Effect(
                PowerTimeActive,
                Normal,
                s => s.Play(Wood, "C6 G5 C6 G5").Play(Bell, "E5+C6", at: 0.32f, gain: 0.7f)
            ),
            Effect(PowerDoubleRewardActive, Normal, s => s.Play(Chime, "G5 C6 . C6 G6", 0.07f).Sparkle(0.3f)),
            Effect(
                PowerBuffSizeActive,
                Normal,
                s => s.Pop("C3", "C4", 0.2f).Pop("G3", "G4", 0.2f, at: 0.13f).Play(Mallet, "C5+G5", at: 0.26f)
            ),
        ];

    /// <summary>
    /// Separate Play calls stay together only through matching steps and word counts. In LevelWin,
    /// Horn and Bass both have 13 words of 0.12 s, and the Bass changes note on the sixth and
    /// ninth, together with the Horn. LevelLose starts its Bass at 0.78 s because the Horn's last
    /// chord is its seventh word, 6 * 0.13 s in; both then hold for five steps.
    /// </summary>
    private static Sounds[] RoundEffects() =>
        [
            Effect(
                Prelevel,
                Normal,
                s => s.Whoosh(400, 1800, 0.35f).Play(Mallet, "G4 C5 E5 . D5 G5+B5", 0.1f, at: 0.1f)
            ),
            Effect(
                CardHold,
                Normal,
                s =>
                    s.Whoosh(700, 1800, 0.16f)
                        .Whoosh(900, 2200, 0.16f, at: 0.15f)
                        .Play(Pluck, "C5 E5 A5", 0.15f, gain: 0.4f)
            ),
            Effect(
                LevelComplete,
                Fanfare,
                s => s.Play(Mallet, "C5 E5 G5 C6 E6", 0.07f).Play(Bell, "C5+G5+C6", at: 0.35f).Sparkle(0.4f)
            ),
            Effect(
                LevelWin,
                Fanfare,
                s =>
                    s.Play(Horn, "E4+G4 E4+C5 G4+E5 C5+G5 - A4+F5 C5+A5 - E5+G5+C6 - - - -", 0.12f)
                        .Play(Bass, "C3 - - - - F3 - - C3 - - - -", 0.12f, gain: 0.6f)
                        .Sparkle(1)
            ),
            // Heard together with one of the next two, so all three stay on A minor.
            Effect(LevelOutOfTime, Normal, s => s.Play(Mallet, "E5 C5 A4+A3", 0.17f)),
            Effect(PopupTimeOut, Normal, s => s.Play(Chime, "A5 E6 A5 E6 A5 E6 . . A5 E6 A5 E6 A5 E6", 0.045f)),
            Effect(PopupBoom, Fanfare, s => s.Pop("A3", "A1", 0.6f).Puff(1600, 120, 0.9f, gain: 1.6f)),
            Effect(
                LevelRevivePopup,
                Normal,
                s => s.Play(Pluck, "A4 C5 D5+G5", 0.14f).Play(Pad, "G3+D4 - - -", 0.14f, gain: 0.3f)
            ),
            Effect(
                LevelRevive,
                Fanfare,
                s => s.Whoosh(300, 2400, 0.45f).Play(Pluck, "C4 G4 C5 E5 G5 C6", 0.06f).Play(Bell, "E5+C6", at: 0.38f)
            ),
            Effect(
                LevelLose,
                Normal,
                s =>
                    s.Play(Horn, "E4+G4 - D4+F4 - B3+E4 - A3+C4 - - - -", 0.13f)
                        .Play(Bass, "A2 - - - -", 0.13f, at: 0.78f, gain: 0.5f)
            ),
        ];
}
