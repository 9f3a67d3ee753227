/*
 * Opens the item panel for one item and carries out what its buttons ask: taking, buying, selling,
 * storing, moving, locking or removing it. open stores the request in fields, draws the item and
 * then sets the buttons, and the button handlers work from those same fields. requestOwner decides
 * which button set is enabled and where a taken item comes from. close clears itemID and
 * treasuryBox, so a handler has to finish with them before it closes the panel.
 */
namespace Morvane.Game;

/// <summary>Where the item panel was opened from.</summary>
public enum ItemInfoRequestOwer
{
    Inventory,
    TreasuryBox,

    /// <summary>An inventory slot while a shop is open.</summary>
    Trade,
    Storage,
    Shop,

    /// <summary>An inventory slot while the storage is open.</summary>
    ToStorage,
}

/// <summary>Describes one item, and offers what can be done with it where it was opened.</summary>
public sealed partial class UIItemInfoPanelController : UIPanel<UIItemInfoPanelController>
{
    // Bars that are sold on count as trade, not as gold earned.
    const string ingotName = "Ingot";


    public string lockAudioClipName = "", unlockAudioClipName = "", moveAudioClipName = "";
    public string toInventoryAudioClipName = "", sellItemAudioClipName = "", removeAudioClipName = "";
    public Toggle lockButton = null!;
    public CanvasGroup inventoryButtonSet = null!, tradeFromInventryButtonSet = null!;
    public CanvasGroup storageFromInventryButtonSet = null!, exceptInventoryOwnerButtonSet = null!;

    public ItemInfoRequestOwer requestOwner;

    /// <summary>-1 when the item is not in a slot.</summary>
    public int ownerSlotIndex = -1;

    /// <summary>
    /// Empty while the panel is closed; the handlers that move an item test for that.
    /// </summary>
    public string itemID = "";
    public ItemStatsDataSet? itemData;
    public TreasuryBoxController? treasuryBox;

    // What this panel last asked of the two buttons; a floor that forbids removing sets that button behind its back.
    bool isRemoveButtonInteractable = true, isSellButtonInteractable = true;
    /// <summary>
    /// Looked up when first needed and kept, as updateButtonMode runs at each opening and each
    /// change of the lock.
    /// </summary>
    Button? _sellButton;

    // The lock toggle is being set to the slot's state, which is not the player's doing.
    bool isOpening;

    static PlayerController player => PlayerController.instance;

    static UIShopPanelController shop => UIShopPanelController.instance!;

    static UIStoragePanelController storage => UIStoragePanelController.instance!;

    /// <summary>
    /// False also when no storage panel exists, so testing this first makes it possible to use
    /// storage, which has no null check of its own.
    /// </summary>
    static bool isStorageOpen => storage.OrNull()?.isOpen ?? false;

    static bool isBoxViewOpen => UITreasuryBoxViewController.instance.OrNull()?.isOpen ?? false;

    ItemController? ownerSlot => UIInventoryController.getSlot(ownerSlotIndex);

    public static void playUISE(string clipName) => UIAudioLibrary.instance.OrNull()?.doPlay(clipName);

    /// <summary>
    /// The fields are set first because doDraw reads itemID and requestOwner. The buttons come
    /// last.
    /// </summary>
    public void open(
        string itemID, ItemInfoRequestOwer owner, int slotIndex, TreasuryBoxController? treasuryBox, bool isCanMove, bool isLock)
    {
        (this.itemID, requestOwner, ownerSlotIndex, this.treasuryBox) = (itemID, owner, slotIndex, treasuryBox);
        isOpen = true;
        UIInventoryController.selectInventorySlot(slotIndex, true);
        doDraw();
        setButtonMode(owner, isCanMove, isLock);
    }

    /// <summary>
    /// For an item outside the slots: the index is -1, and there is no lock to show.
    /// </summary>
    public void open(string itemID, ItemInfoRequestOwer owner, TreasuryBoxController? treasuryBox, bool isCanMove) =>
        open(itemID, owner, -1, treasuryBox, isCanMove, isLock: false);

