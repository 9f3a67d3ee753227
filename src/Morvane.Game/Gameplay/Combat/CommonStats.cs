/*
 * Holds a fighter's numbers in two layers: plain starting values, and the parameter sets that init
 * builds from them for use in play. A player's init first loads the values of the chosen class, an
 * enemy's takes them as its owner filled them in, and both end in the same init with an isPC flag.
 * That one creates the counters, then the sets tied to them, and last gives enemies their limits
 * and the boost for the endless loop.
 */
namespace Morvane.Game;

public class CharacterControllerBase : Component;

/// <summary>The stat block of any fighter. Its owner fills the starting values, then calls <c>init</c> exactly once.</summary>
public class CommonStats
{
    public const float defaultZ = 0;
    public const float enemyAttackTimeUnderLimit = 5;

    /// <summary>Seconds of recharge per unit of the special values in class and item data.</summary>
    public const float specialScale = 0.0416f;

    public bool isDead;
    public string dispName = "", dispName_jp = "", dispName_cn_sm = "", dispName_cn_tr = "";

    /// <summary>
    /// init reads the starting values when it builds the sets, so a later change here does not
    /// reach a fighter already in play.
    /// </summary>
    public int strength_init = 6, damage_low_init, damage_high_init, defense_init, dexterity_init = 6, vitality_init = 100;
    public float leech_init, reflect_init;
    public int luck_init = 1;
    public float speed_init = 5.7f, territoryRadius_init, viewRadius_init = 256, attackDistance_init = 48, attackTime_init = 0.9f;
    public float special_init = 720, specialCharge_init, specialAtkDistAmp_init = 3.8f, specialDamageAmp_init = 1.5f;
    public float healSpeed_init;
    public int missile_init = 1;
    public long experience_init, gold_init, kill_init;

    /// <summary>From 1 up, stands in for the endless loop's boost level.</summary>
    public int forceBoostLevel;

    // Percent for each boost level.
    public float strength_boostupRate_init, damage_boostupRate_init, defense_boostupRate_init, dexterity_boostupRate_init;
    public float vitality_boostupRate_init, leech_boostupRate_init, reflect_boostupRate_init, speed_boostupRate_init;
    public float attackTime_boostupRate_init, experience_boostupRate_init;

    /// <summary>
    /// The sets are null until init has run, so reading a stat earlier throws.
    /// </summary>
    public FloatParameterSet strength = null!, damage = null!, defense = null!, dexterity = null!, vitality = null!;
    public FloatParameterSet leech = null!, reflect = null!, luck = null!;

    /// <summary>Stage units a second.</summary>
    public FloatParameterSet speed = null!;

    public FloatParameterSet territoryRadius = null!, viewRadius = null!, attackDistance = null!;

    /// <summary>The length of one attack, in thirtieths of a second.</summary>
    public FloatParameterSet attackTime = null!;

    /// <summary>Seconds for a full recharge.</summary>
    public FloatParameterSet special = null!;

    public FloatParameterSet specialAtkDistAmp = null!, specialDamageAmp = null!;

    /// <summary>Seconds from empty to full.</summary>
    public FloatParameterSet healSpeed = null!;

    public FloatParameterSet experienceIncomeAmp = null!, missile = null!;

    /// <summary>For an enemy, what it gives when killed.</summary>
    public EncedLong experience = null!;

    public EncedLong gold = null!, kill = null!, MFLPhase = null!;
    public float playTime;
    public SceneObject owner = null!;

    /// <summary>Turns a speed value from data into stage units a second.</summary>
    public static float dMorvaneSpeed { get; } = MathF.Round(1 / morvaneFixedTime);

    public static float morvaneFixedTime => 2 * Time.FixedDelta;

    /// <summary>Asks for life left; the dead flag plays no part.</summary>
    public static bool checkLive(CommonStats? stats) => stats is not null && stats.vitality.getCharge() > 0;

    /// <summary>Turns a special value from data into whole seconds.</summary>
    public static float mathSpecialSeconds(float special) => MathF.Round(special * specialScale);

    /// <summary>
    /// Overwrites the starting values for the three classes below. Any other class leaves them as
    /// the owner set them, and the common init then builds from those.
    /// </summary>
    public virtual void init(SceneObject owner, Universe.PlayerClass playerClass)
    {
        switch (playerClass)
        {
            case Universe.PlayerClass.Sword:
                setClassValues(SwordMasterInitial.strength, SwordMasterInitial.dexterity, SwordMasterInitial.vitality,
                    SwordMasterInitial.speed, SwordMasterInitial.attackDistance, SwordMasterInitial.attackTime,
                    SwordMasterInitial.specialAtkDistAmp, SwordMasterInitial.specialDamageAmp);
                break;
            case Universe.PlayerClass.Axe:
                setClassValues(AxeMasterInitial.strength, AxeMasterInitial.dexterity, AxeMasterInitial.vitality,
                    AxeMasterInitial.speed, AxeMasterInitial.attackDistance, AxeMasterInitial.attackTime,
                    AxeMasterInitial.specialAtkDistAmp, AxeMasterInitial.specialDamageAmp);
                break;
            case Universe.PlayerClass.Dagger:
                setClassValues(DaggerMasterInitial.strength, DaggerMasterInitial.dexterity, DaggerMasterInitial.vitality,
                    DaggerMasterInitial.speed, DaggerMasterInitial.attackDistance, DaggerMasterInitial.attackTime,
                    DaggerMasterInitial.specialAtkDistAmp, DaggerMasterInitial.specialDamageAmp);
                break;
        }

        init(owner, isPC: true);
    }

