using System.Runtime.InteropServices;

namespace Morvane.Platform;

readonly record struct CellRange(int Left, int Bottom, int Right, int Top);

enum ColliderKind
{
    Solid,
    FixedTrigger,

    /// <summary>One that belongs to a body.</summary>
    CarriedTrigger,
}

/// <summary>
/// Finds the enabled colliders near a place. Each kind on each layer has a grid of its own, so that a missile looking for
/// walls does not sift through a crowd.
/// </summary>
static class Broadphase
{
    const int LayerCount = 32;
    const int KindCount = 3;

    static readonly ColliderGrid?[] Grids = new ColliderGrid?[KindCount * LayerCount];

    // For each kind, a mask of the layers that have a grid.
    static readonly int[] UsedLayers = new int[KindCount];
    static readonly List<Collider> Stale = [];
    static int lastSerial;

    static Broadphase() => ProcessState.OnReset(() =>
    {
        Array.Clear(Grids);
        Array.Clear(UsedLayers);
        Stale.Clear();
        lastSerial = 0;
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

    /// <summary>Catches up with the colliders that moved or changed since the last call.</summary>
    public static void Refresh()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.IsActiveAndEnabled)
            {
                collider.Shape = collider.Measure();
                UsedLayers[(int)collider.Kind] |= 1 << collider.Object.Layer;
                (Grids[(int)collider.Kind * LayerCount + collider.Object.Layer] ??= new ColliderGrid()).File(collider);
            }
        }

        Stale.Clear();
    }

    /// <summary>Adds to <paramref name="found"/> the colliders of a kind, on the layers, whose bounds reach into a box.</summary>
    public static void Gather(Vector2 min, Vector2 max, ColliderKind kind, int layers, List<Collider> found)
    {
        Refresh();
        for (layers &= UsedLayers[(int)kind]; layers != 0; layers &= layers - 1)
        {
            Grids[(int)kind * LayerCount + BitOperations.TrailingZeroCount(layers)]!.Gather(min, max, found);
        }
    }
}

/// <summary>Files colliders in every cell that they reach into. It repeats in both directions, so it has no edge.</summary>
sealed class ColliderGrid
{
    const float CellSize = 48;
    const int Side = 64;

    readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    int lastQuery;

    public void File(Collider collider)
    {
        var range = RangeOf(collider.Shape.Min, collider.Shape.Max);
        if (collider.Grid == this && collider.Cells == range)
        {
            return;
        }

        collider.Grid?.Remove(collider);
        (collider.Grid, collider.Cells, collider.LastQuery) = (this, range, lastQuery);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                (Cell(x, y) ??= []).Add(collider);
            }
        }
    }

    public void Remove(Collider collider)
    {
        var range = collider.Cells;
        collider.Grid = null;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                Cell(x, y)?.Remove(collider);
            }
        }
    }

    public void Gather(Vector2 min, Vector2 max, List<Collider> found)
    {
        lastQuery++;
        var range = RangeOf(min, max);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    if (collider.LastQuery != lastQuery
                        && Vector2.LessThanOrEqualAll(collider.Shape.Min, max)
                        && Vector2.LessThanOrEqualAll(min, collider.Shape.Max))
                    {
                        collider.LastQuery = lastQuery;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    static CellRange RangeOf(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (Index(min.X), Index(min.Y));
        return new CellRange(left, bottom, Math.Min(Index(max.X), left + Side - 1), Math.Min(Index(max.Y), bottom + Side - 1));

        static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize), -1 << 20, 1 << 20);
    }

    ref List<Collider>? Cell(int x, int y) => ref cells[(y & (Side - 1)) * Side + (x & (Side - 1))];
}
