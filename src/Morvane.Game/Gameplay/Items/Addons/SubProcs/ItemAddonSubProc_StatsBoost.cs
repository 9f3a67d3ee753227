/*
 * Puts a boost on one of the owner's stats and takes it off again. doSubProc gives a timed boost,
 * which runDown counts down; addSubProc gives one without a limit, which lasts until deactive.
 * Both go through doBoost, which keeps the handle that removeBoost needs, and the same handle
 * tells whether a boost is on.
 */
namespace Morvane.Game;

/// <summary>Scales one stat for a while. A second trigger renews the time and does not stack.</summary>
public sealed class ItemAddonSubProc_StatsBoost : ItemAddonBase.ItemAddonSubProcBase
{
    /// <summary>
    /// Must not change while a boost is on, because removal looks the stat up again and would turn
    /// to another one.
    /// </summary>
    public BoostCommonStatsParams boostParam;
    public float duration;

    /// <summary>Percent of the stat; below 100 for those of which less is better.</summary>
    public float maxBoost = 100;

    /// <summary>One of the player's exclusive effects, shown while the boost lasts.</summary>
    public string effectID = "";

    public Image? indicator;

    PlayerController? _owner;
    float timeRemain;
    /// <summary>
    /// Handle of the boost now held; -1 means none.
    /// </summary>
    int hBoost = -1;

    public enum BoostCommonStatsParams
    {
        strength,
        defense,
        dexterity,
        vitality,
        leech,
        reflect,
        speed,
        attackDistance,
        attackTime,
        special,
        specialDamageAmp,
        healSpeed,
        experienceIncomeAmp,
        missile,
    }

    /// <summary>
    /// A value below 100 is shown as its inverse: 50 appears as 200 and 80 as 125, while 150 stays
    /// 150.
    /// </summary>
    protected override object?[] ownParams => [duration, maxBoost >= 100 ? maxBoost : 100 / maxBoost * 100];

    bool isBoost => hBoost >= 0;

    FloatParameterSet? boostedStat => _owner?.stats is not { } stats ? null : boostParam switch
    {
        BoostCommonStatsParams.strength => stats.strength,
        BoostCommonStatsParams.defense => stats.defense,
        BoostCommonStatsParams.dexterity => stats.dexterity,
        BoostCommonStatsParams.vitality => stats.vitality,
        BoostCommonStatsParams.leech => stats.leech,
        BoostCommonStatsParams.reflect => stats.reflect,
        BoostCommonStatsParams.speed => stats.speed,
        BoostCommonStatsParams.attackDistance => stats.attackDistance,
        BoostCommonStatsParams.attackTime => stats.attackTime,
        BoostCommonStatsParams.special => stats.special,
        BoostCommonStatsParams.specialDamageAmp => stats.specialDamageAmp,
        BoostCommonStatsParams.healSpeed => stats.healSpeed,
        BoostCommonStatsParams.experienceIncomeAmp => stats.experienceIncomeAmp,
        BoostCommonStatsParams.missile => stats.missile,
        _ => null,
    };

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        // Set before the check, so a trigger during a boost only renews the time: with a duration
        // of 5 and 2 left, it is 5 again. It must also come before runDown starts, which ends at
        // once when no time is left.
        timeRemain = duration;
        if (!isBoost)
        {
            addSubProc(owner);
            StartRoutine(runDown(owner));
        }
    }

    public override void addSubProc(PlayerController owner)
    {
        _owner = owner;
        doBoost();
    }

    public override void deactive() => removeBoost();

    protected override void OnStart() => updateIndicator();

    void doBoost()
    {
        if (boostedStat is { } stat)
        {
            // The old boost goes before the new one is added, so repeated calls replace it and do
            // not stack.
            stat.removeBoost(hBoost);
            hBoost = stat.addBoost(maxBoost);
            if (effectID != "")
            {
                _owner!.otherEffects?.effectAddRequest(effectID, InstanceId);
            }
        }
    }

    void removeBoost()
    {
        boostedStat?.removeBoost(hBoost);
        // This also makes a running runDown leave its loop at the next check.
        hBoost = -1;
        if (effectID != "")
        {
            _owner.OrNull()?.otherEffects?.effectRemoveRequest(effectID, InstanceId);
        }
    }

    IEnumerator runDown(PlayerController owner)
    {
        // Ends when the time is up, the owner dies or deactive has removed the boost.
        while (isBoost && timeRemain > 0 && !owner.stats.isDead)
        {
            updateIndicator();
            yield return Wait.FixedStep;
            timeRemain -= Time.Delta;
        }

        // After an early end time may be left over; zero empties the indicator.
        timeRemain = 0;
        updateIndicator();
        removeBoost();
    }

    /// <summary>
    /// With 2 of 5 seconds left, the fill is 0.4.
    /// </summary>
    void updateIndicator() => indicator?.FillAmount = timeRemain / duration;
}
