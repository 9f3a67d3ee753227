/*
 * Registers an address for cloud backups and deletes the backup after a confirmation. Both
 * doBackupNew and doBackupDelete wait for a request, pick a message for its result code and finish
 * in endSettingRequest, which refreshes the display and lowers the blocker. The blocker goes up
 * before either request starts, and for a delete already before the dialog opens, so each way out
 * has to lower it.
 */
namespace Morvane.Game;

// Registering for backups, and deleting the backup.
public sealed partial class UIAutoBackupController
{
    public CanvasGroup settingPanel = null!;
    public CanvasGroup confirmDialogDelete = null!;
    public Label setting_backupID = null!;
    public InputField setting_email = null!;
    public Button setting_settingButton = null!;
    public Button setting_deleteButton = null!;
    public SceneObject backupNewMessage1 = null!;
    public SceneObject? backupDeleteMessage1;

    /// <summary>A backup may be created once a day.</summary>
    public bool checkCreateAutoBackupTime() => daysSince(Gatekeeper.loadLastCreateBackupTime()) >= 1;

    public void doOpenSettingPanel()
    {
        initSettingInputFields();
        if (CommonHelper.checkInternetConnection())
        {
            // Whole days are counted: 23 hours after the last creation gives 0 and disables the
            // controls, 24 hours gives 1 and enables them.
            setEnableSettingInteractable(checkCreateAutoBackupTime());
        }
        else if (Gatekeeper.loadBackupID() == "")
        {
            setEnableSettingInteractable(false);
        }

        showPanel(settingPanel, true);
    }

    public void initSettingInputFields() => setting_email.Text = Gatekeeper.loadBackupEmail();

    public void doCloseSettingPanel() => showPanel(settingPanel, false);

    public void setEnableSettingInteractable(bool isInteractable) =>
        setInteractable(isInteractable, setting_settingButton, setting_email);

    /// <summary>
    /// With a backup ID stored, no request is sent: a changed address is only saved, and
    /// autoBackupProc uses it for the next periodic backup. An empty or unchanged address then does
    /// nothing.
    /// </summary>
    public void onSettingButton()
    {
        var email = setting_email.Text.Trim();
        if (Gatekeeper.loadBackupID() != "")
        {
            if (email != "" && email != Gatekeeper.loadBackupEmail())
            {
                Gatekeeper.saveBackupEmail(email);
                showMessage(backupNewMessage1);
            }
        }
        else if (email == "")
        {
            showMessage(errorMessage1);
        }
        else
        {
            setInteractionBlocker(true);
            setEnableSettingInteractable(false);
            StartRoutine(doBackupNew(email));
        }
    }

    public IEnumerator doBackupNew(string email)
    {
        var result = new BackupResultData();
        yield return Gatekeeper.backupNew(email, result);
        endSettingRequest(result, result.resultCode switch
        {
            BackupResultData.Success => backupNewMessage1,
            -1 => errorMessage1,
            -2 => errorMessage2,
            -3 => errorMessage3,
            -4 => errorMessage4,
            -5 => errorMessage5,
            BackupResultData.BadStatus => errorMessage10,
            BackupResultData.NoConnection => errorMessage13,
            _ => errorMessage255,
        });
    }

    public void onSettingDeleteButton()
    {
        setInteractionBlocker(true);
        doOpenConfirmDialogDelete();
    }

    public void doOpenConfirmDialogDelete() => CommonHelper.setEnableCanvasGroup(confirmDialogDelete, true);

    public void doCloseConfirmDialogDelete() => CommonHelper.setEnableCanvasGroup(confirmDialogDelete, false);

    /// <summary>
    /// Runs on the global keeper rather than on this screen, so that leaving the title does not
    /// stop a delete halfway.
    /// </summary>
    public void onSettingDeleteConfirmOkButton() => GlobalCoroutineKeeper.GlobalStartCoroutine(doBackupDelete());

    public void onSettingDeleteConfirmCancelButton()
    {
        doCloseConfirmDialogDelete();
        setInteractionBlocker(false);
    }

    public IEnumerator doBackupDelete()
    {
        doCloseConfirmDialogDelete();
        var result = new BackupResultData();
        yield return Gatekeeper.doDeleteBackup(result);
        // The codes differ from those of doBackupNew: -4 shows errorMessage5 here but
        // errorMessage4 there. If backupDeleteMessage1 is not set, showMessage skips it and a
        // success shows no message.
        endSettingRequest(result, result.resultCode switch
        {
            BackupResultData.Success => backupDeleteMessage1,
            -1 => errorMessage1,
            -3 => errorMessage3,
            -4 => errorMessage5,
            BackupResultData.NoConnection => errorMessage13,
            _ => errorMessage255,
        });
    }

    // Only a refused address can be mended on the spot. A delete may end after the title was left.
    void endSettingRequest(BackupResultData result, SceneObject? message)
    {
        if (this.Exists())
        {
            showMessage(message);
            setEnableSettingInteractable(result.resultCode == -1);
            // Shows or hides the delete button by the ID stored now, so it must follow the
            // request. It also reloads the address field from the saved address.
            updateDisp();
            setInteractionBlocker(false);
        }
    }
}
