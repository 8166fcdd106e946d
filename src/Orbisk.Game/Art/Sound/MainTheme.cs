/*
 * Writes the game's music into a Score and returns it as a looping clip. Clip takes the sections
 * in turn, plays each tune on its lead voice with a quieter Pluck doubling it, and calls Accompany
 * once for each chord, one chord to a bar. A tune therefore needs eight words for every chord of
 * its section; nothing checks this, and a miscount pulls melody and harmony apart.
 */
using static Orbisk.Art.Voice;

namespace Orbisk.Art;

/// <summary>The music: a stroll in C major, as a verse, a bridge and the verse again with its answer.</summary>
internal static class MainTheme
{
    /// <summary>
    /// 0.625 s, which makes an eighth 0.3125 s and a bar 2.5 s.
    /// </summary>
    private const float Beat = 60f / 96;
    private const float Eighth = Beat / 2;
    private const float Bar = 4 * Beat;

    /// <summary>How late an eighth between two beats comes, which gives the tune its lilt.</summary>
    private const float Swing = 0.16f * Eighth;

    private const string Verse = """
        E5 .  G5 .  E5 D5 C5 .  | E5 .  .  C5 A4 .  .  .  | A4 C5 F5 .  E5 .  C5 .  | D5 .  .  .  .  .  G4 .
        E5 .  G5 .  C6 .  B5 G5 | A5 .  .  E5 C5 .  .  .  | D5 E5 F5 .  A5 .  F5 E5 | D5 .  .  B4 G4 .  .  .
        """;

    private const string Bridge = """
        A5 .  .  .  G5 .  F5 .  | G5 .  .  .  D5 .  .  .  | G5 .  .  .  B5 .  G5 .  | E5 .  .  .  .  .  .  .
        F5 .  .  .  A5 .  C6 .  | B5 .  .  .  G5 .  E5 .  | F5 .  .  .  A5 .  .  .  | G5 .  .  .  .  .  .  .
        """;

    private const string Answer = """
        E5 .  G5 .  E5 D5 C5 .  | E5 .  .  G5 A5 .  .  .  | A5 G5 F5 .  A5 .  C6 .  | B5 .  .  G5 D5 .  .  .
        A5 .  F5 .  C5 .  D5 E5 | D5 .  .  B4 G4 .  B4 D5 | C5 .  .  .  .  .  .  .  | .  .  .  .  G4 .  C5 D5
        """;

    /// <summary>
    /// Root and Fifth go to the bass, the rest to pad and pluck. In each chord below, those three
    /// stay between G3 and F4, so changes are small.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High);

    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A2", "A3", "D4", "F4");
    private static readonly Chord Em = new("E2", "B2", "G3", "B3", "E4");
    private static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord G = new("G2", "D3", "G3", "B3", "D4");
    private static readonly Chord Am = new("A2", "E2", "A3", "C4", "E4");

    public static AudioClip Clip()
    {
        (Voice Lead, string Tune, Chord[] Chords)[] sections =
        [
            (Vibes, Verse, [C, Am, F, G, C, Am, Dm, G]),
            (Bell, Bridge, [F, G, Em, Am, F, Em, Dm, G]),
            (Vibes, Answer, [C, Am, F, G, F, G, C, G]),
        ];
        var score = new Score();
        var bars = 0;
        foreach (var (lead, tune, chords) in sections)
        {
            // Must come before the chord loop, which advances bars: the sections start at bars 0,
            // 8 and 16.
            score.Play(lead, tune, Eighth, bars * Bar, gain: 0.6f, swing: Swing);
            score.Play(Pluck, tune, Eighth, bars * Bar, gain: 0.2f, swing: Swing);
            foreach (var chord in chords)
                Accompany(score, chord, bars++ * Bar);
        }
        return score.ToLoop(nameof(SoundName.GameMusic), bars * Bar);
    }

    private static void Accompany(Score score, Chord chord, float at)
    {
        // Each swung pattern has eight words, so odd indexes fall between beats and come late. The
        // pad's one word lasts the whole bar.
        var (root, fifth, low, middle, high) = chord;
        score
            .Play(Pad, $"{low}+{middle}+{high}", Bar, at, gain: 0.17f)
            .Play(Bass, $"{root} - - . {fifth} - . {root}", Eighth, at, gain: 0.4f, swing: Swing)
            .Play(Pluck, $". {low} {middle}+{high} . . {low} {middle}+{high} .", Eighth, at, gain: 0.24f, swing: Swing)
            .Play(Wood, ". . G6 . . . G6 G6", Eighth, at, gain: 0.04f, swing: Swing);
    }
}
