namespace Orbisk.Desktop;

/// <summary>Adds up the sounding clips into one mono stream. Any thread may call it.</summary>
public sealed class Mixer : IAudio
{
    /// <summary>The most that a volume moves in one sample: from full to silent takes 20 ms, so nothing clicks.</summary>
    private const float VolumeStep = 1 / (0.02f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new();

    /// <summary>Makes the clip's samples on the calling thread if nobody has yet.</summary>
    public void Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Samples.Length == 0 || !(pitch > 0))
            return;
        lock (gate)
        {
            // Copies that start on the same sample are heard as one louder sound, so each further one adds less.
            var copies = channels.Count(other => other.Clip == clip && other.IsWaiting);
            channels.Add(new Channel(clip, volume, pitch, loop, weight: 1f / (1 + copies)));
        }
    }

    public void Stop(AudioClip clip)
    {
        lock (gate)
            foreach (var channel in channels.Where(channel => channel.Clip == clip))
                channel.IsStopping = true;
    }

    public void SetVolume(AudioClip clip, float volume)
    {
        lock (gate)
            foreach (var channel in channels.Where(channel => channel.Clip == clip))
                channel.Volume = volume;
    }

    /// <summary>Overwrites <paramref name="output"/> with the next samples, all between -1 and 1.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
                if (!channels[i].AddTo(output))
                    channels.RemoveAt(i);
            limiter.Apply(output);
        }
    }

    private sealed class Channel(AudioClip clip, float volume, float pitch, bool loop, float weight)
    {
        private double position;

        // A loop does not start in silence as an effect does, so it is faded in.
        private float gain = loop ? 0 : volume;

        public AudioClip Clip => clip;
        public float Volume { get; set; } = volume;
        public bool IsStopping { get; set; }
        public bool IsWaiting => position == 0 && !IsStopping;

        /// <summary>False once the play has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            var target = IsStopping ? 0 : Volume;
            foreach (ref var sum in output)
            {
                var index = (int)position;
                var next =
                    index + 1 < samples.Length ? samples[index + 1]
                    : loop ? samples[0]
                    : 0;
                gain += Math.Clamp(target - gain, -VolumeStep, VolumeStep);
                sum += float.Lerp(samples[index], next, (float)(position - index)) * gain * weight;
                position += pitch;
                if (position < samples.Length)
                    continue;
                if (!loop)
                    return false;
                position %= samples.Length;
            }
            return !IsStopping || gain > 0;
        }
    }
}
