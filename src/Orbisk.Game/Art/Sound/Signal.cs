namespace Orbisk.Art;

/// <summary>The synthesiser's raw material and the operations on it.</summary>
internal static class Signal
{
    private const int Rate = AudioClip.SampleRate;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float[] Silence(float seconds) => new float[Count(seconds)];

    /// <summary>A warm tone gliding between two frequencies; the wobble is a share of the pitch.</summary>
    public static float[] Sweep(float fromHertz, float toHertz, float seconds, float wobble)
    {
        const float WobbleHertz = 13;
        var samples = Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = Glide(fromHertz, toHertz, (float)i / samples.Length);
            phase += Math.Tau * hertz * (1 + wobble * MathF.Sin(MathF.Tau * WobbleHertz * i / Rate)) / Rate;
            samples[i] = (float)(Math.Sin(phase) + 0.15 * Math.Sin(2 * phase));
        }
        return samples;
    }

    /// <summary>Noise, the same every time, through a band that glides between two frequencies.</summary>
    public static float[] Noise(float fromHertz, float toHertz, float seconds)
    {
        const float Damping = 0.8f;
        var samples = Silence(seconds);
        var seed = 0x2F6E2B1u;
        float low = 0,
            band = 0,
            smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            seed = seed * 1664525 + 1013904223;
            var white = (int)seed / (float)int.MaxValue;
            var tuning = MathF.Tau * Glide(fromHertz, toHertz, (float)i / samples.Length) / Rate;
            low += tuning * band;
            band += tuning * (white - low - Damping * band);
            smooth += tuning * (band - smooth);
            // A low band holds less of the noise's energy; the root evens that out.
            samples[i] = smooth / MathF.Sqrt(tuning);
        }
        return samples;
    }

    /// <summary>Eases in from silence and out to silence over the given seconds.</summary>
    public static float[] Fade(float[] samples, float attack, float release)
    {
        var (rise, fall) = (Math.Min(Count(attack), samples.Length), Math.Min(Count(release), samples.Length));
        for (var i = 0; i < rise; i++)
            samples[i] *= SmoothStep((float)i / rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= SmoothStep((float)i / fall);
        return samples;
    }

    /// <summary>The envelope of something struck: there at once, then falling away.</summary>
    public static float[] Strike(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Exp(-3.5f * i / samples.Length);
        return Fade(samples, 0.004f, 0.3f * samples.Length / Rate);
    }

    /// <summary>The root mean square of the loudest tenth of a second, near to how loud a short sound seems.</summary>
    public static float Loudness(float[] samples)
    {
        const int Window = Rate / 10;
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= Window)
                energy -= samples[i - Window] * samples[i - Window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Window);
    }

    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float SmoothStep(float x) => x * x * (3 - 2 * x);
}
