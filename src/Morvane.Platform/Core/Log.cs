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
    static bool writing;

    static Log() => ProcessState.OnReset(() => Written = null);

    /// <summary>Raised for every entry, on the main thread. What a handler logs itself is dropped.</summary>
    public static event LogHandler? Written;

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