    public virtual void init(SceneObject owner) => init(owner, isPC: false);

    public virtual void init(SceneObject owner, bool isPC)
    {
        this.owner = owner;
        // The counters come first because growing hands experience and kill to the sets it builds;
        // created later, they would arrive there as null.
        experience = new EncedLong(experience_init);
        gold = new EncedLong(gold_init);
        kill = new EncedLong(kill_init);
        MFLPhase = new EncedLong();

        strength = growing(strength_init);
        damage = growing(damage_low_init);
        // The low value is the base, and the gap up to the high value is passed on as the random
        // part: 4 and 9 give a base of 4 and a part of 5.
        damage.addBaseAddRandom(damage_high_init - damage_low_init);
        defense = growing(defense_init);
        dexterity = growing(dexterity_init);
        vitality = growing(vitality_init);
        vitality.totalUnderLimit = 0.1f;
        leech = growing(leech_init);
        reflect = growing(reflect_init);
        luck = growing(luck_init);
        // Speed in data is a distance per step of morvaneFixedTime, so it is converted here before
        // it is stored.
        speed = growing(speed_init * dMorvaneSpeed);
        territoryRadius = growing(territoryRadius_init);
        viewRadius = growing(viewRadius_init);
        attackDistance = growing(attackDistance_init);
        attackTime = growing(attackTime_init);
        special = growing(mathSpecialSeconds(special_init));
        special.charge.write(specialCharge_init);
        special.chargedZeroCharge = 1;

        // These sets are built without the experience and kill counters, unlike those made by
        // growing.
        specialAtkDistAmp = new FloatParameterSet(specialAtkDistAmp_init);
        specialDamageAmp = new FloatParameterSet(specialDamageAmp_init);
        healSpeed = new FloatParameterSet(healSpeed_init);
        missile = new FloatParameterSet(missile_init);
        experienceIncomeAmp = new FloatParameterSet(1);

        // Applies to enemies alone, and the boost comes last because it changes sets and
        // experience that must already exist.
        if (!isPC)
        {
            attackTime.totalUnderLimit = enemyAttackTimeUnderLimit;
            healSpeed.totalLowerLimit.write(float.NegativeInfinity);
            commonBoostUp();
        }
    }

    /// <summary>Makes an enemy as much stronger as the endless loop's level asks.</summary>
    public void commonBoostUp()
    {
        // A forced level of 1 or more wins over the endless loop's; without a loop controller the
        // level is 0 and nothing is boosted.
        var level = forceBoostLevel >= 1 ? forceBoostLevel : MultiFloorLoopController.instance.OrNull()?.boostLevel ?? 0;
        if (level < 1)
        {
            return;
        }

        ReadOnlySpan<(FloatParameterSet, float)> rates =
        [
            (strength, strength_boostupRate_init), (damage, damage_boostupRate_init), (defense, defense_boostupRate_init),
            (dexterity, dexterity_boostupRate_init), (vitality, vitality_boostupRate_init), (leech, leech_boostupRate_init),
            (reflect, reflect_boostupRate_init), (speed, speed_boostupRate_init),
        ];
        foreach (var (stat, rate) in rates)
        {
            if (rate > 0)
            {
                // The rate is added to a full 100 percent: a rate of 10 at level 3 passes 130. A
                // stat whose rate is 0 is left out.
                stat.addMaxBoost(rate * level + 100);
            }
        }

        if (attackTime_boostupRate_init > 0)
        {
            // Attack time shrinks as the level rises, since a shorter attack is a stronger one: a
            // rate of 5 at level 4 passes 80.
            attackTime.addReduction(100 - attackTime_boostupRate_init * level);
        }

        if (experience_boostupRate_init > 0)
        {
            // A rate of 50 at level 2 doubles the reward, so 100 becomes 200. The result replaces
            // the value it was worked out from, so a second call would multiply it again.
            experience.write((int)MathF.Round((experience_boostupRate_init / 100 * level + 1) * experience.read()));
        }
    }

    /// <summary>
    /// The sets receive this block's own counter objects, so the counters should be updated through
    /// write rather than replaced after init.
    /// </summary>
    FloatParameterSet growing(float baseValue) => new(baseValue) { expInst = experience, killInst = kill };

    /// <summary>
    /// The parameters are what differs between the classes; PlayerDefine supplies what they share.
    /// The boost rates are not touched, as init does not boost a player.
    /// </summary>
    void setClassValues(int strength, int dexterity, int vitality, float speed, float attackDistance, float attackTime,
        float specialAtkDistAmp, float specialDamageAmp)
    {
        (strength_init, dexterity_init, vitality_init, speed_init) = (strength, dexterity, vitality, speed);
        (attackDistance_init, attackTime_init) = (attackDistance, attackTime);
        (specialAtkDistAmp_init, specialDamageAmp_init) = (specialAtkDistAmp, specialDamageAmp);
        (damage_low_init, damage_high_init) = (PlayerDefine.damageLow, PlayerDefine.damageHigh);
        (defense_init, luck_init, missile_init) = (PlayerDefine.defence, PlayerDefine.luck, PlayerDefine.missile);
        (leech_init, reflect_init, healSpeed_init) = (PlayerDefine.leech, PlayerDefine.reflect, PlayerDefine.healSpeed);
        (special_init, specialCharge_init) = (PlayerDefine.special, PlayerDefine.specialCharge);
        (experience_init, gold_init, kill_init) = (PlayerDefine.experience, PlayerDefine.gold, PlayerDefine.kill);
    }
}
