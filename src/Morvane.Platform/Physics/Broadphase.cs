namespace Morvane.Platform;

readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    public static readonly CellRange None = new(0, 0, -1, -1);
}

/// <summary>Files the enabled colliders in a grid that repeats in both directions, to find those near a place.</summary>
static class Broadphase
{
    const float CellSize = 64;
    const int Side = 64;

    static readonly List<Collider>?[] Cells = new List<Collider>?[Side * Side];
    static readonly List<Collider> Stale = [];
    static int lastSerial;
    static int lastQuery;

    static Broadphase() => ProcessState.OnReset(() =>
    {
        Array.Clear(Cells);
        Stale.Clear();
        lastSerial = lastQuery = 0;
    });

    public static int NextSerial() => ++lastSerial;

    public static void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            Stale.Add(collider);
        }
    }

    public static void Remove(Collider collider) => File(collider, CellRange.None);

    /// <summary>Catches up with the colliders that moved or changed since the last call.</summary>
    public static void Refresh()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.IsActiveAndEnabled)
            {
                collider.Shape = collider.Measure();
                File(collider, RangeOf(collider.Shape.Min, collider.Shape.Max));
            }
        }

        Stale.Clear();
    }

    /// <summary>Fills <paramref name="found"/> with the colliders on the layers whose bounds reach into a box.</summary>
    public static void Gather(Vector2 min, Vector2 max, int layers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        var query = ++lastQuery;
        var range = RangeOf(min, max);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (Cell(x, y) is not { } cell)
                {
                    continue;
                }

                foreach (var collider in cell)
                {
                    if (collider.LastQuery != query
                        && Vector2.LessThanOrEqualAll(collider.Shape.Min, max)
                        && Vector2.LessThanOrEqualAll(min, collider.Shape.Max)
                        && (layers & (1 << collider.Object.Layer)) != 0)
                    {
                        collider.LastQuery = query;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    static ref List<Collider>? Cell(int x, int y) => ref Cells[(y & (Side - 1)) * Side + (x & (Side - 1))];

    static CellRange RangeOf(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (Index(min.X), Index(min.Y));
        return new CellRange(left, bottom, Math.Min(Index(max.X), left + Side - 1), Math.Min(Index(max.Y), bottom + Side - 1));

        static int Index(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e6f, 1e6f);
    }

    static void File(Collider collider, CellRange range)
    {
        var old = collider.Cells;
        if (range == old)
        {
            return;
        }

        for (var y = old.Bottom; y <= old.Top; y++)
        {
            for (var x = old.Left; x <= old.Right; x++)
            {
                Cell(x, y)?.Remove(collider);
            }
        }

        collider.Cells = range;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                (Cell(x, y) ??= []).Add(collider);
            }
        }
    }
}
