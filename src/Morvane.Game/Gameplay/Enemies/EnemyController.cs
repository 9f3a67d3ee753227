namespace Morvane.Game;

/// <summary>
/// A fighter of the enemy side. This file holds its life cycle, the state that its behaviours share and the order of its
/// step; each behaviour has its own file, with its fields beside its code.
/// </summary>
public partial class EnemyController : Component, IFixedUpdate, ILateUpdate
{
    // Who counts as an enemy, and the heal parents that healers find by name.
    public const string enemyTag = "Enemy";

    static readonly List<EnemyController> allEnemys = [];

    // Within this of where it is going it has arrived: its straight-line move, walk home, leap and stroll end there.
    const float arrivalDistance = 32;

    // Set in the editor: its stats, and the switches of the step itself.
    public CommonStats stats = new();

    /// <summary>Never moves, detects or attacks, and shows no life bar.</summary>
    public bool isFixedMode;
    public bool isDisableRegenerateInCombat;

    /// <summary>Belongs to the player's automatic targeting.</summary>
    public float nextAutoTargetTime = float.MinValue;

    // The components of its object that its behaviours drive.
    CharacterAnimationController? anim;
    PathFollower? follower;
    Body? body;

    // Its life cycle: the colliders held back until it starts, its depth base and its event subscriptions.
    readonly List<Collider> collidersAwaitingStart = [];
    float defaultZ;
    bool isDispatchEnabled;

    // Shared by the leap, which lifts its picture, and the dash, which puts it back on the ground; the picture shows it.
    Vector2 specialAttackSpriteOffset;

    static EnemyController() => ProcessState.OnReset(allEnemys.Clear);

    public bool initialized { get; private set; }

    /// <summary>Where it stood when it started: the centre of its territory, to which it goes back.</summary>
    public Vector2 homePosition { get; private set; }

    static PlayerController? livePlayer => PlayerController.instance.OrNull() is { stats.isDead: false } player ? player : null;

    Vector2 position
    {
        get => Transform.PositionXY;
        set => Transform.PositionXY = value;
    }

    /// <summary>The radius of its solid circle, with which it meets walls.</summary>
    float solidRadius => Object.GetAll<CircleCollider>().Find(circle => !circle.IsTrigger)?.Bounds.Width / 2 ?? 0;

    /// <summary>Units a step at a speed of the leap's and the dash's kind.</summary>
    static float mathStride(float speed) => speed * CommonStats.dMorvaneSpeed * Time.FixedDelta;

    /// <summary>Only heal parents are registered.</summary>
    public static EnemyController? getEnemyByName(string? name) =>
        string.IsNullOrEmpty(name) ? null : allEnemys.Find(enemy => enemy.Object.Name == name);

    public static void addEnemy(EnemyController enemy)
    {
        if (!allEnemys.Contains(enemy))
        {
            allEnemys.Add(enemy);
        }
    }

    public static void removeEnemy(EnemyController enemy) => allEnemys.Remove(enemy);

    public static string getDispName(CommonStats stats, bool isEnglishForceUpper = true)
    {
        var local = Universe.Language switch
        {
            SystemLanguage.Japanese => stats.dispName_jp.ToUpperInvariant(),
            SystemLanguage.ChineseSimplified => stats.dispName_cn_sm,
            SystemLanguage.ChineseTraditional => stats.dispName_cn_tr,
            _ => "",
        };
        return local != "" ? local : isEnglishForceUpper ? stats.dispName.ToUpperInvariant() : stats.dispName;
    }

    public void FixedUpdate() => doUpdate();

    public void LateUpdate()
    {
        if (initialized)
        {
            Transform.Depth = defaultZ + position.Y / Universe.instance.stageSize.Y;
            dieIfLifeless();
        }
    }

    protected override void OnCreate()
    {
        anim = Get<CharacterAnimationController>();
        follower = Get<PathFollower>();
        body = Get<Body>();
        homePosition = position;

        // Its stats are only built when it starts, so no blow may find it before.
        collidersAwaitingStart.AddRange(Object.GetAll<Collider>().Where(collider => collider.Enabled));
        collidersAwaitingStart.ForEach(static collider => collider.Enabled = false);
    }

