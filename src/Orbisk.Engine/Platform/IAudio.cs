namespace Orbisk.Engine;

/// <summary>Mono samples, made on first use and shared by every run.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Known without making the samples, so a silent run never pays for them.</summary>
    public float Seconds => seconds;

    public float[] Samples => samples.Value;
}

public interface IAudio
{
    /// <summary>Starts the clip on top of whatever is sounding. Never blocks the frame.</summary>
    void Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Ends every sounding play of the clip.</summary>
    void Stop(AudioClip clip);

    /// <summary>Changes the volume of every sounding play of the clip.</summary>
    void SetVolume(AudioClip clip, float volume);
}
