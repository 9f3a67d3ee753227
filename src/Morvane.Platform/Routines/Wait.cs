namespace Morvane.Platform;

/// <summary>Work that ends on a later frame. Poll it, or yield it from a routine.</summary>
public class Operation
{
    public bool IsDone { get; private set; }

    protected internal void Finish() => IsDone = true;
}

/// <summary>
/// What a routine yields to pause. It may also yield null (the next frame), an <see cref="Operation"/>, or the steps of
/// another routine, which then run as a part of it.
/// </summary>
public sealed class Wait
{
    public static readonly Wait FixedStep = new();
    public static readonly Wait EndOfFrame = new();

    Wait()
    {
    }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    /// <summary>Game seconds, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Checks now and then once a frame; costs no frame when the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }
}
