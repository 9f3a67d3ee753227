/*
 * Holds the array of item slots and serves static queries and orders on it, so callers need no
 * instance. Items are found by name or by id through the two predicates named and holding, and
 * removals end in unloadAll. A coroutine collects the slots, waits for the UI root and then gives
 * each its index; initialized turns true only after that. The array order, each slot's slotIndex
 * and its parent in the scene must agree, which moveSlotItem maintains.
 */
namespace Morvane.Game;

/// <summary>The row of item slots at the foot of the play screen, and the game's questions and orders to it.</summary>
public partial class UIInventoryController : Component
{
    const string princessName = "Princess";

    public static UIInventoryController instance = null!;

    /// <summary>True from the set-up of this play scene's slots to the end of the scene.</summary>
    public static bool initialized;

    public ItemController[] slotItems = [];

    static UIInventoryController() => ProcessState.OnReset(() => (instance, initialized) = (null!, false));

    /// <summary>
    /// Without an instance the row reads as empty, so searches give -1, counts 0 and removals false
    /// instead of failing.
    /// </summary>
    static ItemController[] slots => instance.OrNull()?.slotItems ?? [];

    public static int getSlotCount() => slots.Length;

    public static ItemController? getSlot(int slotIndex) => slotIndex >= 0 && slotIndex < slots.Length ? slots[slotIndex] : null;

    /// <summary>
    /// A full row gives -1, which getSlot turns into null and addItem into false.
    /// </summary>
    public static int getEmptySlotIndex() => Array.FindIndex(slots, isFree);

    /// <summary>False when no slot is free or the item cannot be loaded.</summary>
    public static bool addItem(string itemID) => getSlot(getEmptySlotIndex())?.load(itemID, false, false) ?? false;

    public static bool itemEnterEmptySlot(string itemID) => addItem(itemID);

    public static void removeItem(int slotIndex) => getFilledSlot(slotIndex)?.unload();

    /// <summary>
    /// A free slot or an index out of range gives -1, which tells it from a price of 0.
    /// </summary>
    public static int getSellPrice(int slotIndex) => getFilledSlot(slotIndex)?.itemSellPrice ?? -1;

    public static string getItemName(int slotIndex) => getFilledSlot(slotIndex)?.itemName ?? "";

