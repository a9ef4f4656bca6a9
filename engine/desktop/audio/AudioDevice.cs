using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quarn.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quarn.Engine.Desktop;

/// <summary>Plays a host's mix on the default output, which pulls it on its own thread, so a slow frame is not heard.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkLength = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private AudioDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        _stream = stream;
        _mixer = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives nothing where there is no device, and the game runs silent.</summary>
    public static AudioDevice? Open(SoundEngine sound)
    {
        // Without a sound card, the kernel's driver would fill the console with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = hasStarted ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null)
            return new AudioDevice(stream, sound.AttachDevice());

        Log.Info($"There is no audio device, so the game is silent. ({SDL_GetError()})");
        if (hasStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        return null;
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated)
            return;

        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkLength];
        for (; bytesWanted > 0; bytesWanted -= ChunkLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Read(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}
