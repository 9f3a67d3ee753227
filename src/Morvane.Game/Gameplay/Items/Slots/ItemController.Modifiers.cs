/*
 * Translates an item's numbers into calls on the hero's stats, and undoes them. doEquip runs
 * setModifiers with the item; unequip runs removeModifiers, which is the same pass with an empty
 * item. The values go through replace, which removes what a handle names before it adds anything,
 * so a repeated pass does not stack. A further stat needs its own handle fields and a call in
 * setModifiers, and its removal then follows from the same pass.
 */
namespace Morvane.Game;

// An equipped item's values become keyed modifiers; the slot keeps the handles, so that it takes back exactly what it added.
public sealed partial class ItemController
{
    /// <summary>
    /// Stands for no item at all. Its values have to be zero, so that a pass with it drops the
    /// handles and adds nothing.
    /// </summary>
    static readonly ItemStatsDataSet nothing = new();

    // 0 while the slot has no such modifier.
    int hDamagAddLow, hDamagAddRandom, hDamagReduceLow, hDamagReduceRandom;
    /// <summary>
    /// Gains and losses are separate modifiers, hence a handle for each; a flat value fills one of
    /// the two at most.
    /// </summary>
    int hStrengthAdd, hStrengthReduce, hStrengthBasedOnExpAdd, hStrengthBasedOnKillAdd;
    /// <summary>
    /// Defense has handles for a flat value and for a range, so one item can give both.
    /// </summary>
    int hDefenseAdd, hDefenseReduce, hDefenseAddLow, hDefenseAddRandom, hDefenseBasedOnExpAdd, hDefenseBasedOnKillAdd;
    int hDexterityAdd, hDexterityReduce, hDexterityBasedOnExpAdd, hDexterityBasedOnKillAdd;
    int hVitalityAdd, hVitalityReduce, hVitalityBasedOnExpAdd, hVitalityBasedOnKillAdd;
    int hAttackTimeAdd, hAttackTimeReduce, hAttackTimeBasedOnExpAdd, hAttackTimeBasedOnKillAdd;
    int hRangeAdd, hRangeReduce, hRangeBasedOnExpAdd, hRangeBasedOnKillAdd;
    int hSpeedAdd, hSpeedReduce, hSpeedBasedOnExpAdd, hSpeedBasedOnKillAdd;
    int hSpecialAdd, hSpecialReduce, hSpecialBasedOnExpAdd, hSpecialBasedOnKillAdd;
    int hSpecialDamageAmpAdd, hSpecialDamageAmpReduce, hSpecialDamageAmpBasedOnExpAdd, hSpecialDamageAmpBasedOnKillAdd;
    int hLeechAdd, hLeechReduce, hReflectAdd, hReflectReduce, hLuckAdd, hLuckReduce;
    int hMissileAdd, hMissileReduce, hMissileBasedOnExpAdd, hMissileBasedOnKillAdd;
    int hExperienceIncomeAmp;

    /// <summary>
    /// The stats that the handles belong to, kept because unequip is given no player. It stays set
    /// after a removal; a second one finds handles of 0 and does nothing.
    /// </summary>
    CommonStats? modifiedStats;

    /// <summary>
    /// The adding comes as a delegate, so that it runs only when wanted and after the old modifier
    /// is gone. It must not return 0, which would read as no modifier and never be removed.
    /// </summary>
    static void replace(ref int handle, Action<int> remove, bool isWanted, Func<int> add)
    {
        if (handle != 0)
        {
            remove(handle);
        }

        handle = isWanted ? add() : 0;
    }

    /// <summary>
    /// The sign picks the side: 5 is added under hAdd, -5 becomes a reduction of 5 under hReduce,
    /// and 0 clears both.
    /// </summary>
    static void setFlat(FloatParameterSet stat, float amount, ref int hAdd, ref int hReduce)
    {
        replace(ref hAdd, stat.removeBaseAdd, amount > 0, () => stat.addBaseAdd(amount));
        replace(ref hReduce, stat.removeBaseReduce, amount < 0, () => stat.addBaseReduce(-amount));
    }

    /// <summary>
    /// Splits a range into a fixed and a random part: 3 to 8 adds 3 and a random part of 5. The
    /// sign of high alone decides whether it applies.
    /// </summary>
    static void setAddedRange(FloatParameterSet stat, int low, int high, ref int hLow, ref int hRandom)
    {
        replace(ref hLow, stat.removeBaseAdd, high > 0, () => stat.addBaseAdd(low));
        replace(ref hRandom, stat.removeBaseAddRandom, high > 0, () => stat.addBaseAddRandom(high - low));
    }

