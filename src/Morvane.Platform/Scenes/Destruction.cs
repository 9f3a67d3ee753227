namespace Morvane.Platform;

static class Destruction
{
    // Spares a delay of whole frames from losing one more to rounding.
    const double Slack = 1e-5;

    static readonly List<(Entity Entity, double Due)> Scheduled = [];

    static Destruction() => ProcessState.OnReset(Scheduled.Clear);

    public static void Schedule(Entity entity, float delay) =>
        Scheduled.Add((entity, delay > 0 ? Time.PreciseNow + delay - Slack : double.MinValue));

    public static void Run()
    {
        // A dying component may schedule more, which goes in this same pass.
        for (var i = 0; i < Scheduled.Count; i++)
        {
            if (Scheduled[i].Due <= Time.PreciseNow)
            {
                Scheduled[i].Entity.DestroyNow();
            }
        }

        Scheduled.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }
}