    public void open(string itemID, ItemInfoRequestOwer owner, int slotIndex, bool isCanMove, bool isLock) =>
        open(itemID, owner, slotIndex, null, isCanMove, isLock);

    /// <summary>
    /// The null can only be a treasury box, since an int cannot be null, so this goes to the
    /// overload without a slot.
    /// </summary>
    public void open(string itemID, ItemInfoRequestOwer owner, bool isCanMove) => open(itemID, owner, null, isCanMove);

    public void close()
    {
        UIInventoryController.unselectInventorySlot();
        (itemID, treasuryBox) = ("", null);
        setOpen(false);
    }

    /// <summary>
    /// Leaves isRemoveButtonInteractable as it is, so a call from elsewhere holds until
    /// updateButtonMode sees its own answer change.
    /// </summary>
    public void setRemoveButtonActive(bool isInteractable) => button(inventoryButtonSet, "remove").Interactable = isInteractable;

    public void onToInventory()
    {
        // The storage was closed while its item was on show. close empties itemID, and the test
        // below then ends the method.
        if (requestOwner == ItemInfoRequestOwer.Storage && !isStorageOpen)
        {
            close();
        }

        // The order matters: addItem really adds the item, so the shop is asked first. If either
        // refuses, the method ends before the source is charged or emptied.
        if (itemID == "" || (requestOwner == ItemInfoRequestOwer.Shop && !shop.checkCanBuy(itemID))
            || !UIInventoryController.addItem(itemID))
        {
            return;
        }

        playUISE(toInventoryAudioClipName);
        switch (requestOwner)
        {
            case ItemInfoRequestOwer.Shop:
                // Comes before close, which would clear the id that the shop needs.
                shop.doBuyShopItem(itemID);
                close();
                shop.updateGoldAndPrice();
                break;
            case ItemInfoRequestOwer.Storage:
                storage.doMoveToInventryItem(itemID);
                close();
                // Saves once the item has left the storage as well as entered the inventory, so
                // that the save does not hold it twice.
                PlayerSave.saveAndToast();
                break;
            default:
                if (treasuryBox.Exists())
                {
                    // Counted while the box and itemID are still there; a panel opened without a
                    // box counts nothing.
                    countPickUp();
                    treasuryBox.emptyEnd();
                }

                closeWithBoxView();
                break;
        }
    }

    public void onDisposeTreasuryBox()
    {
        playUISE(removeAudioClipName);
        treasuryBox.OrNull()?.disposeEnd();
        closeWithBoxView();
    }

    public void onSlotMove(bool isForward)
    {
        if (ownerSlotIndex >= 0)
        {
            // Follows the item to its new slot, so that the next button acts on it and not on
            // whatever took its place.
            ownerSlotIndex = UIInventoryController.moveSlotItem(ownerSlotIndex, isForward);
            playUISE(moveAudioClipName);
        }
    }

    public void onSlotRemoveItem()
    {
        if (ownerSlotIndex >= 0)
        {
            itemData = null;
            emptySlot(removeAudioClipName);
        }
    }

    public void onSlotSellItem()
    {
        // A negative price means that there is nothing to sell, and no record or gold is touched.
        var price = UIInventoryController.getSellPrice(ownerSlotIndex);
        if (price < 0)
        {
            return;
        }

        CharacterRecordData.doIncPlayerRecordSellItems();
        CharacterRecordData.doAddPlayerRecordSellGold(price);
        // An ingot sold for 50 adds 50 to the sales record and to the player's gold, but not to
        // the record of gold earned. The name has to be read before emptySlot takes the item out.
        if (UIInventoryController.getItemName(ownerSlotIndex) != ingotName)
        {
            CharacterRecordData.doAddPlayerRecordGold(price);
        }

        player.stats.gold.add(price);
        emptySlot(sellItemAudioClipName);
        // Last, so that the shop shows the gold after the sale.
        shop.updateGoldAndPrice();
    }

    public void onMoveToStorage()
    {
        // The storage takes the item before the slot is emptied; if it refuses, the item stays in
        // the inventory.
        if (ownerSlotIndex >= 0 && itemID != "" && storage.doMoveFromInventoryItem(itemID))
        {
            emptySlot(moveAudioClipName);
            PlayerSave.saveAndToast();
        }
    }

