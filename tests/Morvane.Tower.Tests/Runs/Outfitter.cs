namespace Morvane.Autoplay;

/// <summary>Sets a run up with what a hero would plausibly own at a depth.</summary>
static class Outfitter
{
    // The lasting boosts that lie on the way up.
    static readonly (string Item, int FromDepth)[] Boosts =
    [
        (Items.Nostrum, 10), (Items.Nostrum, 13), (Items.Elixir, 16), (Items.Nostrum, 27), (Items.Giogan, 32), (Items.Nectar, 37),
    ];

    /// <summary>The best plain gear of the nearest rank, a puppet and a tonic. A climber owns some rarities besides.</summary>
    public static void Dress(int depth)
    {
        var found = ItemLiblary.instance.shopNecessaryItems.Concat(ItemLiblary.instance.shopRandomItems)
            .Where(rank => rank.Key * Items.FloorsToARank <= depth + 2)
            .SelectMany(rank => rank.Value)
            .Select(row => ItemLiblary.getItemStats(row.itemID)).OfType<ItemStatsDataSet>().ToList();

        var (appraisal, outfit) = (new Appraisal(depth), new List<ItemStatsDataSet>());
        while (found.MaxBy(item => appraisal.Compare(item, outfit).Gain) is { } best
            && appraisal.Compare(best, outfit) is ( > 1.001f, var replaced))
        {
            outfit.Remove(replaced!);
            outfit.Add(best);
        }

        outfit.ForEach(item => Give(item.id, isWorn: true));
        Give(Items.Puppet);
        foreach (var (boost, _) in Boosts.Where(boost => boost.FromDepth < depth))
        {
            ItemController.addLastingBuff(Hero.stats, ItemLiblary.getItemStats(boost)!);
        }

        Give(found.Where(item => item.isConsumable).MaxBy(item => item.sa_vitality_charge)?.id ?? Items.Potion);
        Hero.stats.vitality.setCharge(1);
    }

    static void Give(string id, bool isWorn = false) =>
        UIInventoryController.getSlot(UIInventoryController.getEmptySlotIndex())?.load(id, isWorn, isLock: false);
}