    /// <summary>
    /// The counterpart for losses, where low is the end nearer to zero: -3 to -8 reduces by 3 and
    /// by a random part of 5.
    /// </summary>
    static void setReducedRange(FloatParameterSet stat, int low, int high, ref int hLow, ref int hRandom)
    {
        replace(ref hLow, stat.removeBaseReduce, high < 0, () => stat.addBaseReduce(-low));
        replace(ref hRandom, stat.removeBaseReduceRandom, high < 0, () => stat.addBaseReduceRandom(low - high));
    }

    void removeModifiers()
    {
        if (modifiedStats is not null)
        {
            setModifiers(modifiedStats, nothing);
        }
    }

    /// <summary>Replaces the modifiers that the slot has with those of the item.</summary>
    void setModifiers(CommonStats stats, ItemStatsDataSet item)
    {
        modifiedStats = stats;
        setAddedRange(stats.damage, item.damageLow, item.damageHigh, ref hDamagAddLow, ref hDamagAddRandom);
        setReducedRange(stats.damage, item.damageLow, item.damageHigh, ref hDamagReduceLow, ref hDamagReduceRandom);
        set(ItemStatValue.strength,
            ref hStrengthAdd, ref hStrengthReduce, ref hStrengthBasedOnExpAdd, ref hStrengthBasedOnKillAdd);
        set(ItemStatValue.defense, ref hDefenseAdd, ref hDefenseReduce, ref hDefenseBasedOnExpAdd, ref hDefenseBasedOnKillAdd);
        setAddedRange(stats.defense, item.defenseLow, item.defenseHigh, ref hDefenseAddLow, ref hDefenseAddRandom);
        set(ItemStatValue.dexterity,
            ref hDexterityAdd, ref hDexterityReduce, ref hDexterityBasedOnExpAdd, ref hDexterityBasedOnKillAdd);
        set(ItemStatValue.vitality,
            ref hVitalityAdd, ref hVitalityReduce, ref hVitalityBasedOnExpAdd, ref hVitalityBasedOnKillAdd);
        set(ItemStatValue.attackTime,
            ref hAttackTimeAdd, ref hAttackTimeReduce, ref hAttackTimeBasedOnExpAdd, ref hAttackTimeBasedOnKillAdd);
        set(ItemStatValue.range, ref hRangeAdd, ref hRangeReduce, ref hRangeBasedOnExpAdd, ref hRangeBasedOnKillAdd);
        set(ItemStatValue.speed, ref hSpeedAdd, ref hSpeedReduce, ref hSpeedBasedOnExpAdd, ref hSpeedBasedOnKillAdd);
        set(ItemStatValue.special, ref hSpecialAdd, ref hSpecialReduce, ref hSpecialBasedOnExpAdd, ref hSpecialBasedOnKillAdd);
        set(ItemStatValue.specialDamageAmp, ref hSpecialDamageAmpAdd, ref hSpecialDamageAmpReduce,
            ref hSpecialDamageAmpBasedOnExpAdd, ref hSpecialDamageAmpBasedOnKillAdd);
        // These three take the item's value as it stands, without inStatUnits, and have no part
        // based on experience or kills.
        setFlat(stats.leech, item.leech, ref hLeechAdd, ref hLeechReduce);
        setFlat(stats.reflect, item.reflect, ref hReflectAdd, ref hReflectReduce);
        setFlat(stats.luck, item.luck, ref hLuckAdd, ref hLuckReduce);
        set(ItemStatValue.missile, ref hMissileAdd, ref hMissileReduce, ref hMissileBasedOnExpAdd, ref hMissileBasedOnKillAdd);
        // Zero or less adds nothing; there is no handle for a loss.
        replace(ref hExperienceIncomeAmp, stats.experienceIncomeAmp.removeBaseAdd, item.experience_incomeAmp > 0,
            () => stats.experienceIncomeAmp.addBaseAdd(item.experience_incomeAmp));

        void set(ItemStatValue value, ref int hAdd, ref int hReduce, ref int hExp, ref int hKill)
        {
            var stat = value.stat(stats);
            // The tuple has kills before exp, while the handles are passed the other way round.
            // Swapped handles would still compile, as they are plain ints.
            var (flat, kills, exp) = value.inStatUnits(item);
            setFlat(stat, flat, ref hAdd, ref hReduce);
            // Tested against 0 rather than by sign, so a negative amount is passed on too, under
            // the same handle.
            replace(ref hExp, stat.removeBasedOnExpAdd, exp.amount != 0, () => stat.addBasedOnExpAdd(exp.amount, exp.max));
            replace(ref hKill, stat.removeBasedOnKillAdd, kills.amount != 0,
                () => stat.addBasedOnKillAdd(kills.amount, kills.max));
        }
    }
}