    protected override void OnEnable()
    {
        if (isHealParent)
        {
            addEnemy(this);
        }

        subscribe();
    }

    protected override void OnStart()
    {
        stats.init(Object);
        stats.attackTime.addBoost(Rng.Range(98f, 102f));
        stats.attackDistance.addBoost(Rng.Range(85f, 115f));
        stats.speed.addBoost(Rng.Range(85f, 115f));
        defaultZ = Transform.Depth;
        homePosition = oldPosition = position;
        collidersAwaitingStart.ForEach(static collider => collider.Enabled = true);
        initMissile();
        resetMine();
        StartRoutine(finishStart());
    }

    protected override void OnDisable()
    {
        removeEnemy(this);
        abandonLifeBarLoad();
        stopWander();
        if (!isDispatchEnabled)
        {
            return;
        }

        isDispatchEnabled = false;
        anim?.attackKeyFrame -= onAttackKeyFrame;
        anim?.attackLastFrame -= onAttackLastFrame;
        stats.vitality.chargeOnChangeDispatcher.removeCallbackWithSenddata(InstanceId);
        Judgement.OnJudgeEvent -= onJudge;
    }

    IEnumerator finishStart()
    {
        yield return waitForHealParent();
        initialized = true;
        subscribe();
    }

    void subscribe()
    {
        if (!initialized || isDispatchEnabled)
        {
            return;
        }

        isDispatchEnabled = true;
        anim?.attackKeyFrame += onAttackKeyFrame;
        anim?.attackLastFrame += onAttackLastFrame;
        if (isChicken || isHealParent)
        {
            stats.vitality.chargeOnChangeDispatcher.addCallbackWithSenddata(InstanceId, onChangeVitalityCharge);
        }

        if (isRunawayOnHit)
        {
            Judgement.OnJudgeEvent += onJudge;
        }
    }

    void onChangeVitalityCharge(object? news)
    {
        if (!dieIfLifeless() && news is FloatParameterSetOnChangeDataSet change && change.newParam < change.oldParam)
        {
            checkChicken();
        }
    }

    /// <summary>One fixed step: its phases in order, each in the file of the behaviour that owns it.</summary>
    void doUpdate()
    {
        if (!Universe.isUserControllEnabled)
        {
            follower?.CanMove = false;
            stopWander();
            return;
        }

        if (stats.isDead || !initialized || dieIfLifeless())
        {
            return;
        }

        regenerateProc();
        if (!isFixedMode)
        {
            // A healer whose parent lives does nothing else but attack by the clock. Its step runs first because the parent
            // it finds lost makes it an ordinary enemy, which fights in this same step, unless losing it killed it.
            if (healerProc())
            {
                asyncAttackProc();
            }
            else if (!stats.isDead)
            {
                // The dash first, since detection waits for a dash to end. Detection before the mine, the wander and the
                // target step, which all go by the target that it finds. The mine before the target step, for which a due
                // mine is as good as a target in reach, and the missiles' cool-down too, which gives back the reach that
                // the target step measures.
                dashAttackProc();
                targetDetection();
                mineProc();
                missileCooldownProc();
                wanderProc();
                asyncAttackProc();

                // The walk home, else the leap, else the target step: only one of them steers it.
                if (isBackToHome)
                {
                    backToHomeUpdate();
                }
                else if (!(isUseLeapAttack && leapAttackProc()))
                {
                    targetUpdate();
                }
            }

            // After every phase that may set where it goes.
            selfMoveProc();
        }

        // Last, and in fixed mode too: the picture shows what the phases decided, and arms the swing that the next target
        // step reads.
        if (!stats.isDead)
        {
            updateAnimation();
        }
    }

    void regenerateProc()
    {
        var secondsToFull = stats.healSpeed.mathTotal(false);
        var isInCombat = target.Exists() || isBackToHome;
        if (secondsToFull != 0 && (secondsToFull < 0 || stats.vitality.getCharge() < 1)
            && !(isDisableRegenerateInCombat && isInCombat))
        {
            stats.vitality.diffCharge(Time.FixedDelta / secondsToFull);
        }
    }

    /// <summary>Creates something beside this enemy in its floor, so that it outlasts the enemy.</summary>
    SceneObject? createAt(Template? template, Vector3 place) => template?.Instantiate(place, Transform.Parent);
}
