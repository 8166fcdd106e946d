namespace Orbisk.Desktop;

/// <summary>Turns a pile of sounds down as a whole instead of clipping it. Quieter sound passes untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Headroom = 0.28f;
    private const float Attack = 1 / (0.0005f * AudioClip.SampleRate);
    private const float Release = 1 / (0.12f * AudioClip.SampleRate);

    private float level = Threshold;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var size = Math.Max(Math.Abs(sample), Threshold);
            level += (size - level) * (size > level ? Attack : Release);
            sample *= Threshold / level;

            // What slips through before the level has caught up is rounded off.
            var excess = Math.Abs(sample) - Threshold;
            if (excess > 0)
                sample = MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }
}
