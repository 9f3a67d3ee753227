namespace Morvane.Game;

/// <summary>Growth with a counter: the amount when fully grown, and the counter units that each unit of it takes.</summary>
public readonly record struct ItemGrowth(float amount, int max);

/// <summary>What an item does to one stat that can grow.</summary>
public readonly record struct ItemStatAmounts(float flat, ItemGrowth byKills, ItemGrowth byExperience)
{
    public ItemStatAmounts(float flat, float killOn, int killMax, float expOn, int expMax)
        : this(flat, new ItemGrowth(killOn, killMax), new ItemGrowth(expOn, expMax))
    {
    }

    /// <summary>Other units for the amounts; the maxima shrink to match, so full growth takes as long as before.</summary>
    public ItemStatAmounts scaled(Func<float, float> convert, double factor)
    {
        return new ItemStatAmounts(convert(flat), scale(byKills), scale(byExperience));

        ItemGrowth scale(ItemGrowth growth) => new(convert(growth.amount), (int)Math.Round(growth.max / factor));
    }
}

/// <summary>One of the ten item values that can grow: where a definition keeps it, and the stat that it changes.</summary>
public sealed record ItemStatValue(Func<CommonStats, FloatParameterSet> stat, Func<ItemStatsDataSet, ItemStatAmounts> read)
{
    public static readonly ItemStatValue strength = new(stats => stats.strength, item => new(item.strength,
        item.strength_killOn, item.strength_killOn_killMax, item.strength_expOn, item.strength_expOn_expMax));

    public static readonly ItemStatValue defense = new(stats => stats.defense, item => new(item.defense,
        item.defense_killOn, item.defense_killOn_killMax, item.defense_expOn, item.defense_expOn_expMax));

    public static readonly ItemStatValue dexterity = new(stats => stats.dexterity, item => new(item.dexterity,
        item.dexterity_killOn, item.dexterity_killOn_killMax, item.dexterity_expOn, item.dexterity_expOn_expMax));

    public static readonly ItemStatValue vitality = new(stats => stats.vitality, item => new(item.vitality,
        item.vitality_killOn, item.vitality_killOn_killMax, item.vitality_expOn, item.vitality_expOn_expMax));

    public static readonly ItemStatValue attackTime = new(stats => stats.attackTime, item => new(item.attackTime,
        item.attackTime_killOn, item.attackTime_killOn_killMax, item.attackTime_expOn, item.attackTime_expOn_expMax));

    public static readonly ItemStatValue range = new(stats => stats.attackDistance, item => new(item.range,
        item.range_killOn, item.range_killOn_killMax, item.range_expOn, item.range_expOn_expMax));

    public static readonly ItemStatValue speed = new(stats => stats.speed, item => new(item.speed,
        item.speed_killOn, item.speed_killOn_killMax, item.speed_expOn, item.speed_expOn_expMax));

    /// <summary>In seconds, for the panel as for the stat.</summary>
    public static readonly ItemStatValue special = new(stats => stats.special, item => new ItemStatAmounts(item.special,
        item.special_killOn, item.special_killOn_killMax, item.special_expOn, item.special_expOn_expMax)
        .scaled(CommonStats.mathSpecialSeconds, CommonStats.specialScale));

    public static readonly ItemStatValue specialDamageAmp = new(stats => stats.specialDamageAmp, item => new(
        item.specialDamageAmp, item.specialDamageAmp_killOn, item.specialDamageAmp_killOn_killMax,
        item.specialDamageAmp_expOn, item.specialDamageAmp_expOn_expMax));

    public static readonly ItemStatValue missile = new(stats => stats.missile, item => new(item.missile,
        item.missile_killOn, item.missile_killOn_killMax, item.missile_expOn, item.missile_expOn_expMax));

    public ItemStatAmounts inStatUnits(ItemStatsDataSet item) => ReferenceEquals(this, speed)
        ? read(item).scaled(static amount => amount * CommonStats.dMorvaneSpeed, CommonStats.dMorvaneSpeed)
        : read(item);
}
