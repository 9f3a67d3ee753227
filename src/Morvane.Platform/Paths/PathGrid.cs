namespace Morvane.Platform;

/// <summary>
/// The walkable ground, as a lattice of points that each know how far the nearest wall is; so one grid serves walkers of
/// every size. It scans itself when it starts, or when it is first asked.
/// </summary>
public sealed partial class PathGrid : Component, IFixedUpdate
{
    /// <summary>Half a tile, which puts points on the middle line of every passage.</summary>
    public const float Spacing = 16;

    /// <summary>Walls farther than this from a point are not noted; wider walkers are treated as this wide.</summary>
    public const float MaxRadius = 48;

    const int ScanSteps = 4;

    readonly List<(float Due, Rect Region)> updates = [];
    float[] clearance = [];
    int columns;
    int rows;

    static PathGrid() => ProcessState.OnReset(() => Active = null);

    /// <summary>The grid that was switched on last, for as long as it stays on.</summary>
    public static PathGrid? Active { get; private set; }

    /// <summary>In world space.</summary>
    public required Rect Area { get; init; }

    /// <summary>A mask of the layers whose solid colliders block the way.</summary>
    public required int Obstacles { get; init; }

    public void Scan() => Rescan(Area);

    /// <summary>A scan in parts: each item is the share done so far.</summary>
    public IEnumerable<float> ScanInSteps()
    {
        for (var step = 0; step < ScanSteps; step++)
        {
            Rescan(Area with { Y = Area.Y + Area.Height * step / ScanSteps, Height = Area.Height / ScanSteps });
            yield return (step + 1f) / ScanSteps;
        }
    }

    /// <summary>Scans a region again after <paramref name="delay"/> game seconds.</summary>
    /// <param name="erode">Also the wide margin that large walkers keep from it, not only the points next to it.</param>
    public void UpdateRegion(Rect region, float delay = 0, bool erode = true) =>
        updates.Add((Time.Now + delay, region.Grown(erode ? MaxRadius : Spacing)));

    public void FixedUpdate()
    {
        for (var i = updates.Count - 1; i >= 0; i--)
        {
            if (updates[i].Due <= Time.Now)
            {
                Rescan(updates[i].Region);
                updates.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a walker can go from one place to another in a straight line.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float radius) =>
        Physics.CircleCast(from, MathF.Max(radius - Squeeze, 0), to - from, Vector2.Distance(from, to), Obstacles) is null;

    protected override void OnEnable() => Active = this;

    protected override void OnStart() => Scan();

    protected override void OnDisable() => Active = Active == this ? null : Active;

    Vector2 PointOf(int node) => Area.Min + new Vector2(node % columns, node / columns) * Spacing;

    /// <summary>The points that cover a region.</summary>
    CellRange PointsOf(Vector2 min, Vector2 max)
    {
        (min, max) = ((min - Area.Min) / Spacing, (max - Area.Min) / Spacing);
        return new CellRange(
            (int)MathF.Max(MathF.Floor(min.X), 0),
            (int)MathF.Max(MathF.Floor(min.Y), 0),
            (int)MathF.Min(MathF.Ceiling(max.X), columns - 1),
            (int)MathF.Min(MathF.Ceiling(max.Y), rows - 1));
    }

    void Rescan(Rect region)
    {
        if (clearance.Length == 0)
        {
            (columns, rows) = ((int)(Area.Width / Spacing) + 1, (int)(Area.Height / Spacing) + 1);
            clearance = new float[columns * rows];
            nodes = new Node[clearance.Length];
            region = Area;
        }

        // The outermost points are never walkable, which spares the search any test for the edge.
        var range = PointsOf(region.Min, region.Max);
        for (var y = Math.Max(range.Bottom, 1); y <= Math.Min(range.Top, rows - 2); y++)
        {
            for (var x = Math.Max(range.Left, 1); x <= Math.Min(range.Right, columns - 2); x++)
            {
                clearance[y * columns + x] = MaxRadius;
            }
        }

        using var walls = Scratch<Collider>.Rent();
        var reach = region.Grown(MaxRadius + Spacing);
        Broadphase.Gather(reach.Min, reach.Max, ColliderKind.Solid, Obstacles, walls.Items);
        foreach (var wall in walls.Items)
        {
            Note(wall.Shape, region);
        }
    }

    void Note(Shape wall, Rect region)
    {
        var margin = new Vector2(MaxRadius);
        var range = PointsOf(Vector2.Max(wall.Min - margin, region.Min), Vector2.Min(wall.Max + margin, region.Max));
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var node = y * columns + range.Left; node <= y * columns + range.Right; node++)
            {
                clearance[node] = MathF.Min(clearance[node], Shape.Circle(PointOf(node), 0).GapTo(wall, out _));
            }
        }
    }
}
