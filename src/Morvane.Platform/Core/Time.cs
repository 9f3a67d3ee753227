namespace Morvane.Platform;

/// <summary>The engine's clocks, in seconds since the start of the run.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>A longer frame slows the game down instead of making it catch up.</summary>
    public const int MaxStepsPerFrame = 5;

    const double Step = 1.0 / 60;

    // Keeps rounding in a frame length of exactly one step from giving frames of none and of two.
    const double Slack = 1e-5;

    static double frameTime;
    static double unscaledTime;
    static float frameDelta;

    static Time() => ProcessState.OnReset(() =>
    {
        frameTime = unscaledTime = 0;
        frameDelta = UnscaledDelta = 0;
        FrameCount = StepCount = 0;
        InFixedStep = false;
        Scale = 1;
    });

    /// <summary>Game time; inside a fixed step, the time of that step.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Game time since the previous frame; inside a fixed step, the step's length.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledNow => (float)unscaledTime;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds per real second. At 0 there are no fixed steps and scaled waits stand still.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static int StepCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    internal static double PreciseNow => InFixedStep ? StepCount * Step : frameTime;

    internal static double PreciseUnscaledNow => unscaledTime;

    internal static void BeginFrame(double elapsed)
    {
        var scaled = Math.Min(elapsed, MaxStepsPerFrame * Step) * Scale;
        FrameCount++;
        unscaledTime += elapsed;
        frameTime += scaled;
        UnscaledDelta = (float)elapsed;
        frameDelta = (float)scaled;
    }

    /// <summary>Enters the next fixed step that is due, or leaves the fixed phase when there is none.</summary>
    internal static bool NextStep()
    {
        InFixedStep = Scale > 0 && (StepCount + 1) * Step <= frameTime + Slack;
        if (InFixedStep)
        {
            StepCount++;
        }

        return InFixedStep;
    }
}
