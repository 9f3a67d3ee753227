/*
 * Leads components from being enabled to being called. Enlist queues one that has not started;
 * StartNewcomers calls its Start, which enlists it again, now into the phases whose interface it
 * implements. Entries hold the Epoch of their making, and since each switch on or off raises it, a
 * mismatch marks an entry as stale.
 */
namespace Morvane.Platform;

/// <summary>Calls the enabled components, in the order in which they started or were last enabled.</summary>
static class Callbacks
{
    static readonly Queue<(Component Component, int Epoch)> Newcomers = [];
    static readonly Phase<IFixedUpdate> FixedUpdates = new(static target => target.FixedUpdate());
    static readonly Phase<IUpdate> Updates = new(static target => target.Update());
    static readonly Phase<ILateUpdate> LateUpdates = new(static target => target.LateUpdate());

    static Callbacks() => ProcessState.OnReset(() =>
    {
        Newcomers.Clear();
        FixedUpdates.Clear();
        Updates.Clear();
        LateUpdates.Clear();
    });

    public static void Enlist(Component component)
    {
        if (!component.Started)
        {
            Newcomers.Enqueue((component, component.Epoch));
            return;
        }

        FixedUpdates.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    public static void StartNewcomers()
    {
        // Loops until the queue is empty, so components enabled by another's start are started in
        // this same call.
        while (Newcomers.TryDequeue(out var newcomer))
        {
            // Enabled, disabled and enabled again before starting, a component is queued at epochs
            // 1 and 3; only the second entry starts it.
            if (newcomer.Component.Epoch == newcomer.Epoch)
            {
                newcomer.Component.Start();
            }
        }
    }

    public static void FixedUpdate() => FixedUpdates.Run();

    public static void Update() => Updates.Run();

    public static void LateUpdate() => LateUpdates.Run();

    sealed class Phase<T>(Action<T> call)
        where T : class
    {
        readonly List<(Component Component, T Target, int Epoch)> entries = [];

        public void Clear() => entries.Clear();

        public void Offer(Component component)
        {
            if (component is T target)
            {
                entries.Add((component, target, component.Epoch));
            }
        }

        public void Run()
        {
            StartNewcomers();
            entries.RemoveAll(static entry => entry.Component.Epoch != entry.Epoch);

            // Whoever is enabled during the phase waits for the next one.
            for (int i = 0, count = entries.Count; i < count; i++)
            {
                var (component, target, epoch) = entries[i];
                // Checked again because an earlier call in this loop may have disabled or
                // destroyed the component.
                if (component.Epoch == epoch)
                {
                    Log.Guard(target, call);
                }
            }
        }
    }
}
