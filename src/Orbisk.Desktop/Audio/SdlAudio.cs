using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <summary>
/// Plays through the default sound device, or silently when there is none. Opening the device and synthesising
/// clips happen on a thread of its own, which takes the game's orders in turn, so a frame waits for neither.
/// </summary>
public sealed unsafe class SdlAudio : IAudio, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly BlockingCollection<Action> orders = [];
    private readonly Thread? worker;

    private SdlAudio(bool hasDriver)
    {
        if (!hasDriver)
            return;
        worker = new Thread(Run) { Name = "Sound", IsBackground = true };
        worker.Start();
    }

    /// <summary>Call on the main thread, and dispose of the result before SDL is shut down.</summary>
    public static SdlAudio Open()
    {
        QuietenAlsa();
        return new SdlAudio(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));
    }

    public void Play(AudioClip clip, float volume, float pitch, bool loop) =>
        Order(() => mixer.Play(clip, volume, pitch, loop));

    public void Stop(AudioClip clip) => Order(() => mixer.Stop(clip));

    public void SetVolume(AudioClip clip, float volume) => Order(() => mixer.SetVolume(clip, volume));

    public void Dispose()
    {
        if (worker is null || orders.IsAddingCompleted)
            return;
        orders.CompleteAdding();
        worker.Join();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Order(Action order)
    {
        if (worker is not null && !orders.IsAddingCompleted)
            orders.Add(order);
    }

    private void Run()
    {
        using var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        var isAudible = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        foreach (var order in orders.GetConsumingEnumerable())
            if (isAudible)
                order();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockSamples = 512;
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    /// <summary>Without a sound card, ALSA prints a line on stderr for every device it tries.</summary>
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreAlsaMessage);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreAlsaMessage() { }
}
