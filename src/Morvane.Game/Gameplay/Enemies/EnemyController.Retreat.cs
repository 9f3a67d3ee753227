namespace Morvane.Game;

public partial class EnemyController
{
    public const float retreatSpeedAmp = 1.1f;
    public const string homeTargetName = "~HomeTarget";

    const int homeSearchFailureLimit = 3;

    // A wall may keep it from its run-away point; it gives up when it has had this many times the time that it needs.
    const float runawayPatience = 1.5f;

    /// <summary>Goes home once in its life when badly hurt, if another enemy carries on the fight.</summary>
    public bool isChicken;
    public float chickenDistAmp = 0.8f;
    public float chickenVitalityRato = 0.6f;

    public bool isRunawayOnHit;
    public float runawayDistance = 320;

    bool isRetreated;
    Vector2 runawayTo;
    float runawayEndTime;

    public bool isBackToHome { get; private set; }

    public bool isRunawaying { get; private set; }

    /// <summary>One that left its territory outruns the player; a chicken can be caught.</summary>
    float homeWalkSpeed => !isChicken && livePlayer is { initialized: true } player
        ? retreatSpeedAmp * player.stats.speed.mathTotal(false)
        : stats.speed.mathTotal(false);

    void checkChicken()
    {
        var viewRadius = stats.viewRadius.mathTotal(false);
        if (isChicken && !isRetreated && !isBackToHome && !stats.isDead
            && stats.vitality.getCharge() < chickenVitalityRato
            && Vector2.Distance(position, homePosition) > viewRadius * chickenDistAmp
            && checkAroundMob(viewRadius))
        {
            isRetreated = true;
            doBackToHome();
        }
    }

    bool checkAroundMob(float radius)
    {
        using var around = Scratch<Collider>.Rent();
        Physics.OverlapCircle(position, radius, Layers.Mask(Layers.Character), around.Items);
        return around.Items.Exists(collider =>
            collider is CircleCollider { Object.Tag: enemyTag }
            && collider.Get<EnemyController>() is { stats.isDead: false } other && other != this && other.target.Exists());
    }

    void doBackToHome()
    {
        PlayerController.instance.OrNull()?.unselectTarget(Object);
        cancelLeapAttack();
        dropTarget();
        isBackToHome = true;
        target = Object.Parent?.AddChild(homeTargetName) ?? new SceneObject(homeTargetName);
        target.Transform.PositionXY = homePosition;
        AIPathFindingEnable(target);
    }

    void backToHomeUpdate()
    {
        // Without a path to follow, the walk ends where straight-line movement stops.
        var isOnItsWay = follower is null || isWallThrough
            ? targetDistance > arrivalDistance
            : follower.FailedSearches < homeSearchFailureLimit;
        if (isOnItsWay && checkTargetDistance() is Reach.TooFar or Reach.Lost)
        {
            AIPathFindingEnable(target);
            follower?.MaxSpeed = homeWalkSpeed;
        }
        else
        {
            endBackToHome();
            resetMine();
        }
    }

    void endBackToHome()
    {
        if (target.OrNull() is { Name: homeTargetName } marker)
        {
            marker.Destroy();
        }

        isBackToHome = false;
        dropTarget();
    }

    void endRunaway() => isRunawaying = false;

    /// <summary>Ends its run-away and its walk home, and lets its next life retreat once more.</summary>
    void resetRetreat()
    {
        isRetreated = false;
        endRunaway();
        endBackToHome();
    }

    void onJudge(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        if (attacker != stats || !target.Exists())
        {
            return;
        }

        PlayerController.instance.OrNull()?.unselectTarget(Object);
        runawayTo = position + (position - target.Transform.PositionXY).Normalized * runawayDistance;
        runawayEndTime = Time.Now + runawayPatience * runawayDistance / MathF.Max(stats.speed.mathTotal(false), 1);
        isRunawaying = true;
        dropTarget();
    }
}
