namespace Morvane.Game;

/// <summary>Builds up to a limit, shown on the slot, and then sets off a further sub-effect.</summary>
public abstract class ItemAddonSubProc_ChargedBase : ItemAddonBase.ItemAddonSubProcBase, IFixedUpdate
{
    public ItemAddonBase.ItemAddonSubProcBase? subProc;
    public Image? indicator;

    /// <summary>Seconds of each way of the indicator's pulse; 0 for none.</summary>
    public float indicatorChargedFadeDuration = 0.38f;

    protected float _charge;

    protected static PlayerController? player => PlayerController.instance.OrNull();

    protected abstract float limit { get; }

    public float mathCharge() => checkCharged() ? 1 : _charge / limit;

    public bool checkCharged() => _charge >= limit;

    public override object?[] getTextParams(int usedParamLength) =>
        [.. base.getTextParams(usedParamLength), .. subProc?.getTextParams(0) ?? []];

    public override void deactive()
    {
        _charge = 0;
        subProc?.deactive();
    }

    public void FixedUpdate() => indicator?.FillAmount = mathCharge();

    protected static int byClass(PlayerController player, int sword, int axe, int dagger) => player.playerClass switch
    {
        Universe.PlayerClass.Axe => axe,
        Universe.PlayerClass.Dagger => dagger,
        _ => sword,
    };

    protected override void OnCreate()
    {
        indicator?.FillAmount = 0;
        if (indicator is { Alpha: var defaultIndicatorAlpha } image && indicatorChargedFadeDuration > 0)
        {
            Tweens.Between(this, defaultIndicatorAlpha, defaultIndicatorAlpha / 2, indicatorChargedFadeDuration,
                alpha => image.Alpha = alpha).Looping(LoopMode.Yoyo);
        }
    }
}

/// <summary>Collects the damage that the player takes and releases it with a later hit.</summary>
public sealed class ItemAddonSubProc_MoreAttackOrProcByCharge : ItemAddonSubProc_ChargedBase
{
    /// <summary>The limit when no damage limit is set, in percent of the maximum life.</summary>
    public float maxChargeVitalityPercent = 50;

    /// <summary>Above 0, it holds for every class.</summary>
    public int maxChargeDamage;

    public int maxChargeDamageForAxe, maxChargeDamageForDagger, maxChargeDamageForSword;
    public int damageAmp = 1;

    /// <summary>The further sub-effect goes off as soon as the charge is full.</summary>
    public bool isImmediatelyProcByCharged;

    protected override float limit =>
        damageLimit > 0 ? damageLimit : player?.stats.vitality.mathTotal() * maxChargeVitalityPercent / 100 ?? 0;

    protected override object?[] ownParams =>
    [
        player is null ? 0 : damageLimit > 0 ? damageLimit : maxChargeVitalityPercent > 0 ? maxChargeVitalityPercent : damageAmp,
        damageAmp,
    ];

    int damageLimit =>
        player is null ? 0
        : maxChargeDamage > 0 ? maxChargeDamage
        : byClass(player, maxChargeDamageForSword, maxChargeDamageForAxe, maxChargeDamageForDagger);

    /// <summary>True when the charge is to be released at once.</summary>
    public bool doCharge(float damage)
    {
        _charge += damage;
        return isImmediatelyProcByCharged && subProc is not null && checkCharged();
    }

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        var isReleased = attacker == owner.stats
            ? checkCharged() && targetStats is { isDead: false } && CommonStats.checkLive(targetStats)
            : defender == owner.stats && doCharge(damage);
        if (!isReleased)
        {
            return;
        }

        var (charge, copy) = (_charge, damage);
        _charge = 0;
        if (subProc is null)
        {
            Judgement.SimpleJudge(targetStats!, charge * damageAmp);
        }
        else
        {
            subProc.doSubProc(owner, targetStats, ref copy, attacker, defender);
        }
    }
}

/// <summary>Passes on every n-th trigger.</summary>
public sealed class ItemAddonSubProc_ProcCountToSubProc : ItemAddonSubProc_ChargedBase
{
    /// <summary>Above 0, it holds for every class.</summary>
    public int chargeMax = 10;

    public int chargeMaxForAxe, chargeMaxForDagger, chargeMaxForSword;

    protected override float limit =>
        chargeMax > 0 || player is null ? chargeMax : byClass(player, chargeMaxForSword, chargeMaxForAxe, chargeMaxForDagger);

    protected override object?[] ownParams => [(int)limit];

    public bool doCharge()
    {
        _charge++;
        return checkCharged();
    }

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        if (doCharge() && subProc is not null)
        {
            var copy = damage;
            _charge = 0;
            subProc.doSubProc(owner, targetStats, ref copy, attacker, defender);
        }
    }
}
