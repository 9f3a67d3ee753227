namespace Morvane.Autoplay;

/// <summary>Sets a run up with what a hero would plausibly own at a depth.</summary>
static class Outfitter
{
    /// <summary>The best ordinary gear that the floors before it drop, a puppet and a tonic.</summary>
    public static void Dress(int depth)
    {
        var dropped = string.Concat(
            from earlier in Enumerable.Range(1, Math.Max(depth - 1, 1))
            from list in Drops.AtDepth(earlier).Concat(Drops.InBoxes(earlier))
            select list.listText);
        var found = ItemLiblary.instance.items.Keys
            .Where(id => id is Items.FirstSword or Items.FirstAxe or Items.FirstDagger || (id[0] is not ('x' or 'z') && dropped.Contains(id)))
            .Select(ItemLiblary.getItemStats).OfType<ItemStatsDataSet>().ToList();

        var (appraisal, outfit) = (new Appraisal(depth), new List<ItemStatsDataSet>());
        while (found.MaxBy(item => appraisal.Compare(item, outfit).Gain) is { } best && appraisal.Compare(best, outfit) is ( > 1.001f, var replaced))
        {
            outfit.Remove(replaced!);
            outfit.Add(best);
        }

        outfit.ForEach(item => Give(item.id, isWorn: true));
        Give(Items.Puppet);
        Give(found.Where(item => item.isConsumable).MaxBy(item => item.sa_vitality_charge)?.id ?? Items.Potion);
        Hero.stats.vitality.setCharge(1);
    }

    static void Give(string id, bool isWorn = false) =>
        UIInventoryController.getSlot(UIInventoryController.getEmptySlotIndex())?.load(id, isWorn, isLock: false);
}
