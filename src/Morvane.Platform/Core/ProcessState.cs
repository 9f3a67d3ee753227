namespace Morvane.Platform;

/// <summary>The one place that puts all process-wide state back to how a fresh process finds it.</summary>
public static class ProcessState
{
    static readonly List<Action> Resets = [];

    /// <summary>
    /// Called from the static constructor of each class that keeps mutable static state, on whichever thread first
    /// touches it.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Forgets everything, as a killed process would: no component is told.</summary>
    public static void Reset()
    {
        // A reset may touch a class for the first time, which adds that class's own.
        for (var i = 0; ; i++)
        {
            Action reset;
            lock (Resets)
            {
                if (i == Resets.Count)
                {
                    return;
                }

                reset = Resets[i];
            }

            reset();
        }
    }
}
