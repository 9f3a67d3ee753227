namespace Morvane.Platform;

/// <summary>Plane geometry that the class library's vectors lack. Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

    /// <summary>One step of a critically damped spring, which never overshoots its target.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float delta)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2 / smoothTime;
        var offset = Math.Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if (target > current == next > target)
        {
            velocity = 0;
            return target;
        }

        return next;
    }
}
