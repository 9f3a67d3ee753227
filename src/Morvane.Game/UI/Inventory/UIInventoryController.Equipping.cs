/*
 * Answers how many pieces of a kind a class may wear and how many are worn, and takes one off to
 * make room. Kinds are compared without their mark bits, so marked and plain pieces share one
 * limit.
 */
namespace Morvane.Game;

public partial class UIInventoryController
{
    public static ItemType getItemCategory(ItemType itemType) => itemType & ~ItemTypes.Marks;

    public static bool checkEquipCapable(ItemType itemType, Universe.PlayerClass playerClass) =>
        equipLimit(itemType, playerClass) > 0;

    public static List<ItemController> findEquipedItemsByType(ItemType itemType) =>
    [
        .. slots.Where(slot =>
            slot.isEquip && CommonHelper.checkItemType(getItemCategory(slot.getItemType()), getItemCategory(itemType))),
    ];

    /// <summary>
    /// A limit of 0 counts as reached even with nothing worn.
    /// </summary>
    public bool checkEquipCountLimit(ItemType itemType, Universe.PlayerClass playerClass) =>
        getEquipCount(itemType) >= equipLimit(itemType, playerClass);

    public int getEquipCount(ItemType itemType) =>
        slotItems.Count(slot => slot.isEquip && getItemCategory(slot.getItemType()) == getItemCategory(itemType));

    /// <summary>Makes room for a piece of equipment by taking off the first unlocked one of its kind.</summary>
    public bool tryConflictUnequip(ItemType itemType)
    {
        // Whether the limit is reached is not asked here; the caller decides that. False also when
        // each worn piece is locked.
        if (!CommonHelper.checkItemType(itemType, ItemTypes.Gear)
            || getEquipCount(itemType) == 0
            || findEquipedItemsByType(itemType).Find(static slot => !slot.isLock) is not { } worn)
        {
            return false;
        }

        // The piece stays in its slot and is only no longer worn.
        worn.isEquip = false;
        return true;
    }

    /// <summary>
    /// A kind missing from the class's table gets 0, which means it cannot be worn.
    /// </summary>
    static int equipLimit(ItemType itemType, Universe.PlayerClass playerClass) =>
        PlayerDefine.getEquipLimit(playerClass).GetValueOrDefault(getItemCategory(itemType));
}
