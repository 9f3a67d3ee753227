namespace Morvane.Game;

/// <summary>The sounds of the interface by name.</summary>
public class UIAudioLibrary : Component
{
    public const string buttonSEName = "button";
    public const string removeSEName = "remove";

    public AudioClip?[] audioClips = [];

    static UIAudioLibrary? _instance;

    readonly Dictionary<string, AudioClip> _clips = [];

    static UIAudioLibrary() => ProcessState.OnReset(() => _instance = null);

    /// <summary>None in a scene that has no library.</summary>
    public static UIAudioLibrary? instance => _instance.OrNull();

    /// <summary>An empty or unknown name plays nothing.</summary>
    public void doPlay(string? clipName)
    {
        if (clipName is not null && _clips.TryGetValue(clipName, out var clip))
        {
            StartRoutine(CommonHelper.audioUIPlayOneShot(clip, Transform));
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        foreach (var clip in audioClips.OfType<AudioClip>())
        {
            _clips.TryAdd(clip.Name, clip);
        }
    }
}
