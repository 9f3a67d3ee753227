namespace Morvane.Platform;

/// <summary>An upright box with a round rim: a circle has no box, a box no rim. One set of formulas serves both.</summary>
readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    const float CastTolerance = 1e-3f;
    const int CastRefinements = 12;

    public Vector2 Min => Center - HalfSize - new Vector2(Radius);

    public Vector2 Max => Center + HalfSize + new Vector2(Radius);

    /// <summary>The least distance from the centre to the outline.</summary>
    public float Thickness => Radius + MathF.Min(HalfSize.X, HalfSize.Y);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, radius);

    /// <summary>The distance to another shape, negative by the depth of an overlap.</summary>
    /// <param name="away">The direction in which this shape gets clear of the other soonest.</param>
    public float GapTo(in Shape other, out Vector2 away)
    {
        var offset = Center - other.Center;
        var beyond = Vector2.Abs(offset) - HalfSize - other.HalfSize;
        var signs = new Vector2(offset.X < 0 ? -1 : 1, offset.Y < 0 ? -1 : 1);
        var outside = new Vector2(beyond.X > 0 ? beyond.X : 0, beyond.Y > 0 ? beyond.Y : 0);
        var distance = outside.Length();
        if (distance > 0)
        {
            away = outside * signs / distance;
            return distance - Radius - other.Radius;
        }

        away = signs * (beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY);
        return MathF.Max(beyond.X, beyond.Y) - Radius - other.Radius;
    }

    /// <summary>How far this shape travels along a unit direction before it runs into another; none if it never does.</summary>
    public float? Cast(Vector2 direction, float maxDistance, in Shape other, out Vector2 normal)
    {
        // The gap is convex along the way, so Newton's steps approach the first contact and never pass it.
        var travelled = 0f;
        for (var i = 0; ; i++)
        {
            var gap = (this with { Center = Center + direction * travelled }).GapTo(other, out normal);
            var closing = -Vector2.Dot(normal, direction);
            if (closing <= 0 || travelled > maxDistance)
            {
                return null;
            }

            if (gap <= CastTolerance || i == CastRefinements)
            {
                return travelled;
            }

            travelled += gap / closing;
        }
    }
}
