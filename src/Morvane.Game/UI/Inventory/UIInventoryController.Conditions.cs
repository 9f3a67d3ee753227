namespace Morvane.Game;

// The conditions of floor scripts. In an AND list every record needs a slot of its own, which it claims.
public partial class UIInventoryController
{
    public static int checkItemByNameWithoutCheckedIndex(string itemName, List<int> claimed) => claim(named(itemName), claimed);

    public static int checkItemByItemIDWithoutCheckedIndex(string itemID, List<int> claimed) => claim(holding(itemID), claimed);

    /// <summary>An OR list alone never blocks: when it fails, the AND list decides, and an empty one passes.</summary>
    public static bool checkItems(ItemCheckDataSet[]? orIDs, ItemCheckDataSet[]? andIDs) =>
        orCheckItems(orIDs) || andCheckItems(andIDs);

    public static bool orCheckItems(ItemCheckDataSet[]? records) =>
        records?.Any(static record => checkItem(record.itemName) == record.isPossession) ?? true;

    public static bool andCheckItems(ItemCheckDataSet[]? records) =>
        allHold(records ?? [], static (record, claimed) => claim(named(record.itemName), claimed) >= 0 == record.isPossession);

    public static bool andCheckItems(ItemIDSet[]? records) =>
        !instance.Exists() || allHold(records, static (record, claimed) => claim(named(record.itemName), claimed) >= 0);

    public static bool andCheckItems(ItemRemoveRealIDSet[]? records) =>
        allHold(records ?? [], static (record, claimed) => claim(holding(record.itemID), claimed) >= 0);

    /// <summary>Whether a script could remove all these items without touching one that its lock protects.</summary>
    public static bool andCheckItemsWithIgnoreLockCheck(ItemRemoveDataSet[]? records) =>
        !instance.Exists() || allHold(records, static (record, claimed) =>
            record.isMultiple ? itemMatchAllItemRemoveDataSet(record, claimed) : itemMatchItemRemoveDataSet(record, claimed));

    public static bool itemMatchItemRemoveDataSet(ItemRemoveDataSet record, List<int> claimed) =>
        claimEach(record, claimed).Any(slot => !(record.isIgnoreLockedItem && slot.isLock));

    public static bool itemMatchAllItemRemoveDataSet(ItemRemoveDataSet record, List<int> claimed) =>
        claimEach(record, claimed).All(slot => !(record.isIgnoreLockedItem && slot.isLock));

    static bool allHold<T>(T[]? records, Func<T, List<int>, bool> holds)
    {
        List<int> claimed = [];
        return records?.All(record => holds(record, claimed)) ?? false;
    }

    static int claim(Predicate<ItemController> match, List<int> claimed)
    {
        var index = indicesOf(match).Except(claimed).FirstOrDefault(-1);
        if (index >= 0)
        {
            claimed.Add(index);
        }

        return index;
    }

    // Lazy: only the slots that the caller looks at are claimed.
    static IEnumerable<ItemController> claimEach(ItemIDSet record, List<int> claimed)
    {
        while (claim(named(record.itemName), claimed) is var index and >= 0)
        {
            yield return slots[index];
        }
    }
}

public class ItemIDSet
{
    public string itemName = "";
}

public class ItemCheckDataSet : ItemIDSet
{
    /// <summary>True: the player must have the item. False: the player must not.</summary>
    public bool isPossession;
}

public class ItemRemoveDataSet : ItemIDSet
{
    public bool isMultiple;

    /// <summary>Locked items are left alone.</summary>
    public bool isIgnoreLockedItem;
}

public class ItemRemoveRealIDSet
{
    public string itemID = "";
    public bool isMultiple;
}
