namespace Morvane.Platform;

/// <summary>A running routine. It is done when it has ended, failed or been stopped.</summary>
public sealed class Routine : Operation
{
    // Spares a wait of whole frames from losing one more to rounding.
    const double Slack = 1e-5;

    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    readonly int epoch;
    object? awaited;
    double due;
    int pausedAtFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        calls.Push(steps);
    }

    /// <summary>The engine's own wait that this stands at, if any; all other waits end after the update.</summary>
    internal Wait? Phase => awaited == Wait.FixedStep || awaited == Wait.EndOfFrame ? (Wait)awaited : null;

    internal bool IsOver => IsDone || owner.RoutineEpoch != epoch;

    internal bool IsReady => Phase is not null || (Time.FrameCount > pausedAtFrame && awaited switch
    {
        Wait wait => Clock(wait) + Slack >= due,
        Operation operation => operation.IsDone,
        _ => true,
    });

    public void Stop() => Finish();

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume()
    {
        try
        {
            while (!IsOver && calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    calls.Pop();
                }
                else if (steps.Current is IEnumerator nested)
                {
                    calls.Push(nested);
                }
                else
                {
                    awaited = steps.Current;
                    pausedAtFrame = Time.FrameCount;
                    due = awaited is Wait wait ? Clock(wait) + wait.Duration : 0;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Finish();
    }

    static double Clock(Wait wait) => wait.IsUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow;
}
