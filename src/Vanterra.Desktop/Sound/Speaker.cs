/*
 * Opens a stereo float stream on the default playback device and fills it from a mixer by
 * callback. The constructor takes a handle to the mixer and passes it to SDL as a plain pointer;
 * SDL calls Feed when the stream runs low, and Feed turns the pointer back into the mixer. When
 * the device can't be opened or started, a warning is logged and the mixer is there all the same.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vanterra.Desktop.Sound;

/// <summary>Plays a mixer on the default sound device, if there is one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counted over both channels: 1024 floats are 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private readonly GCHandle<SoundMixer> handle;

    public Speaker(ILog log)
    {
        handle = new(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        // Without a sound card only a sound server can help, and asking the card's driver fills the terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundMixer>.ToIntPtr(handle)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log.Write(LogLevel.Warning, "Playing without sound: " + SDL_GetError());
    }

    public SoundMixer Mixer { get; } = new();

    public void Dispose()
    {
        // The stream goes first: Feed looks up the handle on each call, so the handle must outlive
        // the callbacks.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks go in, so a request for 5000 bytes gets two, 8192 bytes, and the surplus
        // waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
