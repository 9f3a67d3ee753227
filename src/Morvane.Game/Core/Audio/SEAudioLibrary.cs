namespace Morvane.Game;

/// <summary>The sounds of the world by name.</summary>
public class SEAudioLibrary : Component
{
    public AudioClipDataSet[] audioClips = [];

    static SEAudioLibrary? _instance;

    readonly Dictionary<string, AudioClipDataSet> _clips = [];

    static SEAudioLibrary() => ProcessState.OnReset(() => _instance = null);

    public static SEAudioLibrary? instance => _instance.OrNull();

    /// <summary>Runs on the global routine host, so that the sound comes even when the caller is hidden straight after.</summary>
    public static void doPlay(string? clipName, Transform? owner)
    {
        if (clipName is not null && instance?._clips.GetValueOrDefault(clipName) is { } entry)
        {
            Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(entry, owner));
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        foreach (var entry in audioClips)
        {
            if (entry.clip is { } clip)
            {
                _clips.TryAdd(clip.Name, entry);
            }
        }
    }
}
