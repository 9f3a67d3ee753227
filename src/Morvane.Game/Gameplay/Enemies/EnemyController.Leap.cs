namespace Morvane.Game;

public partial class EnemyController
{
    public bool isUseLeapAttack;
    public float leapAttackStartWait;
    public float leapAttackCooldownTime;

    /// <summary>It leaps only from strictly between these distances.</summary>
    public MinMaxFloat leapAttackDistance = new(0, 0);
    public float leapAttackSeppd;

    /// <summary>The height of the longest leap.</summary>
    public float leapAttackHighMax;

    /// <summary>How far short of its target it aims.</summary>
    public float leapAttackEndPointOffsetDistance;

    /// <summary>0 for no blow on landing.</summary>
    public float leapAttackImpactRadius;
    public Template? leapAttackImpactPrefab;

    /// <summary>Marks the place where it will come down, for as long as it is in the air.</summary>
    public Template? leapAttackWarningPrefab;

    float leapAttackStartEnableTime;
    float leapAttackNextCooldownTime;
    Vector2 leapAttackTargetPosition;
    Vector2 leapAttackAim;
    float leapAttackHigh;
    float leapAttackMoveDistance;
    float leapAttackEndDistance;
    SceneObject? leapAttackWarning;

    public bool isLeapAttacking { get; private set; }

    public void resetLeapAttack() =>
        (leapAttackNextCooldownTime, leapAttackStartEnableTime) = (0, Time.Now + leapAttackStartWait);

    /// <summary>True while a leap takes the place of the chase.</summary>
    bool leapAttackProc()
    {
        if (!isLeapAttacking && !startLeapAttack())
        {
            return false;
        }

        var remaining = Vector2.Distance(position, leapAttackTargetPosition);
        var stride = MathF.Min(mathStride(leapAttackSeppd), remaining);
        position = Geometry.MoveTowards(position, leapAttackTargetPosition, stride);
        leapAttackMoveDistance += stride;
        specialAttackSpriteOffset = MissileController.mathArc(leapAttackHigh, leapAttackMoveDistance, leapAttackEndDistance);
        if (remaining < arrivalDistance)
        {
            endLeapAttack();
        }

        return true;
    }

    bool startLeapAttack()
    {
        var distance = targetDistance;
        if (Time.Now < MathF.Max(leapAttackStartEnableTime, leapAttackNextCooldownTime) || !target.Exists()
            || distance <= leapAttackDistance.min || distance >= leapAttackDistance.max || checkTargetDistance() == Reach.Lost)
        {
            return false;
        }

        AIPathFindingEnable(null);
        endAttack();
        isLeapAttacking = true;
        leapAttackAim = target.Transform.PositionXY;
        var course = (leapAttackAim - position).Normalized;
        leapAttackTargetPosition = leapAttackAim - course * leapAttackEndPointOffsetDistance;
        leapAttackEndDistance = distance;
        leapAttackHigh = distance * leapAttackHighMax / leapAttackDistance.max;
        leapAttackMoveDistance = 0;
        leapAttackNextCooldownTime = Time.Now + leapAttackCooldownTime;
        setSolid(false);

        // The leap ends within two strides of first coming near its landing point.
        var shortfall = MathF.Max(arrivalDistance - 1.5f * mathStride(leapAttackSeppd), 0);
        leapAttackWarning = createAt(leapAttackWarningPrefab, (leapAttackTargetPosition - course * shortfall).WithZ(0));
        return true;
    }

    void endLeapAttack()
    {
        // Coming down short of a target behind a wall would leave it inside that wall.
        if (!isWallThrough && Physics.OverlapCircle(position, 1, Layers.ObstacleMask) is not null)
        {
            position = leapAttackAim;
        }

        if (leapAttackImpactRadius > 0 && targetDistance <= leapAttackImpactRadius)
        {
            strikeTarget(isSpecial: true, isJudgeEvent: true);
        }

        createAt(leapAttackImpactPrefab, Transform.Position);
        cancelLeapAttack();
        AIPathFindingEnable(target);
    }

    void cancelLeapAttack()
    {
        if (isLeapAttacking)
        {
            isLeapAttacking = false;
            leapAttackWarning.OrNull()?.Destroy();
            setSolid(true);
        }
    }

    void setSolid(bool isSolid)
    {
        foreach (var collider in Object.GetAll<Collider>().Where(collider => !collider.IsTrigger))
        {
            collider.Enabled = isSolid;
        }
    }
}
