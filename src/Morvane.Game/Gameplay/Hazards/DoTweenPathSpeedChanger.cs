/*
 * Waits a random time, gives the object's path a new random time scale, and repeats without end;
 * without a PathTween nothing starts.
 */
namespace Morvane.Game;

/// <summary>Changes the pace of its object's path at random moments.</summary>
public class DoTweenPathSpeedChanger : Component
{
    public required MinMaxFloat intervalTimeRange;
    public required MinMaxFloat speedRange;

    /// <summary>Whole-number speeds only.</summary>
    public bool isDigitalSpeed;

    protected override void OnStart()
    {
        if (Get<PathTween>() is { } path)
        {
            StartRoutine(vary(path));
        }
    }

    IEnumerator vary(PathTween path)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(intervalTimeRange.min, intervalTimeRange.max));
            // The casts cut fractions off: a range of 1.5 to 3.9 calls the whole-number draw with
            // 1 and 4.
            path.TimeScale = isDigitalSpeed
                ? Rng.Range((int)speedRange.min, (int)speedRange.max + 1)
                : Rng.Range(speedRange.min, speedRange.max);
        }
    }
}
