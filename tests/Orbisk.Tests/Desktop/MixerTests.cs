/*
 * Plays small handmade clips through a Mixer and compares the rendered samples with values worked
 * out by hand. xUnit creates the class anew for each case, so no sound carries over, but within a
 * test each Render goes on from where the last one ended.
 */
using Orbisk.Desktop;

namespace Orbisk.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, new[] { 0, 0.1f, 0.2f, 0.1f, 0, 0 })]
    [InlineData(2f, new[] { 0, 0.2f, 0, 0, 0, 0 })]
    [InlineData(0.5f, new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.15f })]
    public void A_clip_plays_once_at_its_pitch_and_volume(float pitch, float[] expected)
    {
        mixer.Play(Clip([0, 0.2f, 0.4f, 0.2f]), 0.5f, pitch, loop: false);
        // Rendering in two blocks shows that the position survives between calls. At pitch 0.5 the
        // second sample lies halfway between 0 and 0.2, and volume 0.5 turns that 0.1 into 0.05.
        Assert.Equal(expected, [.. Render(3), .. Render(3)], (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Fact]
    public void A_loop_follows_its_volume_and_fades_out_when_stopped_while_others_play_on()
    {
        var (music, other) = (Clip([0.4f, 0.4f, 0.4f]), Clip([0.1f]));
        mixer.Play(music, 1, 1.1f, loop: true);
        mixer.Play(other, 1, 1, loop: true);
        Assert.All(Render(2000)[1000..], sample => Assert.Equal(0.5, sample, 1e-5));

        mixer.SetVolume(music, 0.5f);
        // Half of the music's 0.4 plus the other loop's 0.1.
        Assert.Equal(0.3, Render(2000)[^1], 1e-5);

        mixer.Stop(music);
        // A volume set after the stop must not bring the music back: the fade still runs from 0.3
        // down to the other loop's 0.1.
        mixer.SetVolume(music, 1);
        var fade = Render(2000);
        Assert.Equal(0.3, fade[0], 0.001);
        Assert.Equal(0.1, fade[^1], 1e-5);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_and_keeps_its_shape()
    {
        var tone = Enumerable.Range(0, 8000).Select(i => 0.8f * MathF.Sin(MathF.Tau * i / 100)).ToArray();
        for (var i = 0; i < 10; i++)
            mixer.Play(Clip(tone), 1, 1, loop: false);

        var output = Render(tone.Length);

        Assert.InRange(output.Max(Math.Abs), 0.7, 0.99);
        var settled = output[4000..];
        // Peak over root mean square is √2 for a sine. Clipped tops would lower it, so this tells
        // turning down from cutting off.
        var crest = settled.Max() / Math.Sqrt(settled.Average(sample => sample * sample));
        Assert.Equal(Math.Sqrt(2), crest, 0.05);
    }

    private static AudioClip Clip(float[] samples) =>
        new("test", (float)samples.Length / AudioClip.SampleRate, () => samples);

    private float[] Render(int count)
    {
        var output = new float[count];
        mixer.Render(output);
        return output;
    }
}
