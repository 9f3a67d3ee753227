namespace Morvane.Platform;

/// <summary>
/// Runs the engine with no window, for tests and benchmarks: a manual clock, scripted input and seeded randomness.
/// Making one is starting a fresh process. An error in the log that was not expected ends the frame with an exception.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const double FrameLength = 1.0 / 60;

    readonly List<string> expectedErrors = [];
    readonly List<string> unexpectedErrors = [];

    public HeadlessHost(int seed = 1) => StartProcess(seed);

    public List<string> OpenedLinks { get; } = [];

    public List<(LogType Type, string Message)> LogEntries { get; } = [];

    /// <summary>When set, each frame's picture is gathered into it.</summary>
    public DrawList? Canvas { get; set; }

    /// <summary>Runs after each frame, where a window would paint it and mix its sound.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Lets errors that contain <paramref name="text"/> pass. Disposing fails when none came.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frames(int count = 1, double length = FrameLength)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(length, Canvas);
            AfterFrame?.Invoke();
            ThrowOnUnexpectedErrors();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Round(seconds / FrameLength));

    /// <summary>Runs until the condition holds, and fails when it does not within <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameLength >= seconds)
            {
                throw new TimeoutException($"Still not true after {seconds} s: {description}");
            }

            Frames();
        }
    }

    public void Press(Vector2 screenPoint) => Send(new InputEvent.MouseButtonChanged(MouseButton.Left, true, screenPoint));

    public void MoveTo(Vector2 screenPoint) => Send(new InputEvent.MouseMoved(screenPoint));

    public void Release() => Send(new InputEvent.MouseButtonChanged(MouseButton.Left, false, Input.MousePosition));

    public void Tap(Vector2 screenPoint) => Hold(screenPoint, 0);

    public void Hold(Vector2 screenPoint, double seconds)
    {
        Press(screenPoint);
        Run(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    public void PressKey(Key key) => Send(new InputEvent.KeyPressed(key));

    public void Type(string text) => Send(new InputEvent.TextEntered(text));

    /// <summary>Reports an event and runs the frame that sees it.</summary>
    public void Send(InputEvent inputEvent)
    {
        Input.Push(inputEvent);
        Frames();
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        ThrowOnUnexpectedErrors();
        if (expectedErrors.Find(
            text => !LogEntries.Exists(entry => IsError(entry.Type) && entry.Message.Contains(text))) is { } missing)
        {
            throw new InvalidOperationException($"An expected error was never logged: {missing}");
        }
    }

    /// <summary>Kills the imaginary process and starts another; the log and what is expected of it carry on.</summary>
    protected void StartProcess(int seed)
    {
        ProcessState.Reset();
        Rng.Seed(seed);
        Log.Written += Record;
        Links.Opener = OpenedLinks.Add;
    }

    static bool IsError(LogType type) => type is LogType.Error or LogType.Exception;

    void Record(string message, string stackTrace, LogType type)
    {
        LogEntries.Add((type, message));
        if (IsError(type) && !expectedErrors.Exists(message.Contains))
        {
            unexpectedErrors.Add($"{message}\n{stackTrace}");
        }
    }

    void ThrowOnUnexpectedErrors()
    {
        if (unexpectedErrors is [var first, ..])
        {
            unexpectedErrors.Clear();
            throw new InvalidOperationException($"Error in the log: {first}");
        }
    }
}
