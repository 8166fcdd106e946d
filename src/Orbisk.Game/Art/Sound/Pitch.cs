namespace Orbisk.Art;

/// <summary>Note names of C major. There are no sharps or flats, so every sound is in the music's key.</summary>
internal static class Pitch
{
    /// <summary>One place for each semitone of an octave.</summary>
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" (440) or "C5".</summary>
    public static float Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave])
            throw new FormatException($"'{note}' is not a note of C major.");
        var semitonesFromA4 = Octave.IndexOf(letter) - Octave.IndexOf('A') + 12 * (octave - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
