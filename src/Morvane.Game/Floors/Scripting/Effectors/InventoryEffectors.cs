/*
 * Lets floor scripts change the player's inventory through the inventory panel's slots. One
 * component refills the slots from a list chosen by class and then invokes its follow-up actions;
 * the other sets the lock on a single named item.
 */
namespace Morvane.Game;

/// <summary>Replaces the whole inventory by the list of the player's class; an empty list leaves it alone.</summary>
public sealed class FlagAction_ForceItemToInventory : Component
{
    public sealed record ItemDataSet(string itemID, bool isEquip = false, bool isLock = false);

    public ItemDataSet[] swordInventoryItems = [];
    public ItemDataSet[] axeInventoryItems = [];
    public ItemDataSet[] daggerInventoryItems = [];
    public readonly FlagActionEvent m_Actions = [];

    public void doAction(FlagControllerActionType type) => doAction();

    public void doAction()
    {
        // No player, or a class without a list, gives an empty list, and the slots are left
        // untouched.
        var items = PlayerController.instance.OrNull()?.playerClass switch
        {
            Universe.PlayerClass.Sword => swordInventoryItems,
            Universe.PlayerClass.Axe => axeInventoryItems,
            Universe.PlayerClass.Dagger => daggerInventoryItems,
            _ => [],
        };

        if (items.Length > 0 && UIInventoryController.instance.OrNull()?.slotItems is { } slots)
        {
            // Emptied first, so that old gear gives its modifiers back and counts against no equip limit.
            Array.ForEach(slots, slot => slot.unload());
            // Items go to slots by position, and items beyond the last slot are dropped. A blank
            // ID leaves its slot empty: with the second of three blank, slots 0 and 2 are filled.
            foreach (var (slot, item) in slots.Zip(items).Where(pair => pair.Second.itemID != ""))
            {
                slot.load(item.itemID, item.isEquip, item.isLock);
            }
        }

        // Invoked last, after any refill, and also when nothing was replaced.
        m_Actions.Invoke(FlagControllerActionType.match);
    }
}

public sealed class FlagAction_SetInventoryItemLock : Component
{
    public string itemName = "";
    public bool isLock = true;

    public void doAction(FlagControllerActionType type)
    {
        // A negative index ends the action without a change.
        if (UIInventoryController.getItemByName(itemName) is >= 0 and var slotIndex)
        {
            UIInventoryController.getSlot(slotIndex)?.isLock = isLock;
        }
    }
}
