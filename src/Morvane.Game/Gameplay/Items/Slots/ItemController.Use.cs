/*
 * Sees a consumable through its use. equip calls checkRecord for the statistics and starts
 * doWillConsumedEnd, which drains the use image and empties the slot through unload when the time
 * is over. An earlier unload raises m_onUnload, on which the routine gives up.
 */
namespace Morvane.Game;

public sealed partial class ItemController
{
    /// <summary>
    /// Counted on top of the general potion count.
    /// </summary>
    static readonly Dictionary<string, Action> lastingPotionRecords = new()
    {
        [UIItemInfoPanelController.ITEM_ID_Nostrum] = CharacterRecordData.doIncUseNostrum,
        [UIItemInfoPanelController.ITEM_ID_Elixir] = CharacterRecordData.doIncUseElixir,
        [UIItemInfoPanelController.ITEM_ID_GioGan] = CharacterRecordData.doIncUseGiogan,
        [UIItemInfoPanelController.ITEM_ID_Nectar] = CharacterRecordData.doIncUseNectar,
        [UIItemInfoPanelController.ITEM_ID_Hydrabrew] = CharacterRecordData.doIncUseHydrabrew,
    };

    public void checkRecord()
    {
        // Ids are tested before kinds, so an item matched by its id is not counted as a potion or
        // puppet as well.
        if (itemID is UIItemInfoPanelController.BNNID or UIItemInfoPanelController.RBNNID)
        {
            CharacterRecordData.doRecordEatBanana();
        }
        else if (itemID is UIItemInfoPanelController.PISNID1 or UIItemInfoPanelController.PISNID2)
        {
            CharacterRecordData.doIncUsePoison();
        }
        else if (isOfKind(ItemType.Potion))
        {
            CharacterRecordData.doIncUsePotion();
            lastingPotionRecords.GetValueOrDefault(itemID)?.Invoke();
        }
        else if (isOfKind(ItemType.Puppet))
        {
            CharacterRecordData.doIncUsePuppet();
        }
    }

    /// <summary>Gives up when the use ends some other way, so that it never takes the slot's next item.</summary>
    public IEnumerator doWillConsumedEnd(float willConsumedTime)
    {
        var length = willConsumedTime - Time.Now;
        var isGone = false;
        m_onUnload += giveUp;
        // Even with a duration of 0 a frame passes here, so the isEquip setter has stored its
        // result and unload knows to unequip.
        yield return null;
        if (!isGone)
        {
            PlayerController.instance.OrNull()?.puppetEffectRequest(this);
        }

        while (!isGone && Time.Now < willConsumedTime)
        {
            // With 4 of 10 seconds left the image is filled to 0.4.
            useImage?.FillAmount = (willConsumedTime - Time.Now) / length;
            yield return Wait.FixedStep;
        }

        // Done on both ways out, and before doConsumed, whose unload raises this very event.
        m_onUnload -= giveUp;
        if (!isGone)
        {
            doConsumed();
        }

        void giveUp() => isGone = true;
    }

    public void doConsumed() => unload();

    public void forceCloseItemInfoPanel()
    {
        // The panel may be showing another slot's item, and then stays open.
        if (UIItemInfoPanelController.instance.OrNull() is { isOpen: true } panel && panel.ownerSlotIndex == slotIndex)
        {
            panel.close();
        }
    }
}