    public void onLockButtonChange()
    {
        // Ignores changes made while setButtonMode fills in the toggle; otherwise opening a locked
        // item would play the lock sound.
        if (!isOpening && ownerSlot is { } slot)
        {
            playUISE(lockButton.IsOn ? lockAudioClipName : unlockAudioClipName);
            slot.isLock = lockButton.IsOn;
            updateButtonMode(requestOwner, slot.isLock);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to come before any item is drawn. The panel then starts out closed.
        initDrawing();
        close();
    }

    /// <summary>
    /// The layout has to contain the button: the callers use the result without a check.
    /// </summary>
    static Button button(CanvasGroup buttonSet, string name) => buttonSet.Object.findNamed<Button>(name)!;

    void emptySlot(string clipName)
    {
        playUISE(clipName);
        UIInventoryController.removeItem(ownerSlotIndex);
        close();
    }

    void closeWithBoxView()
    {
        if (isBoxViewOpen)
        {
            UITreasuryBoxViewController.instance!.close();
        }

        close();
    }

    void setButtonMode(ItemInfoRequestOwer owner, bool isCanMove, bool isLock)
    {
        // The flag covers only the call that sets the lock toggle, so the player's own taps still
        // reach onLockButtonChange.
        isOpening = true;
        updateButtonMode(owner, isLock);
        isOpening = false;
        button(exceptInventoryOwnerButtonSet, "download").Interactable =
            isCanMove && ItemLiblary.getItemStats(itemID) is not null;
        var dispose = button(exceptInventoryOwnerButtonSet, "remove");
        dispose.Object.SetActive(isBoxViewOpen && PlayerController.isEnableDeleteChest);
        // Needs a box that exists and does not forbid it; without a box the pattern fails and the
        // button is disabled.
        dispose.Interactable = treasuryBox.OrNull() is { isForceDisableDispose: false };
        if (isStorageOpen)
        {
            // An item that is being used up would come back out of the storage whole.
            button(storageFromInventryButtonSet, "upload").Interactable = !storage.isFull
                && !ItemLiblary.checkCantStorageUpload(itemID, player.playerClass) && ownerSlot is not { isUse: true };
        }
    }

    void updateButtonMode(ItemInfoRequestOwer owner, bool isLock)
    {
        // Treasury box, storage and shop share the last set, as their items are not in the
        // inventory yet.
        var shown = owner switch
        {
            ItemInfoRequestOwer.Inventory => inventoryButtonSet,
            ItemInfoRequestOwer.Trade => tradeFromInventryButtonSet,
            ItemInfoRequestOwer.ToStorage => storageFromInventryButtonSet,
            _ => exceptInventoryOwnerButtonSet,
        };
        CanvasGroup[] sets =
            [inventoryButtonSet, tradeFromInventryButtonSet, storageFromInventryButtonSet, exceptInventoryOwnerButtonSet];
        Array.ForEach(sets, set => CommonHelper.setEnableCanvasGroup(set, set == shown));
        lockButton.Object.SetActive(owner is ItemInfoRequestOwer.Inventory or ItemInfoRequestOwer.Trade);
        lockButton.IsOn = isLock;

        // An item that is locked or being used up can be neither sold nor removed. One without a
        // slot counts as not in use.
        var canPart = !isLock && ownerSlot is not { isUse: true };
        // The button is set only when the answer changes. Writing it at each opening would undo a
        // ban that was put on the remove button from elsewhere.
        if (owner == ItemInfoRequestOwer.Trade && canPart != isSellButtonInteractable)
        {
            _sellButton ??= button(tradeFromInventryButtonSet, "upload");
            _sellButton.Interactable = isSellButtonInteractable = canPart;
        }
        else if (owner == ItemInfoRequestOwer.Inventory && canPart != isRemoveButtonInteractable)
        {
            setRemoveButtonActive(isRemoveButtonInteractable = canPart);
        }
    }
}
