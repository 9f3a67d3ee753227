/*
 * Turns the overlaps of a physics step into calls on components that implement the listener
 * interfaces. Report stores each pair in the current ledger under a key made from both serials,
 * and drops pairs for which neither side has a listener. Deliver, which runs after the solver,
 * compares that ledger with the one of the step before, then swaps the two. A lasting contact must
 * therefore be reported again in each step, or it counts as ended.
 */
namespace Morvane.Platform;

// Contacts go to the enabled components of both colliders' objects and of their bodies' objects, after the step.
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Each step of an overlap after its first.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Also when the other was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two solids are in contact while they press on each other, not while they rest side by side.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>
/// Comes while the pair is reported in consecutive steps; after a step without contact it starts
/// again with an enter.
/// </summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collider other);
}

/// <summary>
/// Bits, so that the answers for a collider's object and its body's object can be joined.
/// </summary>
[Flags]
enum Hearing
{
    None = 0,
    Triggers = 1,
    Collisions = 2,
}

/// <summary>Collects a step's contacts and tells the listeners which of them began, last and ended.</summary>
static class Contacts
{
    static Ledger current = new();
    static Ledger previous = new();

    static Contacts() => ProcessState.OnReset(() => (current, previous) = (new Ledger(), new Ledger()));

    /// <summary>
    /// Counts disabled components too, because the caller caches the result until the number of
    /// components changes; Tell checks whether they are enabled.
    /// </summary>
    public static Hearing HearingOf(SceneObject owner)
    {
        var hearing = Hearing.None;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            hearing |= owner.Components[i] is ITriggerEnter or ITriggerStay or ITriggerExit ? Hearing.Triggers : Hearing.None;
            hearing |= owner.Components[i] is ICollisionEnter or ICollisionStay ? Hearing.Collisions : Hearing.None;
        }

        return hearing;
    }

    public static void Report(Collider a, Collider b)
    {
        var kind = a.IsTrigger || b.IsTrigger ? Hearing.Triggers : Hearing.Collisions;
        // One listening side is enough. Adding the key fails for a pair already reported in this
        // step, so it is stored once.
        if (((a.Hearing | b.Hearing) & kind) != 0 && KeyOf(a, b) is var key && current.Keys.Add(key))
        {
            current.Pairs.Add(new Pair(a, b, key, kind == Hearing.Triggers));
        }
    }

    public static void Deliver()
    {
        foreach (var pair in previous.Pairs)
        {
            // Whether the colliders are still enabled is not asked here, so that switching one off
            // also ends the overlap.
            if (pair.IsTrigger && !current.Keys.Contains(pair.Key))
            {
                Tell<ITriggerExit>(pair.A, pair.B, static call => call.Listener.OnTriggerExit(call.Other));
                Tell<ITriggerExit>(pair.B, pair.A, static call => call.Listener.OnTriggerExit(call.Other));
            }
        }

        foreach (var pair in current.Pairs)
        {
            // An earlier handler may have switched either off.
            if (pair.A.IsActiveAndEnabled && pair.B.IsActiveAndEnabled)
            {
                var isNew = !previous.Keys.Contains(pair.Key);
                Announce(pair.A, pair.B, pair.IsTrigger, isNew);
                Announce(pair.B, pair.A, pair.IsTrigger, isNew);
            }
        }

        (current, previous) = (previous, current);
        // After the swap this is the older ledger, emptied for reuse in the next step.
        current.Pairs.Clear();
        current.Keys.Clear();
    }

    /// <summary>
    /// Serials 7 and 3 give (3, 7) in either order. A collider switched off and on has a new
    /// serial, so its old overlap exits and a new one enters.
    /// </summary>
    static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    static void Announce(Collider to, Collider other, bool isTrigger, bool isNew)
    {
        switch (isTrigger, isNew)
        {
            case (true, true):
                Tell<ITriggerEnter>(to, other, static call => call.Listener.OnTriggerEnter(call.Other));
                break;
            case (true, false):
                Tell<ITriggerStay>(to, other, static call => call.Listener.OnTriggerStay(call.Other));
                break;
            case (false, true):
                Tell<ICollisionEnter>(to, other, static call => call.Listener.OnCollisionEnter(call.Other));
                break;
            case (false, false):
                Tell<ICollisionStay>(to, other, static call => call.Listener.OnCollisionStay(call.Other));
                break;
        }
    }

    static void Tell<T>(Collider to, Collider other, Action<(T Listener, Collider Other)> call)
    {
        // Read before any handler runs, since one that switches the collider off clears its Body.
        var carrier = to.Body?.Object;
        TellAll(to.Object);
        if (carrier is not null && carrier != to.Object)
        {
            TellAll(carrier);
        }

        void TellAll(SceneObject owner)
        {
            // The count is read anew on each pass, as a handler may add components.
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is { IsActiveAndEnabled: true } and T listener)
                {
                    Log.Guard((listener, other), call);
                }
            }
        }
    }

    /// <summary>
    /// IsTrigger and Key keep their values from the report, even if the colliders change later.
    /// </summary>
    readonly record struct Pair(Collider A, Collider B, (int, int) Key, bool IsTrigger);

    sealed class Ledger
    {
        public List<Pair> Pairs { get; } = [];

        public HashSet<(int, int)> Keys { get; } = [];
    }
}
