/*
 * These addons decide when a sub-effect fires. Most join static Judgement events in init; since
 * those report blows between any fighters, each handler first compares the stats with the owner's,
 * and procProc then rolls the chance. The special-recharge addon instead follows its owner's
 * status changes and switches the sub-effect on and off without a roll. Handlers stay joined until
 * unsubscribe, which both willDestroy and OnDestroy reach.
 */
namespace Morvane.Game;

public enum ItemAddonEquipAttackProcType
{
    Attacking,

    /// <summary>By a blow or by reflection.</summary>
    Killing,
    ReflectKilling,
}

/// <summary>
/// Compared only for ordinary blows; kills by reflection count whatever the kind.
/// </summary>
public enum ItemAddonEquipAttackType
{
    Both,
    Normal,
    Special,
}

/// <summary>An addon that fires a sub-effect; without one it never acts.</summary>
public abstract class ItemAddonEquip_ProcBase : EquippedItemAddonBase
{
    public ItemAddonSubProcBase? subProc;

    public int paramCount => ownParams.Length;

    /// <summary>
    /// Own parameters come first and the sub-effect's follow: with two of its own and three of the
    /// sub-effect's, {0} and {1} are the addon's and {2} to {4} the sub-effect's.
    /// </summary>
    public override string setTextParams(string template) => format(template, makeTextParams(subProc, paramCount));

    public override void willDestroy()
    {
        // Events are left first, so that none can switch the sub-effect on again after it is put
        // out.
        base.willDestroy();
        subProc?.deactive();
    }

    /// <summary>
    /// The chance is in percent: 25 passes about one roll in four, and 100 passes each roll. The
    /// damage goes on by reference, so whether a change to it counts depends on what the caller
    /// handed in.
    /// </summary>
    protected void procProc(float procPercent, CommonStats? target, ref float damage, CommonStats? attacker, CommonStats defender)
    {
        if (subProc is not null && Rng.Range(0f, 100f) <= procPercent)
        {
            subProc.doSubProc(_owner, target, ref damage, attacker, defender);
        }
    }
}

/// <summary>A chance on the owner's hits or kills.</summary>
public sealed class ItemAddonEquip_Proc_Attack : ItemAddonEquip_ProcBase
{
    public float procPercent;
    public ItemAddonEquipAttackProcType procType;
    public ItemAddonEquipAttackType attackType;

    protected override object?[] ownParams => [procPercent];

    public override void init(PlayerController owner)
    {
        base.init(owner);
        // Attacking joins only the first event, ReflectKilling only the second, and Killing both.
        if (procType != ItemAddonEquipAttackProcType.ReflectKilling)
        {
            Judgement.OnJudgeEvent += OnJudgementJudgeEvent;
        }

        if (procType != ItemAddonEquipAttackProcType.Attacking)
        {
            Judgement.OnReflectKillingEvent += OnReflectKillingEvent;
        }
    }

    protected override void unsubscribe()
    {
        // Removing a handler that was never added does nothing, so both can go whatever init
        // joined.
        Judgement.OnJudgeEvent -= OnJudgementJudgeEvent;
        Judgement.OnReflectKillingEvent -= OnReflectKillingEvent;
    }

    void OnJudgementJudgeEvent(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        // Only the opposite kind is ruled out: a special blow fits Both and Special, but not
        // Normal.
        var kindFits = attackType != (isSpecialAttack ? ItemAddonEquipAttackType.Normal : ItemAddonEquipAttackType.Special);
        if (attacker == _owner.stats && kindFits
            && (procType == ItemAddonEquipAttackProcType.Attacking || !CommonStats.checkLive(defender)))
        {
            // The damage is this method's own copy, so a sub-effect cannot change the blow.
            procProc(procPercent, defender, ref damage, attacker, defender);
        }
    }

    void OnReflectKillingEvent(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        // In a reflection the owner is the defender and the one killed is the attacker, who
        // therefore becomes the target. The roles are passed on unswapped.
        if (attacker is not null && defender == _owner.stats)
        {
            procProc(procPercent, attacker, ref damage, attacker, defender);
        }
    }
}

