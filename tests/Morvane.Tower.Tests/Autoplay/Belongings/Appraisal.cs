namespace Morvane.Autoplay;

/// <summary>Judges gear as the hero would find it at a depth: by the harm dealt in the time that it keeps one alive.</summary>
sealed class Appraisal(int depth)
{
    /// <summary>What an effect that no number shows is taken to be worth.</summary>
    const float AddonFactor = 1.06f;

    public static ItemType KindOf(ItemStatsDataSet item) => UIInventoryController.getItemCategory(item.itemType);

    /// <summary>How many of the item's kind the hero can wear; 0 for what is not gear.</summary>
    public static int PlacesFor(ItemStatsDataSet item) =>
        (item.itemType & ItemTypes.Gear) == 0 ? 0 : PlayerDefine.getEquipLimit(Hero.playerClass).GetValueOrDefault(KindOf(item));

    /// <summary>By what factor the item improves an outfit at best, and the piece that it then replaces.</summary>
    public (float Gain, ItemStatsDataSet? Replaced) Compare(ItemStatsDataSet item, List<ItemStatsDataSet> outfit)
    {
        if (PlacesFor(item) == 0)
        {
            return (0, null);
        }

        var rivals = outfit.FindAll(worn => KindOf(worn) == KindOf(item));
        return (rivals.Count < PlacesFor(item) ? [null] : rivals.Cast<ItemStatsDataSet?>())
            .Select(rival => (Gain: Power([.. Without(rival), item]) / Power(outfit), Replaced: rival))
            .MaxBy(choice => choice.Gain);

        IEnumerable<ItemStatsDataSet> Without(ItemStatsDataSet? rival) =>
            outfit.Where((_, place) => place != outfit.IndexOf(rival!));
    }

    float Power(List<ItemStatsDataSet> outfit)
    {
        var bare = Hero.stats;
        var pierced = MathF.Max(Balance.EnemyDefense(depth) - bare.dexterity_init - Sum(ItemStatValue.dexterity), 0);
        var damage = outfit.Sum(item => item.damageLow + item.damageHigh) / 2f;
        var blow = damage + 0.75f * (bare.strength_init + Sum(ItemStatValue.strength));
        var swing = MathF.Max(PlayerController.mathInternalAttackTime(bare.attackTime_init + Sum(ItemStatValue.attackTime)), 2);
        var defense = Sum(ItemStatValue.defense) + outfit.Sum(item => item.defenseLow + item.defenseHigh) / 2f;

        // Bosses and traps see to it that no armour makes a hero safe.
        var harm = Balance.EnemyHarm(depth) * 1.5f;
        var harmTaken = MathF.Max(harm + Balance.GearDefense(depth) - defense, harm / 2);
        var life = MathF.Max(bare.vitality_init + Sum(ItemStatValue.vitality), 1);
        var legs = MathF.Max(1 + Sum(ItemStatValue.speed) / bare.speed_init, 0.1f) * (1 + Sum(ItemStatValue.range) / 300);
        var extras = outfit.Aggregate(1f, (factor, item) => factor * (1 + 8 * item.leech + item.reflect / 2)
            * (item.addonName_equip + item.addonName_active == "" ? 1 : AddonFactor));
        return MathF.Max(blow - pierced, 1) / swing * life / harmTaken * legs * extras;

        float Sum(ItemStatValue value) => outfit.Select(value.read).Sum(amounts =>
            amounts.flat + Grown(amounts.byKills, bare.kill.read()) + Grown(amounts.byExperience, bare.experience.read()));
    }

    static float Grown(ItemGrowth growth, long count) =>
        MathF.CopySign(MathF.Min(MathF.Abs(growth.amount), (count + 1f) / growth.max), growth.amount);
}
