namespace Morvane.Autoplay;

/// <summary>The floor as a grid of places to stand, with a toll on those that are best avoided.</summary>
sealed partial class Chart
{
    public const float HeroRadius = 10;

    /// <summary>A hero stops up to this far short of a point; the faster, the farther.</summary>
    public const float Slack = 10;

    const float Spacing = 16;
    const float PadMargin = 18;

    // The detours that keeping off them is worth.
    const float TrapToll = 60;
    const float PlateToll = 400;

    readonly int columns, rows;
    readonly Node[] nodes;
    int layout;

    public Chart(Rect area)
    {
        (columns, rows) = ((int)(area.Width / Spacing) + 1, (int)(area.Height / Spacing) + 1);
        nodes = new Node[columns * rows];
    }

    public void Update(Surroundings around)
    {
        isFlooded = false;
        var hash = new HashCode();
        around.Obstacles.ForEach(patch => hash.Add(patch));
        around.TrappedGround.ForEach(patch => hash.Add(patch));
        around.Pads.ForEach(pad => hash.Add(pad.Ground));
        hash.Add(around.Plates.Count);
        if (hash.ToHashCode() is var current && current != layout)
        {
            layout = current;
            Draw(around);
        }
    }

    /// <summary>The farthest point of the route's next stretch that can be walked to in a straight line.</summary>
    public Vector2 Aim(Route route, Vector2 from)
    {
        const int Lookahead = 11, LastSteps = 5;
        var points = route.Points;

        // The goal itself may be a plate, or lie among traps.
        if (route.Pad is null && points.Count <= LastSteps && Run(from, points[^1], node => node.Pad is null) == points[^1])
        {
            return points[^1];
        }

        while (points.Count > 1 && Vector2.Distance(from, points[0]) < Slack)
        {
            points.RemoveAt(0);
        }

        // A pad under the feet works only after they have left it.
        var crossable = route.Pad?.Ground.DistanceTo(from) > HeroRadius ? route.Pad : null;
        var farthest = points.FindLastIndex(Math.Min(Lookahead, points.Count - 1), point => IsClear(from, point, crossable));
        points.RemoveRange(0, Math.Max(farthest, 0));
        return points[0];
    }

    public bool IsClear(Vector2 from, Vector2 to, Pad? crossable = null) =>
        Run(from, to, node => node.Pad is null ? node.Toll == 0 : node.Pad == crossable) == to;

    /// <summary>Where a dash towards a point must end, short of walls, pads and plates.</summary>
    public Vector2 Dash(Vector2 from, Vector2 to) => Run(from, to, node => node is { Pad: null, Toll: < PlateToll });

    Vector2 Run(Vector2 from, Vector2 to, Predicate<Node> allows)
    {
        while (from != to)
        {
            var next = Geometry.MoveTowards(from, to, Spacing / 3);
            if (nodes[NodeAt(next)] is var node && (node.IsBlocked || !allows(node)))
            {
                break;
            }

            from = next;
        }

        return from;
    }

    void Draw(Surroundings around)
    {
        for (var node = 0; node < nodes.Length; node++)
        {
            var (row, column) = Math.DivRem(node, columns);
            nodes[node] = new Node { IsBlocked = column == 0 || row == 0 || column == columns - 1 || row == rows - 1 };
        }

        Mark(around.Obstacles, HeroRadius + 0.5f, node => nodes[node].IsBlocked = true);
        Mark(around.TrappedGround, HeroRadius + 4, node => nodes[node].Toll = TrapToll);
        Mark(around.Plates.Select(Patch.Of), PadMargin, node => nodes[node].Toll = PlateToll);
        around.Pads.ForEach(pad => Mark([pad.Ground], PadMargin, node => nodes[node].Pad = pad));

        void Mark(IEnumerable<Patch> patches, float margin, Action<int> mark) =>
            patches.SelectMany(patch => Near(patch, margin)).ToList().ForEach(mark);
    }

    IEnumerable<int> Near(Patch patch, float distance)
    {
        var bounds = patch.Core.Grown(patch.Rim + distance);
        var (bottom, left) = Math.DivRem(NodeAt(bounds.Min), columns);
        var (top, right) = Math.DivRem(NodeAt(bounds.Max), columns);
        return from row in Enumerable.Range(bottom, top - bottom + 1)
               from node in Enumerable.Range(row * columns + left, right - left + 1)
               where patch.DistanceTo(PointOf(node)) <= distance
               select node;
    }

    int NodeAt(Vector2 point)
    {
        var nearest = Vector2.Clamp(Vector2.Round(point / Spacing), Vector2.Zero, new Vector2(columns - 1, rows - 1));
        return (int)nearest.Y * columns + (int)nearest.X;
    }

    Vector2 PointOf(int node) => new Vector2(node % columns, node / columns) * Spacing;

    struct Node
    {
        public bool IsBlocked;
        public Pad? Pad;
        public float Toll;

        // The cheapest way here from the hero.
        public float Cost;
        public int Previous;
        public Pad? ReachedBy;
    }
}
