namespace Morvane.Game;

// An equipped item's values become keyed modifiers; the slot keeps the handles, so that it takes back exactly what it added.
public sealed partial class ItemController
{
    readonly List<(Action<int> remove, int handle)> modifierHandles = [];

    void addModifiers(CommonStats stats, ItemStatsDataSet item)
    {
        removeModifiers();
        addRange(stats.damage, item.damageLow, item.damageHigh);
        if (item.defenseHigh > 0)
        {
            addRange(stats.defense, item.defenseLow, item.defenseHigh);
        }

        foreach (var value in ItemStatValue.all)
        {
            var stat = value.stat(stats);
            var (flat, byKills, byExperience) = value.inStatUnits(item);
            addFlat(stat, flat);
            if (byExperience.amount != 0)
            {
                modifierHandles.Add((stat.removeBasedOnExpAdd, stat.addBasedOnExpAdd(byExperience.amount, byExperience.max)));
            }

            if (byKills.amount != 0)
            {
                modifierHandles.Add((stat.removeBasedOnKillAdd, stat.addBasedOnKillAdd(byKills.amount, byKills.max)));
            }
        }

        addFlat(stats.leech, item.leech);
        addFlat(stats.reflect, item.reflect);
        addFlat(stats.luck, item.luck);
        addFlat(stats.experienceIncomeAmp, MathF.Max(item.experience_incomeAmp, 0));
    }

    void removeModifiers()
    {
        modifierHandles.ForEach(static modifier => modifier.remove(modifier.handle));
        modifierHandles.Clear();
    }

    void addFlat(FloatParameterSet stat, float amount)
    {
        if (amount != 0)
        {
            modifierHandles.Add(
                amount > 0
                    ? (stat.removeBaseAdd, stat.addBaseAdd(amount))
                    : (stat.removeBaseReduce, stat.addBaseReduce(-amount)));
        }
    }

    void addRange(FloatParameterSet stat, int low, int high)
    {
        if (high != 0)
        {
            addFlat(stat, low);
            modifierHandles.Add(high > 0
                ? (stat.removeBaseAddRandom, stat.addBaseAddRandom(high - low))
                : (stat.removeBaseReduceRandom, stat.addBaseReduceRandom(low - high)));
        }
    }
}
