namespace Morvane.Autoplay;

/// <summary>A way to walk. One that leads over a warp pad ends on that pad.</summary>
/// <param name="Length">Of the whole way, with its tolls.</param>
sealed record Route(List<Vector2> Points, float Length, Pad? Pad)
{
    /// <summary>To be walked whatever the harm, since waiting for a gap has led nowhere.</summary>
    public bool IsBold { get; init; }
}

// The cheapest ways from the hero to everywhere, worked out at most once a turn.
sealed partial class Chart
{
    const float WarpToll = 96;

    static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    readonly PriorityQueue<int, float> frontier = new();
    bool isFlooded;

    /// <summary>The middles of the plain cells within a walk of this length.</summary>
    public IEnumerable<(Vector2 Point, float Length)> Within(float length)
    {
        Flood();
        return from node in Enumerable.Range(0, nodes.Length)
               where node % columns % 2 == 1 && node / columns % 2 == 1
               where nodes[node] is { Pad: null, Toll: 0 } && nodes[node].Cost < length
               select (PointOf(node), nodes[node].Cost);
    }

    /// <summary>To the cheapest place within that distance of the goal; none when there is no such place.</summary>
    public Route? RouteTo(Patch goal, float within)
    {
        Flood();
        var ends = Near(goal, within).Where(node => float.IsFinite(nodes[node].Cost)).ToList();
        return ends.Count == 0 ? null : Trace(ends.MinBy(node => nodes[node].Cost + goal.DistanceTo(PointOf(node)) / 2));
    }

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

    public Route? RouteOnto(Pad pad) =>
        RouteOnto(pad.Ground, within: PadMargin + Spacing) is { } route ? route with { Pad = route.Pad ?? pad } : null;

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

        foreach (var node in Footing())
        {
            Offer(node, 1.5f * Vector2.Distance(HeroPosition, PointOf(node)) + nodes[node].Toll, previous: -1);
        }

        while (frontier.TryDequeue(out var node, out var cost))
        {
            if (cost <= nodes[node].Cost)
            {
                Spread(node, cost);
            }
        }
    }

    /// <summary>Where routes begin: off any pad if possible, and farther away when a gate has closed on the hero.</summary>
    List<int> Footing()
    {
        var free = FreeWithin(1.5f * Spacing) is [_, ..] close ? close : FreeWithin(4 * Spacing);
        return free.FindAll(node => nodes[node].Pad is null) is [_, ..] offPads ? offPads : free;

        List<int> FreeWithin(float reach) => [.. Near(Patch.Circle(HeroPosition), reach).Where(node => !nodes[node].IsBlocked)];
    }

    void Spread(int node, float cost)
    {
        foreach (var (x, y) in Steps)
        {
            var (next, isDiagonal) = (node + y * columns + x, x != 0 && y != 0);
            if (nodes[next].IsBlocked || (isDiagonal && !(CanCut(node + x) && CanCut(node + y * columns))))
            {
                continue;
            }

            if (nodes[next].Pad is not { } pad || ReferenceEquals(pad, nodes[node].Pad))
            {
                Offer(next, cost + (isDiagonal ? 1.414f : 1) * Spacing + nodes[next].Toll, node);
            }
            else if (pad.Owner is WarpController warp)
            {
                Offer(NodeAt(warp.target.PositionXY), cost + WarpToll, node, pad);
            }
        }

        bool CanCut(int corner) => nodes[corner] is { IsBlocked: false, Pad: null } && nodes[corner].Toll <= nodes[node].Toll;
    }

    void Offer(int node, float cost, int previous, Pad? warp = null)
    {
        if (cost < nodes[node].Cost && !nodes[node].IsBlocked)
        {
            (nodes[node].Cost, nodes[node].Previous, nodes[node].ReachedBy) = (cost, previous, warp);
            frontier.Enqueue(node, cost);
        }
    }
}
