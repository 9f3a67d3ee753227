namespace Morvane.Game;

/// <summary>
/// A fighter of the enemy side. This file holds its life cycle and the order of its step; each behaviour has its own.
/// </summary>
public partial class EnemyController : Component, IFixedUpdate, ILateUpdate
{
    public const string enemyTag = "Enemy";

    static readonly List<EnemyController> allEnemys = [];

    public CommonStats stats = new();
    public bool isBoss;

    /// <summary>Never moves, detects or attacks, and shows no life bar.</summary>
    public bool isFixedMode;
    public bool isDisableRegenerateInCombat;

    /// <summary>Belongs to the player's automatic targeting.</summary>
    public float nextAutoTargetTime = float.MinValue;

    readonly List<Collider> collidersAwaitingStart = [];
    CharacterAnimationController? anim;
    PathFollower? follower;
    Body? body;
    float defaultZ;
    bool isDispatchEnabled;

    static EnemyController() => ProcessState.OnReset(allEnemys.Clear);

    public bool initialized { get; private set; }

    static PlayerController? livePlayer => PlayerController.instance.OrNull() is { stats.isDead: false } player ? player : null;

    Vector2 position
    {
        get => Transform.PositionXY;
        set => Transform.PositionXY = value;
    }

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
        isLifeBarLoading = false;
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
            if (healerProc())
            {
                asyncAttackProc();
            }
            else if (!stats.isDead)
            {
                fightProc();
            }

            selfMoveProc();
        }

        if (!stats.isDead)
        {
            updateAnimation();
        }
    }

    void fightProc()
    {
        dashAttackProc();
        targetDetection();
        mineProc();
        missileCooldownProc();
        wanderProc();
        asyncAttackProc();
        if (isBackToHome)
        {
            backToHomeUpdate();
        }
        else if (!(isUseLeapAttack && leapAttackProc()))
        {
            targetUpdate();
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
