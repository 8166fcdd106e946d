/*
 * Measures the samples of the clip behind each SoundName: length, peak, mean, largest jump,
 * brightness and ends. GameMusic is looked up among the music and the rest among the effects, with
 * limits of their own for length and ends.
 */
using Orbisk.Art;

namespace Orbisk.Tests;

public class SoundBankTests
{
    public static TheoryData<SoundName> Names => new(Enum.GetValues<SoundName>());

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_name_has_one_clean_soft_clip(SoundName name)
    {
        var isMusic = name == SoundName.GameMusic;
        // Fails on a name with two clips as well as on one with none.
        var clip = Assert.Single(isMusic ? SoundBank.Music : SoundBank.Effects, sound => sound.name == name).clip;
        var samples = clip.Samples;
        var steps = samples.Zip(samples.Skip(1), (a, b) => b - a).ToArray();

        Assert.Equal(clip.Seconds, (double)samples.Length / AudioClip.SampleRate, tolerance: 0.001);
        Assert.InRange(clip.Seconds, isMusic ? 40 : 0.05, isMusic ? 120 : 5);
        Assert.InRange(samples.Max(Math.Abs), 0.2, 0.9);
        Assert.InRange(samples.Average(), -0.005, 0.005);
        Assert.InRange(steps.Max(Math.Abs), 0, 0.25);

        // The steps grow with the frequency, so their share of the energy tells how shrill the clip is.
        var hertz = Math.Sqrt(Energy(steps) / Energy(samples)) * AudioClip.SampleRate / Math.Tau;
        Assert.InRange(hertz, 100, 3000);

        // Music has to loop without a click, so its first sample must carry on the line of the
        // last two: after 0.10 and 0.12 comes 0.14. Effects start and end near silence instead.
        if (isMusic)
            Assert.Equal(2 * samples[^1] - samples[^2], samples[0], tolerance: 0.002);
        else
            Assert.All([samples[0], samples[1], samples[^2], samples[^1]], edge => Assert.InRange(edge, -0.001, 0.001));
    }

    private static double Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