/// <summary>A chance on blows against the owner that reach a threshold.</summary>
public abstract class ItemAddonEquip_Proc_DefenseBase : ItemAddonEquip_ProcBase
{
    /// <summary>Also hears of blows that raise no ordinary events, and not of traps' ticks.</summary>
    public bool isForceJudgeEvent;

    public float procPercent;
    /// <summary>
    /// Inclusive: at 20, a blow of exactly 20 counts.
    /// </summary>
    public float damageUnderLimit;

    protected override object?[] ownParams => [procPercent, damageUnderLimit];

    /// <summary>
    /// Shared by the handlers before and after the blow. An owner already marked dead sets nothing
    /// off.
    /// </summary>
    protected void onBlow(CommonStats? attacker, CommonStats defender, ref float damage, bool isSpecialAttack)
    {
        if (defender == _owner.stats && !defender.isDead && damage >= damageUnderLimit)
        {
            procProc(procPercent, attacker, ref damage, attacker, defender);
        }
    }
}

/// <summary>Acts before the blow lands, so its sub-effect may change the damage.</summary>
public sealed class ItemAddonEquip_Proc_DamageMathFinal : ItemAddonEquip_Proc_DefenseBase
{
    /// <summary>
    /// Unless set otherwise, it fires on each blow that qualifies, where the other addons start at
    /// 0.
    /// </summary>
    public ItemAddonEquip_Proc_DamageMathFinal() => procPercent = 100;

    public override void init(PlayerController owner)
    {
        base.init(owner);
        // Only one of the two events is joined, so a blow reported by both is not handled twice.
        if (isForceJudgeEvent)
        {
            Judgement.OnForceMathDamageFinal += onBlow;
        }
        else
        {
            Judgement.OnMathDamageFinal += onBlow;
        }
    }

    protected override void unsubscribe()
    {
        Judgement.OnForceMathDamageFinal -= onBlow;
        Judgement.OnMathDamageFinal -= onBlow;
    }
}

/// <summary>Acts after the blow has landed.</summary>
public sealed class ItemAddonEquip_Proc_DamageTaken : ItemAddonEquip_Proc_DefenseBase
{
    public override void init(PlayerController owner)
    {
        base.init(owner);
        if (isForceJudgeEvent)
        {
            Judgement.OnJudgeForceEvent += onBlowTaken;
        }
        else
        {
            Judgement.OnJudgeEvent += onBlowTaken;
        }
    }

    protected override void unsubscribe()
    {
        Judgement.OnJudgeForceEvent -= onBlowTaken;
        Judgement.OnJudgeEvent -= onBlowTaken;
    }

    /// <summary>
    /// The reference points at this method's copy, so changes to the damage end here.
    /// </summary>
    void onBlowTaken(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack) =>
        onBlow(attacker, defender, ref damage, isSpecialAttack);
}

/// <summary>Keeps its sub-effect on while the special attack recharges.</summary>
public sealed class ItemAddonEquip_Proc_SpecialCD : ItemAddonEquip_ProcBase
{
    public override void init(PlayerController owner)
    {
        base.init(owner);
        owner.OnPlayerStatusChangeEvent += onStatusChange;
    }

    /// <summary>
    /// The owner is missing if init never ran, as on a template that is destroyed.
    /// </summary>
    protected override void unsubscribe() => _owner?.OnPlayerStatusChangeEvent -= onStatusChange;

    void onStatusChange(PlayerController player, PlayerController.PlayerStatusChangeEventStatus status)
    {
        if (status == PlayerController.PlayerStatusChangeEventStatus.SpecialCD_Start)
        {
            // addSubProc sets no time limit, so the effect lasts until the recharge ends or
            // willDestroy puts it out.
            subProc?.addSubProc(player);
        }
        else if (status == PlayerController.PlayerStatusChangeEventStatus.SpecialCD_End)
        {
            subProc?.deactive();
        }
    }
}
