/*
 * Runs the slot list scene, from loading to the moment a character enters play. startUp loads the
 * class templates and finishes createMorvaneTime behind the cover, then opens it and has
 * loadCharactersSummary draw the slots. That method rebuilds the whole list from the store, so
 * other panels call it after a change. doLoadCharacter hands the chosen record to Universe and
 * leaves through goPlay.
 */
namespace Morvane.Game;

/// <summary>The slot list: the stored characters, the free slots and the way into play.</summary>
public partial class LoadSceneController : SceneSingleton<LoadSceneController>
{
    public const string newGameSceneName = "NewGame";
    /// <summary>
    /// From this many slots on the logo is hidden: it shows with 5 slots and not with 6.
    /// </summary>
    public const int logoInvisibleCharacterCount = 6;
    public const string characterFrameName = "CharacterFrame";

    public bool initialized;
    public RectTransform uiRoot = null!;
    public CanvasGroup cover = null!;
    public CanvasGroup exitDialog = null!;
    public CanvasGroup characterSelectPanel = null!;
    public CanvasGroup slotPurchaseDialog = null!;
    public SceneObject topLogo = null!;
    public Button addCharacterSlotButton = null!;
    public Template RIPPrefab = null!;
    public Image holdPointer = null!;
    /// <summary>
    /// The shortest time in seconds that startUp keeps the cover closed, however fast the loading
    /// is.
    /// </summary>
    public float waitTime = 1;

    /// <summary>
    /// Static, so callers need no reference to the scene; it does nothing when no instance exists.
    /// </summary>
    public static void updateHoldPointer(bool visible, float x, float y, float progress)
    {
        if (instance.Exists())
        {
            CommonHelper.updateHoldPointer(instance.holdPointer, visible, new Vector2(x, y), progress);
        }
    }

    public static void updateHoldPointer(RectTransform rectTransform, float x, float y, bool visible, float progress)
    {
        if (instance.Exists())
        {
            CommonHelper.updateHoldPointer(instance.holdPointer, rectTransform, new Vector2(x, y), visible, progress);
        }
    }

    public void updateButtons() => loadCharactersSummary();

    public void loadCharactersSummary()
    {
        var slots = Universe.getCharacterSlotCount();
        // Characters beyond the slot count are left out of the list but stay in the store.
        var summaries = Gatekeeper.loadCharactersSummury().characters.Values.Take(slots).ToList();
        // A null dress name would throw as a dictionary key when the previews are built, so it is
        // replaced first. The store is written just when such a name was found.
        if (summaries.FindAll(summary => summary.dressName is null) is [_, ..] undressed)
        {
            undressed.ForEach(summary => summary.dressName = "");
            Gatekeeper.saveCharactersSummury();
        }

        // Inactive buttons are included because the loop below switches buttons off, and they must
        // be found again on the next redraw.
        var newButtons = Object.GetAllInChildren<UILoadNewCharacterButton>(includeInactive: true);
        foreach (var (i, button) in Object.GetAllInChildren<UICharacterSummuryButton>(includeInactive: true).Index())
        {
            // The two button lists are paired by index, so there must be at least as many
            // new-character buttons as character buttons. With 3 slots and 2 characters, positions
            // 0 and 1 show characters, position 2 offers a new one and later positions show
            // neither.
            newButtons[i].Object.SetActive(i >= summaries.Count && i < slots);
            button.Object.SetActive(i < summaries.Count);
            if (i < summaries.Count)
            {
                button.characterSummary = summaries[i];
                button.updateButtonDisp();
                var frame = button.Transform.Find(characterFrameName)!;
                // The list is redrawn often, so the earlier preview is removed before another is
                // placed in the frame.
                CommonHelper.AllDestroyChilds(frame);
                setCharacterPrefab(summaries[i], frame);
            }
        }

        addCharacterSlotButton.Object.SetActive(slots < UserCommonStatus.CharacterSlotMax);
        topLogo.SetActive(slots < logoInvisibleCharacterCount);
    }

    public void doLoadCharacter(CharacterSummary summary)
    {
        // Without a record the error dialog opens and the player stays here, with the current save
        // data untouched.
        if (Gatekeeper.loadCharacterData(summary.id) is not { } record)
        {
            UISystemErrorDialogController.instance.OrNull()?.doOpen();
            return;
        }

        // The dress chosen in the summary overrides the one in the record, so play starts with
        // what was picked in the slot list.
        record.dressName = summary.dressName;
        Universe.currentCharacterSaveData = record;
        goPlay();
    }

    public void goPlay() => SceneCover.close(cover, Universe.loadSystemScene);

    public void doNewGame() => SceneCover.close(cover, () => SceneCover.load(newGameSceneName), 0.6f);

    public void onAddCharacterSlotButton() => UICharacterSlotAddController.instance.OrNull()?.doOpen();

    public void itemErrorCheck()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Gatekeeper.defStandard();
    }

    protected override void OnStart() => StartRoutine(startUp());

    IEnumerator startUp()
    {
        CommonHelper.setPanelOffsetForiPhoneX(uiRoot);
        // Counts the two routines started below; both must end before the list can be shown.
        var finished = 0;
        StartRoutine(CommonHelper.EnumeratorCallbackHelper(Gatekeeper.createMorvaneTime(), () => finished++));
        StartRoutine(CommonHelper.EnumeratorCallbackHelper(loadClassTemplates(), () => finished++));
        // Waits the minimum time first and then for whatever is still loading, so the total is the
        // longer of the two.
        yield return Wait.Seconds(waitTime);
        yield return Wait.Until(() => finished == 2);

        SceneCover.open(cover, 1);
        // Needs the templates loaded above, since the previews take their controllers and dresses
        // from them.
        loadCharactersSummary();
        yield return Wait.Until(() => UICharacterDeleteResurrectController.instance.OrNull() is { initialized: true });
        yield return Wait.Until(() => UIReviewController.instance.Exists());
        UIReviewController.instance!.reviewRequest();
        yield return Wait.Until(() => UIEventCardController.instance.Exists());
        UIApplicationUpdateController.instance.OrNull()?.checkAndOpen();
        // Set last, after the waits for the detail, review and event card panels, so it also tells
        // that those have appeared.
        initialized = true;
    }
}