    /// <summary>
    /// Visits the whole row, so selecting one slot also clears the others.
    /// </summary>
    public static void selectInventorySlot(int slotIndex, bool isSelect)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.setSlotSelected(isSelect && index == slotIndex);
        }
    }

    public static void unselectInventorySlot() => selectInventorySlot(-1, false);

    /// <summary>Swaps a slot with its neighbour, round the ends of the row, and returns the item's new index.</summary>
    public static int moveSlotItem(int targetIndex, bool isForward)
    {
        // Adding the length less one steps back without going negative: among 5 slots, 0 backward
        // gives 4 and 4 forward gives 0. The index must be valid and the row not empty.
        var neighbourIndex = (targetIndex + (isForward ? 1 : slots.Length - 1)) % slots.Length;
        var (moved, neighbour) = (slots[targetIndex], slots[neighbourIndex]);
        // Both parents are read before either slot moves; after the first SetParent the old one
        // would be lost.
        var (from, to) = (moved.Transform.Parent, neighbour.Transform.Parent);
        (moved.slotIndex, neighbour.slotIndex) = (neighbour.slotIndex, moved.slotIndex);
        (slots[targetIndex], slots[neighbourIndex]) = (neighbour, moved);
        // The slot objects themselves change places, contents included, so nothing has to be
        // reloaded.
        moved.Transform.SetParent(to, keepWorldPlacement: false);
        neighbour.Transform.SetParent(from, keepWorldPlacement: false);
        return neighbourIndex;
    }

    public static void removeAllUsingItems() => unloadAll(slots.Where(static slot => slot.isUse));

    /// <summary>
    /// The caller's arrays must have room for the whole row; entries past its end are left
    /// untouched. An excluded slot is written as empty, so positions still match the slots.
    /// </summary>
    public static void getInventoryItems(bool isExcludeUsing, string[] itemIDs, bool[] equips, bool[] locks)
    {
        foreach (var (i, slot) in slots.Index())
        {
            (itemIDs[i], equips[i], locks[i]) =
                isExcludeUsing && slot.isUse ? ("", false, false) : (slot.itemID, slot.isEquip, slot.isLock);
        }
    }

    /// <summary>
    /// Returns the number of matching slots, not an index.
    /// </summary>
    public static int checkItemByName(string itemName) => slots.Count(named(itemName).Invoke);

    public static bool checkItem(string itemName) => getItemByName(itemName) >= 0;

    public static List<int> getItemsByName(string itemName) => indicesOf(named(itemName));

    public static int getItemByName(string itemName) => Array.FindIndex(slots, named(itemName));

    /// <summary>
    /// Gives the full name of the first match, or an empty string.
    /// </summary>
    public static string checkItemByNameStartsWith(string itemNameStart) =>
        Array.Find(slots, slot => slot.itemName != "" && CommonHelper.stringStartsWith(slot.itemName, itemNameStart))?.itemName
        ?? "";

    public static List<int> getItemByItemID(string itemID) => indicesOf(holding(itemID));

    /// <summary>The slot of the puppet that takes a deadly blow: the princess, else the last one; -1 without any.</summary>
    public static int getPuppetScapegoat()
    {
        var puppets = indicesOf(static slot => !slot.isUse && CommonHelper.checkItemType(slot.getItemType(), ItemType.Puppet));
        // The last puppet serves as the default for the princess search: puppets in slots 1, 4 and
        // 6 give 4 if she is there, else 6.
        return puppets.FirstOrDefault(static index => slots[index].itemName == princessName, puppets.LastOrDefault(-1));
    }

    /// <summary>
    /// Locks do not protect here.
    /// </summary>
    public static bool removeItem(string itemName, bool multiple) => removeItem(itemName, multiple, false);

    /// <summary>A single removal takes the last spare match, else the first one that it may take.</summary>
    public static bool removeItem(string itemName, bool multiple, bool isIgnoreLockedItem)
    {
        var matches = Array.FindAll(slots, named(itemName)).Where(slot => !(isIgnoreLockedItem && slot.isLock)).ToList();
        // With matches in slots 1 (worn), 3 and 5 (both spare), slot 5 is emptied. If all three
        // were worn or in use, it would be slot 1.
        return unloadAll(multiple || matches.Count == 0 ? matches : [matches.FindLast(isSpare) ?? matches[0]]);
    }

    /// <summary>A single removal takes the last spare match, else the last one; locks do not protect.</summary>
    public static bool removeItemByItemID(string itemID, bool multiple)
    {
        var matches = Array.FindAll(slots, holding(itemID));
        // Unlike removal by name, the fallback is the last match, not the first.
        return unloadAll(multiple || matches.Length == 0 ? matches : [Array.FindLast(matches, isSpare) ?? matches[^1]]);
    }

    // Counted rather than searched, since every record is tried.
    public static bool removeItems(ItemRemoveDataSet[]? records) =>
        records?.Count(static record => removeItem(record.itemName, record.isMultiple, record.isIgnoreLockedItem)) > 0;

    /// <summary>
    /// Count tries each record where Any would stop at the first success. Null gives false.
    /// </summary>
    public static bool removeItems(ItemRemoveRealIDSet[]? records) =>
        records?.Count(static record => removeItemByItemID(record.itemID, record.isMultiple)) > 0;

    /// <summary>
    /// The instance can be reached before its slots are ready, so initialized is cleared along with
    /// it.
    /// </summary>
    protected override void OnCreate()
    {
        (instance, initialized) = (this, false);
        StartRoutine(setUpSlots());
    }

    protected override void OnDestroy() => initialized = false;

    static bool isFree(ItemController slot) => string.IsNullOrEmpty(slot.itemID);

    /// <summary>
    /// Neither in use nor worn, so its loss disturbs the hero least.
    /// </summary>
    static bool isSpare(ItemController slot) => !slot.isUse && !slot.isEquip;

    static ItemController? getFilledSlot(int slotIndex) => getSlot(slotIndex) is { } slot && !isFree(slot) ? slot : null;

    /// <summary>
    /// An empty name matches nothing, or a search for it would find the slots without a name.
    /// </summary>
    static Predicate<ItemController> named(string itemName) => slot => slot.itemName != "" && slot.itemName == itemName;

    static Predicate<ItemController> holding(string itemID) => slot => !isFree(slot) && slot.itemID == itemID;

    static List<int> indicesOf(Predicate<ItemController> match) =>
        [.. Enumerable.Range(0, slots.Length).Where(i => match(slots[i]))];

    static bool unloadAll(IEnumerable<ItemController> chosen)
    {
        // The choice is fixed before the first unload, since a lazy filter would otherwise be
        // evaluated between unloads. Returns whether anything was chosen.
        var list = chosen.ToList();
        list.ForEach(static slot => slot.unload());
        return list.Count > 0;
    }

    IEnumerator setUpSlots()
    {
        ItemController.init();
        // Filled before the wait, so queries may already see slots that have not had their init.
        slotItems = [.. Object.GetAllInChildren<ItemController>()];
        yield return Wait.Until(static () => UIRoot.initialized);
        // The index follows the order in which the children were found.
        foreach (var (index, slot) in slotItems.Index())
        {
            slot.init(index);
        }

        // Comes last, so whoever waits for it finds each slot set up.
        initialized = true;
    }
}
