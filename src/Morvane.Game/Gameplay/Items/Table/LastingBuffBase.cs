namespace Morvane.Game;

/// <summary>An item that raises stats for good, with one persistent flag for each time that it can be used.</summary>
public sealed record BuffItemFlagIndexisDataSet(string itemID, int[] flagIndexis);

/// <summary>
/// Lasting buffs are not saved as such: each use sets a flag, and the set flags bring the bonus back on loading.
/// </summary>
public sealed class LastingBuffBase
{
    public BuffItemFlagIndexisDataSet[] buffItemsFlags = [];

    Dictionary<string, int[]> _itemIDToFlagIndex = [];
    ItemLiblary _itemLib = null!;

    public void init(ItemLiblary library)
    {
        _itemLib = library;
        _itemIDToFlagIndex = buffItemsFlags.ToDictionary(static entry => entry.itemID, static entry => entry.flagIndexis);
    }

    /// <summary>The flag of the item's next use; -1 when it has none left or is no such item.</summary>
    public int checkLastingBuffItem(string itemID) =>
        _itemIDToFlagIndex.GetValueOrDefault(itemID, []).FirstOrDefault(static flag => !FlagController.CheckFlag(flag), -1);

    public int getLastingBuffItemCountMax(string itemID) => _itemIDToFlagIndex.GetValueOrDefault(itemID)?.Length ?? -1;

    public void doAddBuffByFlag(PlayerController player)
    {
        foreach (var (itemID, flags) in buffItemsFlags)
        {
            foreach (var _ in flags.Where(static flag => FlagController.CheckFlag(flag)))
            {
                addBuff(player, itemID);
            }
        }
    }

    public void addBuff(PlayerController player, string itemID)
    {
        if (_itemLib.items[itemID].getItemStats(player.playerClass) is { } definition)
        {
            ItemController.addLastingBuff(player.stats, definition);
        }
    }
}
