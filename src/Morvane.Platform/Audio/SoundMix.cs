using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>
/// Adds up what is playing. A host that has a sound device opens the mix and pulls from it between frames, on the main thread;
/// while none is open, no sample is ever read.
/// </summary>
public sealed class SoundMix : IDisposable
{
    public const int SampleRate = ClipFormat.SampleRate;
    public const int Channels = 2;
    public const int MaxVoices = 24;

    /// <summary>A crowd that strikes at once should not be many times as loud as one of them.</summary>
    public const int MaxVoicesPerClip = 3;

    const float Ceiling = 0.95f;

    /// <summary>What the limiter keeps of a peak from frame to frame: it lets go in about a quarter of a second.</summary>
    const float PeakDecay = 1 - 4f / SampleRate;

    /// <summary>Oldest first.</summary>
    readonly List<Voice> voices = [];

    float peak = Ceiling;

    static SoundMix() => ProcessState.OnReset(() => Current?.Dispose());

    SoundMix()
    {
    }

    internal static SoundMix? Current { get; private set; }

    /// <summary>Sounds started from now on are heard in the returned mix.</summary>
    public static SoundMix Open()
    {
        Current?.Dispose();
        return Current = new SoundMix();
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, each within ±1.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(voices[i], frames))
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
        {
            peak = Math.Max(Math.Max(peak * PeakDecay, Ceiling), Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            frame *= Ceiling / peak;
        }
    }

    public void Dispose()
    {
        voices.ForEach(static voice => voice.Dispose());
        voices.Clear();
        Current = Current == this ? null : Current;
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float speed, double startsAt)
    {
        // A sound made out of earshot must not push out one that is heard.
        if (source is { Positional: true, Loop: false } && AudioListener.Current?.Hear(source.Transform.Position) == Vector2.Zero)
        {
            return null;
        }

        var voice = new Voice(source, clip, speed, startsAt);
        voices.Add(voice);
        Limit(MaxVoicesPerClip, clip);
        Limit(MaxVoices, clip: null);
        return voice;
    }

    static bool TryAdd(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.AddTo(frames);
        }
        catch (IOException exception)
        {
            Log.Warning($"The sound '{voice.Clip}' cannot be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>Releases the oldest of the least important voices, of one clip or of all, when there are too many.</summary>
    void Limit(int most, AudioClip? clip)
    {
        var count = 0;
        Voice? weakest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsReleased && (clip is null || voice.Clip == clip))
            {
                count++;
                weakest = weakest is null || voice.Priority > weakest.Priority ? voice : weakest;
            }
        }

        if (count > most)
        {
            weakest?.Release();
        }
    }
}
