/*
 * Plays sounds and zone music for script events. FlagAction_PlayAudioSource starts the sources on
 * its targets at once or after a delay. FlagAction_PlayBGM reacts to enter and exit by starting a
 * short wait, and the opposite event during that wait cancels it through a shared pair of flags.
 * An enter that outlasts its wait reaches play, which picks a piece and, if it does not loop,
 * times its stop.
 */
namespace Morvane.Game;

public sealed class FlagAction_PlayAudioSource : Component
{
    /// <summary>A range from 1 to 1 leaves the source's own value alone.</summary>
    public sealed class DataSet
    {
        public Transform? target;
        public float delay;
        public float volumeScaleMin = 1;
        public float volumeScaleMax = 1;
        public float pitchMin = 1;
        public float pitchMax = 1;
    }

    public DataSet[] target = [];

    public void doPlayAudioSourceAction(FlagControllerActionType type)
    {
        foreach (var entry in target)
        {
            foreach (var source in entry.target.OrNull()?.Object.GetAll<AudioSource>() ?? [])
            {
                // A drawn value replaces the pitch or volume of the source and is not multiplied
                // with it. Each source gets its own draw.
                source.Pitch = draw(entry.pitchMin, entry.pitchMax) ?? source.Pitch;
                source.Volume = draw(entry.volumeScaleMin, entry.volumeScaleMax) ?? source.Volume;
                source.Play(Math.Max(entry.delay, 0));
            }
        }
    }

    static float? draw(float min, float max) => (min, max) is (1, 1) ? null : Rng.Range(min, max);
}

/// <summary>
/// A zone's music. Entering and leaving within three frames cancel out, so the edge of a zone restarts nothing.
/// </summary>
public sealed class FlagAction_PlayBGM : Component
{
    const int QueueFrames = 3;

    public BGMController.BGMController_DataSet[] audioClipData = [];
    public int selectedIndex = -1;
    public bool cancelEnterQueue;
    public bool enterQueued;
    public bool cancelExitQueue;
    public bool exitQueued;

    public void doPlayBGMAction(FlagControllerActionType type)
    {
        // The order of the cases matters: an opposite wait still pending is cancelled before a new
        // one is considered. Match and unmatch fall through and do nothing.
        switch (type)
        {
            case FlagControllerActionType.exit when enterQueued:
                cancelEnterQueue = true;
                break;
            case FlagControllerActionType.exit when !exitQueued:
                StartRoutine(exitQueue());
                break;
            case FlagControllerActionType.enter when exitQueued:
                cancelExitQueue = true;
                break;
            case FlagControllerActionType.enter when !enterQueued:
                StartRoutine(enterQueue());
                break;
        }
    }

    IEnumerator enterQueue()
    {
        enterQueued = true;
        for (var frame = 0; frame < QueueFrames && !cancelEnterQueue; frame++)
        {
            yield return null;
        }

        var cancelled = cancelEnterQueue;
        // Both flags are reset whether or not the wait was cancelled, which is why the outcome is
        // copied first.
        cancelEnterQueue = enterQueued = false;
        if (!cancelled)
        {
            play();
        }
    }

    /// <summary>
    /// Leaving does not stop the music. This wait exists to swallow an enter that follows at once,
    /// which would otherwise reach play.
    /// </summary>
    IEnumerator exitQueue()
    {
        exitQueued = true;
        for (var frame = 0; frame < QueueFrames && !cancelExitQueue; frame++)
        {
            yield return null;
        }

        cancelExitQueue = exitQueued = false;
    }

    void play()
    {
        // An index of -1 means that nothing has been picked yet. A picked piece whose source still
        // exists blocks a new pick unless fadeoutCheck passes for it.
        var playing = selectedIndex < 0 ? null : audioClipData[selectedIndex].source.OrNull();
        if (audioClipData.Length == 0 || (playing is not null && !AudioFader.fadeoutCheck(playing.Transform)))
        {
            return;
        }

        selectedIndex = Rng.Range(0, audioClipData.Length);
        var piece = audioClipData[selectedIndex];
        BGMController.Play(piece);
        if (!piece.loop)
        {
            // Old routines are stopped before the new timer starts; the other way round the timer
            // would be stopped too.
            StopAllRoutines();
            StartRoutine(stopAtEnd(piece));
        }
    }

    static IEnumerator stopAtEnd(BGMController.BGMController_DataSet piece)
    {
        // A clip of 60 seconds with a fade of 2 is stopped after 58. A negative fade counts as 0.
        yield return Wait.Seconds((piece.audioClip?.Length ?? 0) - Math.Max(piece.fadeoutTime, 0));
        BGMController.Stop(piece, true);
    }
}
