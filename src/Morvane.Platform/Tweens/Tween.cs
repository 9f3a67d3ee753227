namespace Morvane.Platform;

public enum LoopMode
{
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}

/// <summary>A value on its way from 0 to 1. It is done when it has finished, was killed or has lost its target.</summary>
public sealed class Tween : Operation
{
    public const int Forever = int.MaxValue;

    // Spares a tween of whole frames from running one more for rounding.
    const double Slack = 1e-5;

    readonly float duration;
    readonly Action<float> apply;
    Ease ease;
    Curve? curve;
    int passes = 1;
    LoopMode loopMode;
    float delay;
    bool unscaled;
    Action? completed;
    double elapsed;

    internal Tween(Entity? target, float duration, Action<float> apply) =>
        (Target, this.duration, this.apply) = (target, duration, apply);

    public bool IsPaused { get; set; }

    /// <summary>A factor on this tween's own clock.</summary>
    public float TimeScale { get; set; } = 1;

    internal Entity? Target { get; }

    /// <summary>For a shake, the local position around which it moves.</summary>
    internal Vector3? Origin { get; set; }

    public Tween Eased(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    /// <summary>No curve keeps the ease as it is.</summary>
    public Tween Eased(Curve? shape)
    {
        curve = shape;
        return this;
    }

    public Tween Looping(LoopMode mode, int count = Forever)
    {
        (loopMode, passes) = (mode, count);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Calls back when the last pass ends, but not when the tween is killed.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Kill() => Finish();

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind(bool includeDelay)
    {
        elapsed = includeDelay ? 0 : delay;
        IsPaused = true;
        apply(0);
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
        {
            Kill();
        }

        if (IsDone || IsPaused)
        {
            return;
        }

        elapsed += (unscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale;
        var running = elapsed - delay;
        if (running + Slack >= (double)duration * passes)
        {
            Finish();
            Show(passes - 1, 1);
            completed?.Invoke();
        }
        else if (running >= 0)
        {
            Show((int)(running / duration), (float)(running / duration % 1));
        }
    }

    void Show(int pass, float progress)
    {
        var t = loopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1 - progress : progress;
        apply(curve?.Evaluate(t) ?? ease.Evaluate(t));
    }
}
