/*
 * Charges, arms and carries out the special attack. stepSpecial fills the gauge, enables the
 * button and reports the start and end of a recharge. A press either strikes at once through
 * doSpecial or starts specialMode, which waits each step for a point or an enemy in reach until
 * something disarms it. doSpecial empties the gauge, shows the effect and deals the blow: at once
 * over an area for sword and dagger, after a delay on a single target for the axe.
 * isSpecialAttacking then stays set until doWeaponSwingEnd or a death clears it.
 */
namespace Morvane.Game;

// The class's special attack: the sword's whirl, the axe's heavy blow and the dagger's aimed volley.
public partial class PlayerController
{
    /// <summary>Seconds to one unit of the special values in class and item data.</summary>
    public const float special_originalSamplingTime = CommonStats.specialScale;

    const float specialEffectDepth = 0.01f;

    public Template? specialEffectPrefab;

    /// <summary>The least attack time that counts towards the shortest recharge.</summary>
    public float specialAttackTimeUnderLimit = 12;

    /// <summary>The gauge, from 0 to 1.</summary>
    public float internalSpecialCharge = 1;

    UIToggleButtonEvent _specialButtonEvents = null!;
    /// <summary>
    /// A moment on the Time.Now clock; specialUnderLimitWaitTime turns it into seconds left and
    /// back.
    /// </summary>
    float _nextSpecialUnderLimitTime;
    /// <summary>
    /// The state last reported, kept so that stepSpecial raises each event once per change and not
    /// on every step.
    /// </summary>
    bool isSpecialCD;
    bool isSpecialRangedRequest;
    Vector2 specialRangedPoint;

    public delegate void OnPlayerStatusChangeEventHandler(
        PlayerController playerController, PlayerStatusChangeEventStatus status);

    public event OnPlayerStatusChangeEventHandler? OnPlayerStatusChangeEvent;

    public enum PlayerStatusChangeEventStatus
    {
        None,
        SpecialCD_Start,
        SpecialCD_End,
    }

    /// <summary>The special is armed and waits for its target.</summary>
    public bool isWillSpecial { get; private set; }

    public bool isSpecialAttacking { get; private set; }

    public Toggle specialButton => _specialButtonEvents.toggleButton;

    /// <summary>Seconds before which the gauge may not read full.</summary>
    public float specialUnderLimitWaitTime
    {
        get => MathF.Max(_nextSpecialUnderLimitTime - Time.Now, 0);
        set => _nextSpecialUnderLimitTime = Time.Now + value;
    }

    /// <summary>
    /// The floor of 12 attack ticks gives 12 / 30 = 0.4 seconds at the fastest; an attack time of
    /// 20 gives about 0.67.
    /// </summary>
    float shortestRecharge => mathAttackSwingTime(specialAttackTimeUnderLimit);

    bool isEnemyInSpecialReach => isEnemy(target) && checkTargetAttackDistance(isSpecialAmp: true, isSeek: false);

    public static float mathSpecialTime(CommonStats stats) => MathF.Round(stats.special.mathTotal());

    public float getSpecialCharge() => internalSpecialCharge;

    public void addSpecialCharged(float sec)
    {
        var recharge = stats.special.mathTotal();
        // With a recharge of 10 seconds, 2 seconds add 0.2. Without a recharge time there is
        // nothing to divide by, so the sign alone fills or empties the gauge.
        internalSpecialCharge = Geometry.Clamp01(internalSpecialCharge + (recharge > 0 ? sec / recharge : Math.Sign(sec)));
    }

    /// <summary>
    /// The wait is set along with the gauge, so that charge added from elsewhere cannot make the
    /// special ready before the shortest recharge is over.
    /// </summary>
    public void clearInternalSpecialCharge() => (internalSpecialCharge, specialUnderLimitWaitTime) = (0, shortestRecharge);

    public void setSpecialEffectPrefab(CharacterAnimationController anim) => specialEffectPrefab = anim.getSpecialEffect();

    public void onStartSpecialCD()
    {
        isSpecialCD = true;
        OnPlayerStatusChangeEvent?.Invoke(this, PlayerStatusChangeEventStatus.SpecialCD_Start);
    }

    public void onEndSpecialCD()
    {
        isSpecialCD = false;
        OnPlayerStatusChangeEvent?.Invoke(this, PlayerStatusChangeEventStatus.SpecialCD_End);
    }

    void stepSpecial()
    {
        var total = stats.special.mathTotal();
        var recharge = MathF.Max(total, shortestRecharge);
        internalSpecialCharge = Geometry.Clamp01(internalSpecialCharge + Time.FixedDelta / recharge);
        if (internalSpecialCharge >= 1)
        {
            // A gauge filled too early is held back by the wait: with 2 seconds left of a recharge
            // of 10 it reads 0.8. Once the wait is over this gives exactly 1.
            internalSpecialCharge = 1 - specialUnderLimitWaitTime / recharge;
        }

        var isCharged = internalSpecialCharge >= 1;
        specialButton.Interactable = isCharged;
        // The sword strikes on the press and has no armed state to keep.
        if (!isCharged || playerClass == Universe.PlayerClass.Sword)
        {
            disarmSpecial();
        }

        // A special without a recharge time reports no recharge, even while the shortest wait
        // holds the gauge below full.
        var isRecharging = total > 0 && !isCharged;
        if (isRecharging && !isSpecialCD)
        {
            onStartSpecialCD();
        }
        else if (!isRecharging && isSpecialCD)
        {
            onEndSpecialCD();
        }
    }

