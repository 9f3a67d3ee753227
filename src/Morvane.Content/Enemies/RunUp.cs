/*
 * Overwrites the dash speed and range of the EnemyController beside it on every fixed step. When a
 * dash begins, it sets a start time and lays a lane of arrows; both values stay zero until that
 * time, then take Speed and Range. Resting or the end of the dash rearms it for the next charge.
 */
namespace Morvane.Content;

/// <summary>Announces a charge: holds the charger back, harmless, while arrows on the ground show where it will run.</summary>
sealed class RunUp : Component, IFixedUpdate
{
    const float Seconds = 0.8f;
    const float ArrowGap = 36;
    const float LongestLane = 220;

    EnemyController enemy = null!;
    SceneObject? lane;
    /// <summary>
    /// Infinity means that no charge is under way, and keeps the comparison with the clock false.
    /// </summary>
    float startsAt = float.PositiveInfinity;

    public float Speed { get; set; }

    /// <summary>The distance within which the charge hurts.</summary>
    public float Range { get; set; }

    public void FixedUpdate()
    {
        if (!enemy.isDashAttacking || enemy.isDashAttackResting)
        {
            startsAt = float.PositiveInfinity;
        }
        else if (float.IsInfinity(startsAt))
        {
            startsAt = Time.Now + Seconds;
            lane = AddLane((enemy.target.OrNull()?.Transform.PositionXY - Transform.PositionXY ?? default).Normalized);
        }

        var isRunning = Time.Now >= startsAt;
        (enemy.dashAttackMoveSpeed, enemy.dashAttackRange) = isRunning ? (Speed, Range) : (0, 0);
    }

    protected override void OnCreate() => enemy = Require<EnemyController>();

    protected override void OnDisable() => lane.OrNull()?.Destroy();

    SceneObject AddLane(Vector2 course) => new Template("Lane", root =>
    {
        var length = MathF.Min(enemy.dashAttackDistance, LongestLane);
        length = Physics.CircleCast(Transform.PositionXY, 1, course, length, Layers.ObstacleMask)?.Distance ?? length;
        root.Add(new Lifetime { Seconds = Seconds + 0.2f });
        // A length of 220 puts arrows at 36, 72 and so on to 216, six in all; an obstacle nearer
        // than 36 leaves none.
        for (var distance = ArrowGap; distance <= length; distance += ArrowGap)
        {
            var arrow = root.AddArea("warning_arrow", Range - 8).Transform;
            arrow.LocalPosition = (course * distance).WithZ(arrow.LocalPosition.Z);
            arrow.LocalRotation = float.RadiansToDegrees(MathF.Atan2(course.Y, course.X));
        }
    }).Instantiate(Transform.PositionXY.WithZ(0), Transform.Parent);
}
