/*
 * Polls the inventory in each fixed step and turns changes of one item into events. The four marks
 * remember what has been raised, so a state that lasts many steps is reported once. While the gate
 * is closed or no name is set, the marks stay as they are.
 */
namespace Morvane.Game;

/// <summary>Watches for a named item: its arrival, its being equipped (once a stay) and its leaving.</summary>
public sealed class CheckPlayerItemUsingToAction : FlagGateBase, IFixedUpdate
{
    public string itemName = "";
    public bool isEquip = true;
    public readonly FlagActionEvent m_Actions = [];
    public readonly FlagActionEvent m_LoadActions = [];
    public readonly FlagActionEvent m_UnloadActions = [];
    public bool isActioned;
    public bool isLoaded;
    public bool isLoadActioned;
    public bool isUnloadActioned;

    public void FixedUpdate()
    {
        if (!isMatching || itemName == "")
        {
            return;
        }

        var slotIndex = UIInventoryController.getItemByName(itemName);
        if (slotIndex < 0)
        {
            // Losing the item rearms the equip event for its next stay.
            isActioned = false;
            // An item that has never been seen raises no unload.
            if (!isUnloadActioned && isLoaded)
            {
                isLoaded = isLoadActioned = false;
                raise(m_UnloadActions, ref isUnloadActioned);
            }

            return;
        }

        if (!isLoadActioned)
        {
            (isUnloadActioned, isLoaded) = (false, true);
            raise(m_LoadActions, ref isLoadActioned);
        }

        // With isEquip false this fires for an item carried but not equipped.
        if (UIInventoryController.getSlot(slotIndex)?.isEquip == isEquip && !isActioned)
        {
            raise(m_Actions, ref isActioned);
        }
    }

    // An earlier list of the same step may have closed the gate.
    void raise(FlagActionEvent actions, ref bool raised)
    {
        if (isMatching)
        {
            raised = true;
            actions.Invoke(FlagControllerActionType.match);
        }
    }
}
