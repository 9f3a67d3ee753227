/*
 * Takes the player from choosing a class to entering a name and on into play. openNameInputPanel
 * stores the class and opens its description, onEnterName checks the name, and
 * doCreateNewCharacter stores the character and leaves through goPlay. init must have gathered the
 * info panels before a class is chosen. UINewInfoPanel moves itself in or out whenever its isOpen
 * is set.
 */
namespace Morvane.Game;

/// <summary>The choice of a class and a name, which ends in play with a new character.</summary>
public class NewGameSceneController : SceneSingleton<NewGameSceneController>
{
    /// <summary>
    /// diapError shows the message whose number it is given and hides the others; noError hides all
    /// three.
    /// </summary>
    const int noError = 0, emptyName = 1, invalidName = 2, usedName = 3;

    public bool initialized;
    public CanvasGroup cover = null!;
    public SceneObject? swordSelector, axeSelector, daggerSelector;
    public Label firstNavigationText = null!;
    public CanvasGroup nameInputPanel = null!;
    public Button okButton = null!;
    public CanvasGroup errorMessage_empty = null!;
    public CanvasGroup errorMessage_invalid = null!;
    public CanvasGroup errorMessage_used = null!;
    public Universe.PlayerClass selectedPlayerClass;
    public UINewInfoPanel[] infoPanels = [];

    InputField nameField => nameInputPanel.Object.GetInChildren<InputField>()!;

    /// <summary>
    /// Any index other than 1 or 2 gives Sword, 0 included.
    /// </summary>
    public static Universe.PlayerClass selectIndexToPlayerClass(int selectIndex) => selectIndex switch
    {
        1 => Universe.PlayerClass.Axe,
        2 => Universe.PlayerClass.Dagger,
        _ => Universe.PlayerClass.Sword,
    };

    public void init()
    {
        SceneCover.open(cover, 0.6f);
        initInfoPanels();
        initialized = true;
    }

    /// <summary>
    /// openInfoPanel walks this array, so until it is filled no description opens and no selector
    /// changes.
    /// </summary>
    public void initInfoPanels() => infoPanels = [.. Object.GetAllInChildren<UINewInfoPanel>()];

    public void openNameInputPanel(int selectIndex)
    {
        // Starts from the present alpha, so choosing again after the text has faded does not make
        // it flash.
        Tweens.Between(firstNavigationText, firstNavigationText.Alpha, 0, 0.5f, alpha => firstNavigationText.Alpha = alpha);
        selectedPlayerClass = selectIndexToPlayerClass(selectIndex);
        panelFade(nameInputPanel, true);
        openInfoPanel(selectedPlayerClass);
        nameField.Focus();
    }

    public void openInfoPanel(Universe.PlayerClass playerClass)
    {
        // Goes through all the panels, so that choosing another class also closes the previous
        // one. A selector follows the panel of its class.
        foreach (var panel in infoPanels)
        {
            panel.isOpen = panel.playerClass == playerClass;
            var selector = panel.playerClass switch
            {
                Universe.PlayerClass.Axe => axeSelector,
                Universe.PlayerClass.Dagger => daggerSelector,
                _ => swordSelector,
            };
            selector.OrNull()?.SetActive(panel.isOpen);
        }
    }

    public void closeNameInputPanel()
    {
        panelFade(nameInputPanel, false);
        diapError(noError);
    }

    public void onValueChangeNameInputField(string text)
    {
        // Typing withdraws the last complaint; the name is judged again when it is entered.
        diapError(noError);
        okButton.Interactable = text != "";
    }

    public void onEnterName()
    {
        var name = nameField.Text;
        // Emptiness is tested before the stored names are looked up, so an empty entry gets its
        // own message.
        var error = name == "" ? emptyName : checkCharacterName(name);
        diapError(error);
        if (error == noError)
        {
            doCreateNewCharacter(name);
        }
    }

    public int checkCharacterName(string name) =>
        Gatekeeper.loadCharactersSummury().characters.ContainsKey(name) ? usedName : noError;

    public void diapError(int errorIndex)
    {
        setPanelDisp(errorMessage_empty, errorIndex == emptyName);
        setPanelDisp(errorMessage_invalid, errorIndex == invalidName);
        setPanelDisp(errorMessage_used, errorIndex == usedName);
    }

    public void doCreateNewCharacter(string name)
    {
        var summary =
            new CharacterSummary(name, selectedPlayerClass, "", CharacterSaveData.defaultLastFloorName, 0, 0, 0, 0, 0, 0);
        // Takes the id of the summary, because a slot's record is later looked up by summary.id.
        var record = new CharacterSaveData(Device.AppVersion, summary.id, name, selectedPlayerClass, "");
        Universe.currentCharacterSaveData = record;
        // Both are stored: the slot list is built from summaries, while starting play from a slot
        // needs the full record.
        Gatekeeper.saveCharacterSummary(summary);
        Gatekeeper.saveCharacterData(record);

        // The cover stops taps, but not the keyboard.
        CommonHelper.setEnableInteractableCanvasGroup(nameInputPanel, false);
        goPlay();
    }

    public void goPlay() => SceneCover.close(cover, Universe.loadSystemScene);

    public Tween panelFade(CanvasGroup canvasGroup, bool isIn)
    {
        // Ends a fade still under way, so that quick opening and closing does not leave two tweens
        // working on the same panel.
        canvasGroup.KillTweens();
        return CommonHelper.canvasGroupFader(canvasGroup, isIn, isIn, isIn, isIn ? 0.8f : 0.6f, Ease.OutExpo);
    }

    public void setPanelDisp(CanvasGroup canvasGroup, bool isDisp) => CommonHelper.setEnableCanvasGroup(canvasGroup, isDisp);

    protected override void OnCreate()
    {
        base.OnCreate();
        diapError(noError);
    }

    protected override void OnStart() => init();
}

/// <summary>The description of one class. It waits off the screen and drops in when its class is chosen.</summary>
public class UINewInfoPanel : Component
{
    public Universe.PlayerClass playerClass;

    bool isOpened;
    /// <summary>
    /// The resting place off the screen. It is read in OnCreate, before a tween can move the panel,
    /// and closing returns there.
    /// </summary>
    Vector2 defaultAnchorPosition;

    public bool isOpen
    {
        get => isOpened;
        set
        {
            isOpened = value;
            RectTransform.KillTweens();
            // Opening changes Y alone: a panel resting at (120, 900) moves to (120, 0) and goes
            // back to (120, 900) when closed. Killing the old tween first lets a change of mind
            // start from wherever the panel is.
            RectTransform.TweenAnchoredPosition(value ? defaultAnchorPosition with { Y = 0 } : defaultAnchorPosition, 0.8f)
                .Eased(value ? Ease.InOutBounce : Ease.InOutExpo);
        }
    }

    protected override void OnCreate() => defaultAnchorPosition = RectTransform.AnchoredPosition;
}
