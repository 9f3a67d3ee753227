namespace Morvane.Game;

/// <summary>One stored item. Entries sort by kind, then by id.</summary>
public sealed class StorageDataSet(string itemID, ItemType itemType) : IComparable<StorageDataSet>
{
    public string itemID = itemID;
    public ItemType itemType = itemType;

    public StorageDataSet()
        : this("", ItemType.None)
    {
    }

    public StorageDataSet(string itemID)
        : this(itemID, ItemType.None) => autoSetItemType();

    public static string listConvertToJson(IEnumerable<StorageDataSet> list) =>
        CommonHelper.listConvertToJson(list.Select(static entry => entry.itemID));

    /// <summary>
    /// Items that only other classes can have stay in the list, or saving it would take them from their owners.
    /// </summary>
    public static void jsonToItemList(string json, IReadOnlyDictionary<string, ItemStatsDataSetClassSet> items,
        Universe.PlayerClass playerClass, List<StorageDataSet> list) =>
        idsToItemList(RecordJson.read<string?[]>(json) ?? [], items, playerClass, list);

    /// <summary>As <see cref="jsonToItemList"/>, from the ids that the stored list has been read into.</summary>
    public static void idsToItemList(string?[] ids, IReadOnlyDictionary<string, ItemStatsDataSetClassSet> items,
        Universe.PlayerClass playerClass, List<StorageDataSet> list)
    {
        list.Clear();
        foreach (var itemID in ids)
        {
            if (itemID is not null && items.TryGetValue(itemID, out var entry)
                && (entry.getItemStats(playerClass) ?? entry.getVariants().FirstOrDefault()) is { } definition)
            {
                list.Add(new StorageDataSet(itemID, definition.itemType));
            }
        }
    }

    public void autoSetItemType() => itemType = ItemLiblary.getItemStats(itemID)?.itemType ?? ItemType.None;

    public int CompareTo(StorageDataSet? other) =>
        other is null ? 1
        : itemType == other.itemType ? string.Compare(itemID, other.itemID, StringComparison.CurrentCulture)
        : ItemLiblary.getItemSortPriority(itemType) - ItemLiblary.getItemSortPriority(other.itemType);
}
