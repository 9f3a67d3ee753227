namespace Morvane.Game;

/// <summary>The harm of a hazard: a flat amount of life, a percentage of the defender's maximum, or both.</summary>
public class DamageBase
{
    public float damage;
    public float percentDamage;
}

/// <summary>The damage rule that every source of harm goes through. Hazards have no attacker.</summary>
public static class Judgement
{
    static Judgement() => ProcessState.OnReset(() =>
    {
        OnMathDamageFinal = OnForceMathDamageFinal = null;
        OnJudgeEvent = OnJudgeForceEvent = OnReflectKillingEvent = null;
    });

    public delegate void OnJudgeDamageFinalEventHandler(
        CommonStats? attacker, CommonStats defender, ref float damage, bool isSpecialAttack);

    public delegate void OnJudgeEventHandler(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack);

    /// <summary>Before a blow is applied; a handler may change the damage.</summary>
    public static event OnJudgeDamageFinalEventHandler? OnMathDamageFinal;

    /// <summary>As <see cref="OnMathDamageFinal"/>, also for blows that ask for no events.</summary>
    public static event OnJudgeDamageFinalEventHandler? OnForceMathDamageFinal;

    /// <summary>After a blow, with the life that it took.</summary>
    public static event OnJudgeEventHandler? OnJudgeEvent;

    /// <summary>As <see cref="OnJudgeEvent"/>, also for blows that ask for no events.</summary>
    public static event OnJudgeEventHandler? OnJudgeForceEvent;

    /// <summary>When the attacker did not survive its own blow.</summary>
    public static event OnJudgeEventHandler? OnReflectKillingEvent;

    public static bool Judge(CommonStats attacker, CommonStats defender, bool isSpecialAttack, out long exp) =>
        Judge(attacker, defender, isSpecialAttack, isJudgeEvent: true, out exp);

    public static bool Judge(CommonStats attacker, CommonStats defender, bool isSpecialAttack, bool isJudgeEvent, out long exp) =>
        Judge(attacker, defender, isSpecialAttack, isJudgeEvent, isBypassReflectAndReech: false, out exp);

    /// <summary>
    /// One blow. True when it killed. The fallen neither strike nor die again, so each kill is credited once: that holds for
    /// an attacker felled by reflection too, which is only marked dead in its own next step.
    /// </summary>
    public static bool Judge(CommonStats attacker, CommonStats defender, bool isSpecialAttack, bool isJudgeEvent,
        bool isBypassReflectAndReech, out long exp)
    {
        exp = defender.experience.read();
        if (hasFallen(attacker) || hasFallen(defender))
        {
            return false;
        }

        var damage = mathBlow(attacker, defender, isSpecialAttack);
        if (isJudgeEvent)
        {
            OnMathDamageFinal?.Invoke(attacker, defender, ref damage, isSpecialAttack);
        }

        OnForceMathDamageFinal?.Invoke(attacker, defender, ref damage, isSpecialAttack);
        var before = defender.vitality.getCharged();
        defender.vitality.diffCharged(-damage);
        damage = MathF.Max(MathF.Min(damage, before), 0);
        if (!isBypassReflectAndReech)
        {
            mathReflectAndLeech(attacker, defender, damage);
        }

        if (attacker.vitality.getCharged() <= 0 || attacker.isDead)
        {
            OnReflectKillingEvent?.Invoke(attacker, defender, damage, isSpecialAttack);
        }

        if (isJudgeEvent)
        {
            OnJudgeEvent?.Invoke(attacker, defender, damage, isSpecialAttack);
        }

        OnJudgeForceEvent?.Invoke(attacker, defender, damage, isSpecialAttack);
        return settle(attacker, defender);
    }

    public static bool Judge(CommonStats defender, CommonStats attacker, float damageAmp, out long exp) =>
        Judge(defender, attacker, isSpecialAttack: false, damageAmp, out exp);

