namespace Morvane.Platform;

/// <param name="Point">Where the circle touches the collider.</param>
/// <param name="Normal">Out of the collider at that point.</param>
/// <param name="Distance">How far the circle got.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Which layers meet, and what lies where. Queries take a mask of layers and see every move made so far.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static readonly int[] Partners = new int[32];
    static readonly List<Collider> Near = [];

    static Physics()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>From now on only these pairs meet: each layer with those of its mask. Before, all do.</summary>
    public static void SetLayerPairs(params ReadOnlySpan<(int Layer, int Meets)> pairs)
    {
        Array.Clear(Partners);
        foreach (var (layer, meets) in pairs)
        {
            Partners[layer] |= meets;
            for (var other = 0; other < Partners.Length; other++)
            {
                Partners[other] |= ((meets >> other) & 1) << layer;
            }
        }
    }

    /// <summary>Fills <paramref name="results"/> with the colliders, triggers too, that overlap a circle; oldest first.</summary>
    public static int OverlapCircle(Vector2 center, float radius, int layers, List<Collider> results)
    {
        var circle = Shape.Circle(center, radius);
        Near.Clear();
        for (var kind = ColliderKind.Solid; kind <= ColliderKind.CarriedTrigger; kind++)
        {
            Broadphase.Gather(circle.Min, circle.Max, kind, layers, Near);
        }

        results.Clear();
        foreach (var collider in Near)
        {
            if (circle.GapTo(collider.Shape, out _) < 0)
            {
                results.Add(collider);
            }
        }

        results.Sort(static (a, b) => a.Serial - b.Serial);
        return results.Count;
    }

    /// <summary>The first collider, trigger or not, that overlaps a circle.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layers)
    {
        using var found = Scratch<Collider>.Rent();
        return OverlapCircle(center, radius, layers, found.Items) > 0 ? found.Items[0] : null;
    }

    /// <summary>The first solid collider that a travelling circle runs into. One that it is leaving does not count.</summary>
    public static CastHit? CircleCast(Vector2 from, float radius, Vector2 direction, float distance, int layers)
    {
        direction = direction.Normalized;
        var circle = Shape.Circle(from, radius);
        var way = direction * distance;
        var (min, max) = (Vector2.Min(circle.Min, circle.Min + way), Vector2.Max(circle.Max, circle.Max + way));
        Near.Clear();
        Broadphase.Gather(min, max, ColliderKind.Solid, layers, Near);
        CastHit? first = null;
        foreach (var collider in Near)
        {
            if (circle.Cast(direction, distance, collider.Shape, out var normal) is { } travelled)
            {
                distance = travelled;
                first = new CastHit(collider, from + direction * travelled - normal * radius, normal, travelled);
            }
        }

        return first;
    }

    internal static int LayersMet(Collider collider) => Partners[collider.Object.Layer] & ~collider.IgnoredLayers;

    internal static void Step()
    {
        Broadphase.Refresh();
        Solver.Step();
        Contacts.Deliver();
    }

    static void Reset()
    {
        Array.Fill(Partners, AllLayers);
        Near.Clear();
    }
}
