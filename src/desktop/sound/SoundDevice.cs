using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>The computer's sound output, which draws on a mixer whenever it runs low.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private SoundDevice()
    {
        _mixer = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Starts the default output, or gives null where there is none: the game then plays in silence.</summary>
    public static SoundDevice? Open()
    {
        // Asked for a sound card that isn't there, ALSA prints a page of errors. A sound server may still be listening.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new SoundDevice();
        if (device._stream != null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated)
            return;
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        for (; bytesWanted > 0; bytesWanted -= BytesPerBlock)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
