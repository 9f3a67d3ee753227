namespace Morvane.Desktop;

/// <summary>Keeps frames on a steady beat and sleeps between them.</summary>
/// <param name="now">Seconds on a clock that never goes back.</param>
sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    double beat = now();

    /// <summary>
    /// Waits for the next beat. Returns the seconds since the last in whole beats, so that jitter never reaches the game.
    /// </summary>
    public double Wait(int framesPerSecond)
    {
        var (period, spent) = (1.0 / Math.Max(framesPerSecond, 1), now() - beat);
        if (spent < period)
        {
            sleep(period - spent);
        }

        var elapsed = Math.Max(Math.Floor(spent / period), 1) * period;
        beat += elapsed;
        return elapsed;
    }
}
