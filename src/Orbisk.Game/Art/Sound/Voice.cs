namespace Orbisk.Art;

/// <summary>An instrument made of sine overtones that die away, the high ones first.</summary>
/// <param name="attack">Seconds in which a note swells to its full strength.</param>
/// <param name="ring">Seconds in which the fundamental falls by 60 dB.</param>
/// <param name="release">Seconds in which a note is damped once let go; null lets it ring out.</param>
internal sealed class Voice(float attack, float ring, float? release, Voice.Overtone[] overtones)
{
    /// <summary>Pitch, strength and length of one overtone, each as a multiple of the fundamental's.</summary>
    internal readonly record struct Overtone(float Ratio, float Gain, float Ring);

    /// <summary>Overtones above this only add sting.</summary>
    private const float HighestHertz = 7000;

    public static readonly Voice Mallet = new(
        0.004f,
        0.55f,
        null,
        [new(1, 1, 1), new(4, 0.22f, 0.25f), new(10, 0.04f, 0.1f)]
    );

    /// <summary>A metal bar: as soft as the mallet, but it sings long enough to carry a slow tune.</summary>
    public static readonly Voice Vibes = new(0.006f, 1.8f, null, [new(1, 1, 1), new(4, 0.16f, 0.15f)]);

    public static readonly Voice Bell = new(
        0.004f,
        1.1f,
        null,
        [new(1, 1, 1), new(2, 0.3f, 0.6f), new(3.01f, 0.12f, 0.35f), new(5.4f, 0.05f, 0.12f)]
    );

    /// <summary>A small bell, short enough to be struck many times a second.</summary>
    public static readonly Voice Chime = new(0.003f, 0.35f, null, [new(1, 1, 1), new(2.76f, 0.14f, 0.4f)]);

    public static readonly Voice Wood = new(
        0.002f,
        0.09f,
        null,
        [new(1, 1, 1), new(2.57f, 0.35f, 0.5f), new(4.1f, 0.1f, 0.3f)]
    );

    public static readonly Voice Pluck = new(
        0.005f,
        0.8f,
        null,
        [new(1, 1, 1), new(2, 0.5f, 0.6f), new(3, 0.25f, 0.4f), new(4, 0.12f, 0.3f), new(5, 0.06f, 0.2f)]
    );

    public static readonly Voice Horn = new(
        0.03f,
        4,
        0.14f,
        [new(1, 1, 1), new(2, 0.5f, 0.8f), new(3, 0.28f, 0.5f), new(4, 0.12f, 0.35f), new(5, 0.05f, 0.25f)]
    );

    /// <summary>The detuned pairs beat slowly against each other, which keeps a held chord alive.</summary>
    public static readonly Voice Pad = new(
        0.3f,
        14,
        0.5f,
        [new(1, 1, 1), new(1.004f, 0.4f, 1), new(1.997f, 0.25f, 0.8f), new(3.003f, 0.08f, 0.6f)]
    );

    /// <summary>Rich in its second and third overtone, which is all that a small speaker plays of it.</summary>
    public static readonly Voice Bass = new(0.012f, 3, 0.12f, [new(1, 1, 1), new(2, 0.55f, 0.6f), new(3, 0.22f, 0.4f)]);

    /// <summary>How long a note sounds when it is held for the given seconds.</summary>
    public float Seconds(float held) => held + release ?? ring;

    public float[] Render(float hertz, float held)
    {
        var samples = Signal.Silence(Seconds(held));
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * hertz <= HighestHertz))
            AddDyingSine(samples, hertz * overtone.Ratio, overtone.Gain, ring * overtone.Ring);
        Signal.Fade(samples, attack, release ?? ring / 4);
        return samples;
    }

    /// <summary>A two-pole resonator: two multiplications a sample, and no call to a sine.</summary>
    private static void AddDyingSine(float[] samples, float hertz, float gain, float seconds)
    {
        var angle = Math.Tau * hertz / AudioClip.SampleRate;
        var decay = Math.Pow(0.001, 1.0 / (seconds * AudioClip.SampleRate));
        var (push, pull) = (2 * decay * Math.Cos(angle), decay * decay);
        var (previous, current) = (0.0, gain * decay * Math.Sin(angle));
        for (var i = 1; i < samples.Length; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, push * current - pull * previous);
        }
    }
}
