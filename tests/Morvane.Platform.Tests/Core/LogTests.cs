/*
 * Checks on which thread and in what order log entries reach their handlers. The constructor's
 * handler notes each message and its thread, and Beside writes from a second thread. The log's
 * state is static, so it is reset before and after each test.
 */
namespace Morvane.Platform.Tests;

public sealed class LogTests : IDisposable
{
    readonly List<string> told = [];
    readonly List<int> threads = [];

    public LogTests()
    {
        // The reset must come before subscribing, since it also removes the handlers.
        ProcessState.Reset();
        Log.Written += (message, _, _) =>
        {
            told.Add(message);
            threads.Add(Environment.CurrentManagedThreadId);
        };
    }

    public void Dispose() => ProcessState.Reset();

    static void Beside(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        // Waiting for the thread keeps the order of entries fixed and the plain lists free of
        // concurrent writes.
        thread.Join();
    }

    [Fact]
    public void WhatOtherThreadsWriteIsToldOnTheMainThreadInOrderBeforeItsNextEntry()
    {
        Log.KeepToThisThread();
        Log.Info("main first");

        Beside(() =>
        {
            Log.Warning("beside one");
            Log.Error("beside two");
        });
        Assert.Equal(["main first"], told);

        // This entry first brings out the two that were waiting, then itself. "beside three" has
        // no later entry to bring it out and needs the call to Deliver.
        Log.Info("main second");
        Beside(() => Log.Info("beside three"));
        Log.Deliver();
        Beside(Log.Deliver);

        Assert.Equal(["main first", "beside one", "beside two", "main second", "beside three"], told);
        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
    }

    [Fact]
    public void WithoutAMainThreadAnEntryIsToldWhereItIsWrittenAndAHandlersOwnEntriesAreDropped()
    {
        Log.Written += (message, _, _) =>
        {
            // Without this condition the handler would answer its own entry too, if that entry
            // were ever told.
            if (message == "beside")
            {
                Log.Info("from the handler");
            }
        };

        Beside(() => Log.Info("beside"));

        Assert.Equal(["beside"], told);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }

    [Fact]
    public void AResetForgetsTheMainThreadAndWhatWaitedForIt()
    {
        Log.KeepToThisThread();
        Beside(() => Log.Info("lost with the process"));

        ProcessState.Reset();
        // Only the new handler may hear the next entry. Had the constructor's handler survived the
        // reset, "new process" would be listed twice.
        Log.Written += (message, _, _) => told.Add(message);
        Log.Info("new process");

        Assert.Equal(["new process"], told);
    }
}
