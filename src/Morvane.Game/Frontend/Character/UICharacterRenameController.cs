/*
 * Lets the player type a new name and pay gems for it. initCharacterRenameButton ties the panel to
 * a character, doOpen fills in the current name, and each edit decides whether the purchase button
 * is enabled. The confirm dialog leads to onPurchaseOkButton, which checks the name once more and
 * hands doCharacterRename to purchase as the delivery step.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>Sells a new name for a living character.</summary>
public class UICharacterRenameController : CharacterGemPanel<UICharacterRenameController>
{
    public int priceGem = 50;
    public InputField newNameInput = null!;
    public Button characterRenameButton = null!;
    public Label characterRenamePriceText = null!;
    public Label characterRenameConfirmPriceText = null!;
    public CanvasGroup confirmDialog = null!;

    public void initCharacterRenameButton(CharacterSummary summary, Button button)
    {
        bind(summary, button);
        newNameInput.Text = "";
    }

    public override void doOpen()
    {
        playButtonSound();
        setupCharacterRenamePrice();
        updateGemDisp();
        setOpen(true);
        newNameInput.Text = currentCharacterSummary?.name ?? "";
        newNameInput.Focus();
        // The field starts with the current name, which checkRename rejects as taken, so there is
        // nothing to buy until it is edited.
        characterRenameButton.Interactable = false;
        closeResponse();
    }

    public override void doCancel()
    {
        playButtonSound();
        base.doCancel();
    }

    public void setupCharacterRenamePrice() =>
        characterRenamePriceText.Text = characterRenameConfirmPriceText.Text = grouped(priceGem);

    public void onChangeNewNameInput() =>
        characterRenameButton.Interactable = checkRename(getInputNewName()) && GemPurchase.balance >= priceGem;

    public string getInputNewName() => newNameInput.Text.Trim();

    /// <summary>
    /// Length is counted in text elements, so a letter with a combining accent counts as one. Names
    /// in use are refused, the character's own included.
    /// </summary>
    public bool checkRename(string newName) =>
        newName != ""
        && new StringInfo(newName).LengthInTextElements <= newNameInput.CharacterLimit
        && !Gatekeeper.loadCharactersSummury().characters.ContainsKey(newName);

    public void onPurchaseButton() => showConfirmation(true);

    public void onPurchaseCancelButton() => showConfirmation(false);

    public void onPurchaseOkButton()
    {
        showConfirmation(false);
        // Read once and captured by the delivery, so the name that was checked is the name that is
        // stored.
        var newName = getInputNewName();
        if (currentCharacterSummary is not null && checkRename(newName))
        {
            purchase("character", "rename", priceGem, () => doCharacterRename(newName));
        }
    }

    /// <summary>
    /// Zero is the success code of characterRename; another code, or no current character, makes
    /// the delivery fail.
    /// </summary>
    public bool doCharacterRename(string newName) =>
        currentCharacterSummary is { } summary && Gatekeeper.characterRename(summary.name, newName) == 0;

    public void cancelPurchaseByError()
    {
        setUIWaitCover(false);
        // With both flags false, the failed text is the one shown.
        responseDisp(false, false);
    }

    void showConfirmation(bool isShown)
    {
        playButtonSound();
        CommonHelper.setEnableCanvasGroup(confirmDialog, isShown);
    }
}
