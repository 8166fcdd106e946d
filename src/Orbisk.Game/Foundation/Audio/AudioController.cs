/*
 * Looks effects and music up by name in two sound bank lists and plays their clips through the
 * host's audio output. One-shot effects are counted by name until their clip's length has passed,
 * while loops, music and GetPlaySound go through Restart, which stops the clip first. VolumeOf
 * gives the volume for starting, muting and adjusting alike, so these agree on what is heard.
 */
namespace Orbisk;

/// <summary>Plays effects and music by name, as far as the player's switches allow.</summary>
public sealed class AudioController : Node, ISingleton
{
    private const int MAX_SAME_SOUND = 10;

    private readonly IReadOnlyList<Sounds> sounds = SoundBank.Effects;
    private readonly IReadOnlyList<Sounds> musics = SoundBank.Music;

    /// <summary>One-shot plays of each effect that are still sounding.</summary>
    private readonly Dictionary<SoundName, int> soundCount = [];
    /// <summary>
    /// Kept apart from the mute state, so an adjusted volume outlasts a mute and returns after it.
    /// </summary>
    private readonly Dictionary<Sounds, float> adjustedVolumes = [];
    private readonly HashSet<Sounds> muted = [];

    public bool IsSound => DBController.Instance.SETTING_DATAS.sound;
    public bool IsMusic => DBController.Instance.SETTING_DATAS.music;

    private static IAudio Output => Runtime.Current.Host.Audio;

    /// <summary>Short for <c>Instance.PlaySound(name)</c>.</summary>
    public static void Play(SoundName name) => AudioController.Instance.PlaySound(name);

    public void PlaySound(SoundName name, bool isUsePitch = false, bool isLoop = false)
    {
        if (!IsSound || Find(sounds, name) is not { } sound)
            return;
        int count = soundCount.GetValueOrDefault(name);
        // With ten plays of a name still sounding, an eleventh one-shot is dropped, and for Click
        // its vibration too. Loops are neither limited nor counted.
        if (!isLoop && count >= MAX_SAME_SOUND)
            return;
        float pitch = isUsePitch ? Rng.Range(0.8f, 1.2f) : 1;
        if (isLoop)
            Restart(sound, loop: true, pitch);
        else
        {
            Output.Play(sound.clip, VolumeOf(sound), pitch, loop: false);
            soundCount[name] = count + 1;
            // Not awaited, so PlaySound returns at once and the count drops later.
            ReleaseWhenOver(sound);
        }
        if (name == SoundName.Click)
            VibrationController.Instance.Vibrate(VibrationType.Small);
    }

    /// <param name="volume">Changes nothing: a track keeps the volume of its entry.</param>
    public void PlayMusic(SoundName name, bool loop, float volume)
    {
        if (IsMusic && Find(musics, name) is { } music)
            Restart(music, loop);
    }

    /// <summary>Plays the effect whatever the switches say.</summary>
    public Sounds? GetPlaySound(SoundName name, bool isLoop)
    {
        var sound = Find(sounds, name);
        if (sound is not null)
            Restart(sound, isLoop);
        return sound;
    }

    public void StopSound(SoundName name) => Stop(Find(sounds, name));

    public void StopMusic(SoundName name) => Stop(Find(musics, name));

    public void UpdateSound(bool isON) => Mute(sounds, !isON);

    public void UpdateMusic(bool isON) => Mute(musics, !isON);

    public void AdjustAudioSourceVolume(Sounds source, float value)
    {
        adjustedVolumes[source] = Math.Clamp(value, 0, 1);
        Output.SetVolume(source.clip, VolumeOf(source));
    }

    protected override void Start() => PlayMusic(SoundName.GameMusic, loop: true, volume: 1);

    /// <summary>
    /// The first entry with the name wins; null when there is none, which the callers treat as
    /// nothing to do.
    /// </summary>
    private static Sounds? Find(IReadOnlyList<Sounds> list, SoundName name)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].name == name)
                return list[i];
        return null;
    }

    private static void Stop(Sounds? sound)
    {
        if (sound is not null)
            Output.Stop(sound.clip);
    }

    private void Restart(Sounds sound, bool loop, float pitch = 1)
    {
        Stop(sound);
        Output.Play(sound.clip, VolumeOf(sound), pitch, loop);
    }

    /// <summary>
    /// Muting wins over an adjusted volume, and that over the entry's own: an entry of 0.8 adjusted
    /// to 0.3 gives 0 while muted and 0.3 afterwards.
    /// </summary>
    private float VolumeOf(Sounds sound) =>
        muted.Contains(sound) ? 0 : adjustedVolumes.GetValueOrDefault(sound, sound.volume);

    private void Mute(IReadOnlyList<Sounds> list, bool isMuted)
    {
        foreach (var sound in list)
        {
            _ = isMuted ? muted.Add(sound) : muted.Remove(sound);
            Output.SetVolume(sound.clip, VolumeOf(sound));
        }
    }

    private async Step ReleaseWhenOver(Sounds sound)
    {
        // Waits the clip's plain length, whatever its pitch, and StopSound does not shorten the
        // wait.
        await WaitSeconds(sound.clip.Seconds);
        soundCount[sound.name]--;
    }
}
