namespace Morvane.Autoplay;

/// <summary>A piece of ground: a rectangle with a rim, which covers points, circles and boxes alike.</summary>
readonly record struct Patch(Rect Core, float Rim = 0)
{
    public Vector2 Center => Core.Center;

    public static Patch Circle(Vector2 center, float radius = 0) => new(new Rect(center, Vector2.Zero), radius);

    public static Patch Of(Collider collider) =>
        collider.Bounds is var bounds && collider is CircleCollider ? Circle(bounds.Center, bounds.Width / 2) : new(bounds);

    /// <summary>The point of the core that is closest.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Core.Min, Core.Max);

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point)) - Rim;
}

/// <summary>Stairs, a portal or a warp pad: ground that takes the hero elsewhere.</summary>
sealed record Pad(Component Owner, Patch Ground);

/// <summary>Ground that hurts or is about to, and the way it is moving.</summary>
readonly record struct Threat(Patch Ground, Vector2 Velocity = default);
