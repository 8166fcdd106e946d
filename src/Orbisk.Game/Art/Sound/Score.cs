namespace Orbisk.Art;

/// <summary>
/// What sounds when, in seconds. Writing a score makes no samples, so a clip knows its length for free.
/// </summary>
internal sealed class Score
{
    private const float EffectLoudness = 0.2f;
    private const float HighestPeak = 0.85f;
    private const float RoomTail = 0.25f;

    private readonly List<Cue> cues = [];
    private float room = 0.4f;

    /// <summary>Cues with equal <c>Sound</c>s share one rendering.</summary>
    private sealed record Cue(float At, float Seconds, float Gain, object Sound, Func<float[]> Render);

    private float Seconds => cues.Max(cue => cue.At + cue.Seconds) + (room > 0 ? RoomTail : 0);

    /// <summary>
    /// Plays one word of <paramref name="notes"/> every <paramref name="step"/> seconds: "C5" is a note, "C5+E5" a
    /// chord, "-" holds the word before it and "." is a rest. Bar lines ("|") are only for the reader.
    /// Every second word comes <paramref name="swing"/> seconds late.
    /// </summary>
    public Score Play(Voice voice, string notes, float step = 0.08f, float at = 0, float gain = 1, float swing = 0)
    {
        var words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var held = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            var chord = words[i].Split('+');
            var share = gain / MathF.Sqrt(chord.Length);
            foreach (var hertz in chord.Select(Pitch.Hertz))
                cues.Add(
                    new(
                        at + i * step + i % 2 * swing,
                        voice.Seconds(held),
                        share,
                        (voice, hertz, held),
                        () => voice.Render(hertz, held)
                    )
                );
        }
        return this;
    }

    /// <summary>A struck glide: upwards it is a bubble, downwards a thud.</summary>
    public Score Pop(string from, string to, float seconds, float at = 0, float gain = 1) =>
        Add(at, seconds, gain, () => Signal.Strike(Signal.Sweep(Pitch.Hertz(from), Pitch.Hertz(to), seconds, 0)));

    /// <summary>A held glide, like a slide whistle; the wobble is a share of the pitch.</summary>
    public Score Slide(string from, string to, float seconds, float at = 0, float gain = 0.5f, float wobble = 0) =>
        Add(
            at,
            seconds,
            gain,
            () =>
                Signal.Fade(
                    Signal.Sweep(Pitch.Hertz(from), Pitch.Hertz(to), seconds, wobble),
                    seconds * 0.2f,
                    seconds * 0.4f
                )
        );

    /// <summary>Air that swells and passes.</summary>
    public Score Whoosh(float fromHertz, float toHertz, float seconds, float at = 0, float gain = 0.5f) =>
        Add(
            at,
            seconds,
            gain,
            () => Signal.Fade(Signal.Noise(fromHertz, toHertz, seconds), seconds * 0.55f, seconds * 0.45f)
        );

    /// <summary>A struck burst of air.</summary>
    public Score Puff(float fromHertz, float toHertz, float seconds, float at = 0, float gain = 0.7f) =>
        Add(at, seconds, gain, () => Signal.Strike(Signal.Noise(fromHertz, toHertz, seconds)));

    /// <summary>Leaves the room out, so that a sound heard many times a second stays crisp.</summary>
    public Score Dry()
    {
        room = 0;
        return this;
    }

    /// <summary>A clip that starts and ends in silence and is as loud as every other effect.</summary>
    public AudioClip ToEffect(string name) =>
        new(name, Seconds, () => Level(Signal.Fade(Mix(Seconds), 0, room > 0 ? RoomTail : 0)));

    /// <summary>A clip without a seam: what still rings at its end goes on over its start.</summary>
    public AudioClip ToLoop(string name, float seconds) =>
        new(
            name,
            seconds,
            () =>
            {
                var mix = Mix(Math.Max(Seconds, seconds) + 1);
                var loop = Signal.Silence(seconds);
                for (var i = 0; i < mix.Length; i++)
                    loop[i % loop.Length] += mix[i];
                return Level(loop);
            }
        );

    private Score Add(float at, float seconds, float gain, Func<float[]> render)
    {
        cues.Add(new(at, seconds, gain, render, render));
        return this;
    }

    private float[] Mix(float seconds)
    {
        var mix = Signal.Silence(seconds);
        foreach (var alike in cues.GroupBy(cue => cue.Sound))
        {
            var sound = alike.First().Render();
            foreach (var cue in alike)
            {
                var into = mix.AsSpan(Signal.Count(cue.At));
                for (var i = 0; i < sound.Length && i < into.Length; i++)
                    into[i] += sound[i] * cue.Gain;
            }
        }
        if (room > 0)
            Room.Add(mix, room);
        return mix;
    }

    private static float[] Level(float[] samples)
    {
        var peak = Math.Max(samples.Max(), -samples.Min());
        var gain = Math.Min(EffectLoudness / Signal.Loudness(samples), HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
