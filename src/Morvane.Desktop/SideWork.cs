namespace Morvane.Desktop;

/// <summary>
/// Work that the start hands to other threads. None of it may still be inside a native library when the process ends,
/// for the libraries' own clean-up at exit would pull the ground from under it: so the end asks what is unfinished to stop,
/// and waits until all of it has.
/// </summary>
sealed class SideWork : IDisposable
{
    readonly CancellationTokenSource abandon = new();
    readonly List<Task> started = [];
    readonly Lock gate = new();
    bool finished;

    // An end that bypasses the caller, such as a second signal, waits too.
    public SideWork() => AppDomain.CurrentDomain.ProcessExit += Finish;

    /// <param name="work">Stops early, by an <see cref="OperationCanceledException"/>, once its token is cancelled.</param>
    public Task<T> Run<T>(Func<CancellationToken, T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(finished, this);
            var task = Task.Run(() => work(abandon.Token), abandon.Token);
            started.Add(task);
            return task;
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Finish;
        Finish(null, EventArgs.Empty);
    }

    void Finish(object? sender, EventArgs args)
    {
        lock (gate)
        {
            if (finished)
            {
                return;
            }

            finished = true;
            abandon.Cancel();
            try
            {
                Task.WaitAll(started);
            }
            catch (AggregateException)
            {
                // What failed was for a start that is over; the one that waited on it has told of it.
            }

            abandon.Dispose();
        }
    }
}
