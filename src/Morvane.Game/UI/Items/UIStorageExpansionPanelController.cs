/*
 * Lets the player buy storage slots with gems, through a confirm dialog and a response dialog.
 * openConfirmDialog remembers the chosen pack, onBuySkinConfirmOk passes it to onBuySlotByGem, and
 * GemPurchase.buy gets a callback that adds the slots. The outcome goes to responseDisp, and the
 * buttons are then brought up to date. doClose gives control back to the storage panel, which
 * reads its slot count again.
 */
namespace Morvane.Game;

/// <summary>Sells packs of storage slots for gems. Packs are counted from 1.</summary>
public sealed class UIStorageExpansionPanelController : SceneSingleton<UIStorageExpansionPanelController>
{
    /// <summary>The smallest pack.</summary>
    public const int slotSellMin = 5;

    const string buttonSound = "button";

    /// <summary>
    /// Pack number n is found at index n - 1, so the order here decides which pack a number buys.
    /// </summary>
    public UIDataSet[] buttons = [];
    public Label gemValue = null!;
    public CanvasGroup confirmDialog = null!, responseDialog = null!;
    public Label confirmDialog_priceText = null!, responceText_complete = null!, responceText_failed = null!;
    public Label? responceText_cancel;
    public CanvasGroup? offlineCover;

    /// <summary>
    /// Set by openConfirmDialog and read when the player confirms; cancelling leaves it as it was.
    /// </summary>
    int confirmDialogBuyIndex;

    /// <summary>Read from the canvas group, so that the panel is open exactly while it takes touches.</summary>
    public bool isOpen
    {
        get => Require<CanvasGroup>().Interactable;
        set => CommonHelper.setEnableCanvasGroup(Require<CanvasGroup>(), value);
    }

    public void doOpen()
    {
        CommonHelper.setEnableCanvasGroup(confirmDialog, false);
        CommonHelper.setEnableCanvasGroup(responseDialog, false);
        createButtons();
        isOpen = true;
    }

    public void doClose()
    {
        CommonHelper.setEnableCanvasGroup(responseDialog, false);
        // Makes the storage panel interactable again, which it ceased to be when it opened this
        // one.
        UIStoragePanelController.instance!.onSlotExpansionPanelEnd();
        if (offlineCover is not null)
        {
            CommonHelper.setEnableCanvasGroup(offlineCover, false);
        }

        isOpen = false;
    }

    public void openConfirmDialog(int index)
    {
        confirmDialogBuyIndex = index;
        // A pack number outside 1 to buttons.Length throws here, whereas onBuySlotByGem treats it
        // as a failed purchase.
        confirmDialog_priceText.Text = $"{buttons[index - 1].requestGem}";
        showConfirmDialog(true);
    }

    public void onBuySkinConfirmCancel() => showConfirmDialog(false);

    public void onBuySkinConfirmOk()
    {
        showConfirmDialog(false);
        onBuySlotByGem(confirmDialogBuyIndex);
    }

    public void onBuySlotByGem(int index)
    {
        setUIWaitCover(false);
        // ElementAtOrDefault gives null for a number out of range, so buy is not called then. Any
        // result other than Purchased counts as a failure.
        var isBought = buttons.ElementAtOrDefault(index - 1) is { } pack && GemPurchaseResult.Purchased
            == GemPurchase.buy("storage", $"{pack.addSlots}", pack.requestGem, () => doStorageAddSlotByGem(pack.addSlots));
        if (!isBought)
        {
            storageAddSlotByGemFaild();
        }

        UIAudioLibrary.instance.OrNull()?.doPlay(isBought ? "gem" : "error");
        // The balance and the free room may have changed, and both decide which packs can still be
        // bought.
        updatedGem();
    }

    public bool doStorageAddSlotByGem(int addSlotCount)
    {
        // The result is shown to the player and also returned, so that the purchase learns whether
        // the slots were added.
        var isAdded = Universe.doStorageAddSlot(addSlotCount);
        setUIWaitCover(false);
        responseDisp(isAdded);
        return isAdded;
    }

    public void storageAddSlotByGemFaild()
    {
        setUIWaitCover(false);
        responseDisp(isComplete: false);
    }

    public void responseDisp(bool isComplete, string failureReason = "")
    {
        responceText_complete.Object.SetActive(isComplete);
        responceText_failed.Object.SetActive(!isComplete);
        responceText_cancel?.Object.SetActive(false);
        CommonHelper.setEnableCanvasGroup(responseDialog, true);
    }

    /// <summary>Tells whether there is a wait cover.</summary>
    public bool setUIWaitCover(bool isEnable)
    {
        UIRoot.setInteractionBlocker(isEnable);
        UIWaitCoverController.instance.OrNull()?.isOpen = isEnable;
        return UIWaitCoverController.instance.Exists();
    }

    public void updatedGem() => createButtons();

    void showConfirmDialog(bool isShown)
    {
        UIAudioLibrary.instance.OrNull()?.doPlay(buttonSound);
        CommonHelper.setEnableCanvasGroup(confirmDialog, isShown);
    }

    /// <summary>
    /// Makes no buttons but updates the ones in the array, so it can be called again at will.
    /// </summary>
    void createButtons()
    {
        CommonHelper.setPanelOffsetForiPhoneX(RectTransform);
        var balance = GemPurchase.balance;
        var room = UserCommonStatus.StorageSlotMax - Universe.getStorageSlotCount();
        gemValue.Text = Counts.grouped(balance);
        foreach (var pack in buttons)
        {
            // A pack must fit whole: with room for 5 more slots, a pack of 5 can be bought and one
            // of 10 cannot. A balance equal to the price is enough.
            pack.buyButton.Interactable = pack.addSlots <= room && balance >= pack.requestGem;
            pack.priceValue.Text = $"{pack.requestGem}";
        }
    }

    public sealed record UIDataSet(int addSlots, int requestGem, Button buyButton, Label priceValue);
}
