using System.Collections.Concurrent;

namespace Morvane.Platform;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

public delegate void LogHandler(string message, string stackTrace, LogType type);

public static class Log
{
    static readonly ConcurrentQueue<(string Message, string StackTrace, LogType Type)> Held = [];
    static Thread? mainThread;
    static bool writing;

    static Log() => ProcessState.OnReset(() =>
    {
        Written = null;
        mainThread = null;
        Held.Clear();
    });

    /// <summary>
    /// Raised for every entry, on the main thread once there is one. What a handler logs itself is dropped.
    /// </summary>
    public static event LogHandler? Written;

    /// <summary>
    /// Makes the calling thread the main thread: from now on an entry written on any other is held, and told on the main
    /// thread, in the order written, before its next entry or at <see cref="Deliver"/>.
    /// </summary>
    public static void KeepToThisThread() => mainThread = Thread.CurrentThread;

    /// <summary>Tells what other threads wrote since; on any thread but the main one it does nothing.</summary>
    public static void Deliver()
    {
        if (Thread.CurrentThread == mainThread && !writing)
        {
            while (Held.TryDequeue(out var entry))
            {
                Raise(entry.Message, entry.StackTrace, entry.Type);
            }
        }
    }

    public static void Info(string message) => Write(message, "", LogType.Info);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);

    /// <summary>Runs a callback of the game; an exception in it is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(string message, string stackTrace, LogType type)
    {
        if (mainThread is { } main && Thread.CurrentThread != main)
        {
            Held.Enqueue((message, stackTrace, type));
            return;
        }

        Deliver();
        Raise(message, stackTrace, type);
    }

    static void Raise(string message, string stackTrace, LogType type)
    {
        if (writing)
        {
            return;
        }

        writing = true;
        try
        {
            Written?.Invoke(message, stackTrace, type);
        }
        finally
        {
            writing = false;
        }
    }
}
