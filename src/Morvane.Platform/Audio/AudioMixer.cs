namespace Morvane.Platform;

public enum AudioMixerGroup
{
    Effects,
    Music,
}

/// <summary>The three levels that the player sets, in decibels: one for each group and one over both.</summary>
public sealed class AudioMixer
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "BGMVolume";
    public const string EffectsVolume = "SEVolume";

    /// <summary>A level at or below this is off: the left end of a volume slider.</summary>
    public const float Silence = -40;

    readonly Dictionary<string, float> levels = [];

    static AudioMixer() => ProcessState.OnReset(Main.levels.Clear);

    AudioMixer()
    {
    }

    public static AudioMixer Main { get; } = new();

    public float GetLevel(string name) => levels.GetValueOrDefault(name);

    public void SetLevel(string name, float decibels) => levels[name] = decibels;

    internal float Gain(AudioMixerGroup group) =>
        Gain(MasterVolume) * Gain(group == AudioMixerGroup.Music ? MusicVolume : EffectsVolume);

    float Gain(string name) => GetLevel(name) is var level and > Silence ? MathF.Pow(10, Math.Min(level, 20) / 20) : 0;
}
