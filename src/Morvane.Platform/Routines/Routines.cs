/*
 * Start runs a routine to its first wait and lists it only if it is still unfinished. Three calls
 * a frame phase then resume those whose wait belongs to that phase. Finished entries stay listed
 * until the end of the frame, so indices hold during a pass.
 */
namespace Morvane.Platform;

/// <summary>Resumes the running routines, in the order in which they first paused.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];

    static Routines() => ProcessState.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }

        return routine;
    }

    public static void ResumeAfterStep() => Resume(Wait.FixedStep);

    public static void ResumeAfterUpdate() => Resume(phase: null);

    public static void ResumeAtEndOfFrame()
    {
        Resume(Wait.EndOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    static void Resume(Wait? phase)
    {
        // The count is taken beforehand, so routines started by a resumed one wait for a later
        // pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.IsOver)
            {
                routine.Stop();
            }
            else if (routine.Phase == phase && routine.IsReady)
            {
                routine.Resume();
            }
        }
    }
}
