/*
 * Fills the panel for one character and carries out start, resurrection and deletion. doOpen leads
 * to initDisp, which draws the figures, chooses the buttons and sets targetCharacterSummary, the
 * state that the button handlers read later. Resurrection passes from the confirm dialog to
 * purchase, which is given doResurrection as its delivery step. The panel serves both the slot
 * list and running play, and doResurrection tells them apart by whether a LoadSceneController
 * exists. doClose drops the target, so a later updatedGem does nothing.
 */
namespace Morvane.Game;

/// <summary>The detail panel of one character: its figures and dresses, and the ways to start, resurrect or delete it.</summary>
public partial class UICharacterDeleteResurrectController : GemPanel<UICharacterDeleteResurrectController>
{
    public const string removeSEName = "remove";

    public bool initialized;
    /// <summary>
    /// Set by initDisp and null again after doClose; the handlers treat null as nothing to act on.
    /// </summary>
    public CharacterSummary? targetCharacterSummary;
    public int resurrectPriceGem = 50;

    public Label characterNameText = null!;
    public Label lastFloorText = null!;
    public Label expText = null!;
    public Label goldText = null!;
    public Label killText = null!;
    public Label resurrectPriceText = null!;
    public Label confirmDialog_priceText = null!;

    public Button startButton = null!;
    public Button resurrectByMoneyButton = null!;
    public Button deleteButton = null!;
    public Button resetBoostButton = null!;
    public Button renameButton = null!;
    public CanvasGroup confirmDialog = null!;

    public void doOpen(CharacterSummary summary)
    {
        initDisp(summary);
        UIResetBoostController.instance.OrNull()?.initResetBoostButton(summary, resetBoostButton);
        UICharacterRenameController.instance.OrNull()?.initCharacterRenameButton(summary, renameButton);
    }

    /// <summary>
    /// Looks the summary up by name, so the panel shows what the store holds now. A name that is
    /// not found leaves the panel as it was.
    /// </summary>
    public void doOpen(string characterName)
    {
        if (Gatekeeper.loadCharacterSummary(characterName) is { } summary)
        {
            doOpen(summary);
        }
    }

    /// <summary>Closes the result of a purchase and the panel that made it, and offers what can be done now.</summary>
    public void doReopen()
    {
        closeResponse();
        if (targetCharacterSummary is { } summary)
        {
            doOpen(summary.name);
        }
    }

    public void doClose()
    {
        // Forgotten first, so that the closing panels have nothing to redraw.
        targetCharacterSummary = null;
        LoadSceneController.instance.OrNull()?.loadCharactersSummary();
        closeResponse();
        UIResetBoostController.instance.OrNull()?.doClose();
        UICharacterRenameController.instance.OrNull()?.doClose();
        setOpen(false);
    }

    public void initDisp(CharacterSummary summary)
    {
        // updateGemDisp redraws the balance and also returns it. A balance equal to the price is
        // enough: at the default price, 50 enables the button and 49 does not.
        resurrectByMoneyButton.Interactable = updateGemDisp() >= resurrectPriceGem;
        resurrectByMoneyButton.Object.SetActive(summary.isRIP);
        startButton.Object.SetActive(!summary.isRIP);
        // Hidden just when the character is dead and inPlay holds; a dead character can still be
        // deleted otherwise.
        deleteButton.Object.SetActive(!summary.isRIP || !inPlay);
        resurrectPriceText.Text = confirmDialog_priceText.Text = grouped(resurrectPriceGem);
        setOpen(true);

        targetCharacterSummary = summary;
        initDressSelector(summary);
        lastFloorText.Text = CommonHelper.makeFloorName(summary.lastFloorName);
        characterNameText.Text = summary.name;
        (expText.Text, goldText.Text, killText.Text) =
            (grouped(summary.experience), grouped(summary.gold), grouped(summary.kill));
    }

    /// <summary>
    /// initDisp also opens the panel, so without the null check a balance change could bring a
    /// closed panel back.
    /// </summary>
    public void updatedGem()
    {
        if (targetCharacterSummary is { } summary)
        {
            initDisp(summary);
        }
    }

    public void doPlayStart()
    {
        doButtonTapSE(UIAudioLibrary.buttonSEName);
        if (targetCharacterSummary is { } summary)
        {
            LoadSceneController.instance.OrNull()?.doLoadCharacter(summary);
        }
    }

    public void openResurrectConfirmDialog() => CommonHelper.setEnableCanvasGroup(confirmDialog, true);

    public void onResurrectConfirmCancel() => CommonHelper.setEnableCanvasGroup(confirmDialog, false);

    public void onResurrectConfirmOk()
    {
        CommonHelper.setEnableCanvasGroup(confirmDialog, false);
        onResurrectByMoneyButton();
    }

    /// <summary>
    /// The redraw follows a completed purchase, so that the button and balance match what is left;
    /// a failed one changes neither the target nor the display here.
    /// </summary>
    public void onResurrectByMoneyButton()
    {
        if (purchase(GemPurchase.resurrectPlace, "", resurrectPriceGem, doResurrection))
        {
            updatedGem();
        }
    }

    /// <summary>
    /// Runs inside the purchase. Returning false reports that nothing was delivered, and the
    /// purchase then does not count as complete.
    /// </summary>
    public bool doResurrection()
    {
        var inSlotList = LoadSceneController.instance.Exists();
        // In the slot list the record is read from the store by id; in play it is asked of the
        // running player. No target, no stored record or no player gives null.
        var record = targetCharacterSummary is null ? null
            : inSlotList ? Gatekeeper.loadCharacterData(targetCharacterSummary.id)
            : PlayerController.instance.OrNull()?.getUpdatedSaveData();
        if (record is null)
        {
            return false;
        }

        record.isRIP = false;
        // Saved before the branch below, because the slot list redraws itself from the store.
        Gatekeeper.saveCharacterData(record);
        if (inSlotList)
        {
            LoadSceneController.instance!.loadCharactersSummary();
        }
        else
        {
            doRestartPlay(record);
        }

        return true;
    }

    public void doRestartPlay(CharacterSaveData record)
    {
        // Set before the load starts, as LoadSceneController.doLoadCharacter also does on its way
        // into play.
        Universe.currentCharacterSaveData = record;
        UIRoot.setCover(true);
        StartRoutine(Universe.loadSystemScene());
    }

    public void onDeleteCharacterButton()
    {
        doButtonTapSE(removeSEName);
        // The panel closes, and the slot list is redrawn through doClose, just when the removal
        // reports success.
        if (targetCharacterSummary is { } summary && Gatekeeper.removeCharacter(summary.name))
        {
            doClose();
        }
    }

    public void onQuit() => SystemRoot.deadToQuit();

    /// <summary>
    /// LoadSceneController.startUp waits for this flag before it goes on.
    /// </summary>
    protected override void OnStart() => initialized = true;
}
