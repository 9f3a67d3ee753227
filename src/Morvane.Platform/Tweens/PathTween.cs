namespace Morvane.Platform;

/// <summary>Carries its object along straight lines through waypoints, at an even pace unless it is eased.</summary>
public sealed class PathTween : Component
{
    Tween? tween;

    /// <summary>Offsets from where the object stands when the path is first used; the path begins there.</summary>
    public required Vector2[] Waypoints { get; init; }

    /// <summary>Seconds for one pass.</summary>
    public required float Duration { get; init; }

    /// <summary>The path leads back to its start.</summary>
    public bool IsClosed { get; init; }

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public LoopMode LoopMode { get; init; }

    public int Passes { get; init; } = Tween.Forever;

    /// <summary>Plays when the object starts.</summary>
    public bool AutoPlay { get; set; } = true;

    public float TimeScale
    {
        get => Running.TimeScale;
        set => Running.TimeScale = value;
    }

    public event Action? Completed;

    Tween Running => tween ??= Begin();

    /// <summary>Goes on from where it paused; a path that has ended starts over.</summary>
    public void Play()
    {
        RenewIfDone();
        Running.IsPaused = false;
    }

    public void Pause() => Running.IsPaused = true;

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind(bool includeDelay = true)
    {
        RenewIfDone();
        Running.Rewind(includeDelay);
    }

    protected override void OnStart()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    Vector2[] Points => field ??= Outline(Transform.LocalPosition.XY);

    Vector2[] Outline(Vector2 start) =>
        [start, .. Waypoints.Select(offset => start + offset), .. IsClosed ? [start] : Array.Empty<Vector2>()];

    void RenewIfDone()
    {
        if (tween is { IsDone: true })
        {
            tween = null;
        }
    }

    Tween Begin()
    {
        var length = Points.Zip(Points.Skip(1), Vector2.Distance).Sum();
        var begun =
            Tweens.Start(this, Duration, t => Transform.LocalPosition = PointAt(t * length).WithZ(Transform.LocalPosition.Z));
        begun.IsPaused = true;
        return begun.Eased(Ease).Looping(LoopMode, Passes).Delayed(Delay).Then(() => Completed?.Invoke());
    }

    Vector2 PointAt(float distance)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var leg = Vector2.Distance(Points[i - 1], Points[i]);
            if (distance < leg)
            {
                return Vector2.Lerp(Points[i - 1], Points[i], distance / leg);
            }

            distance -= leg;
        }

        return Points[^1];
    }
}
