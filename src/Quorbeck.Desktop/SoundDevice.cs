using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorbeck.Desktop;

/// <summary>Plays the mix on the default output. The device pulls it on its own thread, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public SoundDevice(AudioMixer mixer)
    {
        _mixer = new(mixer);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        if (_stream is not null)
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    /// <summary>With no sound card nothing pulls the mix, and the frames move playback on in silence.</summary>
    public void KeepTime(float seconds)
    {
        if (_stream is null)
        {
            _mixer.Target.Skip(seconds);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // On a Linux machine with no sound card the system's library would fill the terminal with errors.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
