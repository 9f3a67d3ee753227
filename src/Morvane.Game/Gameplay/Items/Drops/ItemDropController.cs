namespace Morvane.Game;

/// <summary>A drop list: item ids and gold entries ("gold,low,high"), all equally likely.</summary>
public class ItemDropListSet
{
    /// <summary>Sealed.</summary>
    public required string listText;

    /// <summary>The chance, in percent, that a roll yields an entry.</summary>
    public float notEmptyWeight;

    /// <summary>Its weight among the lists of one controller.</summary>
    public int weight;

    readonly WeakReference<string[]?> listWR = new(null);

    public void init() => getList();

    public string[] getList()
    {
        if (!listWR.TryGetTarget(out var entries))
        {
            entries = Gatekeeper.decryptAES(listText, GatekeeperDefineDataSet.IDKey).Trim().Split("\r\n");
            listWR.SetTarget(entries);
        }

        return entries;
    }

    public string itemRoll()
    {
        if (Rng.Value * 100 > notEmptyWeight)
        {
            return "";
        }

        var entries = getList();
        return entries[Rng.Range(0, entries.Length)];
    }
}

/// <summary>A list that only counts while its seasonal event runs.</summary>
public sealed class SeasonalItemDropListSet : ItemDropListSet
{
    public string eventID = "";
}

/// <summary>Picks one list by weight and rolls it; when that yields nothing, the running event's lists get a roll.</summary>
public sealed class ItemDropController
{
    /// <summary>The endless loop supplies the main lists.</summary>
    public bool isUseExternalItemDropList;

    public ItemDropListSet[]? lists;
    public int weightOverall;
    public ItemDropListSet[]? seasonalLists;
    public int seasonalWeightOverall;

    public static string dropRollProc(ItemDropListSet[]? lists, int weightOverall)
    {
        if (lists is not [var heaviest, ..] || weightOverall <= 0)
        {
            return "";
        }

        var roll = (int)(Rng.Value * weightOverall);
        foreach (var list in lists)
        {
            roll -= list.weight;
            if (roll < 0)
            {
                return list.itemRoll();
            }
        }

        return heaviest.itemRoll();
    }

    public void init()
    {
        if (!isUseExternalItemDropList)
        {
            (lists, weightOverall) = prepare(lists);
        }

        if (UIEventCardController.instance.Exists())
        {
            (seasonalLists, seasonalWeightOverall) = prepare(UIEventCardController.instance.getSeasonalItemDropList());
        }
    }

    public void setExternalItemDropList(IEnumerable<ItemDropListSet>? lists) => (this.lists, weightOverall) = prepare(lists);

    /// <summary>An item id, a gold entry or the empty text.</summary>
    public string dropRoll() =>
        dropRollProc(lists, weightOverall) is { Length: > 0 } itemID
            ? itemID
            : dropRollProc(seasonalLists, seasonalWeightOverall);

    public string doItemRoll()
    {
        init();
        return dropRoll();
    }

    static (ItemDropListSet[]? lists, int weightOverall) prepare(IEnumerable<ItemDropListSet>? lists)
    {
        ItemDropListSet[] sorted = [.. (lists ?? []).OrderByDescending(static list => list.weight)];
        Array.ForEach(sorted, static list => list.init());
        return (sorted.Length > 0 ? sorted : null, sorted.Sum(static list => list.weight));
    }
}
