using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The sound device, kept a little ahead with what the game plays.</summary>
sealed unsafe class Speakers : IDisposable
{
    // 60 ms: outlasts a late frame, and is not yet heard as a delay.
    const int SamplesAhead = SoundMix.SampleRate * 60 / 1000 * SoundMix.Channels;

    readonly SDL_AudioStream* stream;
    readonly SoundMix mix = SoundMix.Open();

    Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None when the machine has no sound device; the game then runs silent.</summary>
    public static Speakers? Open()
    {
        // Asked for a card that is not there, ALSA would fill standard error with its own complaints.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd") && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_AUDIO_DRIVER)))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMix.Channels, freq = SoundMix.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info("no sound device: playing silent");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void TopUp()
    {
        var wanted = (SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float)) / SoundMix.Channels * SoundMix.Channels;
        if (wanted > 0)
        {
            var samples = stackalloc float[wanted];
            mix.Read(new Span<float>(samples, wanted));
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
        }
    }

    public void Dispose()
    {
        mix.Dispose();
        SDL_DestroyAudioStream(stream);
    }
}
