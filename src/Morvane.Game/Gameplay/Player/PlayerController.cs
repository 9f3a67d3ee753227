/*
 * Runs the hero from start-up to quitting. startUp prepares the stats, waits for the inventory
 * panel, finishes the set-up, and only then sets initialized and subscribes to events. From then
 * on Update turns input into a target or destination, FixedUpdate steps the special, movement and
 * healing, and LateUpdate derives the depth from the height on the stage. The isDispatchEnabled
 * flag keeps subscribe and unsubscribe paired, however often enabling, disabling and quitting call
 * them.
 */
namespace Morvane.Game;

/// <summary>The hero. One lives in the play scene from the first floor on and moves from floor to floor.</summary>
public partial class PlayerController : Component, IUpdate, IFixedUpdate, ILateUpdate, IFlagListener
{
    public const string playerTag = "Player";

    /// <summary>
    /// Set in OnCreate and emptied by the process reset, so it is null before the hero exists
    /// despite its type.
    /// </summary>
    public static PlayerController instance = null!;

    public static bool isAutoHeal = true;
    public static bool isAutoTarget = true;
    public static bool isEnableDeleteChest = true;
    public static bool isTopMargin;
    public static bool isEnableMouse = true;

    public Universe.PlayerClass playerClass;
    public CommonStats stats = new();
    public ExclusiveEffectManager otherEffects = new();
    /// <summary>
    /// Until startUp sets this, subscribe, LateUpdate and the steps in FixedUpdate do nothing.
    /// </summary>
    public bool initialized;

    CharacterAnimationController _anim = null!;
    Body _rigidbody = null!;
    float defaultZ;
    /// <summary>
    /// Lets resetInput run once for each loss of control instead of every frame.
    /// </summary>
    bool reseted;
    bool isQuitting;
    bool isDispatchEnabled;

    /// <summary>
    /// Statics outlive the scene, so the reset repeats their initial values; a changed default must
    /// be changed in both places.
    /// </summary>
    static PlayerController() => ProcessState.OnReset(() =>
    {
        instance = null!;
        isAutoHeal = isAutoTarget = isEnableDeleteChest = isEnableMouse = true;
        isTopMargin = false;
    });

    Vector2 position => Transform.PositionXY;

    bool hasControl => Universe.isUserControllEnabled && !isQuitting && !stats.isDead;

    /// <summary>Takes the hero out of play and leaves the camera where it is, until the scene goes.</summary>
    public void doQuitPlay()
    {
        isQuitting = true;
        CameraVibrationController.instance.OrNull()?.DestroyNow();
        if (Object.GetInChildren<Camera>()?.Transform is { } camera)
        {
            // Read while the camera is still the hero's child, since a new parent changes what the
            // local position means.
            var rest = camera.LocalPosition;
            camera.SetParent(Transform.Parent);
            // Only the height and depth offsets are kept. With the hero at (100, 50) and a rest of
            // (5, 20, -10), the camera ends at (100, 70, -10).
            camera.Position = new Vector3(position.X, position.Y + rest.Y, rest.Z);
        }

        // Comes after the camera is detached, or the camera would go along, and after position was
        // read for it.
        Transform.Position = new Vector3(-10000, -10000, 0);
        unsubscribe();
    }

    public void onChangeFlags()
    {
    }

    public void Update()
    {
        if (!hasControl)
        {
            if (!reseted)
            {
                reseted = true;
                resetInput();
            }

            return;
        }

        reseted = false;
        processTouches();
        // Checked after the touches, so a target they have just set is tested in the same frame.
        // When the check fails, unselectTarget also removes the marker, which code that merely
        // empties target leaves behind.
        if (!CommonHelper.checkActiveTarget(target))
        {
            unselectTarget();
        }
    }

    public void FixedUpdate()
    {
        // Taken before the guard, so it is refreshed even while the hero is dead or not yet set
        // up.
        rigidbodyPositionFKForceUpdateRead = Transform.PositionXY;
        if (!initialized || stats.isDead)
        {
            return;
        }

        // Losing control halts only the special; movement and healing still step while the hero
        // lives.
        if (hasControl)
        {
            stepSpecial();
        }

        stepMovement();
        stepHealing();
        // A request to let go thus blocks autoTarget only until the end of the next full physics
        // step.
        lastUnselectRequestTarget = null;
    }

