namespace Morvane.Game;

/// <summary>
/// Takes a random share of the defender's defense off the blow. Needs the damage-final addon to have any effect.
/// </summary>
public sealed class ItemAddonSubProc_DamageReduce : ItemAddonBase.ItemAddonSubProcBase
{
    /// <summary>Percent of the defense.</summary>
    public float reductionRateMin, reductionRateMax;

    /// <summary>No blow is reduced below this.</summary>
    public float damageUnderLimit;

    public Template? effectPrefab;

    protected override object?[] ownParams => [reductionRateMin, reductionRateMax];

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        createEffect(effectPrefab, defender?.owner);
        if (defender is not null && damage > damageUnderLimit)
        {
            var rate = MathF.Max(Rng.Range(reductionRateMin, reductionRateMax) / 100, 0);
            damage = MathF.Max(damage - defender.defense.mathTotal() * rate, damageUnderLimit);
        }
    }
}

public sealed class ItemAddonSubProc_Heal : ItemAddonBase.ItemAddonSubProcBase
{
    /// <summary>A flat amount, a percentage of the maximum life and a percentage of the damage, added up.</summary>
    public float heal, healPercent, healByPercentDamage;

    /// <summary>0 heals at once.</summary>
    public float healPerSec;

    /// <summary>The most that may wait to be healed, in percent of the maximum life.</summary>
    public float totalHealLimitPercent = 100;

    readonly HealPool pool;

    public ItemAddonSubProc_Heal() => pool = new HealPool(this);

    protected override object?[] ownParams => [heal, healPercent, healByPercentDamage, healPerSec];

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        var max = owner.stats.vitality.mathTotal();
        var amount = MathF.Max(heal, 0) + (max * MathF.Max(healPercent, 0) + damage * MathF.Max(healByPercentDamage, 0)) / 100;
        if (amount > 0)
        {
            pool.add(owner, amount, healPerSec, limit: max * totalHealLimitPercent / 100);
        }
    }

    public override void deactive() => pool.clear();
}

/// <summary>Extra hits on the target. They raise no ordinary events, so they never set off more of their kind.</summary>
public sealed class ItemAddonSubProc_MoreAttack : ItemAddonBase.ItemAddonSubProcBase
{
    public int addAttackCount = 1;
    public Template? effectPrefab;

    protected override object?[] ownParams => [addAttackCount];

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        if (targetStats is not { isDead: false })
        {
            return;
        }

        createEffect(effectPrefab, targetStats.owner);
        for (var hits = 0; hits < addAttackCount; hits++)
        {
            if (Judgement.Judge(owner.stats, targetStats, isSpecialAttack: false, isJudgeEvent: false, out _))
            {
                break;
            }
        }
    }
}

public sealed class ItemAddonSubProc_chargeSpecial : ItemAddonBase.ItemAddonSubProcBase
{
    /// <summary>Seconds of recharge.</summary>
    public float charge;

    public Template? effectPrefab;

    protected override object?[] ownParams => [charge];

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        createEffect(effectPrefab, owner.Object);
        owner.addSpecialCharged(charge);
    }
}
