/*
 * Builds the effects heard with popups, the prize wheel and the lava event. Each method returns an
 * array that the Effects list spreads in when SoundBank is initialised, so an entry added to an
 * array joins the bank with no other change. Effect runs each recipe on a fresh Score, and the
 * volume constant beside the name sets its loudness. SlowingWheel is the one local building block;
 * Sparkle and Thud are shared with the other effects.
 */
using static Orbisk.Art.Voice;
using static Orbisk.SoundName;

namespace Orbisk.Art;

public static partial class SoundBank
{
    /// <summary>
    /// Layers overlap by their start times: the balloon's mallet enters at 0.3 s, before its 0.35 s
    /// slide has ended.
    /// </summary>
    private static Sounds[] PopupEffects() =>
        [
            Effect(Click, Frequent, s => s.Pop("G4", "E5", 0.05f).Play(Wood, "G5", gain: 0.5f).Dry()),
            Effect(ShowUpPopup, Frequent, s => s.Whoosh(500, 1600, 0.18f).Pop("E4", "E5", 0.12f, at: 0.08f)),
            Effect(
                ShowUpBallon,
                Normal,
                s => s.Slide("G4", "G5", 0.35f, wobble: 0.03f).Play(Mallet, "G5 C6", at: 0.3f, gain: 0.7f)
            ),
            Effect(ShowUpBeginPack, Normal, s => s.Play(Pluck, "C5 E5 G5 E5+C6").Sparkle(0.28f)),
            Effect(ShowUpGift, Normal, s => s.Pop("C4", "C5", 0.12f).Play(Bell, "E5 A5 G5+C6", 0.1f, at: 0.06f)),
            Effect(
                EventDailyLoginShowPopup,
                Normal,
                s => s.Play(Bell, "G5 E5 G5 C6", 0.12f).Play(Pad, "C4+E4 - -", 0.15f, gain: 0.4f)
            ),
            Effect(
                EventBattlePassInProgressPopup,
                Normal,
                s => s.Play(Horn, "C4+G4 . C4+G4 E4+C5 - - -").Sparkle(0.3f)
            ),
            Effect(EventBattlePassWaittingPopup, Normal, s => s.Play(Pluck, "E5 D5 G4+D5", 0.14f)),
        ];

    private static Sounds[] WheelEffects() =>
        [
            Effect(ShowUpSpin, Normal, s => s.Play(Mallet, "C5 G5 E5 C6 G5 E6", 0.065f)),
            Effect(
                SpinAnimation,
                Normal,
                s => s.SlowingWheel(seconds: 5, pegs: 44).Whoosh(1400, 300, 1.2f, gain: 0.12f).Dry()
            ),
            Effect(SpinStop, Fanfare, s => s.Play(Wood, "C5").Play(Bell, "G5 C6+E6", 0.1f, at: 0.04f).Sparkle(0.2f)),
        ];

    /// <summary>
    /// The drop's pop and puff share a 0.2 s start, so they land as one hit while the 0.22 s slide
    /// ends.
    /// </summary>
    private static Sounds[] LavaEffects() =>
        [
            Effect(EventLarvaShowPopup, Normal, s => s.Thud().Thud(0.2f).Play(Pluck, "A3 . E4 G4 A4+E5", 0.1f)),
            Effect(EventLarvaPlayerJump, Frequent, s => s.Slide("E4", "A5", 0.2f, wobble: 0.04f).Dry()),
            Effect(
                EventLarvaPlayerDrop,
                Frequent,
                s =>
                    s.Slide("A5", "A4", 0.22f)
                        .Pop("A3", "A4", 0.1f, at: 0.2f)
                        .Puff(1800, 700, 0.2f, at: 0.2f, gain: 0.3f)
            ),
            Effect(
                EventLarvaWin,
                Fanfare,
                s => s.Thud().Play(Horn, "A4 C5 D5 B4+G5 - C5+E5+G5 - - - -", 0.11f).Sparkle(0.6f)
            ),
            Effect(
                EventLarvaFail,
                Normal,
                s =>
                    s.Play(Pluck, "E5 C5 B4 A4+E4", 0.16f).Slide("A3", "A2", 0.5f, at: 0.45f, gain: 0.3f, wobble: 0.03f)
            ),
        ];

    /// <summary>A tick for each peg that passes the pointer of a wheel turning with an out-cubic ease.</summary>
    private static Score SlowingWheel(this Score score, float seconds, int pegs)
    {
        for (var peg = 0; peg < pegs; peg++)
        {
            // The 0.95 keeps the last peg short of a full turn, so its tick comes before the wheel
            // rests.
            var turned = (peg + 0.95f) / pegs;
            // Inverts the ease turned = 1 - (1 - t)³ to find when a peg passes. With 5 s and 44
            // pegs the first two ticks fall at about 0.04 and 0.08 s, the last two at 3.56 and
            // 4.48 s.
            score.Play(Wood, peg % 2 == 0 ? "G5" : "E5", at: seconds * (1 - MathF.Cbrt(1 - turned)));
        }
        return score;
    }
}
