/*
 * Changes a source's volume over time in a routine that runs once a frame. The first create also
 * registers the fader under its source's id in fadingList and marks the fader registered before it
 * as aborted; the second create leaves the list alone. Both end in doFade, which stores the
 * settings that the routine reads and starts it. The routine polls isAbort, so an abort takes
 * effect when it next runs.
 */
namespace Morvane.Game;

/// <summary>Fades one audio source in or out, and then removes itself.</summary>
public class AudioFader : Component
{
    public float time;
    public bool isFadeout;
    public AudioSource? source;
    public bool isSourceDestroyAfterFade;
    public bool selfDestroyAfterFade;
    public bool isBGM;
    public bool isAbort;
    public int sourceInstanceID;

    /// <summary>The one registered fader of each source.</summary>
    static readonly Dictionary<int, AudioFader> fadingList = [];

    static AudioFader() => ProcessState.OnReset(fadingList.Clear);

    /// <summary>A registered fade, which takes over from the one before it on this source.</summary>
    public static AudioFader? create(
        AudioSource? source, bool isBGM, float time, bool isFadeout, bool isSourceDestroyAfterFade, bool selfDestroyAfterFade)
    {
        if (!source.Exists())
        {
            return null;
        }

        var fader = source.Object.Add(new AudioFader
        {
            isSourceDestroyAfterFade = isSourceDestroyAfterFade,
            selfDestroyAfterFade = selfDestroyAfterFade,
        });
        // Registered before it starts, so that the older fade is already told to stop.
        addAudioFader(source, fader);
        fader.doFade(source, isBGM, time, isFadeout);
        return fader;
    }

    /// <summary>An unregistered fade of the target's source, which destroys nothing.</summary>
    public static AudioFader? create(SceneObject target, float time, bool isFadeout)
    {
        if (target.Get<AudioSource>() is not { } source)
        {
            return null;
        }

        var fader = target.Add<AudioFader>();
        fader.doFade(source, isBGM: false, time, isFadeout);
        return fader;
    }

    /// <summary>Whether the target is fading out to be destroyed; its other fades can be aborted on the way.</summary>
    public static bool fadeoutCheck(Transform target, bool isFadeinAbort = false)
    {
        // The loop does not end at the first leaving fader, since later ones may still have to be
        // aborted.
        var isLeaving = false;
        foreach (var fader in target.Object.GetAll<AudioFader>())
        {
            if (fader is { isFadeout: true, selfDestroyAfterFade: true })
            {
                isLeaving = true;
            }
            else if (isFadeinAbort)
            {
                fader.isAbort = true;
            }
        }

        return isLeaving;
    }

    /// <summary>
    /// Sees registered fades only, not those of the second create.
    /// </summary>
    public static bool checkFading(AudioSource source) => fadingList.ContainsKey(source.InstanceId);

    public void doFade(AudioSource? source, bool isBGM, float time, bool isFadeout)
    {
        this.source = source;
        this.isBGM = isBGM;
        this.time = time;
        this.isFadeout = isFadeout;
        StartRoutine(fade());
    }

    static void addAudioFader(AudioSource source, AudioFader fader)
    {
        // Fades whose fader or source vanished early left their entries behind, so each
        // registration sweeps them out. Removing from a Dictionary while enumerating it is allowed
        // in modern .NET.
        foreach (var (id, registered) in fadingList)
        {
            if (!registered.Exists() || !registered.source.Exists())
            {
                fadingList.Remove(id);
            }
        }

        fader.sourceInstanceID = source.InstanceId;
        fadingList.GetValueOrDefault(source.InstanceId)?.isAbort = true;
        fadingList[source.InstanceId] = fader;
    }

    IEnumerator fade()
    {
        if (!source.Exists())
        {
            yield break;
        }

        var start = Time.Now;
        // A fade-in climbs to the volume the source has now, so that must be set beforehand.
        var (from, to) = isFadeout ? (source.Volume, 0f) : (0f, source.Volume);
        // With a time of zero the loop is skipped, so nothing is divided by zero. Fading out from
        // 0.8 over 2 seconds gives 0.6 after half a second.
        while (Time.Now < start + time && source.Exists() && !isAbort)
        {
            source.Volume = float.Lerp(from, to, (Time.Now - start) / time);
            yield return null;
        }

        if (!isAbort && source.Exists())
        {
            // The last step in the loop falls short of the end, so the exact value is set here.
            source.Volume = to;
            if (isSourceDestroyAfterFade)
            {
                source.Destroy();
            }

            // Uses the stored id, since the source may just have been destroyed. An aborted fader
            // does not get here: its entry may already belong to its successor.
            fadingList.Remove(sourceInstanceID);
        }

        (selfDestroyAfterFade ? (Entity)Object : this).Destroy();
    }
}
