namespace Morvane.Desktop;

/// <summary>Keeps frames on a steady beat and sleeps between them. The first frame comes at once.</summary>
/// <param name="now">Seconds on a clock that never goes back.</param>
sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    double? beat;

    /// <summary>
    /// Waits for the next beat. Returns the seconds since the last in whole beats, so that jitter never reaches the game.
    /// </summary>
    public double Wait(int framesPerSecond)
    {
        var period = 1.0 / Math.Max(framesPerSecond, 1);
        if (beat is null)
        {
            beat = now();
            return period;
        }

        var spent = now() - beat.Value;
        if (spent < period)
        {
            sleep(period - spent);
        }

        var elapsed = Math.Max(Math.Floor(spent / period), 1) * period;
        beat += elapsed;
        return elapsed;
    }
}
