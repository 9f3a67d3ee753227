/*
 * Lets the player pick a dress for the target character by turning the pages of a selector.
 * initDressSelector rebuilds the pages and fills dressNames in the same order, so
 * scrollSnapSelector.hIndex tells which dress is in view. onChangeDress saves that dress if it is
 * not locked. A padlock opens the info panel, and unlockDress lifts the lock, adds the dress to
 * the account and saves the choice. A separate button leads to the page of newSkinName until it is
 * used or that dress is unlocked.
 */
namespace Morvane.Game;

public partial class UICharacterDeleteResurrectController
{
    public Transform characterFrame = null!;
    public Template dressFrameTemplate = null!;
    public ScrollSnapSelector scrollSnapSelector = null!;
    public Button dressSelectorLeftButton = null!;
    public Button dressSelectorRightButton = null!;

    /// <summary>The dress of each page of the selector; "" for the first, the class's own look.</summary>
    public string[] dressNames = [""];

    /// <summary>A newly added dress, to which a button points until it has been seen.</summary>
    public string newSkinName = "";
    public Button newSkinJumpButton = null!;
    /// <summary>
    /// 0 means that there is nothing to point to, since page 0 is the class's own look.
    /// </summary>
    public int newSkinIndex;

    /// <summary>False when the account had the dress already.</summary>
    public static bool dressUnlock(string dressName)
    {
        var account = Gatekeeper.loadUserCommonStatus();
        if (!UIDressInfoPanelController.checkLockedDress(account, dressName))
        {
            return false;
        }

        // A null list counts as empty. The check above keeps a name from being added twice.
        account.enabledDressNames = [.. account.enabledDressNames ?? [], dressName];
        Gatekeeper.saveUserCommonStatus(account);
        return true;
    }

    public static void saveDress(CharacterSummary summary, string dressName)
    {
        // Changes the stored record only; the summary passed in keeps its old dressName. Without a
        // record nothing is saved.
        if (Gatekeeper.loadCharacterData(summary.id) is { } record)
        {
            record.dressName = dressName;
            Gatekeeper.saveCharacterData(record);
        }
    }

    public void saveDress(string dressName)
    {
        if (targetCharacterSummary is { } summary)
        {
            saveDress(summary, dressName);
        }
    }

    public void initDressSelector(CharacterSummary summary)
    {
        dressSelectorLeftButton.Object.SetActive(true);
        dressSelectorRightButton.Object.SetActive(true);

        // At once, since the selector is positioned before this frame's destructions.
        while (characterFrame.Children is [var page, ..])
        {
            page.DestroyNow();
        }

        // Writes the page count and start index straight into the selector, so initPosition has to
        // come after it.
        CommonHelper.setAllDresses(
            true,
            LoadSceneController.instance?.wardrobeOf(summary.playerClass) ?? default,
            Gatekeeper.loadUserCommonStatus().enabledDressNames,
            summary.dressName,
            dressFrameTemplate,
            characterFrame,
            out scrollSnapSelector.horizontalPages,
            out scrollSnapSelector.hIndex,
            out dressNames);
        scrollSnapSelector.initPosition();
        // Differs when the saved dress has no page, for example because it was disabled: the index
        // is then 0, and "" is saved in its place. The save goes to targetCharacterSummary, which
        // must be set by then.
        if (summary.dressName != dressNames[scrollSnapSelector.hIndex])
        {
            onChangeDress();
        }

        initNewSkinJump();
    }

    /// <summary>
    /// A locked dress may be looked at but is not saved, so the character keeps the last one that
    /// was. "" needs no unlocking.
    /// </summary>
    public void onChangeDress()
    {
        if (dressNames[scrollSnapSelector.hIndex] is var dressName
            && (dressName == "" || !UIDressInfoPanelController.checkLockedDress(dressName)))
        {
            saveDress(dressName);
        }
    }

    public void onLockedButton(string dressName, int priceIndex, SceneObject dressGO, SceneObject lockGO)
    {
        if (targetCharacterSummary is { } summary)
        {
            doButtonTapSE(UIAudioLibrary.buttonSEName);
            UIDressInfoPanelController.instance.OrNull()?.open(dressName, priceIndex, summary, dressGO, lockGO);
        }
    }

    public void unlockDress(string dressName, int priceIndex, SceneObject dressGO, SceneObject lockGO)
    {
        // Unlocking the advertised dress counts as having seen it, so the jump button goes away.
        checkNewSkinJumpCpmplete(dressName);
        if (dressName == "princess")
        {
            doButtonTapSE("voice_princess_thankyou");
        }

        CommonHelper.setDressLockDisp(dressName, priceIndex, false, dressGO, lockGO);
        dressEnable(dressName);
    }

    public void dressEnable(string dressName)
    {
        if (dressNames.Contains(dressName))
        {
            dressUnlock(dressName);
            // Has to follow dressUnlock, or the dress would still count as locked and not be
            // saved. What is saved is the dress of the page in view.
            onChangeDress();
        }
    }

    public bool initNewSkinJump()
    {
        // With dressNames "", "a", "b" and newSkinName "b" the index is 2 and the button may show.
        // An empty name gives 0 and an unknown one -1, raised to 0, so both hide it.
        newSkinIndex = Math.Max(Array.IndexOf(dressNames, newSkinName), 0);
        var isAdvertised = newSkinIndex > 0
            && Gatekeeper.loadUserCommonStatus().completeNaviNewSkins?.Contains(newSkinName) != true;
        setEnableNewSkinJumpButton(isAdvertised);
        return isAdvertised;
    }

    public void onNewSkinJumpButton()
    {
        doButtonTapSE(UIAudioLibrary.buttonSEName);
        setNewSkinJumpCpmplete();
        scrollSnapSelector.turnTo(newSkinIndex);
    }

    public void checkNewSkinJumpCpmplete(string dressName)
    {
        // A hidden button means nothing is left to mark, which keeps the name from being added to
        // the list again.
        if (newSkinJumpButton.Object.ActiveSelf && dressName == newSkinName)
        {
            setNewSkinJumpCpmplete();
        }
    }

    public void setNewSkinJumpCpmplete()
    {
        var account = Gatekeeper.loadUserCommonStatus();
        (account.completeNaviNewSkins ??= []).Add(newSkinName);
        Gatekeeper.saveUserCommonStatus(account);
        setEnableNewSkinJumpButton(false);
    }

    public void setEnableNewSkinJumpButton(bool isEnable)
    {
        newSkinJumpButton.Object.SetActive(isEnable);
        // Cleared before adding, so that enabling the button twice still leaves a single handler.
        newSkinJumpButton.ClearClicked();
        if (isEnable)
        {
            newSkinJumpButton.Clicked += onNewSkinJumpButton;
        }
    }
}
