namespace Morvane.Game;

/// <summary>
/// What the backup screen and the transfer tool share: panels behind a top panel, a blocker, and one message at a time.
/// </summary>
public abstract class BackupScreenBase<TSelf> : UIPanel<TSelf>
    where TSelf : BackupScreenBase<TSelf>
{
    public const string interactionBlockerName = "interactionBlocker";

    public CanvasGroup topPanel = null!;
    public CanvasGroup confirmDialog = null!;
    public CanvasGroup messageDialog = null!;
    public SceneObject errorMessage1 = null!, errorMessage2 = null!, errorMessage3 = null!, errorMessage4 = null!;
    public SceneObject errorMessage10 = null!, errorMessage13 = null!, errorMessage255 = null!;

    /// <summary>A part of the recovery form that is never offered.</summary>
    public SceneObject? recovery_id_partsSet;
    public InputField? recovery_id;

    /// <summary>The records were replaced, so closing the message starts the title afresh.</summary>
    public bool isReboot;

    protected SceneObject interactionBlocker = null!;

    SceneObject? shownMessage;

    public virtual void doOpen() => visible();

    public void doClose() => invisible();

    public virtual void visible() => setOpen(true);

    public void invisible() => setOpen(false);

    public virtual void init() => interactionBlocker = Transform.Parent!.Find(interactionBlockerName)!.Object;

    public void doCloseConfirmDialog() => CommonHelper.setEnableCanvasGroup(confirmDialog, false);

    public void openMessageDialog()
    {
        shownMessage?.SetActive(false);
        CommonHelper.setEnableCanvasGroup(messageDialog, true);
    }

    public void closeMessageDialog()
    {
        if (isReboot)
        {
            StartRoutine(TitleSceneController.instance!.rebootTitleScene());
        }
        else
        {
            CommonHelper.setEnableCanvasGroup(messageDialog, false);
        }
    }

    protected static void setInteractable(bool isInteractable, params ReadOnlySpan<Control> controls)
    {
        foreach (var control in controls)
        {
            control.Interactable = isInteractable;
        }
    }

    /// <summary>Message objects start hidden.</summary>
    protected void showMessage(SceneObject? message)
    {
        if (message.Exists())
        {
            openMessageDialog();
            shownMessage = message;
            message.SetActive(true);
        }
    }

    /// <summary>Swaps the top panel for <paramref name="panel"/>, or back.</summary>
    protected void showPanel(CanvasGroup panel, bool isShown)
    {
        CommonHelper.setEnableCanvasGroup(panel, isShown);
        CommonHelper.setEnableCanvasGroup(topPanel, !isShown);
    }
}
