/*
 * Finds the player, keeps it as the target and decides whether to walk, attack, dash or give up.
 * targetDetection looks only while there is no target; from then on targetUpdate acts on the
 * distance, which checkTargetDistance sorts into a Reach. Both hand the goal to
 * AIPathFindingEnable, which either sets the path follower going or leaves the walk to
 * selfMoveProc, in a straight line.
 */
namespace Morvane.Game;

public partial class EnemyController
{
    public const float detectTimeMin = 0.1f;

    /// <summary>The share of its attack distance to which an enemy closes in before it starts to attack.</summary>
    public const float seekDistAmp = 0.65f;

    /// <summary>Lets one that is not tagged as an enemy detect the player.</summary>
    public bool isForceTargetingForNPC;

    /// <summary>Goes straight for its target, and dashes through walls.</summary>
    public bool isWallThrough;

    bool isSelfMove;
    float nextDetectTime;

    enum Reach
    {
        NoTarget = -2,
        Lost = -1,
        TooFar = 0,
        Within = 1,
    }

    /// <summary>The player, or the marker at its home while it walks there.</summary>
    public SceneObject? target { get; private set; }

    /// <summary>
    /// Infinite without a target, so that a test for being near enough fails with no check of its
    /// own.
    /// </summary>
    float targetDistance => target.Exists() ? Vector2.Distance(position, target.Transform.PositionXY) : float.PositiveInfinity;

    PlayerController? playerInView =>
        livePlayer is { } player && Vector2.Distance(position, player.Transform.PositionXY) <= stats.viewRadius.mathTotal(false)
            ? player
            : null;

    void targetDetection()
    {
        if (target.Exists() || isBackToHome || isRunawaying || isDashAttacking || Time.Now <= nextDetectTime)
        {
            return;
        }

        nextDetectTime = Time.Now + detectTimeMin;
        target = Object.Tag == enemyTag || isForceTargetingForNPC ? playerInView?.Object : null;
        // A null goal is passed on too, since that is what lets a wandering one walk on.
        AIPathFindingEnable(target);
        if (target is null)
        {
            endAttack();
            return;
        }

        resetLeapAttack();
        if (isMineResetEachOnBattle)
        {
            resetMine();
        }
    }

    Reach checkTargetDistance() => checkTargetDistance(stats.attackDistance.mathTotal(false));

    Reach checkTargetDistance(float distance)
    {
        if (!target.Exists())
        {
            return Reach.NoTarget;
        }

        var actual = targetDistance;
        // A target that is the player is also lost, at whatever distance, once livePlayer is null.
        if (actual > stats.viewRadius.mathTotal(false) || (target == PlayerController.instance?.Object && livePlayer is null))
        {
            return Reach.Lost;
        }

        // With an attack distance of 100 the stance begins at 65 and then holds up to 100, so a
        // target that moves about near one limit does not flip it at each step.
        return actual <= distance * (isAttack ? 1 : seekDistAmp) ? Reach.Within : Reach.TooFar;
    }

    void targetUpdate()
    {
        if (!target.Exists() || isDashAttacking)
        {
            return;
        }

        // A radius of 0 sets no limit.
        if (stats.territoryRadius.mathTotal(false) is var territory and > 0
            && Vector2.Distance(position, homePosition) >= territory)
        {
            doBackToHome();
            return;
        }

        var reach = checkTargetDistance();
        if (reach == Reach.Lost)
        {
            dropTarget();
        }
        else if (reach == Reach.Within || isMineShooting)
        {
            // A due mine stops the walk even beyond the attack distance, because mineProc measures
            // by mineShootDistance instead.
            AIPathFindingEnable(null);
            if (isDashAttack)
            {
                endAttack();
                startDashAttack(target);
            }
            else
            {
                beginAttack();
            }
        }
        else if (!isWeaponSwing)
        {
            endAttack();
            AIPathFindingEnable(target);
        }
    }

    void dropTarget()
    {
        target = null;
        endAttack();
        dropDueMine();
        AIPathFindingEnable(null);
    }

    void AIPathFindingEnable(SceneObject? goal)
    {
        var hasGoal = goal.Exists();
        isSelfMove = hasGoal && (isWallThrough || follower is null);
        if (follower is not null)
        {
            // Each call sets the common speed again, so backToHomeUpdate has to set its own after
            // the call.
            follower.MaxSpeed = stats.speed.mathTotal(false);
            follower.CanSearch = hasGoal && !isWallThrough;
            // With a goal, one that goes through walls keeps its follower still, or the follower
            // and selfMoveProc would both move it.
            follower.CanMove = follower.CanSearch || (isWandering && !hasGoal);
            follower.Destination = follower.CanSearch ? goal?.Transform : null;
        }
    }

    void selfMoveProc()
    {
        var followed = isHealer ? healTarget.OrNull()?.Object : target.OrNull();
        // The run-away point comes before a followed object and needs no isSelfMove, which
        // dropTarget has cleared in onJudge.
        if ((isRunawaying ? runawayTo : isSelfMove ? followed?.Transform.PositionXY : null) is not { } destination)
        {
            return;
        }

        if (Vector2.Distance(position, destination) <= arrivalDistance || (isRunawaying && Time.Now > runawayEndTime))
        {
            isSelfMove = false;
            endRunaway();
            return;
        }

        var speed = isBackToHome ? homeWalkSpeed : stats.speed.mathTotal(false);
        var next = Geometry.MoveTowards(position, destination, speed * Time.FixedDelta);
        if (body is null)
        {
            position = next;
        }
        else
        {
            body.MoveTo(next);
        }
    }
}
