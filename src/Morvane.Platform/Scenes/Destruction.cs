namespace Morvane.Platform;

static class Destruction
{
    static readonly List<(Entity Entity, double Due)> Scheduled = [];

    static Destruction() => ProcessState.OnReset(Scheduled.Clear);

    public static void Schedule(Entity entity, float delay) =>
        Scheduled.Add((entity, delay > 0 ? Time.PreciseNow + delay : double.MinValue));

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
