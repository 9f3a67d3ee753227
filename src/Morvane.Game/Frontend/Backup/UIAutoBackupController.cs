namespace Morvane.Game;

/// <summary>
/// The cloud-backup screen. It also sends the periodic backup when the title opens, whether it is shown or not.
/// </summary>
public sealed partial class UIAutoBackupController : BackupScreenBase<UIAutoBackupController>
{
    public Button top_settingButton = null!;
    public Button top_recoveryButton = null!;
    public SceneObject errorMessage5 = null!, errorMessage6 = null!, errorMessage7 = null!;
    public SceneObject errorMessage8 = null!, errorMessage9 = null!;

    public override void init()
    {
        base.init();
        updateDisp();
        autoBackup();
        if (Gatekeeper.loadIsLostBackup())
        {
            UILostBackupErrorDialogController.instance.OrNull()?.doOpen();
            Gatekeeper.saveIsLostBackup(false);
        }
    }

    public override void doOpen()
    {
        top_settingButton.Interactable = true;
        base.doOpen();
    }

    public override void visible()
    {
        base.visible();
        updateDisp();
    }

    /// <summary>Requests that outlive the title call this too, and then it does nothing.</summary>
    public void updateDisp()
    {
        if (this.Exists())
        {
            setting_backupID.Text = Gatekeeper.loadBackupID();
            setting_deleteButton.Interactable = setting_backupID.Text != "";
            setting_deleteButton.Object.SetActive(setting_deleteButton.Interactable);
            initSettingInputFields();
        }
    }

    public void autoBackup()
    {
        if (daysSince(Gatekeeper.loadBackupLastAutoBackupTime()) >= Gatekeeper.getAutoBackupSpanDays())
        {
            GlobalCoroutineKeeper.GlobalStartCoroutine(autoBackupProc());
        }
    }

    public IEnumerator autoBackupProc()
    {
        var result = new BackupResultData();
        if (Gatekeeper.loadBackupID() == "")
        {
            if (Gatekeeper.loadIsNoBackup())
            {
                yield break;
            }

            var wasNeverBackedUp = Gatekeeper.loadUserCommonStatus().uuid == "";
            yield return Gatekeeper.getBackupIDFromServer(result);
            if (result.resultCode != BackupResultData.Success)
            {
                yield break;
            }

            // The backup found is of an account that this device has lost. Without an address nothing is sent over it,
            // until the player restores it or registers again.
            if (wasNeverBackedUp)
            {
                Gatekeeper.saveBackupEmail("");
            }

            updateDisp();
        }

        if (Gatekeeper.loadBackupEmail() is { Length: > 0 } email)
        {
            yield return Gatekeeper.backupUpdate(email, result);
        }
    }

    public void setEnableTopInteractable(bool isInteractable) =>
        setInteractable(isInteractable, top_settingButton, top_recoveryButton);

    public void setInteractionBlocker(bool isInteractable) => interactionBlocker.SetActive(isInteractable);

    protected override void OnStart() => StartRoutine(initWithTitle());

    static int daysSince(DateTime time) => (Gatekeeper.getMorvaneTime() - time).Days;

    IEnumerator initWithTitle()
    {
        yield return Wait.Until(() => TitleSceneController.instance.OrNull() is { initialized: true });
        init();
    }
}
