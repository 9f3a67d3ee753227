/*
 * Keeps one entry per focused slot, together with the finger drawn for it. doFocus and doUnfocus
 * edit the list and then run FixedUpdate at once, so a change shows without waiting for the next
 * step. FixedUpdate matches fingers to slots: it creates missing ones, replaces those whose slot
 * index has changed and drops entries whose slot is gone or empty.
 */
namespace Morvane.Game;

/// <summary>Points a finger at the inventory slot of a named item, for as long as the item is there.</summary>
public class ItemFocusBlinkController : Component, IFixedUpdate
{
    public required Template focusPrefab;

    /// <summary>The finger's height above the slot.</summary>
    public float fingerOffset = 140;

    public readonly List<ItemFocusDataSet> focusItems = [];

    public void doFocus(string itemName)
    {
        // An item without a slot is ignored, and a slot already in the list gets no second finger.
        if (slotOf(itemName) is { } slot && !focusItems.Exists(entry => entry.item == slot))
        {
            focusItems.Add(new ItemFocusDataSet { item = slot, slotIndex = slot.slotIndex });
            FixedUpdate();
        }
    }

    public void doUnfocus(string itemName)
    {
        var slot = slotOf(itemName);
        if (focusItems.FindLastIndex(entry => entry.item == slot) is var index and >= 0)
        {
            drop(index);
        }

        FixedUpdate();
    }

    public void FixedUpdate()
    {
        // Runs backwards because drop removes the entry at i, which shifts only entries already
        // visited.
        for (var i = focusItems.Count - 1; i >= 0; i--)
        {
            var entry = focusItems[i];
            if (string.IsNullOrEmpty(entry.item.OrNull()?.itemID))
            {
                drop(i);
            }
            else if (!entry.focus.Exists() || entry.slotIndex != entry.item.slotIndex)
            {
                entry.focus.OrNull()?.Destroy();
                entry.slotIndex = entry.item.slotIndex;
                // Created under the slot so that fingerOffset counts from there, then moved under
                // this object.
                entry.focus = focusPrefab.Instantiate(entry.item.Transform);
                entry.focus.Transform.LocalPosition += new Vector3(0, fingerOffset, 0);
                entry.focus.Transform.SetParent(Transform);
            }
        }
    }

    static ItemController? slotOf(string itemName) =>
        UIInventoryController.getSlot(UIInventoryController.getItemByName(itemName));

    void drop(int index)
    {
        focusItems[index].focus.OrNull()?.Destroy();
        focusItems.RemoveAt(index);
    }

    public class ItemFocusDataSet
    {
        public required ItemController item;
        public int slotIndex;
        public SceneObject? focus;
    }
}