    /// <summary>A scaled blow without events, leech or reflect. Mind the order: the defender comes first.</summary>
    public static bool Judge(CommonStats defender, CommonStats attacker, bool isSpecialAttack, float damageAmp, out long exp)
    {
        exp = defender.experience.read();
        if (hasFallen(defender))
        {
            return false;
        }

        defender.vitality.diffCharged(-mathBlow(attacker, defender, isSpecialAttack) * damageAmp);
        return settle(attacker, defender);
    }

    /// <summary>A hazard's harm. With both parts set, the defender loses their sum once.</summary>
    public static bool Judge(CommonStats defender, DamageBase damageSet)
    {
        var amount = 0f;
        if (damageSet.damage > 0)
        {
            amount = mathHazard(defender, damageSet.damage);
            defender.vitality.diffCharged(-amount);
        }

        if (damageSet.percentDamage > 0)
        {
            var flat = amount;
            amount = mathHazard(defender, flat + defender.vitality.mathTotal() * damageSet.percentDamage / 100);
            defender.vitality.diffCharged(flat - amount);
        }

        OnJudgeEvent?.Invoke(null, defender, amount, false);
        OnJudgeForceEvent?.Invoke(null, defender, amount, false);
        return !CommonStats.checkLive(defender);
    }

    /// <summary>A trap's tick, which the forced events do not hear of.</summary>
    public static bool Judge(CommonStats defender, float damage)
    {
        OnMathDamageFinal?.Invoke(null, defender, ref damage, false);
        defender.vitality.diffCharged(-damage);
        OnJudgeEvent?.Invoke(null, defender, damage, false);
        return !CommonStats.checkLive(defender);
    }

    public static void SimpleJudge(CommonStats defender, float damage) => defender.vitality.diffCharged(-damage);

    public static float mathDamage(CommonStats stats, bool isSpecialAttack)
    {
        var strength = stats.strength.mathTotal();
        var damage = Rng.Range(0.5f * strength, strength) + stats.damage.mathTotal();
        return isSpecialAttack ? damage * stats.specialDamageAmp.mathTotal() : damage;
    }

    /// <summary>The defense that the attacker's dexterity does not get past.</summary>
    public static float mathDamageRecovery(CommonStats attacker, CommonStats defender) =>
        MathF.Max(defender.defense.mathTotal() - attacker.dexterity.mathTotal(), 0);

    public static float mathFinalDamage(float damage, float recovery, bool isRefrect) =>
        Math.Clamp(damage - recovery, isRefrect ? 0 : 1, float.MaxValue);

    public static void mathReflectAndLeech(CommonStats attacker, CommonStats defender, float damage)
    {
        var reflected = mathFinalDamage(defender.reflect.mathTotal() * damage, mathDamageRecovery(defender, attacker), true);
        var change = attacker.leech.mathTotal() * damage - reflected;
        if (change != 0)
        {
            attacker.vitality.diffCharged(change);
        }
    }

    /// <summary>
    /// An enemy that the player struck down dies at once; one felled by anything else dies in its own next step.
    /// </summary>
    public static void doDead(CommonStats? attacker, CommonStats? defender)
    {
        if (attacker is not null && defender is not null
            && CommonHelper.checkPlayerStats(attacker) && !CommonHelper.checkPlayerStats(defender))
        {
            defender.owner.OrNull()?.Get<EnemyController>()?.doDead(true, true);
        }
    }

    static bool hasFallen(CommonStats fighter) => fighter.isDead || !CommonStats.checkLive(fighter);

    static float mathBlow(CommonStats attacker, CommonStats defender, bool isSpecialAttack) =>
        mathFinalDamage(mathDamage(attacker, isSpecialAttack), mathDamageRecovery(attacker, defender), isRefrect: false);

    static float mathHazard(CommonStats defender, float amount)
    {
        OnMathDamageFinal?.Invoke(null, defender, ref amount, false);
        OnForceMathDamageFinal?.Invoke(null, defender, ref amount, false);
        return amount;
    }

    static bool settle(CommonStats attacker, CommonStats defender)
    {
        if (!CommonStats.checkLive(defender) && !defender.isDead)
        {
            doDead(attacker, defender);
        }

        return hasFallen(defender);
    }
}
