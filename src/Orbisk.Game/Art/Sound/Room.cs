namespace Orbisk.Art;

/// <summary>A small, soft-walled room: six dulled echoes, smeared by two all-pass filters.</summary>
internal static class Room
{
    /// <summary>Seconds in which the room falls by 60 dB.</summary>
    private const float Ring = 0.7f;

    /// <summary>Delays in samples; primes, so that their echoes never line up.</summary>
    private static ReadOnlySpan<int> Walls => [1051, 1259, 1453, 1693, 1901, 2129];

    public static void Add(float[] samples, float amount)
    {
        var echoes = new float[samples.Length];
        foreach (var delay in Walls)
            Reflect(samples, echoes, delay);
        Smear(echoes, 331);
        Smear(echoes, 113);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += echoes[i] * amount / Walls.Length;
    }

    private static void Reflect(float[] samples, float[] echoes, int delay)
    {
        var feedback = MathF.Pow(0.001f, delay / (Ring * AudioClip.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += 0.55f * (line[at] - dulled);
            echoes[i] += dulled;
            line[at] = samples[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + 0.5f * delayed;
            samples[i] = delayed - 0.5f * line[at];
        }
    }
}
