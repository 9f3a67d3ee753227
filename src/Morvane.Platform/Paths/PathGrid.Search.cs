namespace Morvane.Platform;

public sealed partial class PathGrid
{
    // A walker slides along walls, so it gets through a gap that is this much too narrow on paper.
    const float Squeeze = 0.5f;

    // Preferring points nearer the goal a little too much spares most of the search; smoothing hides the difference.
    const float Greed = 1.2f;

    const int NoNode = -1;

    static readonly (int X, int Y, float Length)[] Moves =
    [
        (1, 0, Spacing), (0, 1, Spacing), (-1, 0, Spacing), (0, -1, Spacing),
        (1, 1, Spacing * 1.4142f), (-1, 1, Spacing * 1.4142f), (-1, -1, Spacing * 1.4142f), (1, -1, Spacing * 1.4142f),
    ];

    readonly PriorityQueue<int, float> open = new();
    Node[] nodes = [];
    int search;

    /// <summary>Fills <paramref name="path"/> with the corners of a way for a walker of that radius, without its start.</summary>
    /// <returns>False when there is none; the path then leads as near as one can get.</returns>
    public bool FindPath(Vector2 from, Vector2 to, float radius, List<Vector2> path)
    {
        path.Clear();
        if (IsClear(from, to, radius))
        {
            path.Add(to);
            return true;
        }

        if (!Begin(from, radius))
        {
            return false;
        }

        var goal = NodeNear(to, radius);
        var aim = goal == NoNode ? to : PointOf(goal);
        var (best, bestDistance) = (NoNode, float.MaxValue);
        while (bestDistance > 0 && Expand(radius, aim, Greed) is var node and not NoNode)
        {
            if (Vector2.DistanceSquared(PointOf(node), aim) is var distance && distance < bestDistance)
            {
                (best, bestDistance) = (node, distance);
            }
        }

        Trace(best, path);
        if (best == goal)
        {
            path.Add(to);
        }

        Smooth(from, radius, path);
        return best == goal;
    }

    /// <summary>
    /// Fills <paramref name="path"/> with a way to a random reachable place that is between <paramref name="length"/> and
    /// that plus <paramref name="spread"/> away on foot; in a smaller room, to any place of it.
    /// </summary>
    public bool FindRandomWalk(Vector2 from, float length, float spread, float radius, List<Vector2> path)
    {
        path.Clear();
        if (!Begin(from, radius))
        {
            return false;
        }

        using var reached = Scratch<int>.Rent();
        var tooNear = 0;
        while (Expand(radius, from, greed: 0) is var node and not NoNode && nodes[node].Cost <= length + spread + Spacing)
        {
            reached.Items.Add(node);
            tooNear += nodes[node].Cost < length ? 1 : 0;
        }

        Trace(reached.Items[Rng.Range(tooNear < reached.Items.Count ? tooNear : 0, reached.Items.Count)], path);
        Smooth(from, radius, path);
        return true;
    }

    // Half the spacing at least, or a thin wall could pass between two walkable points.
    static float RoomFor(float radius) => Math.Clamp(radius - Squeeze, Spacing / 2, MaxRadius);

    bool Begin(Vector2 from, float radius)
    {
        if (clearance.Length == 0)
        {
            Scan();
        }

        var start = NodeNear(from, radius);
        if (start == NoNode)
        {
            return false;
        }

        open.Clear();
        nodes[start] = new Node { Search = ++search, Parent = NoNode };
        open.Enqueue(start, 0);
        return true;
    }

    /// <summary>The nearest point that has room for the walker and no wall between it and the place.</summary>
    int NodeNear(Vector2 place, float radius)
    {
        var room = RoomFor(radius);
        var range = PointsOf(place - new Vector2(room + Spacing), place + new Vector2(room + Spacing));
        var (best, bestDistance) = (NoNode, float.MaxValue);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var node = y * columns + range.Left; node <= y * columns + range.Right; node++)
            {
                var distance = Vector2.Distance(PointOf(node), place);
                if (clearance[node] >= room && distance < bestDistance
                    && (distance < clearance[node] || IsClear(place, PointOf(node), 0)))
                {
                    (best, bestDistance) = (node, distance);
                }
            }
        }

        return best;
    }

    /// <summary>Settles the most promising open point, opens its neighbours and returns it.</summary>
    int Expand(float radius, Vector2 aim, float greed)
    {
        int node;
        do
        {
            if (!open.TryDequeue(out node, out _))
            {
                return NoNode;
            }
        }
        while (nodes[node].IsSettled);

        nodes[node].IsSettled = true;
        var room = RoomFor(radius);
        var toAim = aim - PointOf(node);
        foreach (var (x, y, length) in Moves)
        {
            var next = node + y * columns + x;
            var cost = nodes[node].Cost + length;
            if (clearance[next] >= room && clearance[node + x] >= room && clearance[node + y * columns] >= room
                && (nodes[next].Search != search || (!nodes[next].IsSettled && cost < nodes[next].Cost)))
            {
                nodes[next] = new Node { Search = search, Parent = node, Cost = cost };
                open.Enqueue(next, cost + greed * (toAim - new Vector2(x, y) * Spacing).Length());
            }
        }

        return node;
    }

    /// <summary>Lists the points at which the way to a settled point turns.</summary>
    void Trace(int end, List<Vector2> path)
    {
        for (int node = end, lastMove = 0; node != NoNode; node = nodes[node].Parent)
        {
            var move = node - nodes[node].Parent;
            if (move != lastMove || nodes[node].Parent == NoNode)
            {
                path.Add(PointOf(node));
            }

            lastMove = move;
        }

        path.Reverse();
    }

    /// <summary>Drops every corner that can be cut.</summary>
    void Smooth(Vector2 from, float radius, List<Vector2> path)
    {
        var kept = 0;
        for (var i = 0; i < path.Count; i++)
        {
            if (i == path.Count - 1 || !IsClear(from, path[i + 1], radius))
            {
                from = path[kept++] = path[i];
            }
        }

        path.RemoveRange(kept, path.Count - kept);
    }

    struct Node
    {
        /// <summary>The search that wrote the other fields; they mean nothing to a later one.</summary>
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsSettled;
    }
}
