/*
 * Builds the effects for stars, collected rewards and toy bricks, as arrays that the Effects list
 * joins to the rest of the bank. A recipe layers its calls on one Score: a part begins at its own
 * start time, counted from the start of the effect and not from the end of the call before it.
 * Those times are written by hand to fit the note steps, so changing a step or the number of notes
 * means moving the parts timed to follow them.
 */
using static Orbisk.Art.Voice;
using static Orbisk.SoundName;

namespace Orbisk.Art;

public static partial class SoundBank
{
    /// <summary>
    /// The three star pops each span an octave and start higher each time, from C4, E4 and G4. The
    /// bell gains a step with each star, and only the third adds a sparkle.
    /// </summary>
    private static Sounds[] StarEffects() =>
        [
            // Played once for each star shown, so they are short and rise with the result.
            Effect(popupWinGetOneStar, Normal, s => s.Pop("C4", "C5", 0.08f).Play(Bell, "G5+C6", at: 0.02f)),
            Effect(popupWinGetTwoStar, Normal, s => s.Pop("E4", "E5", 0.08f).Play(Bell, "G5 C6+E6", 0.05f, at: 0.02f)),
            Effect(
                popupWinGetThreeStar,
                Normal,
                s => s.Pop("G4", "G5", 0.08f).Play(Bell, "G5 C6 E6+G6", 0.05f, at: 0.02f).Sparkle(0.15f)
            ),
            Effect(
                popupWinNodebar,
                Frequent,
                s => s.Pop("G4", "G5", 0.07f).Play(Mallet, "G5", at: 0.02f, gain: 0.6f).Dry()
            ),
        ];

    /// <summary>
    /// The chest's five plucks start at 0.15 s and step by 0.045 s, so they are over by 0.375 s,
    /// just before the bell chord at 0.4 s. In the level-up, the horn's eighth step falls at 7 ×
    /// 0.1 = 0.7 s, which is where the bell joins its final chord.
    /// </summary>
    private static Sounds[] RewardEffects() =>
        [
            Effect(RewardCoin, Normal, s => s.Play(Chime, "C6 G6 E6 A6 G6 C7 A6 E7", 0.055f)),
            Effect(Diamond, Normal, s => s.Play(Bell, "E6 B6 E7", 0.05f)),
            Effect(CollectCoinUiTop, Frequent, s => s.Play(Chime, "E6+A6").Dry()),
            Effect(CollectItemCoin, Frequent, s => s.Play(Chime, "D6 G6", 0.045f).Dry()),
            Effect(
                CollectItemExp,
                Frequent,
                s => s.Pop("E5", "E6", 0.07f).Play(Chime, "E6", at: 0.03f, gain: 0.6f).Dry()
            ),
            Effect(CollectItemSpin, Frequent, s => s.Play(Wood, "C5 E5 G5", 0.035f).Play(Chime, "C6", at: 0.1f).Dry()),
            Effect(CollectBooster, Frequent, s => s.Pop("C4", "C5", 0.1f).Play(Pluck, "G5", at: 0.04f)),
            Effect(CollectHeart, Frequent, s => s.Play(Mallet, "A4 E5", 0.1f)),
            Effect(CollectItemAll, Normal, s => s.Play(Mallet, "C5 G5 C6", 0.05f).Sparkle(0.12f)),
            Effect(LifeFlyInPopupLife, Normal, s => s.Slide("E4", "E5", 0.18f).Play(Mallet, "E5 A5", 0.09f, at: 0.12f)),
            Effect(
                OpenChest,
                Fanfare,
                s =>
                    s.Play(Wood, "C4 G4", 0.07f)
                        .Whoosh(400, 2400, 0.35f)
                        .Play(Pluck, "C5 D5 E5 G5 A5", 0.045f, at: 0.15f, gain: 0.6f)
                        .Play(Bell, "E5+G5+C6", at: 0.4f)
                        .Sparkle(0.45f)
            ),
            Effect(
                ShowUserLevelUp,
                Fanfare,
                s =>
                    s.Play(Horn, "G4 G4 G4 E4+C5 - G4+D5 - G4+C5+E5 - - - -", 0.1f)
                        .Play(Bell, "C6+G6", at: 0.7f, gain: 0.5f)
                        .Sparkle(0.8f)
            ),
        ];

    /// <summary>
    /// In CollectBrick two wood notes of 0.045 s fill 0.09 s, exactly when the chime enters.
    /// LegoComplete's seven mallet notes take 0.63 s, and its bell chord answers at 0.65 s.
    /// </summary>
    private static Sounds[] ToyEffects() =>
        [
            Effect(
                CollectBrick,
                Frequent,
                s => s.Play(Wood, "E5 A5", 0.045f).Play(Chime, "E6", at: 0.09f, gain: 0.5f).Dry()
            ),
            Effect(
                DropBrick,
                Frequent,
                s => s.Play(Wood, "G4").Play(Wood, "C5 C5", 0.05f, at: 0.09f, gain: 0.35f).Dry()
            ),
            Effect(BrickBeginDrop, Frequent, s => s.Whoosh(600, 1800, 0.22f).Pop("G4", "G5", 0.12f).Dry()),
            Effect(
                MenuColletionLegoDrop,
                Frequent,
                s => s.Play(Wood, "G5").Play(Wood, "C5+C6", at: 0.04f, gain: 0.7f).Dry()
            ),
            Effect(EOLLegoBreak, Normal, s => s.Thud().Play(Wood, "C6 G5 A5 E5 . G5 D5 . C5", 0.04f)),
            Effect(
                LegoComplete,
                Fanfare,
                s =>
                    s.Play(Mallet, "C5 E5 G5 E5 G5 A5 B5", 0.09f)
                        .Play(Bell, "E5+G5+C6", at: 0.65f)
                        .Play(Pad, "C4+G4 - -", 0.2f, at: 0.45f, gain: 0.5f)
                        .Sparkle(0.7f)
            ),
        ];
}
