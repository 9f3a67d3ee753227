namespace Morvane.Autoplay;

/// <summary>A way to walk. One that leads over a warp pad ends on that pad.</summary>
/// <param name="Length">Of the whole way, with what is best avoided counted as a detour.</param>
sealed record Route(List<Vector2> Points, float Length, Pad? Pad);

/// <summary>The floor as a grid of places to stand, and the cheapest way from the hero to each of them.</summary>
sealed class Chart
{
    public const float HeroRadius = 10;

    /// <summary>A hero stops up to this far short of a point; the faster, the farther.</summary>
    public const float Slack = 10;

    const float Spacing = 16;
    const float PadMargin = 18;
    const float TrapToll = 60;
    const float PlateToll = 400;

    static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    readonly int columns, rows;
    readonly Node[] nodes;
    readonly PriorityQueue<int, float> frontier = new();
    int layout;
    bool isFlooded;

    public Chart(Rect area)
    {
        (columns, rows) = ((int)(area.Width / Spacing) + 1, (int)(area.Height / Spacing) + 1);
        nodes = new Node[columns * rows];
    }

    /// <summary>The places within a walk of this length, on a coarser grid.</summary>
    public IEnumerable<(Vector2 Point, float Length)> Within(float length)
    {
        Flood();
        return from node in Enumerable.Range(0, nodes.Length)
               where node % columns % 2 == 1 && node / columns % 2 == 1 && nodes[node] is { Pad: null, Toll: 0 } && nodes[node].Cost < length
               select (PointOf(node), nodes[node].Cost);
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

    /// <summary>To the cheapest place within that distance of the goal; none when there is no such place.</summary>
    public Route? RouteTo(Patch goal, float within) => Approach(goal, within) is var end and >= 0 ? Trace(end) : null;

    /// <summary>Up to a pad and onto it.</summary>
    public Route? RouteOnto(Pad pad) => RouteOnto(pad.Ground, within: PadMargin + Spacing) is { } route ? route with { Pad = route.Pad ?? pad } : null;

    /// <summary>As near as the grid goes, and then straight at the goal.</summary>
    public Route? RouteOnto(Patch goal, float within = 20)
    {
        var route = RouteTo(goal, within);
        if (route is { Pad: null })
        {
            route.Points.Add(Geometry.MoveTowards(goal.Nearest(route.Points[^1]), goal.Center, Spacing));
        }

        return route;
    }

    /// <summary>The farthest point of the route's next stretch that can be walked to in a straight line.</summary>
    public Vector2 Aim(Route route, Vector2 from)
    {
        const int Lookahead = 11;
        if (route is { Pad: null, Points: [.., var end] } && route.Points.Count <= 5 && Run(from, end, static node => node.Pad is null) == end)
        {
            return end;
        }

        while (route.Points.Count > 1 && Vector2.Distance(from, route.Points[0]) < Slack)
        {
            route.Points.RemoveAt(0);
        }

        // A pad under the feet works only after they have left it.
        var crossable = route.Pad?.Ground.DistanceTo(from) > HeroRadius ? route.Pad : null;
        for (var i = Math.Min(Lookahead, route.Points.Count - 1); i > 0; i--)
        {
            if (IsClear(from, route.Points[i], crossable))
            {
                route.Points.RemoveRange(0, i);
                break;
            }
        }

        return route.Points[0];
    }

    public bool IsClear(Vector2 from, Vector2 to, Pad? crossable = null) =>
        Run(from, to, node => node.Pad is null ? node.Toll == 0 : node.Pad.Owner == crossable?.Owner) == to;

    /// <summary>Where a dash towards a point must end, short of walls, pads and plates.</summary>
    public Vector2 Dash(Vector2 from, Vector2 to) => Run(from, to, static node => node is { Pad: null, Toll: < PlateToll });

    Vector2 Run(Vector2 from, Vector2 to, Predicate<Node> allows)
    {
        while (from != to && Geometry.MoveTowards(from, to, Spacing / 3) is var next && nodes[NodeAt(next)] is { IsBlocked: false } node && allows(node))
        {
            from = next;
        }

        return from;
    }

    void Draw(Surroundings around)
    {
        Array.Clear(nodes);
        foreach (var node in Enumerable.Range(0, nodes.Length))
        {
            var (row, column) = Math.DivRem(node, columns);
            nodes[node].IsBlocked = column == 0 || row == 0 || column == columns - 1 || row == rows - 1;
        }

        Mark(around.Obstacles, HeroRadius + 0.5f, node => nodes[node].IsBlocked = true);
        Mark(around.TrappedGround, HeroRadius + 4, node => nodes[node].Toll = TrapToll);
        Mark(around.Plates.Select(Patch.Of), PadMargin, node => nodes[node].Toll = PlateToll);
        around.Pads.ForEach(pad => Mark([pad.Ground], PadMargin, node => nodes[node].Pad = pad));
    }

    void Mark(IEnumerable<Patch> patches, float margin, Action<int> mark)
    {
        foreach (var node in patches.SelectMany(patch => Near(patch, margin)))
        {
            mark(node);
        }
    }

    IEnumerable<int> Near(Patch patch, float distance)
    {
        var bounds = patch.Core.Grown(patch.Rim + distance);
        var ((bottom, left), (top, right)) = (Math.DivRem(NodeAt(bounds.Min), columns), Math.DivRem(NodeAt(bounds.Max), columns));
        for (var row = bottom; row <= top; row++)
        {
            for (var node = row * columns + left; node <= row * columns + right; node++)
            {
                if (patch.DistanceTo(PointOf(node)) <= distance)
                {
                    yield return node;
                }
            }
        }
    }

    int Approach(Patch goal, float within)
    {
        Flood();
        return Near(goal, within)
            .Where(node => float.IsFinite(nodes[node].Cost))
            .DefaultIfEmpty(-1)
            .MinBy(node => node < 0 ? 0 : nodes[node].Cost + goal.DistanceTo(PointOf(node)) / 2);
    }

    Route Trace(int end)
    {
        List<Vector2> points = [];
        Pad? firstWarp = null;
        for (var node = end; node >= 0; node = nodes[node].Previous)
        {
            if (nodes[node].ReachedBy is { } warp)
            {
                (firstWarp, points) = (warp, []);
            }

            points.Add(nodes[node].ReachedBy?.Ground.Center ?? PointOf(node));
        }

        points.Reverse();
        return new Route(points, nodes[end].Cost, firstWarp);
    }

    void Flood()
    {
        if (isFlooded)
        {
            return;
        }

        isFlooded = true;
        foreach (ref var node in nodes.AsSpan())
        {
            node.Cost = float.PositiveInfinity;
        }

        var start = HeroPosition;

        // A gate that has closed on the hero leaves no free place close by.
        var footing = FreeWithin(1.5f * Spacing) is [_, ..] close ? close : FreeWithin(4 * Spacing);
        foreach (var node in footing.FindAll(node => nodes[node].Pad is null) is [_, ..] offPads ? offPads : footing)
        {
            Offer(node, 1.5f * Vector2.Distance(start, PointOf(node)) + nodes[node].Toll, previous: -1);
        }

        while (frontier.TryDequeue(out var node, out var cost))
        {
            if (cost <= nodes[node].Cost)
            {
                Spread(node, cost);
            }
        }

        List<int> FreeWithin(float distance) => [.. Near(Patch.Circle(start), distance).Where(node => !nodes[node].IsBlocked)];
    }

    void Spread(int node, float cost)
    {
        foreach (var (x, y) in Steps)
        {
            var (next, isDiagonal) = (node + y * columns + x, x != 0 && y != 0);
            if (nodes[next].IsBlocked || (isDiagonal && !(IsOpen(node + x) && IsOpen(node + y * columns))))
            {
                continue;
            }

            if (nodes[next].Pad is not { } pad || ReferenceEquals(pad, nodes[node].Pad))
            {
                Offer(next, cost + (isDiagonal ? 1.414f : 1) * Spacing + nodes[next].Toll, node);
            }
            else if (pad.Owner is WarpController warp && NodeAt(warp.target.PositionXY) is var landing && !nodes[landing].IsBlocked)
            {
                Offer(landing, cost + 6 * Spacing, node, pad);
            }
        }

        bool IsOpen(int corner) => !nodes[corner].IsBlocked && nodes[corner].Pad is null && nodes[corner].Toll <= nodes[node].Toll;
    }

    void Offer(int node, float cost, int previous, Pad? warp = null)
    {
        if (cost < nodes[node].Cost)
        {
            (nodes[node].Cost, nodes[node].Previous, nodes[node].ReachedBy) = (cost, previous, warp);
            frontier.Enqueue(node, cost);
        }
    }

    int NodeAt(Vector2 point) =>
        Math.Clamp((int)MathF.Round(point.Y / Spacing), 0, rows - 1) * columns + Math.Clamp((int)MathF.Round(point.X / Spacing), 0, columns - 1);

    Vector2 PointOf(int node) => new Vector2(node % columns, node / columns) * Spacing;

    struct Node
    {
        public bool IsBlocked;
        public Pad? Pad;
        public float Toll;
        public float Cost;
        public int Previous;
        public Pad? ReachedBy;
    }
}
