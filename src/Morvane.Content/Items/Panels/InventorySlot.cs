/*
 * Builds the widgets of one inventory slot and hands them to the controller that drives them. The
 * pictures for selection, wearing, use, cooldown and lock start hidden, so a fresh slot shows only
 * its frame and icon place until the controller changes them.
 */
namespace Morvane.Content;

public static class InventorySlot
{
    /// <summary>Fills one place of the inventory's grid. Slots swap places when an item is moved.</summary>
    public static ItemController Add(SceneObject place)
    {
        var slot = place.Panel("Slot", "slot").Object;
        // The negative inset lets the selection frame reach 8 units beyond the slot on each side.
        var selected = slot.Picture("Selected", "ui/slot_selected").Inset(-8).Hidden();
        var icon = slot.Picture("Icon").Inset(16);
        var equipped = slot.Picture("Equipped", "ui/slot_worn").Hidden();
        var use = slot.Picture("Use", "ui/ring").Inset(8).Colored(Palette.Good.WithAlpha(0.85f)).Hidden();
        var cooldown = slot.Picture("Cooldown", "ui/disc").Inset(10).Colored(Palette.Dim).Hidden();
        // Both gauges fill radially, so a changing fill amount sweeps round the slot like a clock
        // hand.
        use.Fill = cooldown.Fill = FillMethod.Radial;
        return slot.Add(new ItemController
        {
            iconImage = icon,
            equipImage = equipped,
            useImage = use,
            cooldownGauge = cooldown,
            selectedImage = selected,
            lockedImage = slot.Picture("Locked", "ui/lock").At(Anchor.TopLeft, 6, 6, 48, 48).Hidden(),
            equipAudioClipName = "equip",
            equipAudioClipNameForPuppet = "equip_puppet",
            equipAudioClipNameForPotion = "equip_potion",
            returnToBaseAudioClipName = "return",
        });
    }
}