    void onSpecialButtonDown(Toggle toggle, PointerEvent? pointer)
    {
        if (!toggle.Interactable || toggle.IsOn || !hasControl)
        {
            return;
        }

        // The sword needs no target, and an axe with an enemy in reach need not wait for one;
        // otherwise the press arms the special.
        if (playerClass == Universe.PlayerClass.Sword || (playerClass == Universe.PlayerClass.Axe && isEnemyInSpecialReach))
        {
            doSpecial();
        }
        else if (!isWillSpecial)
        {
            StartRoutine(specialMode());
        }
    }

    void onSpecialButtonChange(Toggle toggle, bool isOn)
    {
        // Only an armed special keeps the button on. After a strike on the press nothing is armed,
        // so the button goes straight back off.
        if (!isOn || !isWillSpecial)
        {
            disarmSpecial();
        }
    }

    void disarmSpecial()
    {
        // Silent, so that onSpecialButtonChange does not call back into this method.
        specialButton.SetSilently(false);
        isWillSpecial = isSpecialRangedRequest = false;
    }

    void requestRangedSpecial(Vector2 point)
    {
        // Only the dagger aims by a lifted finger; an armed axe must go on walking to the enemy that was tapped.
        if (playerClass == Universe.PlayerClass.Dagger)
        {
            (isSpecialRangedRequest, specialRangedPoint, isMoveAbort) = (true, point, true);
        }
    }

    /// <summary>
    /// Lasts as long as isWillSpecial, so disarmSpecial ends it from anywhere. A dagger that
    /// already has an enemy as target fires in the first pass, since the request made here is
    /// handled just below.
    /// </summary>
    IEnumerator specialMode()
    {
        for (isWillSpecial = true; isWillSpecial;)
        {
            if (isEnemy(target))
            {
                requestRangedSpecial(target.Transform.PositionXY);
            }

            if (isSpecialRangedRequest)
            {
                if (isOnScreen(specialRangedPoint))
                {
                    doSpecial();
                }

                // A point off the screen uses up the request and disarms, but the gauge stays full
                // because doSpecial was not called.
                disarmSpecial();
            }
            else if (playerClass == Universe.PlayerClass.Axe && isEnemyInSpecialReach)
            {
                doSpecial();
                isMoveAbort = true;
                disarmSpecial();
            }

            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// False without a main camera; points on the screen's edge count as inside.
    /// </summary>
    static bool isOnScreen(Vector2 point) =>
        Camera.Main?.WorldToScreen(point) is { X: >= 0, Y: >= 0 } onScreen
        && onScreen.X <= Screen.Width && onScreen.Y <= Screen.Height;

    void doSpecial()
    {
        setSpecialEffectPrefab(_anim);
        // Checked before anything is spent: a refused special keeps its charge, makes no effect
        // and is not counted.
        if (isSpecialAttacking || specialEffectPrefab is null || internalSpecialCharge < 1)
        {
            return;
        }

        isSpecialAttacking = true;
        _anim.doForceResetToIdle();
        clearInternalSpecialCharge();
        // The dagger's effect belongs to the stage and stays where it was aimed; the others hang
        // on the hero and move along.
        var effect = specialEffectPrefab.Instantiate(playerClass == Universe.PlayerClass.Dagger ? Transform.Parent : Transform);
        effect.Name = "~SpecialEfect";
        effect.Transform.LocalPosition = new Vector3(0, 0, specialEffectDepth);
        switch (playerClass)
        {
            case Universe.PlayerClass.Axe:
                StartRoutine(axeBlow(target));
                break;
            case Universe.PlayerClass.Dagger:
                // An existing target is hit where it stands now, which may differ from the point
                // requested.
                specialRangedPoint = target.OrNull()?.Transform.PositionXY ?? specialRangedPoint;
                effect.Transform.Position = specialRangedPoint.WithZ(0);
                areaBlow(specialRangedPoint, effect.Transform);
                break;
            default:
                areaBlow(position, effect.Transform);
                break;
        }

        records.specialAttacks++;
    }

    // The effect grows with the reach, so that it shows what was hit.
    void areaBlow(Vector2 center, Transform effect)
    {
        // With an attack distance of 6 and an initial one of 4, the effect grows by 1.5. The
        // radius of the blow is that 6 times specialAtkDistAmp.
        var distance = stats.attackDistance.mathTotal();
        effect.LocalScale = (effect.LocalScale.XY * distance / stats.attackDistance_init).WithZ(0);
        doAreaAttack(center, distance * stats.specialAtkDistAmp.mathTotal(), isSpecial: true);
    }

    /// <summary>
    /// Times the blow to the key frame of the swing. The target is passed in so that the blow still
    /// lands if the hero's own target is dropped meanwhile; a newer target comes first.
    /// </summary>
    IEnumerator axeBlow(SceneObject? remembered)
    {
        yield return Wait.FixedStep;
        // The step already waited is taken off: for a key frame at 0.3 seconds and steps of 0.02,
        // the rest is 0.28.
        yield return Wait.Seconds(_anim.getAttackKeyFrameTime() - Time.FixedDelta);
        // Checked after the wait, because the hero may have died or both targets may have vanished
        // during it.
        if (!stats.isDead && (target.Exists() || remembered.Exists()))
        {
            target = target.OrNull() ?? remembered;
            doAttack(isSpecial: true);
        }
    }
}
