namespace Morvane.Platform;

/// <summary>
/// Moves the bodies, each in its turn. A body only ever moves itself, first away from other bodies and last out of the
/// walls, so no crowd can press it through one.
/// </summary>
static class Solver
{
    // A body is put down this far from a wall, so that resting beside one is no contact.
    const float Clearance = 0.01f;
    const int MaxStrides = 64;
    const int WallsPerStride = 4;

    static readonly List<Collider> Near = [];

    static Solver() => ProcessState.OnReset(() =>
    {
        Bodies.Clear();
        Near.Clear();
    });

    public static List<Body> Bodies { get; } = [];

    public static void Step()
    {
        foreach (var body in Bodies)
        {
            Move(body);
        }

        foreach (var body in Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                FindOverlaps(collider);
            }
        }
    }

    static void Move(Body body)
    {
        var motion = body.TakeMotion();
        if (!body.IsKinematic)
        {
            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                {
                    motion = Slide(body, collider, motion);
                }
            }
        }

        if (motion != Vector2.Zero)
        {
            body.Transform.PositionXY += motion;
        }
    }

    /// <summary>The part of a motion that a solid collider can make.</summary>
    static Vector2 Slide(Body body, Collider collider, Vector2 motion)
    {
        Broadphase.Refresh();
        var start = collider.Shape;
        var stride = MathF.Max(start.Thickness / 2, 1);
        var margin = new Vector2(motion.Length() + stride);
        Near.Clear();
        Broadphase.Gather(start.Min - margin, start.Max + margin, ColliderKind.Solid, Physics.LayersMet(collider), Near);

        var walls = 0;
        var push = Vector2.Zero;
        var arrived = start with { Center = start.Center + motion };
        for (var i = 0; i < Near.Count; i++)
        {
            var other = Near[i];
            if (!CanMeet(collider, other))
            {
                continue;
            }

            if (other.Body is not { IsKinematic: false } rival)
            {
                Near[walls++] = other;
            }
            else if (arrived.GapTo(other.Shape, out var away) is var gap and < 0)
            {
                push -= away * (gap * rival.Mass / (rival.Mass + body.Mass));
                Contacts.Report(collider, other);
            }
        }

        motion += Geometry.MoveTowards(Vector2.Zero, push, stride);
        if (walls == 0)
        {
            return motion;
        }

        var shape = start;
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / stride), 1, MaxStrides);
        for (var i = 0; i < strides; i++)
        {
            shape = LeaveWalls(body, collider, shape with { Center = shape.Center + motion / strides }, walls);
        }

        return shape.Center - start.Center;
    }

    // Deepest first: that also clears the corner of the next wall piece, which would otherwise catch a sliding body.
    static Shape LeaveWalls(Body body, Collider collider, Shape shape, int walls)
    {
        for (var pass = 0; pass < WallsPerStride; pass++)
        {
            (Collider? Wall, float Gap, Vector2 Away) deepest = default;
            for (var i = 0; i < walls; i++)
            {
                if (shape.GapTo(Near[i].Shape, out var away) is var gap && gap < deepest.Gap)
                {
                    deepest = (Near[i], gap, away);
                }
            }

            if (deepest.Wall is null)
            {
                break;
            }

            shape = shape with { Center = shape.Center + deepest.Away * (Clearance - deepest.Gap) };
            body.Velocity -= deepest.Away * MathF.Min(Vector2.Dot(body.Velocity, deepest.Away), 0);
            Contacts.Report(collider, deepest.Wall);
        }

        return shape;
    }

    // A fixed trigger is found by the solids that come to it. Between two bodies, the one that listens does the looking.
    static void FindOverlaps(Collider collider)
    {
        Broadphase.Refresh();
        var (min, max, layers) = (collider.Shape.Min, collider.Shape.Max, Physics.LayersMet(collider));
        Near.Clear();
        if (!collider.IsTrigger)
        {
            Broadphase.Gather(min, max, ColliderKind.FixedTrigger, layers, Near);
        }

        if ((collider.Hearing & Hearing.Triggers) != 0)
        {
            Broadphase.Gather(min, max, collider.IsTrigger ? ColliderKind.Solid : ColliderKind.CarriedTrigger, layers, Near);
        }

        foreach (var other in Near)
        {
            if (CanMeet(collider, other) && collider.Shape.GapTo(other.Shape, out _) < 0)
            {
                Contacts.Report(collider, other);
            }
        }
    }

    static bool CanMeet(Collider collider, Collider other) =>
        other.Body != collider.Body && (other.IgnoredLayers & (1 << collider.Object.Layer)) == 0;
}
