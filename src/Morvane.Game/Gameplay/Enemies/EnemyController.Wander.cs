namespace Morvane.Game;

public partial class EnemyController
{
    /// <summary>The unit of the two wander lengths.</summary>
    public const float wanderCostPerUnit = 1000;

    // In a cramped room every stroll ends at once; this keeps it from searching at every step.
    const float wanderPlanInterval = 0.5f;

    public bool isWander;

    /// <summary>The least length of a stroll.</summary>
    public int wanderTheGScoreToStopAt = 500000;

    /// <summary>How much longer a stroll may be.</summary>
    public int wanderSpread = 500000;

    Vector2 wanderingEndPosition;
    float nextWanderPlanTime;
    Universe? graphNews;

    public bool isWandering { get; private set; }

    void wanderProc()
    {
        if (target.Exists() || isBackToHome || isRunawaying || isDashAttacking || isLeapAttacking
            || (isWandering && Vector2.Distance(position, wanderingEndPosition) <= arrivalDistance))
        {
            stopWander();
        }
        else if (isWander && !isWandering && follower is not null && Time.Now >= nextWanderPlanTime)
        {
            nextWanderPlanTime = Time.Now + wanderPlanInterval;
            var spread = Rng.Range(1, wanderSpread);
            if (follower.StartRandomWalk(wanderTheGScoreToStopAt / wanderCostPerUnit, spread / wanderCostPerUnit) is { } end)
            {
                wanderingEndPosition = end;
                isWandering = follower.CanMove = true;
                follower.MaxSpeed = stats.speed.mathTotal(false);
                graphNews = Universe.instance;
                graphNews.onAstarUpdateGraph += onGraphChanged;
            }
        }
    }

    void onGraphChanged()
    {
        stopWander();
        nextWanderPlanTime = 0;
    }

    void stopWander()
    {
        if (isWandering)
        {
            isWandering = false;
            follower?.CanMove = follower.CanSearch;
            graphNews?.onAstarUpdateGraph -= onGraphChanged;
        }
    }
}