    public void LateUpdate()
    {
        if (initialized)
        {
            var local = Transform.LocalPosition;
            // Spreads the stage's height over one unit of depth: at a height of 50 on a stage 200
            // high, Z is defaultZ + 0.25. It runs in LateUpdate, after the frame's Update calls.
            Transform.LocalPosition = local with { Z = defaultZ + local.Y / Universe.instance.stageSize.Y };
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        _rigidbody = Require<Body>();
        _anim = Require<CharacterAnimationController>();
        // Does nothing on the first enabling, when initialized is still false; startUp subscribes
        // then. It matters when the hero is enabled again later.
        subscribe();
    }

    protected override void OnDisable() => unsubscribe();

    protected override void OnStart() => StartRoutine(startUp());

    IEnumerator startUp()
    {
        UIPlayerLifeBarController.quantity = 1;
        stats.init(Object, playerClass);
        lastUpdateSaveDataTime = Time.Now;
        yield return Wait.Until(static () => UIInventoryController.initialized);

        defaultZ = Transform.LocalPosition.Z;
        // Taken from the total speed at start-up: a speed of 120 gives 120 / 60 * 2 = 4.
        moveMarkerDistLimitMin = stats.speed.mathTotal() / 60 * 2;
        UIStatsPanelController.stats = stats;
        initSaveData();
        healEffectRequests.OnAdd += (_, _) => updateHealEffect();
        healEffectRequests.OnRemove += (_, _) => updateHealEffect();
        otherEffects.init(this);
        // Must be set before subscribe, which returns at once without it.
        initialized = true;
        subscribe();
    }

    /// <summary>
    /// A handler added here needs its removal in unsubscribe, or it stays attached after the hero
    /// is disabled.
    /// </summary>
    void subscribe()
    {
        if (!initialized || isDispatchEnabled)
        {
            return;
        }

        isDispatchEnabled = true;
        _anim.attackKeyFrame += onAttackKeyFrame;
        _anim.attackLastFrame += onAttackLastFrame;
        stats.vitality.chargeOnChangeDispatcher.addCallbackWithSenddata(InstanceId, onChangeVitalityCharge);
        Judgement.OnReflectKillingEvent += onReflectKilling;
        Judgement.OnJudgeEvent += onJudge;
        FlagController.flagCheckerList.addListener(this);

        var sets = UIRoot.instance!.healSpecialButtonSets;
        // The setting is read at each subscribing, so a swap takes effect the next time the hero
        // subscribes.
        var chosen = sets[Gatekeeper.loadSwapHealSpecial() ? 1 : 0];
        Array.ForEach(sets, set => set.Object.SetActive(set == chosen));
        (_healButtonEvents, _specialButtonEvents) = (chosen.heal, chosen.special);
        // The chosen set's events are kept in fields so that unsubscribe detaches from the same
        // buttons, even if the setting has changed since.
        _healButtonEvents.onToggleChangeEvent += onHealButtonChange;
        _specialButtonEvents.onToggleDownEvent += onSpecialButtonDown;
        _specialButtonEvents.onToggleChangeEvent += onSpecialButtonChange;
    }

    void unsubscribe()
    {
        if (!isDispatchEnabled)
        {
            return;
        }

        isDispatchEnabled = false;
        _anim.attackKeyFrame -= onAttackKeyFrame;
        _anim.attackLastFrame -= onAttackLastFrame;
        stats.vitality.chargeOnChangeDispatcher.removeCallbackWithSenddata(InstanceId);
        Judgement.OnReflectKillingEvent -= onReflectKilling;
        Judgement.OnJudgeEvent -= onJudge;
        FlagController.flagCheckerList.removeListener(this);
        _healButtonEvents.onToggleChangeEvent -= onHealButtonChange;
        _specialButtonEvents.onToggleDownEvent -= onSpecialButtonDown;
        _specialButtonEvents.onToggleChangeEvent -= onSpecialButtonChange;
        disarmSpecial();
    }

    void onJudge(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        // A hit ends healing whether the hero dealt it or took it.
        if (isHealing && (attacker == stats || defender == stats))
        {
            stopHealing();
        }

        if (defender == stats)
        {
            // Without an attacker or an owner this passes null, and autoTarget then selects
            // nothing.
            autoTarget(attacker?.owner);
        }
    }

    /// <summary>
    /// Gives null when there is no template.
    /// </summary>
    SceneObject? attachEffect(Template? template, string name) => template?.Instantiate(Transform, effect =>
    {
        effect.Name = name;
        effect.Transform.LocalPosition = Vector3.Zero;
    });
}
