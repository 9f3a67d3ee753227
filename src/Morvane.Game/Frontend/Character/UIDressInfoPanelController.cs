/*
 * Previews one dress of a character's class, shows its price and sells it. open stores the dress,
 * the character and the two scene objects, and initPanel redraws from that state, also when the
 * balance changes. A purchase goes through GemPurchase.buy with onFinishPurchase as the delivery
 * step, which asks UICharacterDeleteResurrectController to unlock the dress. The result dialog
 * follows, and its OK button closes the panel and clears the state. Whether a dress is locked is
 * read from the account, not kept here.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>Shows a locked dress and sells it for gems.</summary>
public class UIDressInfoPanelController : UIPanel<UIDressInfoPanelController>
{
    /// <summary>
    /// The error number that makes doOpenResultDialog choose responseText_error01.
    /// </summary>
    const int notSold = 1;

    public string dressName = "";
    public int priceIndex;
    /// <summary>
    /// Copied from the dress data by initPanel and charged by onBuySkinByGem; close sets it back to
    /// 0.
    /// </summary>
    public int priceGem;
    public CharacterSummary? targetCharacterSummary;
    /// <summary>
    /// This and the lock object are kept from open so that they can be passed to unlockDress once
    /// the dress is paid for.
    /// </summary>
    public SceneObject? currentDressGO;
    public SceneObject? currentLockGO;

    public Label gemValue = null!;
    public Label dressNameDispText = null!;
    public Transform dressFrame = null!;
    public SceneObject dressType_All = null!;
    public SceneObject dressType_Class = null!;
    public Image soundCheckMark = null!;
    public Image specialEffectCheckMark = null!;
    public Font chineseDressNameFont = Font.Chinese;
    public FontStyle chineseDressNameFontStyle;
    public float chineseDressNameFontSize = 60;
    public float chineseDressNameFontBestFitMaxSize = 60;

    public Button startPurchaseButton = null!;
    public Label startPurchaseButton_priceText = null!;
    public CanvasGroup confirmDialog = null!;
    public Label confirmDialog_priceText = null!;
    public CanvasGroup responseDialog = null!;
    public Label responseText_complete = null!;
    public Label responseText_cancel = null!;
    public Label responseText_failed = null!;
    public Label responseText_error01 = null!;

    /// <summary>
    /// The look set up in the scene, read in OnCreate. Drawing a dress overwrites these properties,
    /// so the first values must be kept to be restored.
    /// </summary>
    Color defaultSoundCheckMarkColor;
    Color defaultSpecialEffectCheckMarkColor;
    Font defaultDressNameFont;
    FontStyle defaultDressNameFontStyle;
    float defaultDressNameFontSize;
    float defaultDressNameFontBestFitMaxSize;

    /// <summary>
    /// A missing list compares as null != true, so with no list the dress counts as locked. With a
    /// list of "a" and "b", "a" is unlocked and "c" is locked.
    /// </summary>
    public static bool checkLockedDress(UserCommonStatus account, string name) =>
        account.enabledDressNames?.Contains(name) != true;

    public static bool checkLockedDress(string name) => checkLockedDress(Gatekeeper.loadUserCommonStatus(), name);

    public void open(string dressName, int priceIndex, CharacterSummary summary, SceneObject dressGO, SceneObject lockGO)
    {
        (this.dressName, this.priceIndex, targetCharacterSummary) = (dressName, priceIndex, summary);
        (currentDressGO, currentLockGO) = (dressGO, lockGO);
        initPanel();
    }

    public void updatedGem() => initPanel();

    public void initPanel()
    {
        var balance = GemPurchase.balance;
        gemValue.Text = balance.ToString("#,0", CultureInfo.InvariantCulture);
        var dressSet = targetCharacterSummary is { } summary
            ? LoadSceneController.instance?.wardrobeOf(summary.playerClass).dressSet
            : null;
        // Without a target, a loaded wardrobe or a dress of this name, the method ends with just
        // the balance redrawn. This is also why updatedGem does not reopen the panel after close
        // has cleared the target.
        if (dressSet?.GetValueOrDefault(dressName) is not { } dress)
        {
            return;
        }

        // initPanel can run again while the panel is open, so the old preview goes first or the
        // two would pile up in the frame.
        CommonHelper.AllDestroyChilds(dressFrame);
        CommonHelper.setDressPrefab(dressName, dressSet, dressFrame);
        showName(dress);
        // The marks are hidden by a clear colour rather than switched off; an empty attackSE
        // counts as having no sound.
        soundCheckMark.Color = dress.attackSE is { Length: > 0 } ? defaultSoundCheckMarkColor : Color.Clear;
        specialEffectCheckMark.Color = dress.specialEffect is not null ? defaultSpecialEffectCheckMarkColor : Color.Clear;
        dressType_All.SetActive(dress.dressType == CharacterAnimationController.CharacterDressType.ShareToAllClasses);
        dressType_Class.SetActive(dress.dressType == CharacterAnimationController.CharacterDressType.ShareWithinClass);

        priceGem = dress.priceGem;
        startPurchaseButton_priceText.Text = confirmDialog_priceText.Text = $"{priceGem}";
        // A balance equal to the price is enough, and a dress that is already unlocked cannot be
        // bought again.
        startPurchaseButton.Interactable = balance >= priceGem && checkLockedDress(dressName);
        setOpen(true);
    }

    public void close()
    {
        // Has the detail panel redraw its balance and resurrect button, since gems may have been
        // spent here.
        UICharacterDeleteResurrectController.instance.OrNull()?.updatedGem();
        (dressName, priceIndex, priceGem, targetCharacterSummary, currentDressGO, currentLockGO) = ("", 0, 0, null, null, null);
        setOpen(false);
    }

    public void openConfirmDialog() => CommonHelper.setEnableCanvasGroup(confirmDialog, true);

    public void onBuySkinConfirmCancel() => CommonHelper.setEnableCanvasGroup(confirmDialog, false);

    public void onBuySkinConfirmOk() => onBuySkinByGem();

    public void onBuySkinByGem()
    {
        CommonHelper.setEnableCanvasGroup(confirmDialog, false);
        // The lock is tested first, so for an unlocked dress buy is not called and no gems are
        // asked for.
        var isComplete = checkLockedDress(dressName)
            && GemPurchase.buy("skin", dressName, priceGem, onFinishPurchase) == GemPurchaseResult.Purchased;
        // Whatever the reason, a purchase that did not complete is passed on as notSold and shows
        // responseText_error01.
        doOpenResultDialog(isComplete, isComplete ? 0 : notSold, false);
        doButtonTapSE(isComplete ? "gem" : "error");
        UIWaitCoverController.instance.OrNull()?.isOpen = false;
    }

    /// <summary>Hands the dress over; false when it is still locked afterwards.</summary>
    public bool onFinishPurchase()
    {
        // Both objects must still be alive for unlockDress. If either was destroyed, the unlocking
        // is skipped and the check below decides the result.
        if (currentDressGO.Exists() && currentLockGO.Exists())
        {
            UICharacterDeleteResurrectController.instance.OrNull()?.unlockDress(
                dressName, priceIndex, currentDressGO, currentLockGO);
        }

        // Reads the account again instead of assuming that unlockDress worked, so the purchase
        // completes just when the dress is really unlocked.
        return !checkLockedDress(dressName);
    }

    public void doOpenResultDialog(bool isComplete, int errorNum, bool cancelled)
    {
        // Success wins over cancellation, and cancellation over the error number: (false, 1, true)
        // shows the cancel text, (false, 1, false) shows error01, and (false, 2, false) shows the
        // failed text.
        var shown = isComplete ? responseText_complete
            : cancelled ? responseText_cancel
            : errorNum == notSold ? responseText_error01
            : responseText_failed;
        foreach (var text in (Label[])[responseText_complete, responseText_cancel, responseText_failed, responseText_error01])
        {
            text.Object.SetActive(text == shown);
        }

        CommonHelper.setEnableCanvasGroup(responseDialog, true);
    }

    public void onResultDialogOK()
    {
        CommonHelper.setEnableCanvasGroup(responseDialog, false);
        close();
    }

    /// <summary>
    /// Must run before the first showName or initPanel, which overwrite the font and colours read
    /// here.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (defaultSoundCheckMarkColor, defaultSpecialEffectCheckMarkColor) = (soundCheckMark.Color, specialEffectCheckMark.Color);
        (defaultDressNameFont, defaultDressNameFontStyle) = (dressNameDispText.Font, dressNameDispText.FontStyle);
        (defaultDressNameFontSize, defaultDressNameFontBestFitMaxSize) =
            (dressNameDispText.FontSize, dressNameDispText.MaxFontSize);
    }

    void showName(CharacterAnimationController.DressAnimationDataSet dress)
    {
        // This lookup is given just the Chinese names. Text from it selects the Chinese font
        // settings; otherwise the defaults are put back, because the same label may have shown a
        // Chinese name before.
        var chineseName = new Translations("", cn_sm: dress.dispName_cn_sm, cn_td: dress.dispName_cn_td).current;
        var text = dressNameDispText;
        (text.Font, text.FontStyle, text.FontSize, text.MaxFontSize) = chineseName != ""
            ? (chineseDressNameFont, chineseDressNameFontStyle, chineseDressNameFontSize, chineseDressNameFontBestFitMaxSize)
            : (defaultDressNameFont, defaultDressNameFontStyle, defaultDressNameFontSize, defaultDressNameFontBestFitMaxSize);
        text.Text = new Translations(
            dress.dispName_en, dress.dispName_jp, dress.dispName_sp, dress.dispName_ru, dress.dispName_fr, dress.dispName_pl,
            dress.dispName_pt, dress.dispName_de, dress.dispName_cn_sm, dress.dispName_cn_td, dress.dispName_vn).current;
    }
}
