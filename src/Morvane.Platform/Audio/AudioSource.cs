namespace Morvane.Platform;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the engine's unscaled clock alone, so the game behaves the same
/// with or without a sound device. Disabling it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    double endsAt = double.NegativeInfinity;
    Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard at once; a new clip, pitch or loop waits for <see cref="Play"/>.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Grows quieter with its distance from the listener.</summary>
    public bool Positional { get; set; }

    /// <summary>When there are too many sounds at once, the higher numbers give way.</summary>
    public int Priority { get; set; } = 128;

    public AudioMixerGroup Group { get; set; }

    /// <summary>Also true while it waits out a delay.</summary>
    public bool IsPlaying => Time.PreciseUnscaledNow < endsAt;

    /// <summary>Starts the clip from its beginning after <paramref name="delay"/> real seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not { Frames: > 0 } clip || !IsActiveAndEnabled)
        {
            return;
        }

        var speed = Math.Clamp(Pitch, 0.1f, 4);
        var startsAt = Time.PreciseUnscaledNow + Math.Max(delay, 0);
        endsAt = Loop ? double.PositiveInfinity : startsAt + clip.Length / speed;
        voice = SoundMix.Current?.Start(this, clip, speed, startsAt);
    }

    public void Stop()
    {
        // The device may lag behind the clock: a sound whose time is over is left to ring out.
        if (IsPlaying)
        {
            voice?.Release();
        }

        voice = null;
        endsAt = double.NegativeInfinity;
    }

    /// <summary>The factors for the left and the right channel, as things stand.</summary>
    internal Vector2 Gains()
    {
        var heard = Positional && AudioListener.Current is { } listener ? listener.Hear(Transform.Position) : Vector2.One;
        return heard * Math.Clamp(Volume, 0, 1) * AudioMixer.Main.Gain(Group);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
