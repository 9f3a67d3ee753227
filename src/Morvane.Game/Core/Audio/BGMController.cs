namespace Morvane.Game;

/// <summary>Plays one piece of music at a time, cross-fading from the piece before it.</summary>
public class BGMController : Component
{
    public AudioMixerGroup BGMAudioMixerGroup = AudioMixerGroup.Music;

    /// <summary>The parent of the music sources; this object when not set.</summary>
    public Transform BGMRoot = null!;

    /// <summary>The pieces that have not been handed over for fading yet, by the id of their transform.</summary>
    static readonly Dictionary<int, BGMController_DataSet> BGMList = [];

    static readonly List<SceneObject> allFaderDestroyList = [];
    static BGMController? instance;
    static Transform? _audioListener;

    static BGMController() => ProcessState.OnReset(() =>
    {
        instance = null;
        _audioListener = null;
        BGMList.Clear();
        allFaderDestroyList.Clear();
    });

    public static BGMController? getInstance => instance.OrNull();

    static IReadOnlyList<Transform> playing => getInstance is { } player ? [.. player.BGMRoot.Children] : [];

    public static AudioSource? Play(BGMController_DataSet bgmSet)
    {
        if (Universe.currentBGM is { } current)
        {
            Fade(current, isFadeout: true, isAutoDestroy: true);
        }

        return Play(bgmSet, isPush: false);
    }

    /// <param name="bgmSet">A set without a clip switches to silence.</param>
    /// <param name="isPush">Has no effect.</param>
    public static AudioSource? Play(BGMController_DataSet bgmSet, bool isPush)
    {
        AllFadeout();
        Universe.currentBGM = bgmSet;
        if (bgmSet.audioClip is not { } clip || getInstance is not { } player)
        {
            return null;
        }

        var source = CommonHelper.AddChildObjectWithComponent<AudioSource>(player.BGMRoot, $"{clip.Name}_{Time.FrameCount}");
        source.Group = player.BGMAudioMixerGroup;
        source.Clip = clip;
        source.Volume = bgmSet.volume;
        source.Loop = bgmSet.loop;
        source.Priority = Universe.BGMPriority;
        source.Play(bgmSet.delay);
        if (bgmSet.fadeinTime > 0)
        {
            AudioFader.create(source, isBGM: true, bgmSet.fadeinTime, isFadeout: false, false, false);
        }

        bgmSet.source = source;
        addBGM(source.Transform.InstanceId, bgmSet);
        return source;
    }

    public static void Stop(BGMController_DataSet bgmSet, bool isAutoDestroy)
    {
        Fade(bgmSet, isFadeout: true, isAutoDestroy);
        Universe.currentBGM = null;
    }

    public static void Fade(BGMController_DataSet bgmSet, bool isFadeout, bool isAutoDestroy)
    {
        // A second fade-out would abort the first, which then takes the object with it: the music would be cut off.
        if (bgmSet.source.Exists() && !(isFadeout && AudioFader.fadeoutCheck(bgmSet.source.Transform)))
        {
            AudioFader.create(bgmSet.source, isBGM: true, bgmSet.fadeoutTime, isFadeout, isAutoDestroy, isAutoDestroy);
        }
    }

    /// <summary>Fades out what is playing, and cuts off what is still fading from an earlier switch.</summary>
    public static void AllFadeout()
    {
        foreach (var child in playing)
        {
            if (!BGMList.Remove(child.InstanceId, out var bgmSet))
            {
                if (AudioFader.fadeoutCheck(child))
                {
                    allFaderDestroyList.Add(child.Object);
                }
            }
            else if (!bgmSet.source.Exists())
            {
                allFaderDestroyList.Add(child.Object);
            }
            else if (!AudioFader.fadeoutCheck(child, isFadeinAbort: true))
            {
                Fade(bgmSet, isFadeout: true, isAutoDestroy: true);
            }
        }

        allFaderDestroyList.ForEach(static music => music.Destroy());
        allFaderDestroyList.Clear();
    }

    public static void ForceAllStop()
    {
        foreach (var child in playing)
        {
            child.Object.DestroyNow();
        }
    }

    public static void addBGM(int id, BGMController_DataSet bgmSet)
    {
        BGMListCleanup();
        BGMList[id] = bgmSet;
    }

    public static Transform? getAudioListener() => _audioListener =
        _audioListener.OrNull() ?? Scenes.FindAll<AudioListener>(includeInactive: true).FirstOrDefault()?.Transform;

    protected override void OnCreate()
    {
        instance = this;
        BGMRoot = BGMRoot.OrNull() ?? Transform;
    }

    static void BGMListCleanup()
    {
        foreach (var (id, bgmSet) in BGMList)
        {
            // A piece that is played again has a new source, and the old one's entry would otherwise stay for good.
            if (!bgmSet.source.Exists() || bgmSet.source!.Transform.InstanceId != id)
            {
                BGMList.Remove(id);
            }
        }
    }

    /// <summary>One piece of music and how it comes and goes. Times are in seconds.</summary>
    public class BGMController_DataSet
    {
        public AudioClip? audioClip;
        public float delay;
        public bool loop;
        public float volume = 1;
        public float fadeinTime;
        public float fadeoutTime;

        /// <summary>Set when the piece is played.</summary>
        public AudioSource? source;
    }
}
