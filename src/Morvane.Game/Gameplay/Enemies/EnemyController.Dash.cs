/*
 * Runs a dash that bounces off obstacles and is followed by a rest. targetUpdate calls
 * startDashAttack in place of taking a stance; dashAttackProc then hits and moves at each step
 * until the distance is used up, waits out the rest and calls resetDashAttack. Meanwhile
 * isDashAttacking holds back targetDetection and targetUpdate, so a new target is sought only
 * after the rest.
 */
namespace Morvane.Game;

public partial class EnemyController
{
    /// <summary>Dashes where another would strike, and hurts only by its dash.</summary>
    public bool isDashAttack;
    public float dashAttackMoveSpeed;
    public float dashAttackDistance;
    public float dashAttackRestTime;

    /// <summary>The least time between two hits of a dash.</summary>
    public float dashAttackTickTime;
    public float dashAttackRange;

    float dashAttackNextTickTime;
    float sashAttackRestEndTime;
    float dashAttackMovedDistance;
    float dashAttackMySize;
    Vector2 dashAttackDir;

    /// <summary>From the start of a dash to the end of the rest that follows it.</summary>
    public bool isDashAttacking { get; private set; }

    public bool isDashAttackResting { get; private set; }

    void startDashAttack(SceneObject victim)
    {
        isDashAttacking = true;
        dashAttackNextTickTime = dashAttackMovedDistance = 0;
        specialAttackSpriteOffset = Vector2.Zero;
        dashAttackDir = (victim.Transform.PositionXY - position).Normalized;
        // A victim on the very same spot gives no direction, and the dash would use up its
        // distance without moving.
        if (dashAttackDir == Vector2.Zero)
        {
            dashAttackDir = Mathfx.RandomOnUnitCircle2D(1);
        }

        dashAttackMySize = solidRadius;
        SEAudioLibrary.doPlay(attackSEName, Transform);
        setDashRunning(true);
    }

    void dashAttackProc()
    {
        if (isDashAttackResting)
        {
            if (Time.Now > sashAttackRestEndTime)
            {
                resetDashAttack();
            }
        }
        else if (isDashAttacking)
        {
            // The hit comes first, because the move may end the dash and drop the target.
            dashAttackHit();
            dashAttackMove();
        }
    }

    void dashAttackHit()
    {
        if (Time.Now > dashAttackNextTickTime && targetDistance < dashAttackRange && checkTargetDistance() != Reach.Lost)
        {
            dashAttackNextTickTime = Time.Now + dashAttackTickTime;
            strikeTarget(isSpecial: false, isJudgeEvent: false);
        }
    }

    void dashAttackMove()
    {
        var stride = mathStride(dashAttackMoveSpeed);
        if (!isWallThrough
            && Physics.CircleCast(position, dashAttackMySize, dashAttackDir, stride, Layers.ObstacleMask) is { } hit)
        {
            // With a stride of 10 and a wall 4 ahead, it goes 4 to the contact and the other 6 in
            // the reflected direction.
            var contact = position + dashAttackDir * hit.Distance;
            dashAttackDir = Mathfx.ReflectDirection(dashAttackDir, hit.Normal);
            position = contact + dashAttackDir * (stride - hit.Distance);
        }
        else
        {
            position += dashAttackDir * stride;
        }

        dashAttackMovedDistance += stride;
        // Bounces count too, in whole strides: at 30 a step, a distance of 100 ends after the
        // fourth, at 120.
        if (dashAttackMovedDistance >= dashAttackDistance)
        {
            isDashAttackResting = true;
            sashAttackRestEndTime = Time.Now + dashAttackRestTime;
            setDashRunning(false);
            // On the walk home the target is the home marker, which backToHomeUpdate still needs.
            if (!isBackToHome)
            {
                dropTarget();
            }
        }
    }

    /// <summary>
    /// doReset calls this too, perhaps in mid-dash, so it also ends the running state.
    /// </summary>
    void resetDashAttack()
    {
        isDashAttacking = isDashAttackResting = false;
        setDashRunning(false);
    }

    // It runs through other fighters, or it would stall against the player that it hits.
    void setDashRunning(bool isRunning)
    {
        Get<VibrationForceForEnemy>()?.setEnableVibrationForce(isRunning);
        var fighters = Layers.Mask(Layers.Player, Layers.Character);
        foreach (var collider in Object.GetAll<Collider>())
        {
            collider.IgnoredLayers = isRunning ? collider.IgnoredLayers | fighters : collider.IgnoredLayers & ~fighters;
        }
    }
}
